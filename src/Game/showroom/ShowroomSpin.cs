/// <summary>Turns its object slowly about the vertical axis, so the show-room's shapes show every side.</summary>
public sealed class ShowroomSpin : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float DegreesPerSecond = 25f;

    protected override void Update() => Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Time.DeltaTime, Space.World);
}
