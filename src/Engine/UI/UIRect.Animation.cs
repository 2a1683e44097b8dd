/*
 * Reads and writes the rectangle's offset and size by string name, one axis at a time; both
 * methods match the same names, so a new one belongs in both switches.
 */
namespace Ostrel.Engine;

/// <summary>The rectangle's keyable values: "anchoredPosition.x/y" and "sizeDelta.x/y".</summary>
public sealed partial class UIRect
{
    /// <inheritdoc />
    public bool SetAnimatedFloat(string property, float value)
    {
        switch (property)
        {
            case "anchoredPosition.x":
                // Vector2 is a struct returned by value, so the whole vector is reassigned: (3, 4)
                // with X = 10 becomes (10, 4).
                AnchoredPosition = AnchoredPosition with { X = value };
                return true;
            case "anchoredPosition.y":
                AnchoredPosition = AnchoredPosition with { Y = value };
                return true;
            case "sizeDelta.x":
                // Adds to the anchor span in Layout: span 200 and value -20 give width 180.
                SizeDelta = SizeDelta with { X = value };
                return true;
            case "sizeDelta.y":
                SizeDelta = SizeDelta with { Y = value };
                return true;
            default:
                return false;
        }
    }

    /// <inheritdoc />
    public bool TryGetAnimatedFloat(string property, out float value)
    {
        (var known, value) = property switch
        {
            "anchoredPosition.x" => (true, AnchoredPosition.X),
            "anchoredPosition.y" => (true, AnchoredPosition.Y),
            "sizeDelta.x" => (true, SizeDelta.X),
            "sizeDelta.y" => (true, SizeDelta.Y),
            _ => (false, 0f),
        };
        // An unknown name also yields 0, a valid reading, so only this result tells them apart.
        return known;
    }
}
