namespace FreeKick.Game;

/// <summary>Brings a <see cref="ResultPanel"/> in. The back key is off until its buttons come.</summary>
public abstract class ResultEntrance : Component
{
    /// <summary>The slide of the card.</summary>
    public TweenAniSettingVal BGAnimationRect = null!;

    bool holdsBackKey;

    /// <summary>Drops the steps that are still to come.</summary>
    public virtual void Stop()
    {
        this.CancelCalls();
        FreeBackKey();
    }

    protected static void Offer(Button button, bool usable)
    {
        button.Node.Show();
        button.Interactable = usable;
    }

    protected void SlideIn()
    {
        Stop();
        (holdsBackKey, BackKeyEventManager.GetI.ISBackKeyEvent) = (true, false);
        Play(BGAnimationRect, _On_BGMoveComplete);
    }

    protected abstract void _On_BGMoveComplete();

    /// <summary>Plays a step, and goes on after it unless the entrance has been stopped.</summary>
    protected void Play(TweenAniSettingVal step, Action then)
    {
        step.Play();
        this.After(step.DelaySec + step.DrationSec, then);
    }

    protected void FreeBackKey()
    {
        if (holdsBackKey)
            (holdsBackKey, BackKeyEventManager.GetI.ISBackKeyEvent) = (false, true);
    }
}
