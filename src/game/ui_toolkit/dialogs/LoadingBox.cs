namespace FreeKick.Game;

/// <summary>
/// The box that is up while the game waits. Its owner closes it when the answer comes; else it times out and says so.
/// </summary>
public sealed class LoadingBox : ModalBox
{
    public Label SecText = null!;
    public Image MessageBG = null!, WaitingBGImg = null!;

    Action<LoadingBox>? m_LoadingCallFN;
    Tween? countdown;
    bool m_SecTextFlag = true;
    int m_CountSecCount;

    public bool ISTimeOver { get; private set; }

    public void Show(string? message, float seconds, bool imageOnly, Action<LoadingBox>? callback, bool secondsText)
    {
        Message.Text = message;
        (m_LoadingCallFN, m_CountSecCount, m_SecTextFlag, ISTimeOver) = (callback, (int)seconds, secondsText, false);
        if (seconds > 0)
            StartLoadingPrograss();
        else
            SecText.Node.Hide();

        WaitingBGImg.Node.SetActive(imageOnly);
        Message.Node.SetActive(!imageOnly);
        MessageBG.Node.SetActive(!imageOnly);
    }

    // A timed call rather than a routine: the wait must run out even under a newer box that hides this one.
    public void StartLoadingPrograss()
    {
        SecText.Node.SetActive(m_SecTextFlag);
        var left = m_CountSecCount;
        SecText.Text = left.Digits();
        countdown?.Kill();
        countdown = this.Every(1, firstDelay: 1, call: () =>
        {
            SecText.Text = (--left).Digits();
            if (left > 0)
                return;

            ISTimeOver = true;
            Close();
        });
    }

    public void UpdateSecText(string text)
    {
        SecText.Node.Show();
        SecText.Text = text;
    }

    public void TimerSecOverCallFN() => Take(ref m_LoadingCallFN)?.Invoke(this);

    public override void Close()
    {
        countdown?.Kill();
        TimerSecOverCallFN();
        base.Close();
    }

    public override void IgnoreCallFNClose()
    {
        m_LoadingCallFN = null;
        Close();
    }

    /// <summary>Does nothing: it takes its text in <see cref="Show"/>.</summary>
    public override void SetMessage(string? message, string? title)
    {
    }
}
