namespace FreeKick.Game;

/// <summary>The entrance of the bonus game's intro.</summary>
public sealed class BonusMissionAniPanelUI_Com() : HomeAndPlayEntrance(buttonDelay: 0.2f)
{
    bool isHeld;

    public void SetBonusAnimationAniRect()
    {
        NewSoundManager.share.OnMenuMoveSound();
        Begin();
    }

    /// <summary>Keeps both buttons unusable while a question is open, also if the entrance ends under it.</summary>
    public void HoldButtons(bool held)
    {
        isHeld = held;
        DelayBTNAniComplete();
    }

    protected override void DelayBTNAniComplete() => PlayBTN.Interactable = HomeBTN.Interactable = !isHeld;
}
