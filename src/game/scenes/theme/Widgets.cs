namespace FreeKick.Game;

/// <summary>The game's texts, pictures and surfaces. Each is made in the middle of its parent, to be placed from there.</summary>
public static partial class Widgets
{
    /// <summary>The sprite of an <see cref="Icon"/>.</summary>
    public static Sprite SpriteOf(string icon) =>
        Assets.Sprite(icon) ?? throw new FileNotFoundException($"The picture {icon} is missing.");

    /// <summary>One line of white text, which shrinks when it is wider than <paramref name="width"/>.</summary>
    public static Label Text(
        this Node parent, string name, float width, float size = Theme.TextSize, Color? color = null,
        TextAlign align = TextAlign.Center) =>
        parent.Box(name, width, MathF.Ceiling(size * 1.3f))
            .Add(new Label { FontSize = size, Color = color ?? Color.White, Align = align, OutlineColor = Theme.Navy });

    /// <summary>
    /// Has a label of a text from the save or the server, which may be of any length, cut it short where it can't fit.
    /// </summary>
    public static Label Cuts(this Label label)
    {
        label.CutsToFit = true;
        return label;
    }

    /// <summary>Text that wraps in a box.</summary>
    public static Label Paragraph(
        this Node parent, string name, float width, float height, float size = Theme.TextSize, Color? color = null,
        TextAlign align = TextAlign.Center) =>
        parent.Text(name, width, size, color, align).Sized(width, height).With(label => label.Wrap = true);

    /// <summary>Big slanted letters with a rim and a shadow.</summary>
    public static Label Headline(
        this Node parent, string name, float width, float size = Theme.HeadlineSize, Color? color = null) =>
        parent.Text(name, width, size, color).With(label =>
            (label.Font, label.Outline, label.Shadow, label.BottomShade) =
                (Font.Headline, size / 13, size / 13, new Color(0.92f, 0.86f, 0.84f)));

    /// <summary>Gives it the dark rim that text over the pitch needs.</summary>
    public static Label Outlined(this Label label) => label.With(_ => label.Outline = MathF.Max(2, label.FontSize / 9));

    /// <summary>Gives it a text that is the same in every language.</summary>
    public static Label Reading(this Label label, string text) => label.With(_ => label.Text = text);

    /// <summary>Keeps it showing the text of a key, in whatever the language is.</summary>
    public static Label Keyed(this Label label, string key) =>
        label.With(_ => label.Node.Add(new KeyedText { Label = label, Key = key }));

    /// <summary>An <see cref="Icon"/>, in proportion within its box.</summary>
    public static Image Picture(this Node parent, string icon, float width, float? height = null, Color? color = null) =>
        parent.Box(icon[(icon.LastIndexOf('/') + 1)..], width, height ?? width)
            .Add(new Image { Sprite = SpriteOf(icon), KeepAspect = true, Color = color ?? Color.White });

    /// <summary>A wheel that turns while something is awaited.</summary>
    public static Image Spinner(this Node parent, float size) => parent.Picture(Icon.Spinner, size, color: Theme.Sky).Turning(-1);

    /// <summary>Keeps it turning while it shows, once in the given seconds; clockwise for a negative time.</summary>
    public static Image Turning(this Image image, float seconds) => image.With(_ => image.Node.Add(new TweenAnimation
    {
        Property = TweenProperty.Spin, Value = new Vector3(0, 0, 360 * MathF.Sign(seconds)), Duration = MathF.Abs(seconds),
        Ease = Ease.Linear, Loops = Tween.Forever, InRealTime = true, PlaysWhenShown = true,
    }));

    /// <summary>Lets it pop in each time it is shown.</summary>
    public static Node Arriving(this Node node) => node.Add(new TweenAnimation
    {
        Property = TweenProperty.Scale, Value = new Vector3(0.85f), IsFrom = true, Duration = 0.22f, Ease = Ease.OutBack,
        InRealTime = true, PlaysWhenShown = true,
    }).Node;

    /// <summary>A shape (a plain rectangle for none) that covers its parent.</summary>
    public static Image Shape(this Node parent, string name, Sprite? shape, Color color) =>
        parent.Cover(name).Add(new Image { Sprite = shape, Color = color });

    /// <summary>A flat rounded rectangle that covers its parent.</summary>
    public static Image Plate(this Node parent, Color color, float radius = Theme.Radius) =>
        parent.Shape("Plate", Sprite.Rounded(radius), color);

    /// <summary>A raised surface that covers its parent: a lip below, a gradient and a light rim. Returns its face.</summary>
    public static Image Raised(this Node parent, Color color, float radius = Theme.Radius, float lip = 6)
    {
        parent.Shape("Lip", Sprite.Rounded(radius), color.Shaded(color == Theme.Blue ? 0.36f : 0.55f))
            .Node.Band(0, lip + 2 * radius);
        var face = parent.Shape("Face", Sprite.Rounded(radius), color.Shaded(1.12f)).Stretched(bottom: lip);
        face.BottomShade = new Color(0.8f, 0.84f, 0.88f);
        face.Node.Shape("Rim", Sprite.Outline(radius, 1.5f), Color.White.WithAlpha(0.24f))
            .BottomShade = Color.White.WithAlpha(0.1f);
        return face;
    }

    /// <summary>A gauge in a hollow. Returns the bar, whose fill is the value.</summary>
    public static Image Bar(this Node parent, string name, float width, float height, Color color)
    {
        var track = parent.Box(name, width, height);
        track.Plate(Theme.Well, height / 2);
        return track.Shape("Fill", Sprite.Rounded(height / 2), color).With(bar => bar.BottomShade = new Color(0.9f, 0.8f, 0.75f));
    }

    /// <summary>Makes a node stop the pointer without showing anything.</summary>
    public static Node Blocking(this Node node) => node.Add(new Image { Color = Color.Clear, CatchesPointer = true }).Node;

    /// <summary>
    /// Darkens the screen behind its parent's other children, and stops the pointer. It reaches far beyond its parent,
    /// so that it still covers the screen while the parent pops in from a small size.
    /// </summary>
    public static Image Dimmer(this Node parent, Color? color = null) =>
        parent.Shape("Dimmer", null, color ?? Theme.Scrim).Stretched(-9000, -9000, -9000, -9000)
            .With(dimmer => dimmer.CatchesPointer = true);

    /// <summary>The solid background of a screen that hides the pitch.</summary>
    public static Image Backdrop(this Node parent) => parent.Shape("Backdrop", null, Theme.Panel)
        .With(backdrop => (backdrop.BottomShade, backdrop.CatchesPointer) = (new Color(0.45f, 0.46f, 0.5f), true));

    /// <summary>A hidden panel over the whole screen, which dims and blocks what lies behind it.</summary>
    public static Node Dialog(this Node canvas, string name)
    {
        var dialog = canvas.Cover(name, active: false);
        dialog.Dimmer();
        return dialog;
    }

    /// <summary>A raised panel of a fixed size, with a shadow. Its content goes into the returned node.</summary>
    public static Node Card(this Node parent, float height, float width = Theme.DialogWidth, string name = "Card")
    {
        var card = parent.Box(name, width, height).Blocking();
        card.Shape("Shadow", Sprite.Blurred(26, 24), Color.Black.WithAlpha(0.45f)).Stretched(-24, -18, -24, -30);
        card.Raised(Theme.Panel, radius: 26, lip: 7);
        return card;
    }

    /// <summary>A <see cref="Card"/> that is as high as what goes into the returned column.</summary>
    public static Node CardColumn(this Node parent, float width = Theme.DialogWidth, float gap = Theme.Gap)
    {
        var card = parent.Card(0, width);
        card.Add(new HeightOfContent());
        var column = card.Column(gap);
        column.Get<StackLayout>()!.Padding = (28, 34);
        return card.Get<HeightOfContent>()!.Content = column;
    }

    /// <summary>
    /// A masked list that scrolls up and down. Its content is as wide as the view; its height is for the caller to set.
    /// </summary>
    public static T ScrollList<T>(this Node view, T scroll) where T : ScrollView
    {
        view.Blocking().Add<Mask>();
        scroll.Content = view.Child("Content").Band(1, 0);
        scroll.Content.Pivot = Anchor.Top;
        return view.Add(scroll);
    }
}
