using System.Globalization;

namespace FreeKick.Platform;

/// <summary>
/// One line of text to type in. A press on it gives it the keys; a press elsewhere, Enter or Escape takes them away.
/// </summary>
public sealed class TextField : Component
{
    const float BlinkSeconds = 0.5f;

    float sinceEdit;

    public required Label Label { get; init; }

    /// <summary>A child of the label, which blinks after the last character.</summary>
    public required Node Caret { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public int MaxLength { get; init; } = 64;
    public bool HasFocus { get; private set; }

    /// <summary>Hears the text when the player takes the keys away from it.</summary>
    public Action<string>? EditEnded { get; set; }

    protected internal override void OnHidden() => HasFocus = false;

    protected internal override void OnFrame()
    {
        var hadFocus = HasFocus;
        if (hadFocus)
            Edit();

        if (Input.PointerPressed)
            (HasFocus, sinceEdit) = (Node.Engine.Ui.Hit(Input.Pointer)?.IsWithin(Node) == true, 0);
        else if (Input.Pressed(Key.Enter) || Input.Pressed(Key.Escape))
            HasFocus = false;
        if (hadFocus && !HasFocus)
            EditEnded?.Invoke(Text);

        sinceEdit += Time.RealDelta;
        Caret.SetActive(HasFocus && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds);
        Caret.AnchoredPosition = Caret.AnchoredPosition with { X = Text.Length == 0 ? 0 : Label.TextSize.X + 1 };
    }

    void Edit()
    {
        var text = Text;
        if (Input.Pressed(Key.Backspace) && StringInfo.ParseCombiningCharacters(text) is [.., var last])
            text = text[..last];
        foreach (var typed in Input.TypedText.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(typed) && text.Length + typed.Utf16SequenceLength <= MaxLength)
                text += typed;
        }

        if (text != Text)
            (Text, sinceEdit) = (text, 0);
    }
}
