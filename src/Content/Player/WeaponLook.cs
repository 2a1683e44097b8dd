namespace Ostrel.Content;

/// <summary>How one weapon looks: its shot's shape, size and glow, its muzzle flash and its explosion.</summary>
public sealed record WeaponLook(MeshKind Shape, Vector3 Size, Color Glow, EffectLook Muzzle, EffectLook Explosion);
