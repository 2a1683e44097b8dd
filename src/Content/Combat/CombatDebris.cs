namespace Ostrel.Content;

/// <summary>The debris of a broken boss: chunks of armour thrown out and falling, gone after a while.</summary>
public static class CombatDebris
{
    /// <summary>How long the chunks fly.</summary>
    public const float Lifetime = 2.5f;

    /// <summary>
    /// A debris template of <paramref name="count"/> chunks in <paramref name="color"/>. The chunks are a
    /// look: their sizes and flights draw on the effects' random stream, so the game's own sequence
    /// does not depend on when the debris was built (its level builds it while loading, into its pool).
    /// </summary>
    public static Template Gibs(string name, Color color, int count = 18, float speed = 8f) => new(name, world =>
    {
        var random = world.Effects.Random;
        var gibs = new GameObject(world, name);
        for (var n = 0; n < count; n++)
        {
            // Every third chunk still glows with the hull's seam light, so the spray reads from above.
            var size = random.Range(0.5f, 1.2f);
            var look = n % 3 == 0 ? Looks.Light(CombatPalette.Seam) : Looks.Glowing(color, Looks.Dim(CombatPalette.Seam, 0.45f));
            var chunk = MeshParts.Add(gibs.Transform, "Chunk", n % 3 == 0 ? MeshKind.LowPoly : MeshKind.Box, look, Vector3.Zero, new Vector3(size), random.InsideUnitSphere() * 180f);
            var direction = random.OnUnitSphere();
            direction.Y = MathF.Abs(direction.Y) + 0.3f;
            chunk.AddComponent(new Rigidbody { Velocity = direction * random.Range(speed * 0.4f, speed), ContinuousDetection = false });
        }

        gibs.AddComponent(new SelfDestructByTime { Lifetime = Lifetime });
        return gibs;
    })
    { Pooled = true };
}
