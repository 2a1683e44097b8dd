namespace Ostrel.Content;

/// <summary>The full-screen parts of the display: the three flash masks, the tutorial hints and the touch blocker.</summary>
public static class HudOverlays
{
    /// <summary>How strongly a mask tints the screen at the peak of its flash.</summary>
    public const float MaskStrength = 0.25f;

    /// <summary>Builds the masks (behind everything else of the display).</summary>
    public static void BuildMasks(Transform canvas, UIGeneralControl control)
    {
        var masks = HudParts.Fill(canvas, "Masks");

        // The flash raises a mask to full opacity; the group keeps that a tint, not a wall of colour.
        masks.AddComponent(new CanvasGroup { Alpha = MaskStrength, BlocksRaycasts = false });
        control.DamageMask = Mask(masks.Transform, "DamageMask", HudPalette.Damage);
        control.ShieldDamageMask = Mask(masks.Transform, "ShieldDamageMask", HudPalette.Shield);
        control.HealMask = Mask(masks.Transform, "HealMask", HudPalette.Heal);
    }

    /// <summary>Builds the move and shoot hints, hidden until a tutorial shows them.</summary>
    public static void BuildHints(Transform canvas, UIGeneralControl control)
    {
        control.Move = Hint(canvas, "Move", "MoveHint", new Vector2(0f, 250f));
        control.Shoot = Hint(canvas, "Shoot", "ShootHint", new Vector2(0f, 170f));

        // Held or toggled, the guns fire from the fire button, not from aiming: the hint says so.
        var shoot = control.Shoot.GetComponentInChildren<HintLabel>(includeInactive: true)!;
        shoot.HoldFireTerm = new LocalizedString(HudTexts.Table, "ShootHintHold");
        shoot.ToggleFireTerm = new LocalizedString(HudTexts.Table, "ShootHintToggle");
    }

    /// <summary>Builds the overlay that swallows touches while the level scripts block input (on top of everything).</summary>
    public static void BuildBlocker(Transform canvas, UIGeneralControl control)
    {
        var blocker = HudParts.Fill(canvas, "BlockInput");
        blocker.AddComponent(new Image { Color = Color.Clear, RaycastTarget = true });
        blocker.SetActive(false);
        control.BlockInput = blocker;
    }

    private static GameObject Mask(Transform masks, string name, Color color)
    {
        var mask = HudParts.Fill(masks, name);
        HudParts.Picture(mask, color.WithAlpha(0f));
        mask.SetActive(false);
        return mask;
    }

    private static GameObject Hint(Transform canvas, string name, string term, Vector2 position)
    {
        var hint = HudParts.Rect(canvas, name, new Vector2(0.5f, 0f), position, new Vector2(1100f, 64f));
        hint.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        HudParts.Picture(hint, HudPalette.Panel, ImageShape.RoundedRectangle);
        var text = HudParts.Rect(hint.Transform, name + "Text", new UIRect().Stretch());
        // The hint names the controls of the device the player used last.
        HudParts.Label(text, "", 30f, Color.White);
        text.AddComponent(new HintLabel { Term = new LocalizedString(HudTexts.Table, term) });
        hint.AddComponent(new AnimationPlayer { Clip = HudClips.Hint(name + "Hint") });
        hint.SetActive(false);
        return hint;
    }
}
