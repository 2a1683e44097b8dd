namespace Ostrel.Content;

/// <summary>The craft's visible body: a faceted hull with wings, fin, cockpit and engine, nose along +z.</summary>
public static class CraftBody
{
    /// <summary>The name of the group that holds the body's parts (the hit clip scales it).</summary>
    public const string GroupName = "Body";

    /// <summary>The hull part's path from the craft (the hit clip flashes it).</summary>
    public const string HullPath = "Body/Hull";

    /// <summary>Builds the body under <paramref name="craft"/>.</summary>
    public static void Build(Transform craft)
    {
        var body = MeshParts.Point(craft, GroupName, Vector3.Zero).Transform;
        MeshParts.Add(body, "Hull", MeshKind.LowPoly, Looks.Glowing(CraftPalette.Hull, new Color(0.02f, 0.05f, 0.08f)), Vector3.Zero, new Vector3(0.9f, 0.5f, 2.4f));
        MeshParts.Add(body, "Cockpit", MeshKind.Sphere, Looks.Glowing(new Color(0.2f, 0.5f, 0.6f), Color.Lerp(Color.Black, CraftPalette.Accent, 0.8f)), new Vector3(0f, 0.2f, 0.35f), new Vector3(0.4f, 0.28f, 0.65f));
        MeshParts.Add(body, "Fin", MeshKind.Box, Looks.Solid(CraftPalette.Wing), new Vector3(0f, 0.32f, -0.65f), new Vector3(0.06f, 0.45f, 0.55f), new Vector3(-15f, 0f, 0f));
        MeshParts.Add(body, "Engine", MeshKind.Cylinder, Looks.Light(CraftPalette.Engine), new Vector3(0f, 0f, -1.15f), new Vector3(0.36f, 0.2f, 0.36f), new Vector3(90f, 0f, 0f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var name = side < 0f ? "L" : "R";
            MeshParts.Add(body, "Wing" + name, MeshKind.Box, Looks.Solid(CraftPalette.Wing), new Vector3(side * 0.75f, -0.05f, -0.3f), new Vector3(1.2f, 0.08f, 0.75f), new Vector3(0f, side * 12f, side * 6f));
            MeshParts.Add(body, "WingTip" + name, MeshKind.Box, Looks.Light(CraftPalette.Accent), new Vector3(side * 1.35f, 0.02f, -0.45f), new Vector3(0.08f, 0.14f, 0.55f));
        }
    }
}
