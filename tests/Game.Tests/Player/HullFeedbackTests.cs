/*
 * Runs HullFeedback in a headless world and reads its marks, its Low flag, its pulse image and the
 * playing sounds. Fixture builds a craft with the given health and a canvas holding two marks and
 * a pulse. Hit then drops an enemy shot onto the craft, and Host.Run lets the world react before a
 * test asserts. Each test disposes its fixture at the end.
 */
using Game.Entities;

namespace Ostrel.Game.Tests.Player;

/// <summary>
/// The display's hull feedback: a hit lights a mark on the edge of the side it came from, which
/// fades in real time; a low hull pulses the rim and beeps, a healthy one does neither.
/// </summary>
public class HullFeedbackTests
{
    /// <summary>
    /// World x maps to the mark's horizontal axis and world z to its vertical one, so a hit from +z
    /// belongs on the top edge.
    /// </summary>
    public static TheoryData<Vector3, Vector2> Sides => new()
    {
        // where the hit came from (the craft at the origin), the edge the mark sits on
        { new Vector3(10f, 0f, 0f), new Vector2(1f, 0f) },
        { new Vector3(-10f, 0f, 0f), new Vector2(-1f, 0f) },
        { new Vector3(0f, 0f, 10f), new Vector2(0f, 1f) },
        { new Vector3(0f, 0f, -10f), new Vector2(0f, -1f) },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void A_hit_marks_the_edge_it_came_from_and_the_mark_fades(Vector3 from, Vector2 edge)
    {
        using var f = new Fixture(health: 100f);
        f.Host.Run(2);
        f.Hit(from);
        f.Host.Run(1);

        // Single also checks the count: one hit must light exactly one of the two marks.
        var mark = f.Feedback.Marks.Single(m => m.ActiveSelf);
        var at = mark.GetComponent<UIRect>()!.AnchoredPosition;
        // Normalizing drops the distance from the centre, so only direction counts; a dot product
        // above 0.99 allows about 8 degrees of error.
        Assert.True(Vector2.Dot(Vector2.Normalize(at), edge) > 0.99f, $"mark at {at}");
        f.Host.Run(60);
        Assert.DoesNotContain(f.Feedback.Marks, m => m.ActiveSelf);
    }

    /// <summary>
    /// With full health at 100, these are a fifth and four fifths of the hull; the exact threshold
    /// between them is not pinned.
    /// </summary>
    [Theory]
    [InlineData(20f, true)]
    [InlineData(80f, false)]
    public void A_low_hull_pulses_and_beeps(float health, bool low)
    {
        using var f = new Fixture(health);
        f.Host.Run(30);
        Assert.Equal(low, f.Feedback.Low);
        // Alpha is compared only for the healthy hull, where it must be zero; a pulsing value
        // depends on the moment it is read.
        if (!low)
        {
            Assert.Equal(0f, f.Feedback.LowPulse!.Alpha);
        }
        Assert.Equal(low, f.World.Audio.CopiesPlaying(GameSounds.LowHull) > 0);
    }

    private sealed class Fixture : IDisposable
    {
        private readonly GameObject craft;

        public Fixture(float health)
        {
            World = new World();
            // 44100 zero samples at 44100 per second make one second of silence, registered under
            // the name the last assertion counts.
            World.Audio.Library.Register(GameSounds.LowHull, SoundKind.Effect, () => new AudioClip(GameSounds.LowHull, new float[44100], 44100), 1f, 1, 0f);
            Host = new HeadlessHost(World);
            using (World.BeginBuild())
            {
                craft = new GameObject(World, GameNames.Player) { Tag = GameNames.Player };
                craft.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
                var body = craft.AddComponent(new PlayerBehaviour { PlayerFullHealth = 100f });
                body.CurrentHealth = health;
                var canvas = new GameObject(World, "Canvas");
                canvas.AddComponent(new Canvas());
                var marks = new List<GameObject>();
                for (var i = 0; i < 2; i++)
                {
                    var mark = new GameObject(World, "Mark" + i, canvas.Transform);
                    mark.AddComponent(new UIRect());
                    mark.AddComponent(new Image());
                    marks.Add(mark);
                }

                var pulse = new GameObject(World, "Pulse", canvas.Transform);
                pulse.AddComponent(new UIRect());
                // Added last, once the marks and the pulse image it is handed exist.
                Feedback = canvas.AddComponent(new HullFeedback { Marks = marks, LowPulse = pulse.AddComponent(new Image()) });
            }
        }

        public World World { get; }

        public HeadlessHost Host { get; }

        public HullFeedback Feedback { get; private set; }

        // An enemy shot overlapping the craft, from where it was fired.
        public void Hit(Vector3 from)
        {
            using (World.BeginBuild())
            {
                var shot = new GameObject(World, "Shot") { Tag = "EnemyWeaponA" };
                // Scaling keeps the direction but brings a shot from 10 units away to 0.5 from the
                // craft's centre. The two radii of 0.5 add up to 1, so the spheres overlap without
                // the shot having to travel.
                shot.Transform.Position = from * 0.05f;
                shot.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
                // Kinematic and without gravity, the shot stays where it was placed.
                shot.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
            }
        }

        public void Dispose() => World.Scenes.Load("none-" + Guid.NewGuid().ToString("N"));
    }
}
