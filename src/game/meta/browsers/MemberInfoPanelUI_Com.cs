/*
 * Gives the shared info panel its kickers, from the kicker table and the saved player data. Buying
 * and choosing follow the base class's rules; what differs from the balls is the look, which goes
 * through the lobby's Model.
 */
namespace FreeKick.Game;

/// <summary>Shows and sells a kicker.</summary>
public sealed class MemberInfoPanelUI_Com : BrowserInfoPanel<E_MemberItemType>
{
    public required LobbyKicker Model { get; init; }

    protected override (string, string) Refusals => ("Player Item Buy Exp Limit..", "Already PlayerItem Item Buy..");

    public void SetVisibleMemberInfoData(E_MemberItemType type) => Show(type);

    public bool ISMemberLimite(E_MemberItemType type) => IsLimited(type);

    public void _On_BuyMemberItem() => BuyShown();

    public void _On_SelectMemberItem() => SelectShown();

    /// <summary>
    /// Runs at the end of each Show, and again with the chosen kicker when the browser closes.
    /// </summary>
    public override void Dress(E_MemberItemType type)
    {
        Saved.SetMemberSkinChange();
        // Null stands for the selected kicker, so Browsed holds a table row just while another one
        // is on show.
        Model.Browsed = IsSelected(type) ? null : MemberDataManager.GetI.GetMemberTableData(type);
    }

    protected override BrowserEntry Describe(E_MemberItemType type)
    {
        var kicker = MemberDataManager.GetI.GetMemberTableData(type);
        // The name shown is the enum member's own, not a translated text.
        return new BrowserEntry(type.ToString(), kicker.BuyGold, kicker.BuyLimiteEXP,
            kicker.BallControlLastZDepth, kicker.AddShootCount, kicker.AddTimeSec, kicker.MultiGold);
    }

    protected override bool IsOwned(E_MemberItemType type) => Saved.PPlayerBallNMemberData.HasMemberType(type);

    protected override bool IsSelected(E_MemberItemType type) => Saved.PPlayerBallNMemberData.ISSelectMemberType(type);

    protected override void Own(E_MemberItemType type) => Saved.AddMemberData(type);

    protected override void Select(E_MemberItemType type) => Saved.SetSelectMember(type);
}
