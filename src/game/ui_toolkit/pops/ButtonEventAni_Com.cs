namespace FreeKick.Game;

/// <summary>Swells a button when it is pressed. It stays large until the next press starts over.</summary>
public sealed class ButtonEventAni_Com : Component, IPressTarget
{
    public float m_DurationSec = 0.4f, m_ScaleSizeMulti = 1.3f;
    public Ease m_EaseType = Ease.InOutBounce;

    Vector3 m_InitButtonScale = Vector3.One;

    public void SetClickButtonAni() =>
        PanelEventAniManager_Com.Pop(Node, m_InitButtonScale, m_InitButtonScale * m_ScaleSizeMulti, m_DurationSec, m_EaseType);

    void IPressTarget.OnPress(Vector2 screenPoint) => SetClickButtonAni();

    protected override void OnFirstFrame() => m_InitButtonScale = Node.LocalScale;
}
