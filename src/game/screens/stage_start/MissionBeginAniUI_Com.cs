namespace FreeKick.Game;

/// <summary>Each time the begin panel is shown, fades the stage in from black and brings the panel's parts in.</summary>
public sealed class MissionBeginAniUI_Com : Component
{
    const float PartsDelaySeconds = 0.5f;

    public IReadOnlyList<TweenAniSettingVal> TweenAnimationList = [];

    protected override void OnShown()
    {
        ResetPositopn();
        csStatic.instance._UICam.gotoBlackEmpty(csUIControl.FadeSeconds);
        this.After(PartsDelaySeconds, SetAnimationAniRect);
    }

    protected override void OnHidden() => this.CancelCalls();

    void ResetPositopn()
    {
        foreach (var step in TweenAnimationList)
            step.Rewind();
    }

    void SetAnimationAniRect()
    {
        foreach (var step in TweenAnimationList)
            step.Play();
        NewSoundManager.share?.OnBeginSound();
    }
}
