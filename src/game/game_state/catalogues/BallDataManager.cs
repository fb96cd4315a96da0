/*
 * Holds the balls in a fixed list and finds them by position. GetBallTableData uses the type's
 * number as the index, so each entry must stand at the place its E_BallItemType value gives, and a
 * new type needs its entry in step. The Ball helper fills what every ball has, and "with" adds the
 * extras of some.
 */
using static FreeKick.Game.E_BallItemType;

namespace FreeKick.Game;

/// <summary>The catalogue of balls.</summary>
public sealed class BallDataManager : Singleton_Mono<BallDataManager>
{
    public static readonly IReadOnlyList<BallTableData> BallTableAllDataList =
    [
        Ball(Santiago, 1, 0.3f, "football2014"),
        Ball(TelStar, 100, 0.4f, "football2014_single"),
        Ball(Tango, 1500, 0.5f, "ball_soccer_red_single") with { MultiGold = 2 },
        Ball(Axteca, 4000, 0.6f, "ball_soccer_blue_single") with { MultiBonus = 2 },
        Ball(Unico, 9000, 0.7f, "ball_soccer_black_single") with { AddShootCount = 1 },
        Ball(Questra, 15000, 0.8f, "ball_soccer_gold_single") with { AddTimeSec = 12, MultiAddScore = 3 },
        Ball(Tricolore, 30000, 0.8f, "ball_soccer_white_single") with { AddTimeSec = 15, BallControlLastZDepth = 0.3f },
        Ball(Fevernova, 35000, 0.8f, "ball_soccer_flame_single") with { AddTimeSec = 20, BallControlLastZDepth = 0.7f },
        Ball(TeamGiste, 40000, 0.9f, "ball_soccer_dark_single") with { AddTimeSec = 25, BallControlLastZDepth = 0.6f },
    ];

    /// <summary>The ball of that type; the first ball stands in for a type that has none.</summary>
    public BallTableData GetBallTableData(E_BallItemType type)
    {
        // Keeps Max and undefined numbers away from the index; they are logged and get the first
        // ball, Santiago.
        if (type is >= 0 and < Max)
            return BallTableAllDataList[(int)type];

        Debug.LogErrorFormat("GetBall Table Null  : {0}", type);
        return BallTableAllDataList[0];
    }

    /// <summary>
    /// Has no fallback: an index outside the list throws.
    /// </summary>
    public BallTableData GetBallTableDataIndex(int index) => BallTableAllDataList[index];

    /// <summary>
    /// Identity and skill cost follow from the type's number: number 0 costs 10 MP, number 4 costs
    /// 50. Name is the enum member's own name, so renaming the member changes it.
    /// </summary>
    static BallTableData Ball(E_BallItemType type, int price, float control, string texture) => new()
    {
        BallID = (int)type,
        BallItemType = type,
        Name = type.ToString(),
        BuyGold = price,
        BallControlFactorVal = control,
        PathTex = "Ball_Tex/" + texture,
        SkillUseMP = 10 * ((int)type + 1),
    };
}
