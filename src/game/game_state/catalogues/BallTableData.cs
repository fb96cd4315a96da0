namespace FreeKick.Game;

/// <summary>A ball of the catalogue: its price, its look and what it adds to a shot or a stage.</summary>
public sealed record BallTableData
{
    public int BallID { get; init; } = -1;
    public E_BallItemType BallItemType { get; init; } = E_BallItemType.Max;
    public string Name { get; init; } = "";
    public int BuyGold { get; init; }
    public int BuyLimiteEXP { get; init; }
    public string BallSkinURL { get; init; } = "";
    public string BallThumURL { get; init; } = "";
    public string BallDescript { get; init; } = "";

    /// <summary>How well the ball steers in flight.</summary>
    public float BallControlFactorVal { get; init; }

    public float BallControlLastZDepth { get; init; }

    /// <summary>The factor on a goal's score.</summary>
    public float MultiAddScore { get; init; } = 1;

    public float MultiGold { get; init; }
    public float MultiEXP { get; init; }
    public float MultiBonus { get; init; }
    public int AddShootCount { get; init; }
    public int AddTimeSec { get; init; }

    /// <summary>One texture if the path holds "_single"; otherwise the stem of three, ending in "_a", "_b" and "_c".</summary>
    public string PathTex { get; init; } = "";

    public int SkillUseMP { get; init; } = 100;
}
