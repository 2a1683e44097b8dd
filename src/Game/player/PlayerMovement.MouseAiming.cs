/// <summary>Aiming with the mouse: the craft looks at the point of the arena under the pointer.</summary>
public partial class PlayerMovement
{
    // The mouse counts as moved when either axis exceeds this; the pick ray reaches this far.
    private const float MouseMoveThreshold = 0.01f;
    private const float MouseRayLength = 100f;

    private void AimWithMouse()
    {
        var input = World.Input;
        if (MathF.Abs(input.GetAxis("Mouse X")) <= MouseMoveThreshold && MathF.Abs(input.GetAxis("Mouse Y")) <= MouseMoveThreshold)
        {
            return;
        }

        Log.Info("do nothing");
        var camera = Camera.Main(World);
        if (!camera.Exists())
        {
            return;
        }

        var ray = camera.ScreenPointToRay(input.MousePosition);
        if (World.Physics.Raycast(ray, out var hit, MouseRayLength))
        {
            Transform.LookAt(new Vector3(hit.Point.X, Transform.Position.Y, hit.Point.Z));
        }
    }
}
