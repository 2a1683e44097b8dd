/// <summary>Turns its object toward a target at a limited rate (radians per second).</summary>
public class LookAtScript : Behaviour
{
    /// <summary>The object to face.</summary>
    public Transform? target;

    /// <summary>Turn rate in radians per second.</summary>
    public float speed = 1f;

    /// <summary>Face the object tagged "Player", found at the first frame.</summary>
    public bool LookAtPlayer;

    protected override void Start()
    {
        if (LookAtPlayer)
        {
            target = FindWithTag(GameNames.Player)?.Transform;
        }
    }

    protected override void Update()
    {
        if (target is null || !target.GameObject.Exists())
        {
            return;
        }

        var toTarget = target.Position - Transform.Position;
        var direction = VectorMath.RotateTowards(Transform.Forward, toTarget, speed * Time.DeltaTime, 0f);
        Transform.Rotation = VectorMath.LookRotation(direction);
    }
}
