namespace Ostrel.Engine;

/// <summary>The particle buffers and their simulation.</summary>
public sealed partial class ParticleEffect
{
    // Buffers a pooled effect keeps: its count starts again at zero. What the simulation reads and
    // writes each frame sits together (positions for the renderer, the rest in one record per
    // particle); sizes and colours follow from age and are worked out only when someone reads them.
    [KeepOnReuse]
    private Vector3[] positions = [];
    [KeepOnReuse]
    private Particle[] particles = [];
    [KeepOnReuse]
    private float[] sizes = [];
    [KeepOnReuse]
    private Color[] colors = [];
    private bool shaded = true;
    private int count;
    private float cycleTime;
    private bool cycleJustStarted;
    private bool startPending;
    private double startStamp;
    private Vector3 lastEmitterPosition;

    /// <summary>Advances the emission cycle and every particle by <paramref name="deltaTime"/> seconds.</summary>
    internal void Simulate(float deltaTime, Vector3 worldGravity)
    {
        var origin = Transform.Position;
        var carried = WorldSpace ? Vector3.Zero : origin - lastEmitterPosition;
        lastEmitterPosition = origin;
        AgeParticles(deltaTime, worldGravity * GravityModifier, carried);
        if (!IsEmitting)
        {
            return;
        }

        // A cycle started during this frame has run only since it was started, not the whole frame.
        var cycleDelta = startPending ? (float)Math.Max(0d, Time.TimeExact - startStamp) : deltaTime;
        startPending = false;
        RunCycle(cycleDelta, origin);
    }

    private void AgeParticles(float deltaTime, Vector3 gravity, Vector3 carried)
    {
        if (count == 0)
        {
            return;
        }

        shaded = false;
        var pull = gravity * deltaTime;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            var age = p.Age + deltaTime;
            if (age >= p.Lifetime)
            {
                RemoveAt(i--);
                continue;
            }

            p.Age = age;
            p.Velocity += pull;
            positions[i] += (p.Velocity * deltaTime) + carried;
        }
    }

    private void RunCycle(float deltaTime, Vector3 origin)
    {
        var random = World.Effects.Random;
        var rotation = Transform.Rotation;
        var from = cycleTime;
        var to = cycleTime + deltaTime;
        var length = MathF.Max(Duration, 1e-4f);
        while (true)
        {
            var end = MathF.Min(to, length);
            var after = to - end;
            EmitBursts(from, end, after, random, origin, rotation);
            EmitRate(from, end, after, random, origin, rotation);
            cycleJustStarted = false;
            if (to < length)
            {
                cycleTime = to;
                return;
            }

            if (!Looping)
            {
                IsEmitting = false;
                cycleTime = length;
                return;
            }

            // A new cycle begins: bursts at its time 0 belong to it.
            from = 0f;
            to -= length;
            cycleJustStarted = true;
        }
    }

    /// <summary>Bursts due in (from, end] of the cycle, aged by the time since they were due.</summary>
    private void EmitBursts(float from, float end, float after, WorldRandom random, Vector3 origin, Quaternion rotation)
    {
        var length = MathF.Max(Duration, 1e-4f);
        foreach (var burst in Bursts)
        {
            // A burst at a cycle's very start fires with it; one at the very end of a looping cycle
            // would be the next cycle's start and fires there.
            var due = cycleJustStarted ? burst.Time >= from : burst.Time > from;
            if (due && burst.Time <= end && (burst.Time < length || !Looping))
            {
                for (var i = 0; i < burst.Count && count < positions.Length; i++)
                {
                    Spawn(random, origin, rotation, end - burst.Time + after);
                }
            }
        }
    }

    /// <summary>The k-th particle of a cycle is due at k / rate: those due in (from, end].</summary>
    private void EmitRate(float from, float end, float after, WorldRandom random, Vector3 origin, Quaternion rotation)
    {
        if (RateOverTime <= 0f || end <= from)
        {
            return;
        }

        var first = (long)MathF.Floor((from * RateOverTime) + 1e-4f) + 1;
        var last = (long)MathF.Floor((end * RateOverTime) + 1e-4f);
        for (var k = first; k <= last && count < positions.Length; k++)
        {
            Spawn(random, origin, rotation, MathF.Max(0f, end - (k / RateOverTime)) + after);
        }
    }

    /// <summary>A new particle that has already flown for <paramref name="age"/> seconds (born earlier in this frame).</summary>
    private void Spawn(WorldRandom random, Vector3 origin, Quaternion rotation, float age)
    {
        var lifetime = MathF.Max(StartLifetime.Draw(random), 1e-4f);
        var direction = Vector3.Transform(ConeDirection(random), rotation);
        var offset = EmitterRadius > 0f ? InsideSphere(random) * EmitterRadius : Vector3.Zero;
        var speed = StartSpeed.Draw(random);
        var startSize = StartSize.Draw(random);
        var endSize = EndSize.Draw(random);
        if (age >= lifetime)
        {
            return;
        }

        var i = count++;
        var velocity = direction * speed;
        positions[i] = origin + offset + (velocity * age);
        particles[i] = new Particle { Velocity = velocity, Age = age, Lifetime = lifetime, BirthSize = startSize, DeathSize = endSize };
        shaded = false;
    }

    /// <summary>Sizes and colours from the particles' ages, when they are read after the particles changed.</summary>
    private void ShadeAll()
    {
        if (shaded)
        {
            return;
        }

        shaded = true;
        var start = StartColor;
        var end = EndColor;
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var t = p.Age / p.Lifetime;
            sizes[i] = p.BirthSize + ((p.DeathSize - p.BirthSize) * t);
            colors[i] = Color.Lerp(start, end, t);
        }
    }

    private Vector3 ConeDirection(WorldRandom random)
    {
        // Uniform over the spherical cap: the cosine of the polar angle is uniform.
        var cosMax = MathF.Cos(Math.Clamp(SpreadAngle, 0f, 180f) * VectorMath.Deg2Rad);
        var z = cosMax + ((1f - cosMax) * random.Value);
        var phi = random.Value * MathF.PI * 2f;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
        return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
    }

    private static Vector3 InsideSphere(WorldRandom random)
    {
        while (true)
        {
            var p = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }

    private void RemoveAt(int i)
    {
        var last = --count;
        positions[i] = positions[last];
        particles[i] = particles[last];
    }

    private void EnsureCapacity()
    {
        var capacity = Math.Max(1, MaxParticles);
        if (positions.Length == capacity)
        {
            return;
        }

        count = Math.Min(count, capacity);
        Array.Resize(ref positions, capacity);
        Array.Resize(ref particles, capacity);
        Array.Resize(ref sizes, capacity);
        Array.Resize(ref colors, capacity);
        shaded = false;
    }

    /// <summary>What one particle carries besides its position.</summary>
    private struct Particle
    {
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float BirthSize;
        public float DeathSize;
    }
}
