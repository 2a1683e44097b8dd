/// <summary>Turns its object to the main camera's orientation late in the frame, so a flat sprite on it is seen face-on.</summary>
public class CameraFacingBillboard : Behaviour
{
    /// <summary>The main camera, looked up every frame.</summary>
    public Camera? m_Camera;

    // Late, so the billboard sees the camera's final pose of the frame.
    protected override void LateUpdate()
    {
        m_Camera = Camera.Main(World);
        if (!m_Camera.Exists())
        {
            return;
        }

        var cameraRotation = m_Camera.Transform.Rotation;
        Transform.LookAt(Transform.Position + Vector3.Transform(Vector3.UnitZ, cameraRotation), Vector3.Transform(Vector3.UnitY, cameraRotation));
    }
}
