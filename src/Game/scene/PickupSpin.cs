/// <summary>Turns a pickup's look about the vertical axis and bobs it up and down, so it catches the eye.</summary>
public sealed class PickupSpin : Behaviour
{
    /// <summary>Degrees a second about the vertical axis.</summary>
    public float DegreesPerSecond = 90f;

    /// <summary>How far the look rises and sinks from where it was built.</summary>
    public float BobHeight = 0.2f;

    /// <summary>Bobs a second.</summary>
    public float BobRate = 0.8f;

    private float restHeight;
    private float phase;

    protected override void Start()
    {
        restHeight = Transform.LocalPosition.Y;

        // Pickups laid out together should not bob in step.
        phase = World.Random.Range(0f, MathF.Tau);
    }

    protected override void Update()
    {
        Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Time.DeltaTime, Space.World);
        phase = VectorMath.Repeat(phase + (Time.DeltaTime * BobRate * MathF.Tau), MathF.Tau);
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { Y = restHeight + (MathF.Sin(phase) * BobHeight) };
    }
}
