/// <summary>Keeps its object on the craft: over it at a fixed height, or exactly at it.</summary>
public class AlwaysFollowingCharacter : Behaviour
{
    /// <summary>The followed craft; the object named "Player" when the scene leaves it empty.</summary>
    public GameObject? Player;

    /// <summary>Follow the craft's height too, instead of holding <see cref="offsetY"/>.</summary>
    public bool DontForceY;
    public float offsetY;

    protected override void Start()
    {
        if (!Player.Exists())
        {
            Player = Find(GameNames.Player);
        }
    }

    protected override void Update()
    {
        if (!Player.Exists())
        {
            return;
        }

        var p = Player.Transform.Position;
        Transform.Position = DontForceY ? p : new Vector3(p.X, offsetY, p.Z);
    }
}
