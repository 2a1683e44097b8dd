namespace Ostrel.Desktop.Tests.Program;

/// <summary>Whether a pixel shows the menus' focus colour (the focused button's face).</summary>
internal static class FocusColour
{
    public static bool Is(Raylib_cs.Color c)
    {
        var focus = Ostrel.Content.MenuParts.FocusColor;
        return Math.Abs(c.R - (focus.R * 255f)) < 30f && Math.Abs(c.G - (focus.G * 255f)) < 30f && Math.Abs(c.B - (focus.B * 255f)) < 30f;
    }
}
