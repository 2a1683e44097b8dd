/// <summary>Extra pull on a body: world gravity × mass × <see cref="GravityMultiplier"/>, every physics step, on top of its own gravity.</summary>
public class ObjectGravity : Behaviour
{
    public float GravityMultiplier;

    private Rigidbody? body;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        body ??= GetComponent<Rigidbody>();
        if (body.Exists())
        {
            body.AddForce(World.Physics.Gravity * body.Mass * GravityMultiplier);
        }
    }
}
