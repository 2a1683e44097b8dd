/// <summary>
/// Skipping the narrator text on screen: the menus' Confirm (Enter, Space, the gamepad's south button
/// A, or what the player bound to it) or a click on the narrator panel call the manager's <see cref="GeneralDataManager.skipNatrrator"/>. It listens
/// only while the panel shows and no menu holds the focus (the pause panel takes those keys).
/// </summary>
public sealed class NarratorSkipControl : Behaviour
{
    /// <summary>The scene's manager (found by its tag when unset).</summary>
    public GeneralDataManager? GDB;

    /// <inheritdoc />
    protected override void Start() => GDB ??= GeneralDataManager.FindIn(World);

    /// <inheritdoc />
    protected override void Update()
    {
        if (!GDB.Exists() || GDB.NarratorAnchor is not { } panel || !panel.Exists() || !panel.ActiveInHierarchy)
        {
            return;
        }

        var ui = World.Interface;
        if (ui.TopFocusGroup is not null || ui.FocusChangedFrame == Time.FrameCount)
        {
            return;
        }

        var input = World.Input;
        if (MenuActions.Pressed(input.Menu.Confirm) || (input.Mouse.WasPressedThisFrame(MouseButton.Left) && IsOver(panel, input.Mouse.Position)))
        {
            GDB.skipNatrrator();
        }
    }

    // The panel is under the pointer when the pointer lies on one of its rectangles.
    private static bool IsOver(GameObject panel, Vector2 point)
    {
        if (panel.GetComponent<UIRect>() is { } own && own.ContainsScreenPoint(point))
        {
            return true;
        }

        for (var t = panel.World.Interface.RaycastAt(point)?.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, panel))
            {
                return true;
            }
        }

        return false;
    }
}
