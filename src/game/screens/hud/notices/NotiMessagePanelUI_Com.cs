/*
 * Places the text at StartPosition, then sets up a slide in and a delayed slide back on the same
 * node; the end of the second hides it.
 */
namespace FreeKick.Game;

/// <summary>A text that slides in from the side, waits and slides out.</summary>
public sealed class NotiMessagePanelUI_Com : Notice
{
    public Label NotiMsgLabel = null!;
    public float m_Showdurationsec = 0.4f, m_Delaysec = 0.6f, m_Hidedurationsec = 0.2f;
    public Ease m_ShowTweenType = Ease.InBack;
    public Vector2 StartPosition = new(-1030, 190), EndPosition = new(-110, 190);

    public void SetNotiMessage(string text)
    {
        Raise();
        Node.AnchoredPosition = StartPosition;
        Node.TweenAnchoredPosition(EndPosition, m_Showdurationsec).Ease(m_ShowTweenType);
        // The delay counts from the call, so it spans the slide in and the wait: 0.4 + 0.6 starts
        // the exit at 1 s, and the strip hides at 1.2 s.
        Node.TweenAnchoredPosition(StartPosition, m_Hidedurationsec)
            .Delay(m_Showdurationsec + m_Delaysec).OnComplete(NotiMessageComplete);
        NotiMsgLabel.Text = text;
        NewSoundManager.share.OnClick_ButtonType(E_ButtonSoundType.Combo, Node.Name);
    }
}
