namespace FreeKick.Platform;

/// <summary>
/// A small immediate-mode GUI for tools: each pass says what is on the screen and learns what was done to it. Behind it stand
/// ordinary widgets, which live as long as each pass draws them. Areas count from the top left of what they lie in, y down.
/// </summary>
public sealed class Gui
{
    readonly Node root;
    readonly IGuiSkin skin;
    readonly Dictionary<Key, Part> parts = [];
    readonly HashSet<Key> drawn = [];
    Node parent;

    internal Gui(Node root, IGuiSkin skin) => (this.root, this.skin, parent) = (root, skin, root);

    public Vector2 Size => root.Size;

    /// <summary>The pointer's place, counted like the outermost areas.</summary>
    public Vector2 Pointer =>
        new Vector2(Input.Pointer.X - root.ScreenRect.Min.X, root.ScreenRect.Max.Y - Input.Pointer.Y) / root.Scale.XY();

    /// <summary>Says whether it was clicked since the last pass.</summary>
    public bool Button(Rect area, string text, Color? background = null) => Draw(new Key(parent, text, background), area,
        part => skin.Button(part.Node, text, background).Clicked = part.Touch).TakeTouch();

    public void Label(string name, Rect area, string text) => Widget(name, area, skin.Label).Text = text;

    public void Box(string name, Rect area) => Widget(name, area, skin.Box);

    /// <summary>A box to drag by. Says whether the pointer went down on it since the last pass.</summary>
    public bool Grip(string name, Rect area, bool visible = true) => Draw(new Key(parent, name), area, part =>
    {
        (visible ? skin.Box(part.Node) : part.Node.Add(new Image { Color = Color.Clear })).CatchesPointer = true;
        return part.Node.Add(new GripTarget(part.Touch));
    }).TakeTouch();

    /// <summary>Returns the text as it has been edited.</summary>
    public string TextField(string name, Rect area, string text)
    {
        var part = Draw(new Key(parent, name), area, part => skin.TextField(part.Node));
        var field = (TextField)part.Widget;
        if (!text.Equals(part.Returned))
            field.Text = text;
        part.Returned = field.Text;
        return field.Text;
    }

    /// <summary>Draws content in a view that scrolls, and returns how far it has been scrolled.</summary>
    public Vector2 ScrollView(string name, Rect area, Vector2 position, Vector2 contentSize, Action drawContent)
    {
        var part = Draw(new Key(parent, name), area, part => skin.ScrollView(part.Node));
        var view = (ScrollView)part.Widget;
        var room = Vector2.Max(contentSize - area.Size, default);
        var rightward = new Vector2(-1, 1);

        (view.Content.SizeDelta, view.Horizontal, view.Vertical) = (contentSize, room.X > 0, room.Y > 0);
        if (!position.Equals(part.Returned))
            view.Content.AnchoredPosition = Vector2.Clamp(position, default, room) * rightward;
        view.Content.AnchoredPosition *= new Vector2(MathF.Sign(room.X), MathF.Sign(room.Y));

        Within(view.Content, drawContent);
        part.Returned = position = view.Content.AnchoredPosition * rightward;
        return position;
    }

    public void Window(string name, Rect area, string title, Action drawContent)
    {
        var part = Draw(new Key(parent, name), area, part => skin.Window(part.Node));
        ((Label)part.Widget).Text = title;
        Within(part.Node, drawContent);
    }

    internal void Pass(Action<Gui> draw)
    {
        drawn.Clear();
        parent = root;
        draw(this);
        foreach (var key in parts.Keys.Except(drawn).ToArray())
        {
            parts[key].Node.Destroy();
            parts.Remove(key);
        }
    }

    void Within(Node container, Action draw)
    {
        var outer = parent;
        parent = container;
        draw();
        parent = outer;
    }

    T Widget<T>(string name, Rect area, Func<Node, T> make) where T : class =>
        (T)Draw(new Key(parent, name), area, part => make(part.Node)).Widget;

    Part Draw(Key key, Rect area, Func<Part, object> make)
    {
        while (!drawn.Add(key))
            key = key with { Namesakes = key.Namesakes + 1 };

        var part = parts.GetValueOrDefault(key) ?? new Part(parent.Child(key.Name));
        part.Node.AnchorMin = part.Node.AnchorMax = Vector2.UnitY;
        (part.Node.SizeDelta, part.Node.AnchoredPosition) = (area.Size, area.Center * new Vector2(1, -1));
        if (parts.TryAdd(key, part))
            part.Widget = Scenes.Build(() => make(part));
        return part;
    }

    /// <summary>What tells a part from the others, from one pass to the next.</summary>
    readonly record struct Key(Node Parent, string Name, Color? Background = null, int Namesakes = 0);

    sealed class Part(Node node)
    {
        bool touched;

        public Node Node => node;
        public object Widget { get; set; } = null!;

        /// <summary>
        /// The value that the last pass got. A pass that brings another has changed it, and wins over the widget.
        /// </summary>
        public object? Returned { get; set; }

        public void Touch() => touched = true;

        public bool TakeTouch()
        {
            (var was, touched) = (touched, false);
            return was;
        }
    }

    // It takes the drag too, or a view round it would scroll.
    sealed class GripTarget(Action pressed) : Component, IPressTarget, IDragTarget
    {
        public void OnPress(Vector2 screenPoint) => pressed();

        public void OnDrag(Vector2 screenPoint) { }
    }
}
