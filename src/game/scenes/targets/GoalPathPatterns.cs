namespace FreeKick.Game;

/// <summary>
/// The goal paths, by the mission table's pattern number. Each has three markers, of which a stage shows the first few.
/// <code>
/// no.  pattern      the ball                                     BallZ  BallX up to
/// 0    CurlLeft     out to the right, back to the middle         17-35  12
/// 1    CurlRight    its mirror image                             17-35  12
/// 2    Lob          above the bar's height, down on the right    28-35  12
/// 3    Dip          up early, down to the left foot of the goal  28-35  12
/// 4    Snake        right, left and right again                  17-35  12
/// 5    Drive        low and straight at the right: the easiest   17-35  8
/// 6    BananaLeft   wide round the right of a wall               18-35  8
/// 7    BananaRight  its mirror image                             18-35  8
/// </code>
/// A bend needs time in the air. The ball has most from 18 m and from beyond 28 m, and least from about 25 m, where the curls
/// and the snake are hardest. All this is for a pitch without a wall.
/// </summary>
public static class GoalPathPatterns
{
    static readonly GoalPathPattern Curl = new(
        "CurlLeft", [new(1, 1.2f, -14), new(0.75f, 1.55f, -9), new(0.2f, 1.5f, -4)], new(-0.2f, 1.2f, 0),
        Spots(17, 35, aside: 12));

    static readonly GoalPathPattern Banana = new(
        "BananaLeft", [new(1.75f, 1.2f, -14.5f), new(2.1f, 1.65f, -9), new(2, 1.65f, -4)], new(1.9f, 1.4f, 0),
        Spots(18, 35, aside: 8));

    public static readonly GoalPathPattern[] All =
    [
        Curl,
        Curl.Mirrored("CurlRight"),
        new("Lob", [new(0.2f, 2.1f, -15), new(0.8f, 2.75f, -9.5f), new(1.5f, 2.5f, -4)], new(2, 1.85f, 0),
            Spots(28, 35, aside: 12)),
        new("Dip", [new(-0.2f, 1.8f, -15), new(-0.8f, 2, -9), new(-1.5f, 1.3f, -3.5f)], new(-1.9f, 0.65f, 0),
            Spots(28, 35, aside: 12)),
        new("Snake", [new(0.6f, 0.95f, -17), new(-0.35f, 1.5f, -10), new(0.2f, 1.5f, -3)], new(0.6f, 1.25f, 0),
            Spots(17, 35, aside: 12)),
        new("Drive", [new(0.7f, 0.95f, -15), new(1.4f, 1.15f, -9.5f), new(2.1f, 0.95f, -4)], new(2.6f, 0.6f, 0),
            Spots(17, 35, aside: 8)),
        Banana,
        Banana.Mirrored("BananaRight"),
    ];

    static Rect Spots(float nearest, float farthest, float aside) => new(-aside, -farthest, 2 * aside, farthest - nearest);
}
