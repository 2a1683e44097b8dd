using System.Reflection;

namespace Ostrel.Content.Tests;

/// <summary>
/// The field copiers the build writes for pooled components copy exactly the fields a copy made by
/// reflection would: every own field below the component base, none marked to keep on reuse.
/// </summary>
public sealed class PooledFieldCopiesTests
{
    public static TheoryData<string> Assemblies => ["Ostrel.Engine", "Ostrel.Game", "Ostrel.Content"];

    public static TheoryData<string> WithComponents => ["Ostrel.Engine", "Ostrel.Game"];

    [Theory]
    [MemberData(nameof(WithComponents))]
    public void Every_written_copier_copies_each_own_field_and_no_other(string name)
    {
        var (assembly, copies) = WrittenFacts.Of(name);
        var checkedTypes = 0;
        foreach (var type in WrittenFacts.Components(assembly))
        {
            if (copies.FieldsOf(type) is { } written)
            {
                Assert.Equal(OwnFields(type).Order(StringComparer.Ordinal), written.Order(StringComparer.Ordinal));
                Assert.NotNull(copies.CopierOf(type));
                checkedTypes++;
            }
        }

        Assert.True(checkedTypes > 10, $"{name}: {checkedTypes} components with a written copier");
    }

    // Fields of a private nested type cannot be named from outside their class: these two are copied
    // by the copier the engine compiles, or through reflection in a natively compiled build.
    [Theory]
    [InlineData("Ostrel.Engine", "Ostrel.Engine.AnimatorLayers")]
    [InlineData("Ostrel.Game", "BattleDirector")]
    [InlineData("Ostrel.Content", "")]
    public void Every_component_has_a_written_copier_but_the_known_ones(string name, string known)
    {
        var (assembly, copies) = WrittenFacts.Of(name);

        var without = WrittenFacts.Components(assembly).Where(t => copies.FieldsOf(t) is null).Select(t => t.FullName!).ToList();

        Assert.Equal(known.Split(',', StringSplitOptions.RemoveEmptyEntries), without);
    }

    [Fact]
    public void A_written_copier_puts_back_what_the_builder_set()
    {
        var (_, copies) = WrittenFacts.Of("Ostrel.Engine");
        var pristine = new LineRenderer { StartWidth = 0.4f, EndWidth = 0.1f, Loop = true, StartColor = Color.Red };
        pristine.SetPositions([Vector3.One, Vector3.UnitZ]);
        var live = new LineRenderer { StartWidth = 3f };
        live.SetPositions([Vector3.Zero]);

        copies.CopierOf(typeof(LineRenderer))!(pristine, live);

        Assert.Equal(0.4f, live.StartWidth);
        Assert.Equal(0.1f, live.EndWidth);
        Assert.True(live.Loop);
        Assert.Equal(Color.Red, live.StartColor);
        Assert.Equal(2, live.PositionCount);
    }

    private static IEnumerable<string> OwnFields(Type type)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsDefined(typeof(KeepOnReuseAttribute), inherit: false))
                {
                    yield return "global::" + t.FullName!.Replace('+', '.') + "." + field.Name;
                }
            }
        }
    }
}
