/*
 * Home clicks and the back key both arrive at _On_HomeBackClick, which in bonus mode holds the
 * buttons and opens a question whose answer comes back to ResMessageBoxResult.
 */
namespace FreeKick.Game;

/// <summary>Explains the bonus game. Going home from it asks first, since the game is not offered again.</summary>
public sealed class BonusMissionPanelUI_Com : ResultPanel
{
    public Label BonusMissionLabel = null!, DF_TitleLabel = null!, DF_PlayBTNLabel = null!;
    public BonusMissionAniPanelUI_Com BonusMissAniPanelUICom = null!;

    protected override ResultEntrance Entrance => BonusMissAniPanelUICom;

    public void SetVisibleBonusMissionPanelUI() => BonusMissAniPanelUICom.SetBonusAnimationAniRect();

    public void _On_PlayClick()
    {
        Leave();
        Screens.selectPlayingMission_clickPlay();
    }

    public override void _On_HomeBackClick()
    {
        if (Hub.Mode != eMode.Bonus)
        {
            base._On_HomeBackClick();
            return;
        }

        BonusMissAniPanelUICom.HoldButtons(true);
        Questions.LeaveBonusGame(ResMessageBoxResult);
    }

    protected override void InitAllSettingLabels()
    {
        LanguageM.SetTextLabel("U_BonusGameTitle", DF_TitleLabel);
        LanguageM.SetTextLabel("U_Reveal_Comment", BonusMissionLabel);
        LanguageM.SetTextLabel("U_Play", DF_PlayBTNLabel);
    }

    void ResMessageBoxResult(DialogResult result)
    {
        // Released on either answer, since any answer but OK leaves the player on this panel,
        // where both buttons are needed.
        BonusMissAniPanelUICom.HoldButtons(false);
        // OK goes straight to the base version, because this class's own override would ask again.
        if (result == DialogResult.OK)
            base._On_HomeBackClick();
    }
}
