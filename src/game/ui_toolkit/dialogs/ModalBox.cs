namespace FreeKick.Game;

/// <summary>The base of every dialog box.</summary>
public class ModalBox : Component
{
    public Label Title = null!, Message = null!;
    public float WidthSize = 450, MaxHeightSize = 450;

    Action<ModalBox>? m_DestroyCallFN;
    float m_MessageDefaultHeight;

    /// <summary>The id by which the dialog manager keeps a notice from opening twice; -1 for none.</summary>
    public int CurrentBoxInstancID { get; private set; } = -1;

    public void SetBoxInstanceID(int id) => CurrentBoxInstancID = id;

    /// <summary>Sets who is told, once, when the box goes.</summary>
    public void DestroyCallFN(Action<ModalBox> callback) => m_DestroyCallFN = callback;

    public virtual void Close()
    {
        LeaveLayer();
        Node.Destroy();
    }

    public virtual void DefaultCloseEvent() => Close();

    /// <summary>Closes it without telling its owner.</summary>
    public virtual void IgnoreCallFNClose() => Close();

    /// <summary>An empty text leaves the template's in place.</summary>
    public virtual void SetMessage(string? message, string? title)
    {
        if (!string.IsNullOrEmpty(title))
            Title.Text = title;
        if (!string.IsNullOrEmpty(message))
            Message.Text = message;
    }

    /// <summary>Makes the box as high as its message needs.</summary>
    public void UpdateResize()
    {
        Node.Size = new Vector2(WidthSize, m_MessageDefaultHeight + MaxHeightSize);
        Node.Size = new Vector2(WidthSize, m_MessageDefaultHeight + MathF.Min(Message.TextSize.Y, MaxHeightSize));
    }

    protected override void OnCreate() => m_MessageDefaultHeight = Node.Size.Y - Message.FontSize;

    protected void LeaveLayer() => Take(ref m_DestroyCallFN)?.Invoke(this);

    /// <summary>Forgets a callback before it is called, so that nothing it does can have it called again.</summary>
    protected static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);
}
