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

        var followed = Player.Transform.Position;
        Transform.Position = DontForceY ? followed : new Vector3(followed.X, offsetY, followed.Z);
    }
}
