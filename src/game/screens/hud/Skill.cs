namespace FreeKick.Game;

/// <summary>Something that changes the ball for one shot.</summary>
/// <param name="Type">Its number, by which its pictures are listed.</param>
/// <param name="UsesKey">The preference that counts its uses.</param>
/// <param name="NameKey">The text key of its name.</param>
/// <param name="InfoKey">The text key of what it does.</param>
/// <param name="Price">The gold that a refill costs.</param>
public sealed record Skill(int Type, string UsesKey, string NameKey, string InfoKey, int Price)
{
    public const int UsesOfRefill = 3;

    public static Skill FireShot { get; } = new(0, SaveKeys.FireShotUses, "파이어볼", "강력한 슈팅으로 장애물을 날려버립니다", 1700);
    public static Skill DoubleScore { get; } = new(1, SaveKeys.DoubleScoreUses, "더블스코어 볼", "골 성공시 점수를 2배로 획득합니다", 1700);
    public static Skill BigBall { get; } = new(2, SaveKeys.BigBallUses, "빅볼", "거대한 공으로 모든 장애물을 날려버립니다.", 2100);

    public int Uses => Prefs.GetInt(UsesKey);

    public void StoreUses(int uses)
    {
        Prefs.SetInt(UsesKey, uses);
        PlayerDataManager.GetI.SavePlayerExtendData(true);
    }
}
