/// <summary>Turns its object steadily about the vertical axis (a boss body showing its cores in turn).</summary>
public class SteadySpin : Behaviour
{
    /// <summary>Degrees a second; negative turns the other way.</summary>
    public float DegreesPerSecond = 20f;

    /// <summary>Per-frame step.</summary>
    protected override void Update() => Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Time.DeltaTime, Space.World);
}
