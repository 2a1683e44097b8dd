namespace Ostrel.Content;

/// <summary>
/// How one weapon looks: its shot's shape, size and glow, its muzzle flash and its explosion, and
/// how long a trail it draws behind it (none when 0: the enemies' shots are round, not long).
/// </summary>
public sealed record WeaponLook(MeshKind Shape, Vector3 Size, Color Glow, EffectLook Muzzle, EffectLook Explosion, float Trail = 0f);
