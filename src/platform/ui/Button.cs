namespace FreeKick.Platform;

/// <summary>Something to click. It sinks while it is pressed and dims while it can't be used.</summary>
public class Button : Component, IPressTarget
{
    static readonly Color PressedTint = new(0.88f, 0.88f, 0.92f), UnusableTint = new(0.52f, 0.56f, 0.66f);

    bool pressed;

    /// <summary>Its listeners.</summary>
    public Action? Clicked { get; set; }

    /// <summary>What it does before its listeners hear of a click, such as making a sound.</summary>
    public Action? Feedback { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Show(pressed);
        }
    } = true;

    /// <summary>Its caption; null, despite its type, on a button that has only a picture.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>The part that sinks.</summary>
    public Node? Face { get; set; }

    /// <summary>How many units the face sinks.</summary>
    public float Travel { get; set; } = 3;

    /// <summary>What dims.</summary>
    public Tint? Tint { get; set; }

    void IPressTarget.OnPress(Vector2 screenPoint) => Show(true);

    void IPressTarget.OnPressedOver(bool over) => Show(over);

    void IPressTarget.OnRelease() => Show(false);

    void IPressTarget.OnClick(Vector2 screenPoint)
    {
        if (!Interactable)
            return;

        Feedback?.Invoke();
        Activate();
    }

    protected virtual void Activate() => Clicked?.Invoke();

    protected internal override void OnShown() => Show(false);

    void Show(bool down)
    {
        down &= Interactable;
        if (down != pressed)
            Face?.AnchoredPosition += new Vector2(0, down ? -Travel : Travel);
        pressed = down;
        Tint?.Color = (!Interactable ? UnusableTint : down ? PressedTint : Color.White).WithAlpha(Tint.Alpha);
    }
}
