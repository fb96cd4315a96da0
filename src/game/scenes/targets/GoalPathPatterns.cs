namespace FreeKick.Game;

public static class GoalPathPatterns
{
    static readonly GoalPathPattern Curl = new(
        "CurlLeft", [new(1.1f, 1.2f, -14), new(0.75f, 1.55f, -9), new(0.1f, 1.5f, -4)], new(-0.5f, 1.2f, 0), Spots(12, 16, 32));

    static readonly GoalPathPattern Banana = new(
        "BananaLeft", [new(1.75f, 1.2f, -14.5f), new(2.1f, 1.65f, -9), new(2, 1.65f, -4)], new(1.9f, 1.4f, 0), Spots(12, 16, 32));

    public static readonly GoalPathPattern[] All =
    [
        Curl,
        Curl.Mirrored("CurlRight"),
        new("Lob", [new(0.4f, 2.2f, -15), new(0.9f, 2.85f, -9.5f), new(1.4f, 2.6f, -4)], new(1.8f, 1.9f, 0), Spots(12, 16, 32)),
        new("Dip", [new(-0.4f, 2, -15), new(-0.9f, 2.1f, -9), new(-1.5f, 1.3f, -3.5f)], new(-1.9f, 0.55f, 0), Spots(12, 16, 32)),
        new("Snake", [new(0.6f, 0.95f, -17), new(-0.35f, 1.5f, -10), new(0.2f, 1.5f, -3)], new(0.6f, 1.25f, 0), Spots(12, 16, 32)),
        new("Drive", [new(0.7f, 0.95f, -15), new(1.4f, 1.15f, -9.5f), new(2.1f, 0.95f, -4)], new(2.6f, 0.6f, 0), Spots(12, 16, 32)),
        Banana,
        Banana.Mirrored("BananaRight"),
    ];

    static Rect Spots(float aside, float nearest, float farthest) => new(-aside, -farthest, 2 * aside, farthest - nearest);
}
