namespace FreeKick.Platform;

/// <summary>A ribbon through given points of the world.</summary>
public sealed class Line : Ribbon
{
    public Vector3[] Points { get; set; } = [];

    protected override int PointCount => Points.Length;

    protected override (Vector3 Position, float Along) PointAt(int index) => (Points[index], index / (Points.Length - 1f));
}
