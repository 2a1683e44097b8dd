/// <summary>
/// Switches an object on once another one is gone (destroyed; a merely switched-off one does not
/// count): a scene's way of waking what should come after a group falls. It acts once.
/// </summary>
public class ActivateWhenGone : Behaviour
{
    /// <summary>The object whose end is waited for.</summary>
    public GameObject? Watched;

    /// <summary>The object switched on; it should not be this one's own object or a parent of it.</summary>
    public GameObject? Target;

    private bool done;

    /// <summary>Per-frame step: the target on in the first frame the watched object is found gone.</summary>
    protected override void Update()
    {
        if (done || Watched.Exists())
        {
            return;
        }

        done = true;
        if (Target.Exists())
        {
            Target.SetActive(true);
        }
    }
}
