namespace Ostrel.Engine.Tests.Physics;

/// <summary>Writes every contact notification its object receives as "trigger:Tag" or "collision:Tag".</summary>
internal sealed class ContactRecorder : Behaviour
{
    public List<string> Received { get; } = [];

    public Action<ContactRecorder, string>? OnContact;

    protected internal override void OnTriggerEnter(Collider other)
    {
        Received.Add("trigger:" + other.GameObject.Tag);
        OnContact?.Invoke(this, other.GameObject.Tag);
    }

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Received.Add("collision:" + collision.Tag);
        OnContact?.Invoke(this, collision.Tag);
    }
}

internal static class Bodies
{
    /// <summary>An object at <paramref name="position"/> with a recorder and the given collider.</summary>
    public static (GameObject Obj, ContactRecorder Recorder) Make(World world, string tag, Vector3 position, Collider collider,
        Rigidbody? body = null)
    {
        var go = new GameObject(world, tag) { Tag = tag };
        go.Transform.Position = position;
        var recorder = go.AddComponent(new ContactRecorder());
        go.AddComponent(collider);
        if (body is not null)
        {
            go.AddComponent(body);
        }

        return (go, recorder);
    }

    public static Rigidbody Floating(Vector3 velocity = default) => new() { UseGravity = false, Velocity = velocity };

    public static Rigidbody Kinematic() => new() { IsKinematic = true, UseGravity = false };
}
