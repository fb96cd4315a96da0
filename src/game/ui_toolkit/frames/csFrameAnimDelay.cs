namespace FreeKick.Game;

/// <summary>Switches a frame animation on and off some seconds after the first frame.</summary>
public sealed class csFrameAnimDelay : Component
{
    public bool m_Begin = true, m_End;
    public float m_DelayTimeBegin, m_DelayTimeEnd;
    public csFrameAnim cs = null!;

    protected override void OnFirstFrame()
    {
        if (m_Begin)
            this.After(m_DelayTimeBegin, () => cs.EnableModeAnim = true);
        if (m_End)
            this.After(m_DelayTimeEnd, () => cs.EnableModeAnim = false);
    }
}
