/*
 * Gives each column its position in the file, so a member added or moved shifts all those after
 * it. These numbers match eMisCSV only up to PostNWallSide, 17 in both; GoalKeeper is 24 here but
 * 22 there, so convert by name.
 */
namespace FreeKick.Game;

/// <summary>The columns of the mission table, in the order of the file.</summary>
public enum MissionColumn
{
    ID, ModeIcnNum, ModeGame,
    ModeTarget, ModeTargetPersent, ModeTargetSpeed, ModeTargetMinX, ModeTargetMinY, ModeTargetMaxX, ModeTargetMaxY,
    ModeBonus, ModeBonusPersent, ModeBonusVisiblePersent,
    ShootCount, TimeAttack,
    GoalTargetPathCount, GoalTargetPathModeNum, PostNWallSide,
    TargetMinScale, TargetMaxScale,
    BallMinX, BallMaxX, BallMinZ, BallMaxZ,
    GoalKeeper, InARow, GoalCount, Score, PointExactly,
    MP, XP,
    WallPersent, WallCount, WallRandomWidth, GoalKeeperVisible,
    StagePay, SkillPay, RuvelloShootPay,
    Languge_Ko, Languge_En, Languge_Ja, Languge_Ch, Languge_Ch_Chs, Languge_Fr, Languge_Ge,
    Languge_Ru, Languge_Th, Languge_vi, Languge_Ital, Languge_Por, Languge_Spain, Languge_Indonesia,
}
