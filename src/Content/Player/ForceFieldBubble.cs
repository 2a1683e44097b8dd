namespace Ostrel.Content;

/// <summary>
/// The shield bubble "ForceField": a see-through sphere around the craft with a trigger volume
/// tagged "PlayerShield", on which enemy shots burst. The shield counts as up while it is active.
/// </summary>
public static class ForceFieldBubble
{
    /// <summary>The name the craft finds its bubble by.</summary>
    public const string Name = GameNames.ForceField;

    /// <summary>The name of the clip a shield hit plays on the bubble.</summary>
    public const string FlashClip = "ForceFieldFlash";

    /// <summary>Builds the bubble under <paramref name="craft"/> with a volume of <paramref name="radius"/>.</summary>
    public static GameObject Build(Transform craft, float radius)
    {
        var bubble = new GameObject(craft.GameObject.World, Name, craft) { Tag = "PlayerShield" };

        // A body of its own: a shot meeting the bubble then reports to the bubble alone, and only
        // the craft's own ball (of the same size) reports the hit to the craft, once.
        bubble.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        bubble.AddComponent(new SphereCollider { IsTrigger = true, Radius = radius });
        var skin = MeshParts.Add(bubble.Transform, "Skin", MeshKind.Sphere, Looks.Veil(CraftPalette.Shield, 0.14f), Vector3.Zero, new Vector3((radius + 0.25f) * 2f));
        skin.GetComponent<MeshRenderer>()!.Material.Emission = Color.Lerp(Color.Black, CraftPalette.Shield, 0.35f);
        var player = bubble.AddComponent(new AnimationPlayer());
        player.Clips.Add(CraftClips.ForceFieldFlash(skin.Transform.LocalScale));
        return bubble;
    }
}
