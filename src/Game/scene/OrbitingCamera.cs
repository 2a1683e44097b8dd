/// <summary>
/// Circles its object (the main menu's camera) slowly round a point at a fixed distance and height,
/// always looking at the point: a slow flight over the arena behind the menu.
/// </summary>
public sealed class OrbitingCamera : Behaviour
{
    /// <summary>The point looked at and circled.</summary>
    public Vector3 Centre;

    /// <summary>The distance from the vertical axis through the centre.</summary>
    public float Radius = 30f;

    /// <summary>The height above the centre.</summary>
    public float Height = 18f;

    /// <summary>Degrees a second round the axis.</summary>
    public float DegreesPerSecond = 4f;

    /// <summary>
    /// How far the camera stands to the right of its circle, looking the same way: the centre then
    /// shows left of the middle of the screen, clear of a panel there.
    /// </summary>
    public float Aside;

    /// <summary>The angle at the start, in degrees (0 looks along +z).</summary>
    public float StartAngle;

    private float angle;

    /// <summary>First frame: the starting place.</summary>
    protected override void Start()
    {
        angle = StartAngle;
        Place();
    }

    /// <summary>Per-frame step: a little further round.</summary>
    protected override void LateUpdate()
    {
        angle = VectorMath.Repeat(angle + (DegreesPerSecond * Time.DeltaTime), 360f);
        Place();
    }

    private void Place()
    {
        var radians = angle * VectorMath.Deg2Rad;
        Transform.Position = Centre + new Vector3(-MathF.Sin(radians) * Radius, Height, -MathF.Cos(radians) * Radius);
        Transform.LookAt(Centre, Vector3.UnitY);
        Transform.Position += Transform.Right * Aside;
    }
}
