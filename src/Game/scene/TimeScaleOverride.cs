/// <summary>Holds the game's time scale at <see cref="TimeScaleScale"/> every frame, over slow motion and speed-ups.</summary>
public class TimeScaleOverride : Behaviour
{
    public float TimeScaleScale = 1f;

    protected override void Update() => Time.TimeScale = TimeScaleScale;
}
