namespace FreeKick.Game;

/// <summary>One layer of dialogs. It shows only the newest of its open boxes, and its dimmer while it has any.</summary>
/// <param name="parent">Where its boxes go.</param>
/// <param name="template">Builds a message box under a parent.</param>
/// <param name="dimmer">What darkens the screen behind it, if anything.</param>
public sealed class DialogLayer(Node parent, Func<Node, MessageBox> template, Node? dimmer)
{
    readonly List<ModalBox> open = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<ModalBox> Boxes => open;

    public MessageBox Create() => Create(template);

    public T Create<T>(Func<Node, T> other) where T : ModalBox => Scenes.Build(() => other(parent));

    public void Add(ModalBox box)
    {
        box.DestroyCallFN(CallRemoveMessageBox);
        open.Add(box);
        UpdateShowLastMessageBox();
    }

    void CallRemoveMessageBox(ModalBox box)
    {
        open.Remove(box);
        UpdateShowLastMessageBox();
    }

    void UpdateShowLastMessageBox()
    {
        dimmer?.SetActive(open.Count > 0);
        foreach (var box in open)
            box.Node.SetActive(box == open[^1]);
    }
}
