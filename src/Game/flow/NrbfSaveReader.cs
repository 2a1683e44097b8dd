using System.Formats.Nrbf;

/// <summary>
/// Reads a save record from MS-NRBF bytes without loading any type: the root must be a class
/// record named "PlayerData" whose members are exactly the nine 32-bit integers of the record. The
/// library name is not looked at, so saves written by other builds of the game load too.
/// </summary>
public static class NrbfSaveReader
{
    /// <summary>The largest file taken for a save; a real one is a few hundred bytes.</summary>
    public const int MaximumSize = 4096;

    /// <summary>
    /// Decodes <paramref name="bytes"/>. Returns false, with the reason, for anything that is not a
    /// save record; it never throws for any input.
    /// </summary>
    public static bool TryRead(byte[] bytes, out PlayerData? record, out string reason)
    {
        record = null;
        if (bytes.Length > MaximumSize)
        {
            reason = $"larger than {MaximumSize} bytes";
            return false;
        }

        Span<int> canonical = stackalloc int[9];
        if (NrbfCanonicalSaveReader.TryRead(bytes, canonical))
        {
            record = PlayerData.FromValues(canonical);
            reason = "";
            return true;
        }

        return TryDecode(bytes, out record, out reason);
    }

    /// <summary>The general decoder's reading of <paramref name="bytes"/> (any save of any build).</summary>
    internal static bool TryDecode(byte[] bytes, out PlayerData? record, out string reason)
    {
        record = null;
        if (!NrbfDecoder.StartsWithPayloadHeader(bytes))
        {
            reason = "not an MS-NRBF payload";
            return false;
        }

        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            if (root is not ClassRecord classRecord || classRecord.TypeName.FullName != NrbfSaveWriter.ClassName)
            {
                reason = "the root object is not a PlayerData record";
                return false;
            }

            return TryReadMembers(classRecord, out record, out reason);
        }
        catch (Exception e)
        {
            // The decoder reports malformed input through many exception kinds (its own, end of
            // stream, I/O, unsupported records, invalid casts, overflow); all mean the same here.
            reason = $"{e.GetType().Name}: {e.Message}";
            return false;
        }
    }

    private static bool TryReadMembers(ClassRecord classRecord, out PlayerData? record, out string reason)
    {
        record = null;
        var names = PlayerData.MemberNames;
        if (classRecord.MemberNames.Count() != names.Count)
        {
            reason = $"the record has {classRecord.MemberNames.Count()} members instead of {names.Count}";
            return false;
        }

        Span<int> values = stackalloc int[9];
        for (var i = 0; i < names.Count; i++)
        {
            if (!classRecord.HasMember(names[i]) || classRecord.GetRawValue(names[i]) is not int value)
            {
                reason = $"the member {names[i]} is missing or not a 32-bit integer";
                return false;
            }

            values[i] = value;
        }

        record = PlayerData.FromValues(values);
        reason = "";
        return true;
    }
}
