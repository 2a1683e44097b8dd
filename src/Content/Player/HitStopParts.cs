namespace Ostrel.Content;

/// <summary>The display's white flash for a core's break, with the <see cref="HitStop"/> that fires it.</summary>
public static class HitStopParts
{
    /// <summary>Builds the flash on the display's canvas.</summary>
    public static HitStop Build(Transform canvas)
    {
        var flash = HudParts.Fill(canvas, "CoreBreakFlash");
        var image = HudParts.Picture(flash, Color.White.WithAlpha(0f));
        image.RaycastTarget = false;
        return canvas.GameObject.AddComponent(new HitStop { Flash = image });
    }
}
