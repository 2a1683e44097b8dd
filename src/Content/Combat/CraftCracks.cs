namespace Ostrel.Content;

/// <summary>
/// The craft's damage cracks: glowing fissures over the hull, invisible at rest. Layer 1 of the
/// "Cracks" controller fades them in; the crack controller sets its weight from the craft's health.
/// The controller sits on its own child, apart from the craft's hit clip, which keys other parts.
/// </summary>
public static class CraftCracks
{
    /// <summary>The name of the child that holds the cracks.</summary>
    public const string Name = "Cracks";

    /// <summary>Builds the cracks under <paramref name="craft"/> with the weights of <paramref name="tuning"/>.</summary>
    public static crackController Build(GameObject craft, CombatTuning tuning)
    {
        ReadOnlySpan<(Vector3 Position, Vector3 Size, Vector3 Euler)> fissures =
        [
            (new Vector3(0.18f, 0.27f, 0.5f), new Vector3(0.05f, 0.03f, 0.7f), new Vector3(0f, 25f, 0f)),
            (new Vector3(-0.2f, 0.26f, -0.1f), new Vector3(0.05f, 0.03f, 0.8f), new Vector3(0f, -35f, 0f)),
            (new Vector3(0.05f, 0.28f, -0.55f), new Vector3(0.5f, 0.03f, 0.05f), new Vector3(0f, 15f, 0f)),
            (new Vector3(0.75f, 0f, -0.3f), new Vector3(0.6f, 0.03f, 0.05f), new Vector3(0f, 40f, 6f)),
            (new Vector3(-0.8f, 0f, -0.25f), new Vector3(0.55f, 0.03f, 0.05f), new Vector3(0f, -50f, -6f)),
            (new Vector3(0f, 0.2f, 0.95f), new Vector3(0.3f, 0.03f, 0.05f), new Vector3(0f, -20f, 0f)),
        ];
        var holder = MeshParts.Point(craft.Transform, Name, Vector3.Zero);
        var cracked = new AnimationClip("Cracked");
        for (var n = 0; n < fissures.Length; n++)
        {
            var (position, size, euler) = fissures[n];
            var name = "Crack" + n;
            MeshParts.Add(holder.Transform, name, MeshKind.Box, new Material { Color = new Color(1f, 0.35f, 0.1f, 0f), Emission = new Color(1f, 0.3f, 0.05f), Unlit = true }, position, size, euler);
            cracked.AddFloat<MeshRenderer>(name, "alpha", (0f, 1f));
        }

        var layers = holder.AddComponent(new AnimatorLayers { Layers = { new AnimatorLayer(), new AnimatorLayer(cracked) } });
        var (half, quarter, low) = tuning.Cracks;
        return holder.AddComponent(new crackController { HalfHealthCrack = half, QuaterHealthCrack = quarter, LowHealthCrack = low, Crackanimator = layers });
    }
}
