/*
 * Maps the name "fieldOfView" onto the wrapped camera's field of view; other names are refused,
 * reading as 0 with a false result, and leave the camera unchanged.
 */
namespace Ostrel.Engine;

/// <summary>Keys a camera's "fieldOfView".</summary>
internal sealed class CameraAnimatable(Camera camera) : IAnimatable
{
    public bool SetAnimatedFloat(string property, float value)
    {
        if (property != "fieldOfView")
        {
            return false;
        }

        camera.FieldOfView = value;
        return true;
    }

    public bool TryGetAnimatedFloat(string property, out float value)
    {
        value = property == "fieldOfView" ? camera.FieldOfView : 0f;
        return property == "fieldOfView";
    }
}
