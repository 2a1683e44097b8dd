/// <summary>Aiming with the mouse: the craft looks at the point of the arena under the pointer.</summary>
public partial class PlayerMovement
{
    // The mouse counts as moved when either axis exceeds this; the pick ray reaches this far.
    private const float MouseMoveThreshold = 0.01f;
    private const float MouseRayLength = 100f;

    // The pick ray passes at most this many of the craft's own colliders, stepping this far past each.
    private const int MaxOwnHits = 4;
    private const float OwnHitSkip = 0.01f;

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
        if (PickBeyondCraft(ray, out var point))
        {
            Transform.LookAt(new Vector3(point.X, Transform.Position.Y, point.Z));
        }
    }

    /// <summary>
    /// The first point the pick ray meets that is not the craft itself: with the pointer over the
    /// craft, its own hull or shield bubble would otherwise be "the arena under the pointer" and
    /// turn it toward a point on itself, often backward.
    /// </summary>
    private bool PickBeyondCraft(Ray ray, out Vector3 point)
    {
        var origin = ray.Origin;
        var remaining = MouseRayLength;
        for (var i = 0; i < MaxOwnHits && World.Physics.Raycast(origin, ray.Direction, out var hit, remaining); i++)
        {
            if (!IsOwn(hit.Collider.Transform))
            {
                point = hit.Point;
                return true;
            }

            // Start again just past the entry point: a ray that starts inside a collider does not hit it.
            var step = hit.Distance + OwnHitSkip;
            origin += ray.Direction * step;
            remaining -= step;
        }

        point = default;
        return false;
    }

    private bool IsOwn(Transform other)
    {
        for (var t = other; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, Transform))
            {
                return true;
            }
        }

        return false;
    }
}
