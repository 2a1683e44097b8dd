/// <summary>Hands the craft's position to materials every frame (shaders that bend or reveal the world around it read "_playerPosition").</summary>
public class SpaceWrap : Behaviour
{
    /// <summary>The material property that receives the position.</summary>
    public const string PlayerPositionProperty = "_playerPosition";

    public Material[] materials = [];

    /// <summary>The object whose position is passed on; this object when left empty.</summary>
    public GameObject? thePlayer;

    private Vector3 thePosition;

    protected override void Start() => thePlayer ??= GameObject;

    protected override void Update()
    {
        if (!thePlayer.Exists())
        {
            return;
        }

        thePosition = thePlayer.Transform.Position;
        var value = new Vector4(thePosition, 0f);
        foreach (var material in materials)
        {
            material?.SetVector(PlayerPositionProperty, value);
        }
    }
}
