/*
 * Changes the names, tags, activity, parents and scenes of objects and checks after each step that
 * lookups and root lists agree. Each test is one running sequence on a single world, so every
 * assertion depends on the changes above it and steps can't be reordered freely.
 */
namespace Ostrel.Engine.Tests.Core;

/// <summary>Finding by name and tag follows every change of name, tag, activity and life.</summary>
public class FindIndexTests
{
    [Fact]
    public void Finds_follow_renames_retags_activation_and_destruction_and_answer_in_creation_order()
    {
        var (world, _) = Fixture.NewWorld();
        // The first and third share a name and a tag, so the lookups have a tie to settle; the
        // second joins them later by renaming.
        var first = new GameObject(world, "Craft") { Tag = "Player" };
        var second = new GameObject(world, "Other") { Tag = "Enemy" };
        var third = new GameObject(world, "Craft") { Tag = "Player" };

        Assert.Same(first, world.Find("Craft"));
        Assert.Same(first, world.FindWithTag("Player"));

        second.Name = "Craft";
        second.Tag = "Player";
        Assert.Same(first, world.Find("Craft"));
        first.SetActive(false);
        // Inactive objects are skipped. The second wins over the third, although it took the name
        // later, because it was created earlier.
        Assert.Same(second, world.Find("Craft"));
        Assert.Same(second, world.FindWithTag("Player"));
        Assert.Same(first, world.FindIncludingInactive("Craft"));
        Assert.Equal([second, third], world.FindAllWithTag("Player"));

        second.Name = "Renamed";
        second.Tag = "Enemy";
        Assert.Same(third, world.Find("Craft"));
        Assert.Same(second, world.Find("Renamed"));
        Assert.Same(second, world.FindWithTag("Enemy"));
        Assert.Equal([third], world.FindAllWithTag("Player"));

        world.Destroy(third);
        // The first still bears the name but is inactive, so Find gives null while the search that
        // includes inactive objects returns it.
        Assert.Null(world.Find("Craft"));
        Assert.Same(first, world.FindIncludingInactive("Craft"));
        first.SetActive(true);
        Assert.Same(first, world.FindWithTag("Player"));
        // Renamed just before it is destroyed, so the entry under the new name has to go as well.
        first.Name = "Gone";
        world.Destroy(first);
        Assert.Null(world.FindIncludingInactive("Gone"));
        Assert.Null(world.FindWithTag("Player"));
    }

    [Fact]
    public void A_single_load_leaves_nothing_to_find_and_an_additive_unload_takes_its_own_objects()
    {
        var (world, _) = Fixture.NewWorld();
        world.Scenes.Register("A", s => _ = new GameObject(s.World, "Keeper") { Tag = "Keep" });
        world.Scenes.Register("B", s => _ = new GameObject(s.World, "Visitor") { Tag = "Visit" });
        world.Scenes.Load("A");
        world.Scenes.Load("B", LoadMode.Additive);
        Assert.NotNull(world.FindWithTag("Visit"));

        // Takes away what B's builder made and leaves A's Keeper alone.
        world.Scenes.Unload("B");
        Assert.Null(world.Find("Visitor"));
        Assert.Null(world.FindWithTag("Visit"));
        Assert.NotNull(world.Find("Keeper"));

        // Without the additive mode a load replaces everything loaded, so one object is left in
        // the world.
        world.Scenes.Load("B");
        Assert.Null(world.Find("Keeper"));
        Assert.Null(world.FindWithTag("Keep"));
        Assert.Same(world.Find("Visitor"), world.FindWithTag("Visit"));
        Assert.Equal(1, world.ObjectCount);
    }

    [Fact]
    public void Roots_stay_in_creation_order_through_destruction_and_reparenting()
    {
        var (world, _) = Fixture.NewWorld();
        var a = new GameObject(world, "a");
        var b = new GameObject(world, "b");
        var c = new GameObject(world, "c");
        var d = new GameObject(world, "d");
        world.Destroy(b);
        c.Transform.SetParent(a.Transform);
        Assert.Equal(["a", "d"], world.Scenes.ActiveScene.Roots.Select(r => r.Name));
        // Back at the top level, c goes to the end, after d, although it was created before it: a
        // returning root does not regain its old place.
        c.Transform.SetParent(null);
        Assert.Equal(["a", "d", "c"], world.Scenes.ActiveScene.Roots.Select(r => r.Name));
    }
}
