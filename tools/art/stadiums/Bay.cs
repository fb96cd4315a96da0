namespace FreeKick.Art;

/// <summary>The stretch of the stands between two aisles. Seen from the pitch it runs from left (0) to right (1).</summary>
sealed record Bay(Vector3 Left, Vector3 LeftOutward, Vector3 Right, Vector3 RightOutward, int Number)
{
    const float Radius = 8, HalfWidth = 33, NearEnd = 1, FarEnd = -106;

    /// <summary>All the bays, clockwise from the left of the stand behind the goal.</summary>
    public static IReadOnlyList<Bay> Ring { get; } = MakeRing();

    /// <summary>Whether it is behind the goal or in a corner beside it, where the player looks most.</summary>
    public bool IsNear => MathF.Min(Left.Z, Right.Z) > NearEnd - 0.1f;

    /// <summary>Whether it is at the goal's end of the ground, which is all that is ever seen closely.</summary>
    public bool IsDetailed => MathF.Min(Left.Z, Right.Z) > -32;

    public bool IsBehindGoal => Left.X < 0 && Right.X > 0 && IsNear;

    public Vector3 Along => Vector3.Normalize(Right - Left);

    /// <summary>The point that lies <paramref name="back"/> metres behind the front wall.</summary>
    public Vector3 At(float across, float back, float height) =>
        Vector3.Lerp(Left + LeftOutward * back, Right + RightOutward * back, across) + Vector3.UnitY * height;

    public float Width(float back) => Vector3.Distance(At(0, back, 0), At(1, back, 0));

    static Bay[] MakeRing()
    {
        Vector3[] pivots =
            [new(-HalfWidth, 0, NearEnd), new(HalfWidth, 0, NearEnd), new(HalfWidth, 0, FarEnd), new(-HalfWidth, 0, FarEnd)];
        int[] baysOfSide = [7, 10, 5, 10];
        var aisles = new List<(Vector3 Foot, Vector3 Outward)>();
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (pivots[side], pivots[(side + 1) % 4]);
            for (var i = 0; i < baysOfSide[side]; i++)
                Aisle(Vector3.Lerp(from, to, (float)i / baysOfSide[side]), side * 90);
            Aisle(to, side * 90);
            Aisle(to, side * 90 + 45);
        }
        return [.. aisles.Zip([.. aisles.Skip(1), aisles[0]]).Select((pair, number) =>
            new Bay(pair.First.Foot, pair.First.Outward, pair.Second.Foot, pair.Second.Outward, number))];

        void Aisle(Vector3 pivot, float degrees)
        {
            var outward = new Vector3(float.SinPi(degrees / 180), 0, float.CosPi(degrees / 180));
            aisles.Add((pivot + outward * Radius, outward));
        }
    }
}
