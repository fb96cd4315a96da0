namespace FreeKick.Game;

/// <summary>The banner of a won stage: each time it is shown, the jingle plays and its parts come in.</summary>
public sealed class MissionClearAni : Component
{
    public IReadOnlyList<TweenAniSettingVal> TweenAnimationList = [];

    protected override void OnShown()
    {
        var sound = NewSoundManager.share;
        sound.SetStopCurrentBackGroundSound();
        sound.OnClearSound();
        SetAnimationAniRect();
    }

    void SetAnimationAniRect()
    {
        foreach (var step in TweenAnimationList)
            step.Play();
        NewSoundManager.share.OnMenuMoveSound();
    }
}
