namespace FreeKick.Game;

/// <summary>The kicker browser.</summary>
public sealed class MemberPanelUI_Com : BrowserPanel<E_MemberItemType>
{
    // The stored type, not its catalogue row's: a kicker without a row of its own is served by the first.
    protected override E_MemberItemType InUse => PlayerDataManager.GetI.PPlayerBallNMemberData.SelectMemberType;

    protected override void Glide() => Screens.movetoPlayerCam();
}
