namespace Ostrel.Engine.Tests.Physics;

/// <summary>Small builders of test objects with a collider, a contact recorder and maybe a body.</summary>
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
