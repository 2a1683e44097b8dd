/// <summary>
/// Leans the camera rig's view, below the rig that follows the craft, so the fight stays in frame:
/// toward the boss while it is on the field and farther than <see cref="NearEnough"/> (the view
/// centre moves a share of the way to it), and back toward the arena's middle while the craft is
/// near the rim (less of the screen shows the empty outside). The lean never passes
/// <see cref="MostLean"/>, so the craft stays on screen, and it eases in and out.
/// </summary>
public sealed class CameraLean : Behaviour
{
    /// <summary>Distance to the boss within which the view need not lean.</summary>
    public float NearEnough = 8f;

    /// <summary>Share of the distance past <see cref="NearEnough"/> the view leans toward the boss.</summary>
    public float TowardThreat = 0.35f;

    /// <summary>Half the arena's side: the rim lean starts <see cref="RimBand"/> inside it.</summary>
    public float ArenaHalfSize = 30f;

    /// <summary>Width of the band inside the rim where the view leans back in.</summary>
    public float RimBand = 10f;

    /// <summary>The most the view leans back in at the rim.</summary>
    public float RimLean = 5f;

    /// <summary>The most the view leans at all.</summary>
    public float MostLean = 7f;

    /// <summary>Share of the gap to the wanted lean closed per second.</summary>
    public float Ease = 2.5f;

    private GeneralDataManager? manager;
    private Vector3 lean;

    /// <summary>The lean now, in world units on the ground.</summary>
    public Vector3 Lean => lean;

    /// <summary>First frame: the manager, for the boss.</summary>
    protected override void Start() => manager = GeneralDataManager.FindIn(World);

    /// <summary>After the rig has followed the craft: the lean toward what matters.</summary>
    protected override void LateUpdate()
    {
        var craft = Find(GameNames.Player);
        var wanted = Vector3.Zero;
        if (craft.Exists())
        {
            var at = Flat(craft.Transform.Position);
            if (manager?.FinalBoss is { } boss && boss.Exists() && boss.ActiveInHierarchy)
            {
                var to = Flat(boss.Transform.Position) - at;
                var distance = to.Length();
                if (distance > NearEnough)
                {
                    wanted += to / distance * ((distance - NearEnough) * TowardThreat);
                }
            }

            var out1 = at.Length();
            var rimStart = ArenaHalfSize - RimBand;
            if (out1 > rimStart && out1 > 1e-3f)
            {
                wanted -= at / out1 * (Math.Min(out1 - rimStart, RimBand) / RimBand * RimLean);
            }

            var length = wanted.Length();
            if (length > MostLean)
            {
                wanted *= MostLean / length;
            }
        }

        lean = Vector3.Lerp(lean, wanted, Math.Clamp(Ease * Time.DeltaTime, 0f, 1f));
        Transform.LocalPosition = lean;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
