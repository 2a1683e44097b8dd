namespace Ostrel.Content;

/// <summary>The point a serpent's head chases: it swims a circle, keyed as a looping clip on its local position.</summary>
public static class SerpentPath
{
    private const int Keys = 16;

    /// <summary>Builds the circle round <paramref name="centre"/>; the point starts on its +x side and turns toward +z.</summary>
    public static GameObject Build(World world, Vector3 centre, float radius, float seconds)
    {
        var pivot = new GameObject(world, "LeviathanPath");
        pivot.Transform.Position = centre;
        var point = MeshParts.Point(pivot.Transform, "LeviathanAim", new Vector3(radius, 0f, 0f));
        var keys = new (float, Vector3)[Keys + 1];
        for (var i = 0; i <= Keys; i++)
        {
            var a = i * MathF.Tau / Keys;
            keys[i] = (seconds * i / Keys, new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius));
        }

        var clip = new AnimationClip(BossSerpent.CirclingClip) { Loop = true }.AddPosition("", keys);
        point.AddComponent(new AnimationPlayer { Clip = clip, PlayAutomatically = true });
        return point;
    }
}
