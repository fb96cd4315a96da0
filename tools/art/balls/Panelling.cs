namespace FreeKick.Art;

/// <summary>A way to cut a ball into panels: the faces of a convex solid, blown up onto the sphere.</summary>
sealed class Panelling(Vector3[] faces)
{
    const float Phi = 1.618034f;

    static readonly Vector3[] Twelve = Mirrored(new(0, 1, Phi));
    static readonly Vector3[] Eight = Mirrored(Vector3.One);
    static readonly Vector3[] Twenty = [.. Eight, .. Mirrored(new(0, Phi, 1 / Phi))];

    /// <summary>Twelve pentagons, which come first, and twenty hexagons. The pentagons lie a little further out.</summary>
    public static readonly Panelling Classic = new([.. Twelve.Select(face => face / 1.0265f), .. Twenty]);
    public static readonly Panelling Pentagons = new(Twelve);
    public static readonly Panelling Triangles = new(Twenty);
    public static readonly Panelling Octants = new(Eight);
    public static readonly Panelling Cube = new(Mirrored(Vector3.UnitX));
    public static readonly Panelling Diamonds = new([.. Mirrored(Vector3.UnitX), .. Mirrored(new(1, Phi * Phi, Phi))]);

    /// <summary>The panel under a point of the unit sphere.</summary>
    public PanelSpot At(Vector3 point)
    {
        var panel = 0;
        for (var i = 1; i < faces.Length; i++)
            if (Vector3.Dot(point, faces[i] - faces[panel]) > 0)
                panel = i;

        var (seam, neighbour) = (float.MaxValue, 0);
        for (var i = 0; i < faces.Length; i++)
            if (i != panel && Vector3.Dot(point, Vector3.Normalize(faces[panel] - faces[i])) is var distance && distance < seam)
                (seam, neighbour) = (distance, i);
        return new(panel, Vector3.Normalize(faces[panel]), Vector3.Normalize(faces[neighbour]), seam);
    }

    /// <summary>The direction under every change of signs and every rotation of its three coordinates.</summary>
    static Vector3[] Mirrored(Vector3 v) =>
    [
        .. (from turned in new[] { v, new(v.Y, v.Z, v.X), new(v.Z, v.X, v.Y) }
            from signs in Enumerable.Range(0, 8)
            select turned * new Vector3(1 - 2 * (signs & 1), 1 - (signs & 2), 1 - (signs & 4) / 2))
            .Distinct().Select(Vector3.Normalize),
    ];
}

/// <summary>The panel under a point, its middle and its nearest neighbour's, and the radians to their seam.</summary>
readonly record struct PanelSpot(int Panel, Vector3 Middle, Vector3 Neighbour, float Seam);
