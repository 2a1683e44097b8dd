/// <summary>
/// Shows the on-screen sticks on phones and tablets, and on any other device as soon as a finger
/// touches the screen. On a desktop they stay hidden, since the left mouse button fires there.
/// </summary>
public sealed class TouchControlsSwitch : Behaviour
{
    /// <summary>The group holding the sticks.</summary>
    public GameObject? TouchControls;

    protected override void Start()
    {
        var device = GeneralDataManager.FindIn(World)?.DeviceTypeSwitch ?? DeviceType.PC;
        if (device is DeviceType.iOS or DeviceType.Android)
        {
            TouchControls?.SetActive(true);
        }
    }

    protected override void Update()
    {
        if (!TouchControls.Exists() || TouchControls.ActiveSelf)
        {
            return;
        }

        var touches = World.Input.Touchscreen;
        for (var finger = 0; finger < Touchscreen.MaxTouches; finger++)
        {
            if (touches.IsTouching(finger))
            {
                TouchControls.SetActive(true);
                return;
            }
        }
    }
}
