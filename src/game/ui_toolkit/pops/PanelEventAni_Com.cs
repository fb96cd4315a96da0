namespace FreeKick.Game;

/// <summary>A panel's own pop, about the scale that it first had.</summary>
public sealed class PanelEventAni_Com : Component
{
    public float m_DurationSec = 0.4f, m_MinScaleSizeMulti = 0.5f;
    public Ease m_EaseType = Ease.OutBounce;

    Vector3? m_InitPanelUIScale;

    public void InitSetting() => m_InitPanelUIScale ??= Node.LocalScale;

    public void ShowPanelUIAnimation() => Pop(m_MinScaleSizeMulti, 1);

    /// <summary>Shrinks the panel. It stays showing, and small.</summary>
    public void HidePanelUIAnimation() => Pop(1, m_MinScaleSizeMulti);

    protected override void OnFirstFrame() => InitSetting();

    void Pop(float from, float to)
    {
        var full = m_InitPanelUIScale ??= Node.LocalScale;
        PanelEventAniManager_Com.Pop(Node, full * from, full * to, m_DurationSec, m_EaseType);
    }
}
