namespace FreeKick.Game;

/// <summary>The pop with which dialogs and panels come and go.</summary>
public sealed class PanelEventAniManager_Com : Singleton_Mono<PanelEventAniManager_Com>
{
    /// <summary>
    /// Jumps the target to one scale and tweens it to another. With <paramref name="halt"/>, its other tweens stop for good.
    /// </summary>
    public void SetScaleAnimation(Node target, float start, float end, float seconds, Action? completion, Ease ease, bool halt) =>
        Pop(target, new Vector3(start), new Vector3(end), seconds, ease, halt).OnComplete(completion);

    // In real time, since the pause panel and the leave question open while the game stands still.
    internal static Tween Pop(Node target, Vector3 start, Vector3 end, float seconds, Ease ease, bool halt = true)
    {
        if (halt)
            target.KillTweens();
        target.LocalScale = start;
        return target.TweenScale(end, seconds).Ease(ease).InRealTime();
    }
}
