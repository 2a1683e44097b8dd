namespace Ostrel.Engine;

/// <summary>The short forms a component uses to reach its world.</summary>
public abstract partial class Behaviour
{
    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <summary>The first active object with <paramref name="tag"/>, or null.</summary>
    public GameObject? FindWithTag(string tag) => World.FindWithTag(tag);

    /// <summary>The first active object named <paramref name="name"/>, or null.</summary>
    public GameObject? Find(string name) => World.Find(name);

    /// <summary>Builds a copy of <paramref name="template"/> at a position and rotation.</summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        World.Instantiate(template, position, rotation);

    /// <summary>Destroys an object at the end of this frame, or <paramref name="delay"/> seconds of game time later.</summary>
    public void Destroy(GameObject? obj, float delay = 0f) => World.Destroy(obj, delay);

    /// <summary>Destroys a component at the end of this frame.</summary>
    public void Destroy(Behaviour? component) => World.Destroy(component);

    /// <summary>
    /// Starts a routine: its first part runs inside this call; it then resumes after each wait it
    /// yields. It ends when it finishes, is stopped, or its object is deactivated or destroyed.
    /// </summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> routine) => World.Scheduler.Start(this, routine);

    /// <summary>Stops one routine of this component.</summary>
    public void StopRoutine(RoutineHandle handle) => World.Scheduler.Stop(handle);

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => State.RoutineEpoch++;

    /// <summary>
    /// Runs <paramref name="operation"/> after <paramref name="delay"/> seconds of game time, unless the
    /// object is destroyed first; the handle cancels this one call. Scheduling allocates nothing once
    /// warm: keep the delegate in a field (<c>explode ??= Explode</c>) rather than passing a method group,
    /// which makes a new delegate each time.
    /// </summary>
    public InvokeHandle Invoke(Action operation, float delay) => World.Scheduler.Invoke(this, operation, delay);

    /// <summary>Cancels every pending delayed call of this component.</summary>
    public void CancelInvoke() => State.InvokeEpoch++;

    /// <summary>Cancels one pending delayed call (see <see cref="InvokeHandle.Cancel"/>).</summary>
    public void CancelInvoke(InvokeHandle handle) => handle.Cancel();
}
