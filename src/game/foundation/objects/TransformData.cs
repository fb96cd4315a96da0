namespace FreeKick.Game;

/// <summary>A snapshot of a node's local position, rotation and scale.</summary>
public sealed class TransformData
{
    public Vector3 LocalPos { get; set; }
    public Vector3 LocalScale { get; set; }

    /// <summary>The same rotation as <see cref="LocalQuatern"/>, as Euler angles.</summary>
    public Vector3 LocalRot { get; private set; }

    public Quaternion LocalQuatern { get; private set; }

    public void SetTransformData(Node node)
    {
        (LocalPos, LocalScale) = (node.LocalPosition, node.LocalScale);
        SetLocalRot(node.LocalRotation);
    }

    public void SetLocalRot(Vector3 euler) => (LocalRot, LocalQuatern) = (euler, Maths.Euler(euler));

    public void SetLocalRot(float x, float y, float z) => SetLocalRot(new Vector3(x, y, z));

    public void SetLocalRot(Quaternion rotation) => (LocalRot, LocalQuatern) = (rotation.ToEuler(), rotation);
}
