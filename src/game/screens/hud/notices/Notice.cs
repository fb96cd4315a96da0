namespace FreeKick.Game;

/// <summary>Something that pops up over the HUD and hides itself again.</summary>
public abstract class Notice : Component
{
    /// <summary>The scale from which a notice grows.</summary>
    protected const float Speck = 0.1f;

    public void NotiMessageComplete() => Node.Hide();

    /// <summary>Shows it afresh, even if it is still up.</summary>
    protected void Raise()
    {
        Node.KillTweens();
        Node.Hide();
        Node.Show();
    }

    /// <summary>Raises it, bouncing to full size, and lets it shrink away.</summary>
    protected void Pop(float growSeconds, float holdSeconds, float shrinkSeconds)
    {
        Raise();
        Node.LocalScale = new Vector3(Speck);
        Node.TweenScale(1, growSeconds).Ease(Ease.OutBounce);
        Node.TweenScale(Speck, shrinkSeconds).Delay(growSeconds + holdSeconds).OnComplete(NotiMessageComplete);
    }
}
