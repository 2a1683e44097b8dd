/// <summary>P turns the show-room's post-processing objects off and on again.</summary>
public sealed class ShowroomPostToggle : Behaviour
{
    private GameObject? globalVolume;
    private GameObject? depthOfField;

    protected override void Start()
    {
        // The search covers inactive objects too, so an effect that is switched off when the scene
        // starts can still be turned on later.
        globalVolume = World.FindIncludingInactive("GlobalVolume");
        depthOfField = World.FindIncludingInactive("DepthOfField");
    }

    protected override void Update()
    {
        if (!World.Input.Keyboard.WasPressedThisFrame(Key.P))
        {
            return;
        }

        // The global volume alone decides the new state and both objects take it, so a pair that
        // began out of step matches after one press.
        var on = !(globalVolume.Exists() && globalVolume.ActiveSelf);
        if (globalVolume.Exists())
        {
            globalVolume.SetActive(on);
        }

        if (depthOfField.Exists())
        {
            depthOfField.SetActive(on);
        }

        Log.Info(on ? "Post-processing on" : "Post-processing off");
    }
}
