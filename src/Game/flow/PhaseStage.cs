/// <summary>
/// How a level stood when one of its phases began: the phase, which of the level's phase groups
/// (A, B, C, d, E as bits 0 … 4) had died, the cubit count, and the boss's cores (their health, 0
/// for a broken one) with which of their cover shields had fallen (a bit per core).
/// </summary>
public sealed record PhaseStage(Phase Phase, int DeadGroups, int CubitCount, float[] CoreHealth, long FallenShields);
