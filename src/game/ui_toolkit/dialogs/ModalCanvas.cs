namespace FreeKick.Game;

/// <summary>Makes bare message boxes that belong to no layer of the dialog manager.</summary>
public sealed class ModalCanvas : Component
{
    public Func<Node, MessageBox> Template = null!;

    /// <summary>Only the texts are used: whoever asks for a bare box sets up its answers.</summary>
    public MessageBox Show(string? message, string? title, Action<DialogResult>? callback, MessageBoxButtons buttons)
    {
        var box = Scenes.Build(() => Template(Node));
        box.SetMessage(message, title);
        return box;
    }
}
