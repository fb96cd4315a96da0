namespace FreeKick.Art;

/// <summary>A point of a part of the body, as its painter sees it. <paramref name="Turn"/> is its u.</summary>
readonly record struct Spot(Vector3 Point, Vector3 Normal, float Turn)
{
    public float X => Point.X;
    public float Y => Point.Y;
    public float Z => Point.Z;
}
