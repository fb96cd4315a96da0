namespace FreeKick.Game;

// Buttons, switches and sliders. A control's name is what tests click it by.
public static partial class Widgets
{
    /// <summary>A raised button with a caption, and an icon before it if one is given.</summary>
    public static Button Button(
        this Node parent, string name, Color color, Action? clicked, float width = Theme.DialogInnerWidth,
        float height = Theme.ButtonHeight, string? icon = null)
    {
        var button = parent.RaisedControl(new Button { Clicked = clicked }, name, color, width, height);
        var iconSize = icon == null ? 0 : height * 0.46f;
        if (icon != null)
            button.Face!.Picture(icon, iconSize).At(Anchor.Left, 20 + iconSize / 2);

        var dark = color == Theme.Gold;
        var size = MathF.Min(Theme.ButtonTextSize, height * 0.4f);
        button.Label = button.Face!.Paragraph("Caption", 0, 0, size, dark ? Theme.Navy : Color.White)
            .Stretched(icon == null ? 14 : iconSize + 28, 6, icon == null ? 14 : 18, 6);
        (button.Label.Shadow, button.Label.OutlineColor) = (dark ? 0 : 2, color.Shaded(0.5f));
        return button;
    }

    /// <summary>A raised square button with only an icon.</summary>
    public static Button IconButton(
        this Node parent, string name, string icon, Action? clicked, Color? color = null, float size = Theme.ButtonHeight)
    {
        var button = parent.RaisedControl(new Button { Clicked = clicked }, name, color ?? Theme.Blue, size, size);
        button.Face!.Picture(icon, size * 0.54f);
        return button;
    }

    /// <summary>The red cross on a card's corner.</summary>
    public static Button CloseButton(this Node card, Action clicked) =>
        card.IconButton("Close", Icon.Close, clicked, Theme.Red, 54).At(Anchor.TopRight, -14, -14);

    /// <summary>A button without a look of its own: what it shows goes into its face.</summary>
    public static Button FlatButton(this Node parent, string name, Action? clicked, float width, float height)
    {
        var button = parent.Control(new Button { Clicked = clicked, Travel = 2 }, name, width, height);
        button.Face = button.Node.Cover("Face");
        return button;
    }

    /// <summary>An icon that is struck through while the switch is on, that is, while its sound is off.</summary>
    public static Toggle MuteSwitch(this Node parent, string name, string icon, Action<bool>? changed, float width = 120)
    {
        var toggle = parent.RaisedControl(new Toggle { Changed = changed }, name, Theme.Blue, width, Theme.ButtonHeight);
        toggle.OffMark = toggle.Face!.Picture(icon, 42).Node;
        toggle.OnMark = toggle.Face!.Cover("Muted");
        toggle.OnMark.Plate(Theme.Navy.WithAlpha(0.6f));
        toggle.OnMark.Picture(icon, 42, color: Theme.SoftText);
        toggle.OnMark.Picture(Icon.Slash, 52, color: Theme.Red);
        return toggle;
    }

    /// <summary>A box to tick, with its caption beside it.</summary>
    public static Toggle CheckBox(
        this Node parent, string name, Action<bool>? changed, float width = Theme.DialogInnerWidth, float height = 64)
    {
        var toggle = parent.Control(new Toggle { Changed = changed, Travel = 2 }, name, width, height);
        var box = toggle.Face = toggle.Node.Box("Box", 44, 44).At(Anchor.Left, 22);
        box.Plate(Theme.Well, 11);
        box.Shape("Rim", Sprite.Outline(11, 2.5f), Theme.Sky);
        toggle.OnMark = box.Cover("Tick");
        toggle.OnMark.Plate(Theme.Sky, 11);
        toggle.OnMark.Picture(Icon.Check, 32);
        toggle.Label = toggle.Node.Paragraph("Caption", 0, 0, 21, align: TextAlign.Left).Stretched(left: 60);
        return toggle;
    }

    public static Slider Slider(this Node parent, string name, float width, float min, float max, Action<float>? changed)
    {
        var slider = parent.Box(name, width, 36).Blocking().Add(new Slider { Min = min, Max = max, Changed = changed });
        slider.Bar = slider.Node.Bar("Track", width, 10, Theme.Sky);
        slider.Handle = slider.Node.Box("Handle", 26, 26).Add(new Image { Sprite = Sprite.Disc }).Node;
        return slider;
    }

    /// <summary>Gives a button the caption of a key.</summary>
    public static T Keyed<T>(this T button, string key) where T : Button => button.With(_ => button.Label.Keyed(key));

    /// <summary>Lets a button click with another sound than the usual one, or with none.</summary>
    public static T Sounding<T>(this T button, E_ButtonSoundType? sound) where T : Button
    {
        var click = button.Node.Get<UIButtonSound_Com>();

        // A quiet button has no click at all: a click of the kind None is the sound manager's error.
        if (sound == null)
            click?.Destroy();
        else
            (click ?? button.Node.Add<UIButtonSound_Com>()).ButtonSoundType = sound.Value;
        return button;
    }

    /// <summary>Makes a raised, glossy button or toggle of any size, for what it shows to go into its face.</summary>
    public static T RaisedControl<T>(this Node parent, T control, string name, Color color, float width, float height)
        where T : Button
    {
        float radius = MathF.Min(Theme.Radius, height * 0.27f), lip = height < 60 ? 4 : 6;
        parent.Control(control, name, width, height);
        (control.Face, control.Travel) = (control.Node.Raised(color, radius, lip).Node, lip - 2);

        var gloss = control.Face.Shape("Gloss", Sprite.Rounded(radius - 4), Color.White.WithAlpha(0.22f));
        gloss.BottomShade = Color.White.WithAlpha(0.15f);
        gloss.Node.Band(1, MathF.Min(32, height * 0.42f), sideMargin: 5, inset: 4);
        return control;
    }

    /// <summary>Makes a control that dims and clicks, and has no look yet.</summary>
    public static T Control<T>(this Node parent, T control, string name, float width, float height) where T : Button
    {
        var node = parent.Box(name, width, height).Blocking();
        control.Tint = node.Add<Tint>();
        return node.Add(control).Sounding(E_ButtonSoundType.OKBTN);
    }
}
