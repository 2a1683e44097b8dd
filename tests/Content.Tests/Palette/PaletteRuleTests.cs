/*
 * Loads each level and looks for the player's colours on hostile things, both those standing in
 * the scene and those that can be thrown into it later. HostileParts decides what is hostile,
 * ColourCheck adds a line to a shared fault list for each offending colour, and the test fails
 * once at the end with the whole list. HostileTemplates finds the things not yet in the scene by
 * following templates from the weapons, the shared effects and the scene's components. Two smaller
 * tests pin down how a palette assigns a colour to a side.
 */
using Game.Data;

namespace Ostrel.Content.Tests.Palette;

/// <summary>
/// The palette rule, kept: nothing hostile in any level (shots, hazards, shields, markers, the
/// effects they throw, the flashes their clips play) shows the player's colours.
/// </summary>
public sealed class PaletteRuleTests : IDisposable
{
    private readonly TempFolder folder = new("palette");

    public static TheoryData<string> Levels =>
        ["TestLevel", "Level1", "Level2", "Level3", "Level4", "Level5", "Level6", "Level7", "Level8", "Level9", "Level10", "InfinityMode"];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_hostile_thing_of_the_level_wears_the_players_colours(string scene)
    {
        var worldSetup = new TestWorld(seed: 5, folder: folder);
        var world = worldSetup.World;
        GameContent.Register(world);
        world.Scenes.Load(scene);

        var objects = new List<GameObject>();
        world.AllObjects(objects);
        var faults = new List<string>();
        var hostile = HostileParts.HostileAmong(objects);
        // Walking the scene's list and using the set only as a filter keeps the faults in scene
        // order.
        foreach (var obj in objects.Where(hostile.Contains))
        {
            ColourCheck.Object(obj, SidePalette.Standard, faults);
        }

        foreach (var template in HostileTemplates(world, objects))
        {
            // A template's colours can be read only from a built copy, and its whole tree is
            // checked because the parts below the root show colours too.
            var copy = world.Instantiate(template);
            var tree = new HashSet<GameObject>();
            HostileParts.AddTree(copy.Transform, tree);
            foreach (var obj in tree)
            {
                ColourCheck.Object(obj, SidePalette.Standard, faults, template.Name + ": ");
            }
        }

        // Equal objects under the same path report the same text, so repeats are dropped from the
        // message.
        Assert.True(faults.Count == 0, scene + " shows the player's colours on hostile things:\n" + string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [InlineData(0.35f, 0.95f, 1f, ColourSide.Player)] // the main gun's cyan
    [InlineData(0.1f, 0.3f, 0.33f, ColourSide.Player)] // the same cyan, dimmed
    [InlineData(1f, 1f, 1f, ColourSide.Player)] // white
    [InlineData(0.55f, 0.8f, 1f, ColourSide.Player)] // a pale electric blue
    [InlineData(1f, 0.55f, 0.15f, ColourSide.Enemy)]
    [InlineData(1f, 0.25f, 0.7f, ColourSide.Enemy)]
    [InlineData(1f, 0.95f, 0.6f, ColourSide.Enemy)] // a bolt's warm heart
    [InlineData(0.55f, 1f, 0.6f, ColourSide.Neither)] // a good core's green
    [InlineData(0.75f, 0.3f, 1f, ColourSide.Neither)] // violet
    public void Colours_are_judged_by_their_hue_not_their_brightness(float r, float g, float b, ColourSide side) =>
        Assert.Equal(side, SidePalette.Standard.SideOf(new Color(r, g, b)));

    [Fact]
    public void A_remapped_palette_judges_by_its_own_colours()
    {
        // Swapping red and blue turns the cyan into a yellow: the remapped player's side.
        var swapped = SidePalette.Standard.Remap(c => new Color(c.B, c.G, c.R, c.A));
        Assert.Equal(ColourSide.Player, swapped.SideOf(new Color(1f, 0.95f, 0.35f)));
        // The same swap turns the enemies' orange (1, 0.55, 0.15) into this blue, which the
        // remapped palette must therefore give to the enemies.
        Assert.Equal(ColourSide.Enemy, swapped.SideOf(new Color(0.15f, 0.55f, 1f)));
    }

    // The templates a hostile thing can throw into the fight, and what those throw in turn.
    private static List<Template> HostileTemplates(World world, List<GameObject> objects)
    {
        var manager = GeneralDataManager.FindIn(world)!;
        var queue = new Queue<(Template Template, bool Hostile)>();
        foreach (var weapon in new[] { manager.WeaponA, manager.WeaponB, manager.EnemyWeaponA, manager.EnemyWeaponB, manager.EnemyWeaponC, manager.EnemyWeaponD }.OfType<ProjectileData>())
        {
            // A weapon record does not say whose it is, so its projectile is built and searched
            // for a hostile mark; the answer then holds for its dummy, explosion and muzzle as
            // well. Without a projectile the tree is empty and the record counts as not hostile.
            var enemy = Built(world, weapon.Projectile).Any(HostileParts.IsMarked);
            foreach (var t in HostileParts.TemplatesIn(weapon))
            {
                queue.Enqueue((t, enemy));
            }
        }

        foreach (var t in HostileParts.EnemyEffects(manager.ParticleData!))
        {
            queue.Enqueue((t, true));
        }

        var hostile = HostileParts.HostileAmong(objects);
        foreach (var obj in objects)
        {
            foreach (var t in HostileParts.TemplatesNamedBy(obj))
            {
                // What an object names takes over its side: a template named by a hostile object
                // starts out as hostile.
                queue.Enqueue((t, hostile.Contains(obj)));
            }
        }

        var seen = new Dictionary<Template, bool>();
        while (queue.TryDequeue(out var next))
        {
            // A template already judged hostile is done. One judged harmless is taken up again
            // only when something hostile names it: queued first as (T, false) and later as (T,
            // true), it must be judged anew, because the verdict is passed on to the templates it
            // names. Skipping everything seen would make the result depend on queue order.
            if (seen.TryGetValue(next.Template, out var was) && (was || !next.Hostile))
            {
                continue;
            }

            var tree = Built(world, next.Template);
            // Hostility comes from the thing that names the template or from a mark in its own
            // tree, but a pickup in the tree overrules both. An enemy's drop is therefore left
            // out, and the templates it names are queued as not hostile.
            var isHostile = (next.Hostile || tree.Any(HostileParts.IsMarked)) && !tree.Any(HostileParts.IsPickup);
            seen[next.Template] = isHostile;
            foreach (var obj in tree)
            {
                foreach (var t in HostileParts.TemplatesNamedBy(obj))
                {
                    queue.Enqueue((t, isHostile));
                }
            }
        }

        return [.. seen.Where(s => s.Value).Select(s => s.Key)];
    }

    /// <summary>
    /// Each call leaves a new copy in the world. The level's object list was filled before the
    /// first call, so these copies are not mistaken for parts of the scene.
    /// </summary>
    private static HashSet<GameObject> Built(World world, Template? template)
    {
        var tree = new HashSet<GameObject>();
        if (template is not null)
        {
            HostileParts.AddTree(world.Instantiate(template).Transform, tree);
        }

        return tree;
    }
}
