namespace FreeKick.Game;

/// <summary>The preference keys of the saved game.</summary>
public static class SaveKeys
{
    public const string Bonus = "BonusCheck";
    public const string Player = "PlayerInfoData";
    public const string BallsAndLooks = "BallNMemberData";
    public const string DailyGift = "DailyGiftLast";
    public const string Options = "OptionD";
    public const string Progress = "ExtendData";
    public const string Versus = "MultiData";
    public const string Stars = "SComplete";
    public const string StarsAsText = "Test_SComplete";

    /// <summary>The keys of the records that every start reads.</summary>
    public static readonly string[] Records = [Bonus, Player, BallsAndLooks, Options, Progress, Versus, Stars];

    public const string FireShotUses = "Sk_FireShoot";
    public const string DoubleScoreUses = "Sk_Score2X";
    public const string BigBallUses = "Sk_BigBall";

    /// <summary>The key of the states of nine stages.</summary>
    public static string StagePage(int page) => StagePagePrefix + SaveJson.Of(page);

    public static bool IsStagePage(string key) => key.StartsWith(StagePagePrefix, StringComparison.Ordinal) &&
        int.TryParse(key.AsSpan(StagePagePrefix.Length), out int page) && key == StagePage(page);

    const string StagePagePrefix = "stage_";
}
