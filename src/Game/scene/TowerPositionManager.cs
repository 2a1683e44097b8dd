/// <summary>The tower's stations, held for the scene: the near and far points and the others.</summary>
public class TowerPositionManager : Behaviour
{
    public GameObject? closePosition;
    public GameObject? farPosition;
    public GameObject[] otherPostion = [];
}
