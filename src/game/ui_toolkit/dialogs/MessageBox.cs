using static FreeKick.Game.DialogResult;

namespace FreeKick.Game;

/// <summary>
/// A box with a title, a message and up to three answers. It reports exactly one answer, pops out and is destroyed.
/// </summary>
public sealed class MessageBox : ModalBox
{
    const float TwoApart = 90, ThreeApart = 125;

    public Button? CloseXBTN;
    public Button OKButtonType = null!, CancelButtonType = null!, IgnorButtonType = null!;

    /// <summary>The OK answer in the look of one that can't be undone. It stands in for the usual OK on a box so marked.</summary>
    public Button? DestructiveOKButton;
    public Vector2 BTNDefaultSize = new(131, 57);

    /// <summary>The box's own dimmer, on a layer that has none. It goes as soon as the box is answered.</summary>
    public Node? Dimmer;

    readonly string[] m_BtnLabel = Enum.GetNames<DialogResult>()[..(int)MAX];
    Action<DialogResult>? m_FinishCallFN;
    DialogResult m_Result;
    Tween? m_ShowCoroutine;

    /// <summary>Whether it has been answered and is on its way out.</summary>
    public bool IsClosed { get; private set; }

    public void Show(
        string? message, string? title, Action<DialogResult>? callback, MessageBoxButtons buttons, DialogResult defaultResult,
        bool showX)
    {
        RegistBackEvent_MessageBox();
        Node.Show();
        m_FinishCallFN = callback;
        SetMessage(message, title);
        UpdatButtons(buttons);
        m_Result = defaultResult;
        UpdateResize();
        CloseXBTN?.Node.SetActive(showX);
    }

    /// <summary>Gives the OK answer the look of one that throws something away for good, such as the whole save.</summary>
    public MessageBox AsDestructive()
    {
        if (DestructiveOKButton is { } destructive && OKButtonType.Node.ActiveSelf)
        {
            destructive.Node.Show();
            OKButtonType.Node.Hide();
        }
        return this;
    }

    public void SetButtonLabel(DialogResult result, string? label) => m_BtnLabel[(int)result] = label ?? "";

    public void SetPosition(float x, float y) => Node.AnchoredPosition = new Vector2(x, y);

    public void SetSize(float width, float height)
    {
        WidthSize = width;
        UpdateResize();
    }

    /// <summary>Adds one more button, made by the template beside the answers.</summary>
    public Button CreateButton(Func<Node, Button> template, string label, Action clicked)
    {
        var button = Scenes.Build(() => template(OKButtonType.Node.Parent!));
        button.SetLabel(label);
        button.Clicked += clicked;
        return button;
    }

    /// <summary>Counts the seconds down on the first button, and closes the box at zero.</summary>
    public void StartCoroutineDialogBox(float seconds)
    {
        StopCoroutineDialogBox();

        // A timed call rather than a routine, which would end for good once a newer box had hidden this one.
        var left = (int)seconds;
        m_ShowCoroutine = this.Every(1, () => CountDown(--left), firstDelay: 1);
        CountDown(left);
    }

    public void StopCoroutineDialogBox() => m_ShowCoroutine?.Kill();

    public override void Close()
    {
        if (IsClosed)
            return;

        IsClosed = true;
        StopCoroutineDialogBox();
        UnRegistBackEvent_MessageBox();
        Take(ref m_FinishCallFN)?.Invoke(m_Result);
        LeaveLayer();
        Dimmer?.Hide();
        HideMessageBoxTween();
    }

    public override void IgnoreCallFNClose()
    {
        m_FinishCallFN = null;
        Close();
    }

    public void RegistBackEvent_MessageBox() => BackKeyEventManager.GetI.AddBackCallFN(_On_CallBackEvent_MessageBox);

    public void UnRegistBackEvent_MessageBox() => BackKeyEventManager.GetI.RemoveBackCallFN(_On_CallBackEvent_MessageBox);

    void _On_CallBackEvent_MessageBox(int count) => Answer(Cancel);

    void HideMessageBoxTween() => PanelEventAniManager_Com.GetI.SetScaleAnimation(
        Node, 1, ModalTopCanvas.HideScaleSize, ModalTopCanvas.DurationSec, Node.Destroy, ModalTopCanvas.Easetype, halt: true);

    void Answer(DialogResult result)
    {
        m_Result = result;
        Close();
    }

    // The affirmative answer stands on the right, the negative one on the left, and a third between them.
    void UpdatButtons(MessageBoxButtons buttons)
    {
        (DialogResult[] Answers, DialogResult Cross)? set = buttons switch
        {
            MessageBoxButtons.OK => ([OK], OK),
            MessageBoxButtons.OKCancel => ([OK, Cancel], Cancel),
            MessageBoxButtons.YesNo => ([Yes, No], No),
            MessageBoxButtons.YesNoCancel => ([Yes, Cancel, No], Cancel),
            MessageBoxButtons.RetryCancel => ([Retry, Cancel], Cancel),
            MessageBoxButtons.AbortRetryIgnore => ([Retry, Abort, Ignore], Ignore),
            _ => null,
        };
        if (set is not var (answers, cross))
            return;

        foreach (var (button, answer) in new[] { OKButtonType, CancelButtonType, IgnorButtonType }.Zip(answers))
        {
            foreach (var look in button == OKButtonType ? OKLooks : [button])
            {
                look.SetLabel(m_BtnLabel[(int)answer]);
                look.Clicked += () => Answer(answer);
            }
        }
        CloseXBTN?.Clicked += () => Answer(cross);
        RepositionButtons(answers.Length);
    }

    void RepositionButtons(int count)
    {
        var apart = count switch { 1 => 0, 2 => TwoApart, _ => ThreeApart };
        var size = count < 3 ? BTNDefaultSize : BTNDefaultSize with { X = MathF.Min(BTNDefaultSize.X, ThreeApart - 6) };
        (Button Button, float X)[] places = [(OKButtonType, apart), (CancelButtonType, -apart), (IgnorButtonType, 0)];
        foreach (var (index, (button, x)) in places.Index())
        {
            button.Node.SetActive(index < count);
            (button.Node.Size, button.Node.AnchoredPosition) = (size, button.Node.AnchoredPosition with { X = x });
        }
        if (DestructiveOKButton is { Node: var destructive })
        {
            (destructive.Size, destructive.AnchoredPosition) = (size, OKButtonType.Node.AnchoredPosition);
            destructive.Hide();
        }
    }

    IEnumerable<Button> OKLooks => DestructiveOKButton is { } destructive ? [OKButtonType, destructive] : [OKButtonType];

    void CountDown(int secondsLeft)
    {
        if (secondsLeft > 0)
        {
            foreach (var look in OKLooks)
                look.SetLabel($"{m_BtnLabel[(int)OK]}({secondsLeft})");
        }
        else
            Close();
    }
}
