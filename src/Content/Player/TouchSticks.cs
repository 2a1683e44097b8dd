namespace Ostrel.Content;

/// <summary>
/// The on-screen controls of touch screens: the left half of the screen steers (the gamepad's left
/// stick), the right half aims and fires (its right stick), and a button fires the second weapon
/// (its right shoulder). Each stick's base appears where the finger lands and its knob follows it.
/// </summary>
public static class TouchSticks
{
    /// <summary>How far the knob travels from the base, in canvas units; the full deflection of the stick.</summary>
    public const float MovementRange = 110f;

    /// <summary>Builds the sticks, hidden; the switch on the display shows them on touch devices.</summary>
    public static GameObject Build(Transform canvas)
    {
        var controls = HudParts.Fill(canvas, "TouchControls");
        Zone(controls.Transform, "MoveZone", Vector2.Zero, new Vector2(0.5f, 1f), "<Gamepad>/leftStick", Vector2.Zero, new Vector2(120f, 120f), HudPalette.Health);
        Zone(controls.Transform, "AimZone", new Vector2(0.5f, 0f), Vector2.One, "<Gamepad>/rightStick", Vector2.UnitX, new Vector2(-120f, 120f), HudPalette.CoolDownA);
        FireButton(controls.Transform);
        controls.SetActive(false);
        return controls;
    }

    // The second weapon's button, above the aiming half (built after it, so it takes its presses).
    private static void FireButton(Transform controls)
    {
        var button = HudParts.Rect(controls, "FireButton", new Vector2(1f, 0f), new Vector2(-90f, 420f), new Vector2(150f, 150f));
        button.AddComponent(new Image { Color = HudPalette.CoolDownB.WithAlpha(0.45f), Shape = ImageShape.Circle });
        button.AddComponent(new OnScreenButton());
    }

    private static void Zone(Transform controls, string name, Vector2 from, Vector2 to, string control, Vector2 hintCorner, Vector2 hintOffset, Color color)
    {
        var zone = HudParts.Rect(controls, name, new UIRect { AnchorMin = from, AnchorMax = to, SizeDelta = Vector2.Zero });

        // An invisible picture, so that presses anywhere on the half land on the zone.
        zone.AddComponent(new Image { Color = Color.Clear, RaycastTarget = true });
        var relay = zone.AddComponent(new TouchStickRelay());

        // Where the stick rests while no finger is down: a faint ring near the lower corner.
        var hint = HudParts.Rect(zone.Transform, name + "Hint", hintCorner, hintOffset, new Vector2(260f, 260f));
        hint.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        HudParts.Picture(hint, color.WithAlpha(0.25f), ImageShape.Ring);

        var joystick = HudParts.Rect(zone.Transform, "Joystick", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 260f));
        joystick.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        HudParts.Picture(joystick, color.WithAlpha(0.45f), ImageShape.Ring);
        var knob = HudParts.Rect(joystick.Transform, "Knob", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 110f));
        HudParts.Picture(knob, color.WithAlpha(0.7f), ImageShape.Circle);

        var stick = HudParts.Rect(zone.Transform, name + "Stick", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One);
        relay.Stick = stick.AddComponent(new OnScreenStick { ControlPath = control, MovementRange = MovementRange });
        relay.Visuals = zone.AddComponent(new VJSManager
        {
            BG = hint,
            Joystick = joystick,
            Knob = knob,
            Zero = zone.GetComponent<UIRect>(),
            movementRange = MovementRange,
        });
    }
}
