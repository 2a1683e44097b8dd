/// <summary>Level 6: level 1's choreography with the boss coming at 850 cubits.</summary>
public class PhaseLogic_Level6 : PhaseLogic_Level1
{
    protected override int BossThreshold => 850;
}
