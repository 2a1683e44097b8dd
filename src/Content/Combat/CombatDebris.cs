namespace Ostrel.Content;

/// <summary>The debris of a broken boss: chunks of armour thrown out and falling, gone after a while.</summary>
public static class CombatDebris
{
    /// <summary>How long the chunks fly.</summary>
    public const float Lifetime = 2.5f;

    /// <summary>A debris template of <paramref name="count"/> chunks in <paramref name="color"/>.</summary>
    public static Template Gibs(string name, Color color, int count = 14, float speed = 9f) => new(name, world =>
    {
        var gibs = new GameObject(world, name);
        for (var n = 0; n < count; n++)
        {
            var size = world.Random.Range(0.3f, 0.9f);
            var chunk = MeshParts.Add(gibs.Transform, "Chunk", n % 3 == 0 ? MeshKind.LowPoly : MeshKind.Box, Looks.Glowing(color, Looks.Dim(CombatPalette.Seam, 0.3f)), Vector3.Zero, new Vector3(size), world.Random.InsideUnitSphere() * 180f);
            var direction = world.Random.OnUnitSphere();
            direction.Y = MathF.Abs(direction.Y) + 0.3f;
            chunk.AddComponent(new Rigidbody { Velocity = direction * world.Random.Range(speed * 0.4f, speed), ContinuousDetection = false });
        }

        gibs.AddComponent(new SelfDestructByTime { Lifetime = Lifetime });
        return gibs;
    });
}
