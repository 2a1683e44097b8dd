/// <summary>The tutorial boss tank's two stages: stage A until its front armour is gone, then stage B.</summary>
public class BossATankStateChange : Behaviour
{
    /// <summary>The object whose destruction ends stage A.</summary>
    public GameObject? StateAObject;

    private AnimationPlayer? player;

    protected override void Start()
    {
        player = GetComponent<AnimationPlayer>();
        player?.Play("BossATankStageA");
    }

    // Asking every frame is safe: playing the clip already playing leaves it running.
    protected override void Update()
    {
        if (!StateAObject.Exists())
        {
            player?.Play("BossATankStageB");
        }
    }
}
