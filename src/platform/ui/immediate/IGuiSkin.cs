namespace FreeKick.Platform;

/// <summary>
/// The look of a <see cref="Gui"/>. Each part is made once, in a node that has its place and size and may get others.
/// </summary>
public interface IGuiSkin
{
    /// <param name="node">The node to fill.</param>
    /// <param name="text">Its caption.</param>
    /// <param name="background">Its colour; none for the skin's own.</param>
    Button Button(Node node, string text, Color? background);

    Label Label(Node node);

    Graphic Box(Node node);

    TextField TextField(Node node);

    ScrollView ScrollView(Node node);

    /// <summary>Returns the window's title.</summary>
    Label Window(Node node);
}
