namespace Ostrel.Content;

/// <summary>A pack of enemies standing on an ellipse round a point, one after another of the kinds given.</summary>
public static class LevelPack
{
    /// <summary>
    /// <paramref name="count"/> copies under <paramref name="group"/>, evenly round <paramref name="centre"/>
    /// (<paramref name="radiusX"/> across, <paramref name="radiusZ"/> deep), the first straight ahead of it.
    /// </summary>
    public static void Ring(World world, GameObject group, ReadOnlySpan<Template> kinds, int count, Vector3 centre, float radiusX, float radiusZ)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count;
            var at = new Vector3(centre.X + (MathF.Sin(angle) * radiusX), centre.Y, centre.Z + (MathF.Cos(angle) * radiusZ));
            world.Instantiate(kinds[i % kinds.Length], at, Quaternion.Identity, group.Transform);
        }
    }
}
