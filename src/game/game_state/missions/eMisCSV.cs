/*
 * Names the slots of the array inside MissionValues, so a stage's target and the player's progress
 * towards it sit at the same index.
 */
namespace FreeKick.Game;

/// <summary>The index into a stage's definition and into its running result.</summary>
public enum eMisCSV
{
    ID, ModeIcnNum, ModeGame,
    ModeTarget, ModeTargetPesent, ModeTargetSpeed, ModeTargetMinX, ModeTargetMinY, ModeTargetMaxX, ModeTargetMaxY,
    ModeBonus, ModeBonusPesent, ModeBonusVisiblePesent,
    ShootCount, TimeAttackSec,
    GoalTargetPath, GoalTargetPathModeNum,
    PostNWallSide, Post, WallSide, WallCorner, WallTop,
    GoalKeeper, InARow, GoalCount, Score, PointExactly,
    MP, XP,
    WallPersent, WallCount, WallRandomWidth, GoalKeeperVisible,
    RuvelloShootPay,
    /// <summary>
    /// Its value is the length of that array, so it must stay last.
    /// </summary>
    None,
}
