namespace Ostrel.Desktop.Text;

/// <summary>One face of a font file: the file and the face's index in it (0 unless it is a collection).</summary>
internal readonly record struct FaceRef(string Path, int Index)
{
    /// <summary>Reads "file:index" as fontconfig prints it; the index is optional.</summary>
    public static FaceRef? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var trimmed = text.Trim();
        var colon = trimmed.LastIndexOf(':');
        if (colon > 0 && int.TryParse(trimmed.AsSpan(colon + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index))
        {
            return new FaceRef(trimmed[..colon], index);
        }

        return new FaceRef(trimmed, 0);
    }

    public override string ToString() => Index == 0 ? System.IO.Path.GetFileName(Path) : $"{System.IO.Path.GetFileName(Path)}#{Index}";
}
