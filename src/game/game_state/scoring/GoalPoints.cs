namespace FreeKick.Game;

/// <summary>What a goal is worth.</summary>
public static class GoalPoints
{
    /// <summary>Every score is a multiple of this.</summary>
    public const int Step = 10;

    public static int OfArea(Area entry) => entry switch
    {
        Area.CornerLeft or Area.CornerRight => 90,
        Area.Top => 60,
        Area.Left or Area.Right => 30,
        _ => 10,
    };

    public static int OfRing(eTarget ring) => ring switch
    {
        eTarget.Yellow => 90,
        eTarget.Red => 60,
        eTarget.Blue => 30,
        _ => 0,
    };

    public static float PostFactor(Area post) => post switch
    {
        Area.CornerLeft or Area.CornerRight => 3,
        Area.Top => 2.5f,
        Area.Left or Area.Right => 2,
        _ => 1,
    };

    public static int BadgeFactor(eBonusMode badge) => badge switch
    {
        eBonusMode.x2 => 2,
        eBonusMode.x4 => 4,
        eBonusMode.x6 => 6,
        _ => 1,
    };

    /// <summary>The points of a goal; <paramref name="badge"/> is <c>none</c> when no badge was hit.</summary>
    public static int Of(Area entry, Area post, eTarget ring, eBonusMode badge, float streakWeight = 1, float ballFactor = 1) =>
        Step * (int)((OfArea(entry) + OfRing(ring)) * PostFactor(post) * BadgeFactor(badge) * streakWeight * ballFactor * 0.1f);
}
