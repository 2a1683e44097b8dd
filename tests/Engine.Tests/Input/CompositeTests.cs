/*
 * Checks how keys and a stick drive the Move action of the shared description: the vector they
 * form, when a change is reported and which binding wins. Most tests use ActionFixture, set the
 * held keys, run a frame and compare the list of performed values with the action's current value.
 * The order of reports is part of what is checked.
 */
namespace Ostrel.Engine.Tests.Input;

/// <summary>The analog two-axis composite: (right − left, up − down), never normalised.</summary>
public class CompositeTests
{
    /// <summary>
    /// Each row holds the keys and the expected x and y. In the last one W and S give 1 - 1 = 0 for
    /// y, while D leaves x at 1.
    /// </summary>
    public static TheoryData<Key[], float, float> Held => new()
    {
        { [Key.W], 0f, 1f },
        { [Key.D], 1f, 0f },
        { [Key.W, Key.D], 1f, 1f },
        { [Key.A, Key.S], -1f, -1f },
        { [Key.W, Key.S, Key.D], 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Held))]
    public void Held_keys_give_the_unnormalised_vector(Key[] keys, float x, float y)
    {
        var f = new ActionFixture();
        f.Keys(keys);
        f.Frame();

        // Keys pressed in the same frame produce one report with the combined vector, not one per
        // key.
        Assert.Equal([new Vector2(x, y)], f.Performed("Move"));
        Assert.Equal(new Vector2(x, y), f.Move.ReadValue<Vector2>());
    }

    [Fact]
    public void Opposite_keys_cancel_and_report_nothing_from_rest()
    {
        var f = new ActionFixture();
        f.Keys(Key.W, Key.S);
        f.Frame();

        // The sum equals the resting value of zero, so nothing has changed and nothing is
        // reported.
        Assert.Empty(f.Performed("Move"));
        Assert.Equal(Vector2.Zero, f.Move.ReadValue<Vector2>());
    }

    [Fact]
    public void Every_change_is_reported_and_releasing_gives_a_final_zero()
    {
        var f = new ActionFixture();
        f.Keys(Key.W);
        f.Frame();
        f.Keys(Key.W, Key.D);
        f.Frame();
        // A frame without a change must add no entry to the list.
        f.Frame();
        f.Keys(Key.W, Key.S, Key.D);
        f.Frame();
        f.Keys();
        f.Frame();
        f.Frame();

        Assert.Equal([new(0f, 1f), new(1f, 1f), new(1f, 0f), Vector2.Zero], f.Performed("Move"));
        // Move is a PassThrough action, so even its first press and final release arrive as
        // Performed, never as Started or Canceled.
        Assert.DoesNotContain(f.Events, e => e.Action == "Move" && e.Phase != InputActionPhase.Performed);
    }

    [Fact]
    public void When_several_bindings_change_in_one_frame_the_last_reported_wins()
    {
        var f = new ActionFixture();
        var pad = f.World.Input.AddGamepad();
        f.Keys(Key.W);
        pad.SetLeftStick(new Vector2(-1f, 0f));
        f.Frame();

        // The keys' composite comes first in the description, the stick last.
        Assert.Equal([new(0f, 1f), new(-1f, 0f)], f.Performed("Move"));
        Assert.Equal(new Vector2(-1f, 0f), f.Move.ReadValue<Vector2>());
    }

    [Fact]
    public void Keys_held_when_the_set_is_enabled_are_not_reported_until_they_change()
    {
        var world = new World();
        // ActionFixture enables its set while being built, so this test makes its own world to
        // press W first.
        world.Input.Keyboard.SetKey(Key.W, true);
        world.RunFrame(1f / 60f);
        var actions = world.Input.CreateActions(ActionFixture.Description);
        var move = actions.FindAction("Move")!;
        var reported = new List<Vector2>();
        move.Performed += c => reported.Add(c.ReadValue<Vector2>());
        actions.Enable();

        world.RunFrame(1f / 60f);
        world.Input.Keyboard.SetKey(Key.W, false);
        world.RunFrame(1f / 60f);

        // The held W gives no (0, 1) after enabling; the release is the first change seen, and it
        // reports zero.
        Assert.Equal([Vector2.Zero], reported);
    }
}
