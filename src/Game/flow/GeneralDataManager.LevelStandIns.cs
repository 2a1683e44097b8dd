// Stand-ins for the phase routines and the enemy's health while they are built elsewhere; removed at merge.
public sealed partial class GeneralDataManager
{
    public IEnumerator<Wait> PhaseA() { CurrentPhase = Phase.A; yield break; }

    public IEnumerator<Wait> PhaseB() { CurrentPhase = Phase.B; yield break; }

    public IEnumerator<Wait> PhaseC() { CurrentPhase = Phase.C; yield break; }

    public IEnumerator<Wait> PhaseD() { CurrentPhase = Phase.D; yield break; }

    public IEnumerator<Wait> PhaseE() { CurrentPhase = Phase.E; yield break; }

    public IEnumerator<Wait> PhaseF() { CurrentPhase = Phase.F; yield break; }

    public IEnumerator<Wait> LoadLevel() { yield break; }
}
