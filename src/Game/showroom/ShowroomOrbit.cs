/// <summary>Moves its object around a vertical axis, bobbing up and down: the show-room's crowd.</summary>
public sealed class ShowroomOrbit : Behaviour
{
    /// <summary>The point circled.</summary>
    public Vector3 Centre;

    /// <summary>Distance from the axis.</summary>
    public float Radius = 5f;

    /// <summary>Degrees a second around the axis.</summary>
    public float DegreesPerSecond = 30f;

    /// <summary>The angle at the start, in degrees.</summary>
    public float StartAngle;

    /// <summary>How far the object rises and falls.</summary>
    public float Bob = 0.5f;

    /// <summary>Degrees a second the object turns about itself.</summary>
    public float Spin = 90f;

    private float angle;

    protected override void Start()
    {
        angle = StartAngle;
        Place();
    }

    protected override void Update()
    {
        angle = VectorMath.Repeat(angle + (DegreesPerSecond * Time.DeltaTime), 360f);
        Place();
        Transform.Rotate(Vector3.UnitY, Spin * Time.DeltaTime);
    }

    private void Place()
    {
        var radians = angle * VectorMath.Deg2Rad;
        Transform.Position = Centre + new Vector3(MathF.Cos(radians) * Radius, MathF.Sin(radians * 3f) * Bob, MathF.Sin(radians) * Radius);
    }
}
