namespace Ostrel.Desktop.Text;

/// <summary>
/// The bytes and character maps of the faces used so far, read once: a face of a collection is kept
/// as the standalone font file the graphics library can load.
/// </summary>
internal sealed class FaceData
{
    private readonly Dictionary<FaceRef, (byte[]? Bytes, CharacterMap Map)> loaded = [];
    private readonly Log log;

    public FaceData(Log log) => this.log = log;

    /// <summary>The face as a standalone font file, or null when it cannot be read.</summary>
    public byte[]? Bytes(FaceRef face) => Load(face).Bytes;

    /// <summary>The characters the face covers (empty when it cannot be read).</summary>
    public CharacterMap Map(FaceRef face) => Load(face).Map;

    private (byte[]? Bytes, CharacterMap Map) Load(FaceRef face)
    {
        if (loaded.TryGetValue(face, out var entry))
        {
            return entry;
        }

        try
        {
            var file = File.ReadAllBytes(face.Path);
            var bytes = FontFile.ExtractFace(file, face.Index);
            entry = (bytes, CharacterMap.Read(bytes, 0));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
        {
            log.Error($"The font {face.Path} (face {face.Index}) cannot be read: {e.Message}");
            entry = (null, CharacterMap.Empty);
        }

        loaded[face] = entry;
        return entry;
    }
}
