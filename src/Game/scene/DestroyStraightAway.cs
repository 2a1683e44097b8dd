/// <summary>An object that exists for a tenth of a second after its first frame (a pushback wave).</summary>
public class DestroyStraightAway : Behaviour
{
    /// <summary>Per-frame step: the removal is asked for again each frame; the first request stands.</summary>
    protected override void Update()
    {
        Destroy(GameObject, 0.1f);
        Log.Info("PushbackDestoyed");
    }
}
