/*
 * Gives the shared info panel its balls: prices and effects come from the ball table, ownership
 * and choice from the saved player data. The base class decides when each override runs, and the
 * public methods pass the panel's clicks on to it.
 */
namespace FreeKick.Game;

/// <summary>Shows and sells a ball.</summary>
public sealed class BallInfoPanelUI_Com : BrowserInfoPanel<E_BallItemType>
{
    protected override (string, string) Refusals => ("Ball Item Exp Limit..", "Already Ball Buy ..");

    public void SetVisibleBallInfoData(E_BallItemType type) => Show(type);

    public bool ISBallLimite(E_BallItemType type) => IsLimited(type);

    public void _On_BuyBallItem() => BuyShown();

    public void _On_SelectBallItem() => SelectShown();

    /// <summary>
    /// Show ends with this, so a ball is worn while browsed even if not owned; closing the browser
    /// dresses the chosen one again.
    /// </summary>
    public override void Dress(E_BallItemType type) => Saved.SetBallSkinChange(type);

    protected override BrowserEntry Describe(E_BallItemType type)
    {
        var ball = BallDataManager.GetI.GetBallTableData(type);
        return new BrowserEntry(LanguageM.GetTextValue($"Ball_{ball.BallID}"), ball.BuyGold, ball.BuyLimiteEXP,
            ball.BallControlFactorVal, ball.AddShootCount, ball.AddTimeSec, ball.MultiGold);
    }

    protected override bool IsOwned(E_BallItemType type) => Saved.PPlayerBallNMemberData.HasBallType(type);

    protected override bool IsSelected(E_BallItemType type) => Saved.PPlayerBallNMemberData.ISSelectBallType(type);

    /// <summary>
    /// BuyShown takes the gold itself, right after this call.
    /// </summary>
    protected override void Own(E_BallItemType type) => Saved.AddBallData(type);

    protected override void Select(E_BallItemType type) => Saved.SetSelectBall(type);
}
