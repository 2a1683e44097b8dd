namespace Ostrel.Content;

/// <summary>
/// The craft's own serpent: the object "PlayerLeviathan" with the chain manager, the craft as its
/// head and a tail that trails the craft until parts join in between.
/// </summary>
public static class CraftSerpent
{
    /// <summary>Builds the serpent behind <paramref name="craft"/>.</summary>
    public static LeviathanBodyManager Build(World world, GameObject craft, SerpentTuning tuning)
    {
        var behind = craft.Transform.Position - (craft.Transform.Forward * tuning.PartSpacing);
        var tail = SerpentSegments.Segment(world, "PlayerLeviathanTail", behind, craft.Transform.Rotation, 0.3f, tuning.PartSpacing, tuning.PartSpeed, tuning.SegmentTurn);
        MeshParts.Add(tail.Transform, "Fin", MeshKind.Cone, Looks.Glowing(CraftPalette.Wing, Looks.Dim(CraftPalette.Accent, 0.4f)), Vector3.Zero, new Vector3(0.7f, 1.4f, 0.3f), new Vector3(-90f, 0f, 0f));
        MeshParts.Add(tail.Transform, "Light", MeshKind.Sphere, Looks.Light(CraftPalette.Accent), new Vector3(0f, 0f, -0.7f), new Vector3(0.2f));

        var serpent = new GameObject(world, ConnectToLeviathan.LeviathanName);
        return serpent.AddComponent(new LeviathanBodyManager
        {
            Head = craft,
            Tail = tail.GameObject,
            SnakeMaxLength = tuning.SnakeMaxLength,
        });
    }
}
