using static FreeKick.Game.E_GoalDetermineHeightType;
using static FreeKick.Game.E_GoalDetermineWidthType;

namespace FreeKick.Game;

/// <summary>The bands into which the keeper divides his goal, and the move with which he covers each.</summary>
public static class KeeperMoves
{
    public const string Stand = "stand";

    const float Hurry = 1.3f;

    // R and L are the keeper's own right and left: he faces the kicker.
    static readonly string[,] Saves =
    {
        { "Center_Low", "Center_Middle", "Center_Jump" },
        { "R_22", "R_13", "R_4" },
        { "R_21", "R_12", "R_3" },
        { "R_20", "R_11", "R_2" },
        { "R_19", "R_10", "R_1" },
        { "L_24", "L_15", "L_6" },
        { "L_25", "L_16", "L_7" },
        { "L_26", "L_17", "L_8" },
        { "L_27", "L_18", "L_9" },
    };

    public static E_GoalDetermineHeightType HeightBand(float height) => height < 0.8f ? Low : height < 1.6f ? Middle : High;

    public static E_GoalDetermineWidthType WidthBand(float x) => MathF.Abs(x) switch
    {
        < 0.3f => Center,
        < 0.9f => x < 0 ? Left_Dist0 : Right_Dist0,
        < 1.8f => x < 0 ? Left_Dist1 : Right_Dist1,
        < 2.7f => x < 0 ? Left_Dist2 : Right_Dist2,
        _ => x < 0 ? Left_Dist3 : Right_Dist3,
    };

    /// <summary>The move for a band, and how much faster than usual it is played.</summary>
    public static (string Trigger, float Pace) Save(E_GoalDetermineWidthType width, E_GoalDetermineHeightType height)
    {
        var near = width is Center or Left_Dist0 or Left_Dist1 or Right_Dist0 or Right_Dist1;
        return (Saves[(int)width, (int)height], height == Low && near ? Hurry : 1);
    }

    /// <summary>How he gets out of a fire ball's way.</summary>
    public static (string Trigger, float Pace) Dodge(E_GoalDetermineWidthType width) => width switch
    {
        Center => ("N_1", Hurry),
        <= Left_Dist3 => ("N_2", Hurry),
        _ => ("N_3", 1),
    };
}
