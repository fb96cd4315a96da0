/*
 * Copies a camera's transform, lens and projection so that they can be put back later.
 * SetCameraTrans fills the snapshot and SetCameraData writes it to a camera, so the first must run
 * before the second.
 */
namespace FreeKick.Game;

/// <summary>A snapshot of a camera's place and lens.</summary>
public sealed class CameraData
{
    public readonly TransformData m_TransData = new();
    public Vector3 m_WorldPos;
    public float m_fieldOfView, farClipPlane, nearClipPlane;
    public bool orthographic;

    public static void SetCameraData(Camera camera, CameraData data)
    {
        // The world position is written after this, so it decides where the camera ends up.
        camera.Node.SetTransData(data.m_TransData);
        (camera.FieldOfView, camera.Far, camera.Near) = (data.m_fieldOfView, data.farClipPlane, data.nearClipPlane);
        (camera.Orthographic, camera.Node.Position) = (data.orthographic, data.m_WorldPos);
    }

    public void SetCameraTrans(Camera camera)
    {
        m_TransData.SetTransformData(camera.Node);
        (m_fieldOfView, farClipPlane, nearClipPlane) = (camera.FieldOfView, camera.Far, camera.Near);
        (orthographic, m_WorldPos) = (camera.Orthographic, camera.Node.Position);
    }
}
