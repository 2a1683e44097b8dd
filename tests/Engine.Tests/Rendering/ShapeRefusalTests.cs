/*
 * Feeds impossible inputs to the shape builders and checks that each is refused with a helpful
 * exception. The Refused table pairs a description with a build action and a fragment of the
 * expected message; Cases exposes the keys and fragments as theory data, and the test looks the
 * action up again by key. TooMany supplies the one case that needs a loop.
 */
namespace Ostrel.Engine.Tests.Rendering;

public sealed class ShapeRefusalTests
{
    private static readonly Vector2[] Square = Outlines.Rectangle(1f, 1f);
    private static readonly Vector3[] Straight = [Vector3.Zero, new(0f, 0f, 2f)];

    /// <summary>Inputs that make no closed surface, each with a word the refusal must say.</summary>
    public static TheoryData<string, string> Cases => [.. Refused.Keys.Select(k => (k, Refused[k].Says))];

    /// <summary>
    /// Each action must throw by itself, and its result is dropped. Several cases sit right on a
    /// limit: a bevel of 0.25 on a side of 0.5 is exactly half and is still refused, and the scale
    /// 1 − 2t starts at a valid 1 but falls to −1 at the end of the path. A new case needs a shape
    /// name that the pattern in the test lists.
    /// </summary>
    private static Dictionary<string, (Action Build, string Says)> Refused { get; } = new()
    {
        ["a lathe of two segments"] = (() => MeshShapes.Lathe("vase", [new(1f, 0f), new(1f, 1f)], 2), "at least 3 segments"),
        ["a lathe of one point"] = (() => MeshShapes.Lathe("vase", [new(1f, 0f)]), "at least 2 points"),
        ["a lathe on its axis"] = (() => MeshShapes.Lathe("vase", [new(0f, 0f), new(0f, 1f)]), "on the axis"),
        ["a lathe with a negative radius"] = (() => MeshShapes.Lathe("vase", [new(1f, 0f), new(-1f, 1f)]), "not negative"),
        ["a lathe with a repeated point"] = (() => MeshShapes.Lathe("vase", [new(1f, 0f), new(1f, 0f), new(1f, 1f)]), "same point"),
        ["a looped lathe of two points"] = (() => MeshShapes.Lathe("vase", [new(1f, 0f), new(2f, 1f)], loop: true), "at least 3 points"),
        ["an outline of two corners"] = (() => MeshShapes.Extrude("fin", [new(0f, 0f), new(1f, 0f)], 1f), "at least 3 corners"),
        ["an outline on one line"] = (() => MeshShapes.Extrude("fin", [new(0f, 0f), new(1f, 0f), new(2f, 0f)], 1f), "no area"),
        ["an outline that crosses itself"] = (() => MeshShapes.Extrude("fin", [new(0f, 0f), new(1f, 1f), new(1f, 0f), new(0f, 1f)], 1f), "crosses itself"),
        ["an outline with a point that is not finite"] = (() => MeshShapes.Extrude("fin", [new(0f, 0f), new(float.NaN, 0f), new(0f, 1f)], 1f), "finite"),
        ["an extrusion without depth"] = (() => MeshShapes.Extrude("fin", Square, 0f), "depth above 0"),
        ["a prism without height"] = (() => MeshShapes.Prism("tower", Square, -1f), "height above 0"),
        ["a path of one point"] = (() => MeshShapes.Extrude("rail", Square, [Vector3.Zero]), "at least 2 points"),
        ["a path with a repeated point"] = (() => MeshShapes.Extrude("rail", Square, [Vector3.Zero, Vector3.Zero, Vector3.UnitX]), "same point"),
        ["a path that doubles back"] = (() => MeshShapes.Extrude("rail", Square, [Vector3.Zero, Vector3.UnitZ, Vector3.Zero]), "back on itself"),
        ["a sweep with a negative scale"] = (() => MeshShapes.Sweep("tail", Square, Straight, new SweepStyle { Scale = t => new Vector2(1f - (2f * t)) }), "not negative"),
        ["a bevel of nothing"] = (() => MeshShapes.BevelledBox("slab", Vector3.One, 0f), "bevel above 0"),
        ["a bevel past the middle"] = (() => MeshShapes.BevelledBox("slab", new Vector3(2f, 0.5f, 2f), 0.25f), "below half"),
        ["a flat box"] = (() => MeshShapes.BevelledBox("slab", new Vector3(1f, 0f, 1f), 0.1f), "above 0 on every axis"),
        ["a group of nothing"] = (() => new ShapeGroup("crowd").Build(), "no parts"),
        ["a part squashed flat"] = (() => new ShapeGroup("crowd").Add(MeshShapes.BevelledBox("slab", Vector3.One, 0.1f), Vector3.Zero, Quaternion.Identity, new Vector3(1f, 0f, 1f)), "flattens"),
        ["a group past the vertex limit"] = (() => TooMany(), "at most 65535"),
        ["faces without an area"] = (() => new ShapeBuilder().AddTriangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitX * 2f).Build("sliver", Shading.Flat), "degenerate"),
        ["a crease past 180 degrees"] = (() => new ShapeBuilder().AddTriangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Build("fan", new Shading(200f)), "between 0 and 180"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_shape_that_would_not_close_is_refused_with_a_message_naming_it(string input, string says)
    {
        // Capturing the exception lets the test accept either of two types and read the message;
        // the result is null when nothing was thrown.
        var refusal = Record.Exception(Refused[input].Build);

        Assert.NotNull(refusal);
        Assert.True(refusal is ArgumentException or InvalidOperationException, $"{input}: {refusal.GetType().Name}");
        Assert.Contains(says, refusal.Message, StringComparison.Ordinal);
        // The crease case is exempt from the name check: its bad angle goes to Shading, which is
        // given no shape name, and "fan" is not in the pattern.
        if (!input.StartsWith("a crease", StringComparison.Ordinal))
        {
            // The quotes belong to the pattern, so the message must quote the name and not merely
            // contain the word.
            Assert.Matches("\"(vase|fin|tower|rail|tail|slab|crowd|sliver)\"", refusal.Message);
        }
    }

    /// <summary>
    /// Fills a group just past the vertex limit, reusing one slab for all its parts.
    /// </summary>
    private static void TooMany()
    {
        var slab = MeshShapes.BevelledBox("slab", Vector3.One, 0.1f);
        var group = new ShapeGroup("crowd");
        // The test uses the count before the add, so the last slab added is the one that crosses
        // the limit. With 100 vertices a slab and a limit of 65535, i runs from 0 to 655 and the
        // 656 slabs hold 65600.
        for (var i = 0; i * slab.VertexCount <= MeshShape.MaxVertices; i++)
        {
            group.Add(slab, new Vector3(i * 2f, 0f, 0f));
        }

        // The refusal may come from an Add or from this call; the case passes either way.
        group.Build();
    }
}
