/// <summary>Spins its object about its own axes; each set flag adds one turn, in the order X, Y, Z forward, then X, Y, Z reverse.</summary>
public class AutoRotate : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float speed;
    public bool ForwardX;
    public bool ForwardY;
    public bool ForwardZ;
    public bool ReverseX;
    public bool ReverseY;
    public bool ReverseZ;

    protected override void Update()
    {
        var step = speed * Time.DeltaTime;
        Turn(ForwardX, Vector3.UnitX, step);
        Turn(ForwardY, Vector3.UnitY, step);
        Turn(ForwardZ, Vector3.UnitZ, step);
        Turn(ReverseX, Vector3.UnitX, -step);
        Turn(ReverseY, Vector3.UnitY, -step);
        Turn(ReverseZ, Vector3.UnitZ, -step);
    }

    private void Turn(bool on, Vector3 axis, float degrees)
    {
        if (on)
        {
            Transform.Rotate(axis, degrees, Space.Self);
        }
    }
}
