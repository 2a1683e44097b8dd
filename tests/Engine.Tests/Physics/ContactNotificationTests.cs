/*
 * Checks who hears of a contact, how often and with which tag. Bodies.Make gives back a game
 * object and its ContactRecorder, and the string passed to it is the tag the other side should
 * report. A test overlaps objects, runs frames so the world can find the contacts, then compares
 * the recorders' entries. Handlers that must act on a contact are set on the recorder before the
 * first frame.
 */
using Ostrel.Engine.Tests.Core;

namespace Ostrel.Engine.Tests.Physics;

public class ContactNotificationTests
{
    /// <summary>
    /// Theory rows name a kind and not a Rigidbody, so Body() supplies the component separately for
    /// side a and side b.
    /// </summary>
    public enum BodyKind
    {
        None,
        Dynamic,
        Kinematic,
    }

    public static TheoryData<bool, BodyKind, bool, BodyKind, string> Pairs => new()
    {
        // A trigger makes a trigger contact, body or not; both sides hear it with the other's tag.
        { true, BodyKind.Dynamic, false, BodyKind.None, "trigger" },
        { true, BodyKind.None, false, BodyKind.None, "trigger" },
        { true, BodyKind.None, true, BodyKind.None, "trigger" },
        { false, BodyKind.None, true, BodyKind.Kinematic, "trigger" },
        // Two solids collide when at least one of them has a body.
        { false, BodyKind.Dynamic, false, BodyKind.None, "collision" },
        { false, BodyKind.Kinematic, false, BodyKind.None, "collision" },
        { false, BodyKind.Dynamic, false, BodyKind.Dynamic, "collision" },
        { false, BodyKind.None, false, BodyKind.None, "" },
    };

    /// <summary>
    /// The two centres are 0.5 apart and stay overlapped for ten frames, so a single entry also
    /// shows that a lasting contact is not repeated.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void An_overlapping_pair_notifies_both_sides_once_with_the_other_tag(bool aTrigger, BodyKind aBody, bool bTrigger, BodyKind bBody, string expected)
    {
        var (world, log) = Fixture.NewWorld();
        var (_, a) = Bodies.Make(world, "Alpha", Vector3.Zero, new BoxCollider { IsTrigger = aTrigger }, Body(aBody));
        var (_, b) = Bodies.Make(world, "Beta", new Vector3(0.5f, 0f, 0f), new SphereCollider { IsTrigger = bTrigger }, Body(bBody));

        world.Frames(10);

        // A collection expression has no type of its own; this variable gives the conditionals
        // below their string[] type.
        string[] none = [];
        Assert.Equal(expected.Length == 0 ? none : [expected + ":Beta"], a.Received);
        Assert.Equal(expected.Length == 0 ? none : [expected + ":Alpha"], b.Received);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_pair_that_parts_and_meets_again_is_notified_again()
    {
        var (world, _) = Fixture.NewWorld();
        var (mover, a) = Bodies.Make(world, "Mover", Vector3.Zero, new SphereCollider { IsTrigger = true }, Bodies.Kinematic());
        Bodies.Make(world, "Post", Vector3.Zero, new BoxCollider());

        world.Frames(3);
        mover.Transform.Position = new Vector3(10f, 0f, 0f);
        // These frames let the world see the pair apart; moving away and back with no step between
        // would give it no gap to notice.
        world.Frames(3);
        mover.Transform.Position = Vector3.Zero;
        world.Frames(3);

        Assert.Equal(["trigger:Post", "trigger:Post"], a.Received);
    }

    /// <summary>
    /// The shield reaches 2 and the shot spans 1.7 to 1.9 on x, beyond the craft's own sphere, so
    /// the craft's entry can only come up from the child's collider. The craft's sphere lies inside
    /// the shield too, yet adds no entry: colliders under one body do not report each other.
    /// </summary>
    [Fact]
    public void A_collider_on_a_child_reports_to_its_own_object_and_to_the_body_above_it()
    {
        var (world, _) = Fixture.NewWorld();
        var (craft, craftRecorder) = Bodies.Make(world, "Player", Vector3.Zero, new SphereCollider(), Bodies.Floating());
        var bubble = new GameObject(world, "ForceField", craft.Transform) { Tag = "PlayerShield" };
        var bubbleRecorder = bubble.AddComponent(new ContactRecorder());
        bubble.AddComponent(new SphereCollider { IsTrigger = true, Radius = 2f });
        var (_, shot) = Bodies.Make(world, "EnemyWeaponA", new Vector3(1.8f, 0f, 0f), new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f) });

        world.Frames(2);

        Assert.Equal(["trigger:EnemyWeaponA"], bubbleRecorder.Received);
        Assert.Equal(["trigger:EnemyWeaponA"], craftRecorder.Received);
        // The shot gets the tag of the object that holds the collider, not that of the body above
        // it.
        Assert.Equal(["trigger:PlayerShield"], shot.Received);
    }

    /// <summary>
    /// ContactRecorder stores an entry before it runs OnContact, so the first side's entry outlives
    /// the removal it causes, and the total is one whichever side is told first.
    /// </summary>
    [Fact]
    public void An_object_destroyed_by_the_first_side_hears_nothing()
    {
        var (world, log) = Fixture.NewWorld();
        var (pickup, pickupRecorder) = Bodies.Make(world, "HealthPickUp", Vector3.Zero, new BoxCollider());
        var (craft, craftRecorder) = Bodies.Make(world, "Player", new Vector3(0.2f, 0f, 0f), new SphereCollider(), Bodies.Floating());
        // Whichever side hears first removes the other at once.
        pickupRecorder.OnContact = (_, _) => world.DestroyImmediate(craft);
        craftRecorder.OnContact = (_, _) => world.DestroyImmediate(pickup);

        world.Frames(3);

        Assert.Single(pickupRecorder.Received.Concat(craftRecorder.Received));
        Assert.Empty(log.Errors);
        Assert.Equal(1, world.Physics.ColliderCount);
    }

    [Fact]
    public void A_deactivated_object_leaves_its_contacts_and_meets_anew_when_back()
    {
        var (world, _) = Fixture.NewWorld();
        var (core, coreRecorder) = Bodies.Make(world, "Core", Vector3.Zero, new BoxCollider { IsTrigger = true });
        var (shot, shotRecorder) = Bodies.Make(world, "WeaponA", Vector3.Zero, new SphereCollider(), Bodies.Floating());

        world.Frames(2);
        shot.SetActive(false);
        // The inactive spell needs frames of its own, so that the return counts as a new contact
        // for both sides.
        world.Frames(2);
        shot.SetActive(true);
        world.Frames(2);

        Assert.Equal(["trigger:WeaponA", "trigger:WeaponA"], coreRecorder.Received);
        Assert.Equal(["trigger:Core", "trigger:Core"], shotRecorder.Received);
        Assert.True(core.ActiveSelf);
    }

    [Fact]
    public void A_failing_handler_is_reported_and_the_other_side_still_hears()
    {
        var (world, log) = Fixture.NewWorld();
        var (_, first) = Bodies.Make(world, "Alpha", Vector3.Zero, new SphereCollider { IsTrigger = true });
        var (_, second) = Bodies.Make(world, "Beta", Vector3.Zero, new SphereCollider());
        // The throw comes after the entry is stored. It must not escape world.Frames, but end up
        // in the log with the callback's name and the exception's message.
        first.OnContact = (_, _) => throw new InvalidOperationException("boom");

        world.Frames(2);

        Assert.Single(second.Received);
        Assert.Contains(log.Errors, e => e.Contains("OnTriggerEnter", StringComparison.Ordinal) && e.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void Ignored_layer_pairs_never_touch()
    {
        var (world, _) = Fixture.NewWorld();
        world.Physics.IgnoreLayerCollision(8, 9);
        var (a, ra) = Bodies.Make(world, "Alpha", Vector3.Zero, new SphereCollider { IsTrigger = true });
        var (b, _) = Bodies.Make(world, "Beta", Vector3.Zero, new SphereCollider());
        // Layers must be set before the first frame, or the overlapping pair would meet on its
        // starting layers.
        a.Layer = 8;
        b.Layer = 9;

        world.Frames(2);

        Assert.Empty(ra.Received);
        // Set as (8, 9) and read as (9, 8): the order of the two layers does not matter.
        Assert.True(world.Physics.GetIgnoreLayerCollision(9, 8));
    }

    private static Rigidbody? Body(BodyKind kind) => kind switch
    {
        BodyKind.Dynamic => Bodies.Floating(),
        BodyKind.Kinematic => Bodies.Kinematic(),
        _ => null,
    };
}
