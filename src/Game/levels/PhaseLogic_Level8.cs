/// <summary>Level 8: the tower fight of level 3, ending on the harder laser cross.</summary>
public class PhaseLogic_Level8 : PhaseLogic_Level3
{
    protected override string FinalLaserClip => "BabelLaserCross_QuadrupleHard";
}
