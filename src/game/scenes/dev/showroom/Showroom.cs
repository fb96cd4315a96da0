namespace FreeKick.Game;

/// <summary>What the scenes share in which the toolkit's components can be seen and tried.</summary>
static class Showroom
{
    public const float InnerWidth = DevPages.Width - 40, FieldOfView = 50;

    const float ButtonHeight = 52, Gap = 10;

    /// <summary>A page of cards, with the managers that the exhibits lean on. Returns its body.</summary>
    public static Node FlatRoom(this Node root, string title, string about)
    {
        Managers(root);
        return root.DevPage(title, about);
    }

    /// <summary>A page over the pitch. Returns the content of the card at its foot.</summary>
    public static Node PitchRoom(this Node root, string title, string about, string exhibits)
    {
        Managers(root);
        StadiumScene.Scenery(root);
        root.Canvas("Shade", order: -1).Shape("Shade", null, Theme.Glass).Node.Band(1, 108);

        var foot = root.DevPage(title, about, backdrop: false).Column();
        foot.At(Anchor.Bottom).Pivot = Anchor.Bottom;
        return foot.Exhibit(exhibits);
    }

    public static Camera Camera(this Node root, Vector3 from, Vector3 at) =>
        PitchCameras.Viewpoint(root, (from, at), "Camera").Add(new Camera { FieldOfView = FieldOfView, Background = Theme.Sky });

    /// <summary>Cards one below the other, from the top down.</summary>
    public static Node Shelf(this Node parent)
    {
        var shelf = parent.Column(12, "Shelf");
        shelf.At(Anchor.Top).Pivot = Anchor.Top;
        return shelf;
    }

    /// <summary>A card headed by the names of what it shows. Returns the column for its content.</summary>
    public static Node Exhibit(this Node shelf, string heading)
    {
        var column = shelf.CardColumn(DevPages.Width, Gap);
        column.Get<StackLayout>()!.Padding = (14, 24);
        column.Text("Heading", InnerWidth, Theme.SmallTextSize, Theme.Sky, TextAlign.Left).Reading(heading);
        return column;
    }

    /// <summary>A row of buttons, each named for its caption.</summary>
    public static void Buttons(this Node card, params (string Caption, Action Clicked)[] buttons)
    {
        var row = card.Row(Gap);
        foreach (var (caption, clicked) in buttons)
            row.Button(caption, clicked, (InnerWidth + Gap) / buttons.Length - Gap);
    }

    public static Button Button(this Node parent, string caption, Action? clicked, float width) =>
        parent.Button(caption, Theme.Blue, clicked, width, ButtonHeight).Captioned(caption)
            .With(button => button.Label.FontSize = 19);

    public static Toggle Option(this Node card, string caption, Action<bool> changed, bool on = false) =>
        card.CheckBox(caption, changed, InnerWidth, 46).Captioned(caption).With(box => box.SetSilently(on));

    public static Label Remark(this Node card, string text) =>
        card.Text("Remark", InnerWidth, Theme.SmallTextSize, Theme.SoftText).Reading(text);

    /// <summary>A hollow across a card, for something to be placed or to move in.</summary>
    public static Node Tray(this Node card, float height, string name = "Tray") => card.Box(name, InnerWidth, height)
        .Add(new Image { Sprite = Sprite.Rounded(12), Color = Theme.Well }).Node;

    /// <summary>A caption in the scene.</summary>
    public static TextMesh Sign(this Node parent, string text, Vector3 place, float height = 0.26f) =>
        parent.Child(text, place).Add(new TextMesh { Text = text, CharacterSize = height });

    public static Node Ball(this Node parent, string name, Vector3 place, float scale)
    {
        var ball = parent.Child(name, place);
        ball.LocalScale = new Vector3(scale);
        return MatchBall.Skin(ball).With(view => view.CastsShadow = true).Node;
    }

    static void Managers(Node root)
    {
        GameStateSetup.Build(root);
        FoundationSetup.Build(root);
        DialogSetup.Build(root);
        GameStateSetup.LoadSavedGame(root);
        BackKeyEventManager.GetI.AddBackCallFN(_ => Scenes.Load(LauncherScene.Name));
    }
}
