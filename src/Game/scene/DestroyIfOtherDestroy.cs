/// <summary>An object that vanishes together with another one (or at once, when it has none).</summary>
public class DestroyIfOtherDestroy : Behaviour
{
    /// <summary>The object this one lives with.</summary>
    public GameObject? Target;

    /// <summary>Per-frame step: gone at the end of the frame in which the target is found gone.</summary>
    protected override void Update()
    {
        if (!Target.Exists())
        {
            Destroy(GameObject);
        }
    }
}
