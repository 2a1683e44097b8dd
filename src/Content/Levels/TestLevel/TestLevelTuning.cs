namespace Ostrel.Content;

/// <summary>The numbers that make the tutorial gentle, in one place.</summary>
public sealed record TestLevelTuning
{
    /// <summary>Health of a target drone's core (phase A).</summary>
    public float DroneHealth { get; init; } = 24f;

    /// <summary>Drones on the ring of phase B.</summary>
    public int RingDrones { get; init; } = 8;

    /// <summary>The ring's radius.</summary>
    public float RingRadius { get; init; } = 6f;

    /// <summary>Degrees a second the ring turns.</summary>
    public float RingSpin { get; init; } = 18f;

    /// <summary>Health of a ring drone's core.</summary>
    public float RingDroneHealth { get; init; } = 16f;

    /// <summary>How near the craft must come for a ring drone to fire.</summary>
    public float RingRange { get; init; } = 26f;

    /// <summary>Health of a turret's core (phase C).</summary>
    public float TurretCoreHealth { get; init; } = 50f;

    /// <summary>The turrets' guns and their sweep.</summary>
    public HazardTuning Turrets { get; init; } = HazardTuning.Standard with { TurretASweep = 40f };

    /// <summary>Health of the pylon's shield and core (phase D).</summary>
    public (float Shield, float Core) Pylon { get; init; } = (60f, 50f);

    /// <summary>Health of the tank's front plate.</summary>
    public float PlateHealth { get; init; } = 150f;

    /// <summary>Health of each of the tank's two cores.</summary>
    public float TankCoreHealth { get; init; } = 130f;

    /// <summary>The tank's guns in stage A (a slow sweep) and stage B (a fast spinning ring).</summary>
    public HazardTuning TankStageA { get; init; } = HazardTuning.Standard with { TurretASweep = 60f };

    /// <summary>The tank's faster turret, once its plate is gone.</summary>
    public HazardTuning TankStageB { get; init; } = HazardTuning.Standard with { TurretCSpin = 90f, TurretCBarrels = 6 };

    /// <summary>How far the tank rolls to each side, in stage A and stage B.</summary>
    public (float A, float B) TankRoll { get; init; } = (4f, 7f);

    /// <summary>Seconds of one roll back and forth, in stage A and stage B.</summary>
    public (float A, float B) TankRollTime { get; init; } = (10f, 6f);

    /// <summary>
    /// The tutorial's prompts, each before it is needed: flying and aiming while the first drones
    /// only hang there, the nose gun before the ring fires, the shield at the pylon, what drops and
    /// the counter with it, the craft's own shield when the tank opens fire, and pause last.
    /// </summary>
    public IReadOnlyList<TutorialPrompt> Prompts { get; init; } =
    [
        new("MovePrompt", Phase.A, TutorialGoal.Moved, 3f, 12f),
        new("AimPrompt", Phase.A, TutorialGoal.Aimed, 3f, 15f),
        new("NosePrompt", Phase.A, TutorialGoal.NoseGun, 3f, 15f),
        new("EnemyShieldPrompt", Phase.D, TutorialGoal.Read, 6f, 6f),
        new("PickupPrompt", Phase.D, TutorialGoal.Read, 6f, 6f),
        new("CraftShieldPrompt", Phase.E, TutorialGoal.Read, 6f, 6f),
        new("PausePrompt", Phase.E, TutorialGoal.Read, 5f, 5f),
    ];
}
