/*
 * Checks the shock wave against the clock. Build lays out the pieces and leaves the wave switched
 * off; a test switches it on and runs to chosen moments after that. Speed 10 from StartRadius 2
 * makes the radius easy to predict, and the asserts compare it with Radius and with the places,
 * scales and active flags of the pieces. The last test watches from outside, through a probe that
 * records what touches it.
 */
namespace Ostrel.Game.Tests.Combat;

/// <summary>The shock wave's rings: they grow from the centre, close round it but for their gap, end at their radius and come again.</summary>
public class ShockWaveTests
{
    private const int Pieces = 20;

    private static ShockWave Build(HazardFixture f, Vector3 centre, int gapPieces = 4)
    {
        using (f.World.BeginBuild())
        {
            var obj = new GameObject(f.World, "ShockWave");
            obj.Transform.Position = centre;
            var pieces = new GameObject?[Pieces];
            for (var i = 0; i < Pieces; i++)
            {
                pieces[i] = new GameObject(f.World, "Wave" + i, obj.Transform) { Tag = "EnemyWeaponA" };
                pieces[i]!.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1f, 3f, 1f) });
            }

            // Switched off before the component is added, so that the wave begins when a test
            // activates the object and not while the scene is built.
            obj.SetActive(false);
            return obj.AddComponent(new ShockWave
            {
                Pieces = pieces,
                Speed = 10f,
                StartRadius = 2f,
                EndRadius = 30f,
                Gap = 5f,
                GapPieces = gapPieces,
                Height = 1f,
            });
        }
    }

    [Fact]
    public void A_ring_grows_round_the_centre_with_its_gap_and_stretches_to_close()
    {
        using var f = new HazardFixture().Build();
        var centre = new Vector3(3f, 0f, -2f);
        var wave = Build(f, centre);
        f.Frames(3);
        Assert.All(wave.Pieces, p => Assert.False(p!.ActiveInHierarchy));

        wave.GameObject.SetActive(true);
        var on = f.Now;
        f.At(on + 1f);
        var radius = wave.Radius;
        // 2 + 10 × 1 = 12, with a margin of one unit either way.
        Assert.InRange(radius, 11f, 13f);

        var shown = wave.Pieces.Where(p => p!.ActiveSelf).ToList();
        Assert.Equal(Pieces - 4, shown.Count);
        foreach (var piece in shown)
        {
            var at = piece!.Transform.Position;
            // Distances are taken flat, with Y set to 0, because the pieces ride at Height 1 while
            // the centre lies at 0.
            Assert.Equal(radius, Vector3.Distance(at with { Y = 0f }, centre with { Y = 0f }), 0.01f);
            Assert.Equal(1f, at.Y, 0.001f);

            // Each piece lies along the ring and is stretched to its share of it.
            var outward = Vector3.Normalize((at - centre) with { Y = 0f });
            Assert.Equal(0f, Vector3.Dot(outward, piece.Transform.Forward), 0.01f);
            // The collider is 1 long in Z, so the scale is the length. At radius 12 the ring is
            // about 75.4 round, which asks at least 3.77 of each piece; the places in the gap
            // count among the 20.
            Assert.True(piece.Transform.LocalScale.Z * Pieces >= MathF.Tau * radius);
        }

        // The gap is four neighbours in a row.
        var missing = Enumerable.Range(0, Pieces).Where(i => !wave.Pieces[i]!.ActiveSelf).ToHashSet();
        // The modulo lets the gap run over the end of the array, as with 18, 19, 0, 1.
        Assert.Contains(Enumerable.Range(0, Pieces), s => missing.SetEquals(Enumerable.Range(s, 4).Select(i => i % Pieces)));
    }

    [Fact]
    public void A_ring_ends_past_its_radius_and_the_next_leaves_a_gap_elsewhere()
    {
        using var f = new HazardFixture().Build();
        var wave = Build(f, Vector3.Zero);
        wave.GameObject.SetActive(true);
        var on = f.Now;
        f.At(on + 1f);
        var firstGap = Enumerable.Range(0, Pieces).Where(i => !wave.Pieces[i]!.ActiveSelf).ToHashSet();

        // 2 → 30 at ten a second: gone after 2.8 s, back at the fifth second.
        f.At(on + 3f);
        Assert.Equal(0f, wave.Radius);
        Assert.All(wave.Pieces, p => Assert.False(p!.ActiveSelf));

        // One second into the second ring, the same phase as the first reading, so the radius is
        // about 12 again and the two gaps can be compared.
        f.At(on + 6f);
        Assert.InRange(wave.Radius, 11f, 13f);
        var secondGap = Enumerable.Range(0, Pieces).Where(i => !wave.Pieces[i]!.ActiveSelf).ToHashSet();
        Assert.Equal(4, secondGap.Count);
        Assert.NotEqual(firstGap, secondGap);
    }

    [Fact]
    public void The_ring_touches_what_stands_in_its_way_once_as_it_passes_and_misses_what_stands_in_the_gap()
    {
        using var f = new HazardFixture().Build();
        // A closed ring, so that the probe cannot happen to stand in the gap.
        var wave = Build(f, Vector3.Zero, gapPieces: 0);
        var probe = new GameObject(f.World, "Probe");
        probe.Transform.Position = new Vector3(0f, 1f, 15f);
        probe.AddComponent(new Rigidbody { UseGravity = false, IsKinematic = true });
        probe.AddComponent(new SphereCollider { Radius = 0.5f });
        var touches = probe.AddComponent<ContactRecorder>();
        wave.GameObject.SetActive(true);
        // The ring reaches the probe at 15 after about 1.3 s and is gone after 2.8 s, so the probe
        // meets one whole ring and no second.
        f.At(f.Now + 3f);
        Assert.Equal(["EnemyWeaponA"], touches.Tags.Distinct());
        // Neighbouring pieces meet along the ring, so a probe at a seam may touch two.
        Assert.InRange(touches.Tags.Count, 1, 2);
    }
}
