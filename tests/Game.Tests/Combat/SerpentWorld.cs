namespace Ostrel.Game.Tests.Combat;

/// <summary>
/// A bare world for the serpent and limb tests: segments, a chain manager, loose parts and a
/// stand-in craft, stepped at any frame rate. Component errors fail the test.
/// </summary>
internal sealed class SerpentWorld : IDisposable
{
    private readonly TestWorld session;

    public SerpentWorld(int seed = 1) => session = new TestWorld(seed);

    public World World => session.World;

    public MemoryLogSink Log => session.Log;

    public void Frames(int count, float frameTime = 1f / 60f) => session.Frames(count, frameTime);

    public GameObject Point(string name, Vector3 at)
    {
        var point = new GameObject(World, name);
        point.Transform.Position = at;
        return point;
    }

    /// <summary>A segment at <paramref name="at"/> with its rear point one unit behind it.</summary>
    public FollowingJoints Segment(string name, Vector3 at, float speed = 0.1f, float distance = 1f, float turn = 10f, string? tag = null)
    {
        var segment = Point(name, at);
        if (tag is not null)
        {
            segment.Tag = tag;
        }

        var end = new GameObject(World, name + "End", segment.Transform);
        end.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        return segment.AddComponent(new FollowingJoints { RotationSpeed = turn, followingSpeed = speed, followingDistance = distance, EndObject = end });
    }

    /// <summary>The serpent "PlayerLeviathan": a head, <paramref name="parts"/> joined parts in a row behind it and a tail.</summary>
    public LeviathanBodyManager Serpent(int parts, int maxLength, out GameObject head, out FollowingJoints tail)
    {
        head = Point("Head", Vector3.Zero);
        for (var k = 0; k < parts; k++)
        {
            Segment("Part" + k, new Vector3(0f, 0f, -2f * (k + 1)), tag: LeviathanBodyManager.BodyTag);
        }

        tail = Segment("Tail", new Vector3(0f, 0f, -2f * (parts + 1)));
        var manager = new GameObject(World, ConnectToLeviathan.LeviathanName);
        return manager.AddComponent(new LeviathanBodyManager { Head = head, Tail = tail.GameObject, SnakeMaxLength = maxLength });
    }

    /// <summary>A loose part with a solid ball, a sleeping gun and a waiting effect.</summary>
    public ConnectToLeviathan LoosePart(string name, Vector3 at)
    {
        var part = Segment(name, at).GameObject;
        part.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        part.AddComponent(new SphereCollider { Radius = 0.5f });
        var gun = new GameObject(World, name + "Gun", part.Transform);
        gun.SetActive(false);
        var glow = Point(name + "Glow", at);
        return part.AddComponent(new ConnectToLeviathan { Weapons = [gun], SpawnedParticle = glow });
    }

    /// <summary>A solid, kinematic toucher tagged <paramref name="tag"/> (the craft by default).</summary>
    public GameObject Toucher(Vector3 at, string tag = "Player")
    {
        var toucher = Point(tag, at);
        toucher.Tag = tag;
        toucher.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        toucher.AddComponent(new SphereCollider { Radius = 0.5f });
        return toucher;
    }

    public void Dispose() => Assert.Empty(Log.Errors);
}
