namespace FreeKick.Platform;

// Place, rotation and scale, both local and in the world.
public sealed partial class Node
{
    Vector3 offset;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => offset + new Vector3(AnchorPoint, 0);
        set => AnchoredPosition3 = value - new Vector3(AnchorPoint, 0);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    /// <summary>Its place in the world; for a node of the UI, its screen point.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>Its scale with its ancestors', disregarding the rotations between them.</summary>
    public Vector3 Scale => Parent == null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            Recompute();
            return worldMatrix;
        }
    }

    Vector3 AnchoredPosition3
    {
        set => Change(ref offset, value);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in its own space; the origin when it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    public Vector3 ToWorldDirection(Vector3 localDirection) => Rotation.Rotate(localDirection);

    public void LookAt(Vector3 worldPoint) => Rotation = Maths.LookRotation(worldPoint - Position);

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Moved();
    }

    // A stale node has only stale nodes below it, so the walk can stop there.
    void Moved()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Moved();
    }

    void Recompute()
    {
        if (!stale)
            return;

        size = (Parent?.Size ?? default) * (anchorMax - anchorMin) + sizeDelta;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        stale = false;
    }
}
