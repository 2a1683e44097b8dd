/*
 * Adds four lines and a particle fountain to the show-room world, each on a game object of its
 * own. ShowroomScene calls Build once per scene load, after the crowd is made. Nothing is kept
 * here between calls: the world holds the objects, and three of the lines get their points at once
 * while the arc's ends go to a second component.
 */
namespace Ostrel.Content;

/// <summary>The show-room's lines and particles.</summary>
internal static class ShowroomEffects
{
    /// <summary>The particles alive at once once the fountain runs.</summary>
    public const int ParticleCount = 2000;

    public static void Build(World world)
    {
        var laser = new GameObject(world, "Laser");
        var beam = laser.AddComponent(new LineRenderer
        {
            StartWidth = 0.12f,
            EndWidth = 0.12f,
            StartColor = new Color(1f, 0.25f, 0.2f),
            EndColor = new Color(1f, 0.85f, 0.3f),
        });
        beam.SetPositions([new Vector3(-8f, 2.6f, 1.5f), new Vector3(8f, 2.6f, 1.5f)]);

        var ring = new GameObject(world, "Ring");
        var circle = ring.AddComponent(new LineRenderer
        {
            StartWidth = 0.1f,
            EndWidth = 0.1f,
            Loop = true,
            StartColor = new Color(0.2f, 0.9f, 1f),
            EndColor = new Color(0.2f, 0.9f, 1f),
        });
        // The span lives on this method's stack, so the points can be used only until Build
        // returns.
        Span<Vector3> points = stackalloc Vector3[32];
        for (var i = 0; i < points.Length; i++)
        {
            // Dividing by the number of points leaves the last one a step short of the first:
            // point 8 is at a quarter turn, (0, 0.05, 18), and point 31 at 348.75 degrees. Loop
            // closes that gap; without it the ring would show an opening.
            var a = i * MathF.Tau / points.Length;
            points[i] = new Vector3(MathF.Cos(a) * 9f, 0.05f, 9f + (MathF.Sin(a) * 9f));
        }

        circle.SetPositions(points);

        // A shot's trail: a line that adds its light onto what is behind, in the player's cyan.
        var trail = new GameObject(world, "Trail");
        var streak = trail.AddComponent(new LineRenderer
        {
            StartWidth = 0.18f,
            EndWidth = 0.18f,
            StartColor = new Color(0.1f, 0.9f, 1f),
            EndColor = new Color(0.1f, 0.9f, 1f),
            Material = new Material { Unlit = true, Additive = true },
        });
        streak.SetPositions([new Vector3(0f, 0.3f, -3f), new Vector3(3f, 0.3f, -3f)]);

        var arc = new GameObject(world, "Arc");
        arc.AddComponent(new LineRenderer { StartWidth = 0.08f, EndWidth = 0.03f, StartColor = new Color(0.8f, 0.8f, 1f), EndColor = new Color(0.5f, 0.6f, 1f) });
        // No positions are set on this line here; its two ends are given to the ShowroomArc on the
        // same object.
        arc.AddComponent(new ShowroomArc { From = new Vector3(-5f, 1.9f, 0f), To = new Vector3(5f, 1.9f, 0f) });

        var fountain = new GameObject(world, "Fountain");
        fountain.Transform.Position = new Vector3(0f, 0.3f, 9f);
        fountain.Transform.Forward = Vector3.UnitY;
        // The rate is 2000 / 2 = 1000 particles a second and each lives 2 seconds, so about 2000
        // are alive once the first ones expire. Changing StartLifetime alone would break
        // ParticleCount's promise; the limit stands 100 above it so that it does not cut the
        // steady count.
        fountain.AddComponent(new ParticleEffect
        {
            Looping = true,
            Duration = 2f,
            RateOverTime = ParticleCount / 2f,
            StartLifetime = 2f,
            StartSpeed = new FloatRange(4f, 7f),
            StartSize = new FloatRange(0.18f, 0.3f),
            EndSize = 0.05f,
            StartColor = new Color(1f, 0.75f, 0.3f, 0.9f),
            EndColor = new Color(1f, 0.2f, 0.1f, 0f),
            SpreadAngle = 30f,
            EmitterRadius = 0.3f,
            GravityModifier = 0.5f,
            MaxParticles = ParticleCount + 100,
        });
    }
}
