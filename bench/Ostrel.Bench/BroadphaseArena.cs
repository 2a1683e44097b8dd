namespace Ostrel.Bench;

/// <summary>
/// An arena full of moving colliders for the broad-phase benchmark: spheres and boxes of mixed
/// sizes (a twentieth of them triggers) on dynamic bodies, kept inside four walls, all turning
/// back at the arena's edge and keeping their speed after they bump into one another.
/// </summary>
internal static class BroadphaseArena
{
    /// <summary>Half the arena's width: 4,000 colliders in 160 × 160 units is a crowd, a fifth of them touching.</summary>
    public const float DefaultHalfSize = 80f;

    public static (World World, ArenaSteering Steering) Build(int count, float halfSize = DefaultHalfSize, int seed = 7)
    {
        var world = new World(seed);
        world.Physics.Gravity = Vector3.Zero;
        world.Physics.CellSize = 3f;
        var random = new WorldRandom(seed);
        var steering = new GameObject(world, "Steering").AddComponent(new ArenaSteering { HalfSize = halfSize });
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject(world, "Body") { Tag = i % 20 == 0 ? "WeaponA" : "Enemy" };
            go.Transform.Position = new Vector3(
                random.Range(-halfSize + 2f, halfSize - 2f), random.Range(-1f, 1f), random.Range(-halfSize + 2f, halfSize - 2f));
            go.Transform.Rotation = VectorMath.Euler(0f, random.Range(0f, 360f), 0f);
            var trigger = i % 20 == 0;
            go.AddComponent<Collider>(i % 2 == 0
                ? new SphereCollider { Radius = random.Range(0.2f, 0.8f), IsTrigger = trigger }
                : new BoxCollider { Size = new Vector3(random.Range(0.3f, 1.5f), random.Range(0.3f, 1.5f), random.Range(0.3f, 1.5f)), IsTrigger = trigger });
            var heading = random.Range(0f, MathF.PI * 2f);
            var speed = trigger ? random.Range(30f, 60f) : random.Range(1f, 6f);
            var body = go.AddComponent(new Rigidbody { UseGravity = false, Velocity = new Vector3(MathF.Cos(heading), 0f, MathF.Sin(heading)) * speed });
            steering.Add(body, speed);
        }

        for (var side = 0; side < 4; side++)
        {
            var wall = new GameObject(world, "Wall");
            var along = side < 2;
            var sign = side % 2 == 0 ? -1f : 1f;
            wall.Transform.Position = along ? new Vector3(sign * (halfSize + 0.5f), 0f, 0f) : new Vector3(0f, 0f, sign * (halfSize + 0.5f));
            wall.AddComponent(new BoxCollider { Size = along ? new Vector3(1f, 6f, 2f * halfSize) : new Vector3(2f * halfSize, 6f, 1f) });
        }

        return (world, steering);
    }

    /// <summary>Turns every body back at the arena's edge and restores its cruising speed, each physics step.</summary>
    internal sealed class ArenaSteering : Behaviour
    {
        private readonly List<(Rigidbody Body, float Speed)> bodies = [];

        public float HalfSize = DefaultHalfSize;

        public void Add(Rigidbody body, float speed) => bodies.Add((body, speed));

        public void Steer()
        {
            var edge = HalfSize - 1.5f;
            foreach (var (body, speed) in bodies)
            {
                var p = body.Transform.Position;
                var v = body.Velocity with { Y = 0f };
                if ((p.X > edge && v.X > 0f) || (p.X < -edge && v.X < 0f))
                {
                    v.X = -v.X;
                }

                if ((p.Z > edge && v.Z > 0f) || (p.Z < -edge && v.Z < 0f))
                {
                    v.Z = -v.Z;
                }

                var length = v.Length();
                body.Velocity = length > 1e-3f ? v * (speed / length) : new Vector3(speed, 0f, 0f);
            }
        }

        protected internal override void FixedUpdate() => Steer();
    }
}
