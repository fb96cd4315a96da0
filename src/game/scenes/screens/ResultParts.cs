namespace FreeKick.Game;

/// <summary>What the screens before and after play have in common.</summary>
public static class ResultParts
{
    /// <summary>The heights of the headline over the card and of the buttons under it.</summary>
    public const float HeadlineY = 296, ButtonsY = -348;

    const float CardBottom = -286, SlideSeconds = 0.45f, ButtonSlideSeconds = 0.25f;
    const int ConfettiPieces = 90;

    static readonly Color[] ConfettiColors = [Theme.Gold, Theme.Sky, Theme.Red, Theme.Go, Color.White];

    /// <summary>A hidden panel whose dimmer fades in.</summary>
    public static Node ResultScreen(this Node canvas, string name)
    {
        var screen = canvas.Cover(name, active: false);
        screen.Entering(screen.Dimmer().Node.FadesIn());
        return screen;
    }

    /// <summary>A card that stands on the row of buttons, and drops in from above.</summary>
    public static Node ResultCard(this ResultEntrance entrance, float height)
    {
        var card = entrance.Node.Card(height).At(0, CardBottom + height / 2);
        entrance.BGAnimationRect = card.SlidesIn(0, 1000, seconds: SlideSeconds);
        return card;
    }

    /// <summary>A square button in the row under the card, counted from the left.</summary>
    public static Button SideButton(this Node screen, string name, string icon, Action clicked, int place = 0)
    {
        var x = (Theme.ButtonHeight - Theme.DialogWidth) / 2 + place * (Theme.ButtonHeight + Theme.Gap);
        var button = screen.IconButton(name, icon, clicked).At(x, ButtonsY);
        button.Node.Entering(button.Node.PopsIn(0.06f * place, 0.25f));
        return button;
    }

    /// <summary>The button that fills the rest of that row.</summary>
    public static Button MainButton(
        this Node screen, string name, Color color, Action clicked, int place = 1, string? icon = null)
    {
        var taken = place * (Theme.ButtonHeight + Theme.Gap);
        return screen.Button(name, color, clicked, Theme.DialogWidth - taken, icon: icon).At(taken / 2, ButtonsY);
    }

    public static TweenAniSettingVal SlidesInFromRight(this Button button)
    {
        // It grows on its way, since in a wide window the slide starts in plain sight.
        button.Node.Entering(button.Node.PopsIn(seconds: ButtonSlideSeconds));
        return button.Node.SlidesIn(400, 0, seconds: ButtonSlideSeconds);
    }

    /// <summary>Gives an entrance its Home button and the green one beside it. Returns the green one's caption.</summary>
    public static Label HomeAndPlay(this HomeAndPlayEntrance entrance, Action home, string name, string icon, Action play)
    {
        entrance.HomeBTN = entrance.Node.SideButton("Home", Icon.Home, home);
        entrance.PlayBTN = entrance.Node.MainButton(name, Theme.Go, play, icon: icon);
        entrance.PlayBTNDoAniRect = entrance.PlayBTN.SlidesInFromRight();
        return entrance.PlayBTN.Label;
    }

    /// <summary>A hollow with a coin and a sum, which can be centred as one.</summary>
    public static ImageNTextGroupCenterRepos_Com GoldPill(this Node parent, string name, float width, float height)
    {
        var pill = parent.Box(name, width, height);
        pill.Plate(Theme.Well, height / 2);
        return pill.Add(new ImageNTextGroupCenterRepos_Com
        {
            RectImage = pill.Picture(Icon.Coin, height * 0.7f).At(Anchor.Center, (height * 1.2f - width) / 2),
            TextLabel = pill.Text("Sum", width - height * 1.4f, height * 0.56f, Theme.Gold).At(height * 0.3f, 0),
            GabVal = 12,
        });
    }

    /// <summary>A hollow with a caption over a number.</summary>
    public static (Label Caption, Label Value) Figure(
        this Node row, string name, float width, string? icon = null, Color? color = null)
    {
        var well = row.Box(name, width, 80);
        well.Plate(Theme.Well);
        var value = well.Text("Value", width - (icon == null ? 24 : 72), 30, color).At(icon == null ? 0 : 18, -13);
        if (icon != null)
            well.Picture(icon, 32).At(Anchor.Left, 32, -13);
        return (well.Text("Caption", width - 20, 16, Theme.SoftText).At(0, 22), value);
    }

    /// <summary>Turning rays on a glow, for something to stand in front of.</summary>
    public static Node Halo(this Node parent, float size, Color color)
    {
        var halo = parent.Box("Halo");
        halo.Picture(Icon.Glow, size * 0.8f, color: color.WithAlpha(0.35f));
        halo.Picture(Icon.Rays, size, color: color.WithAlpha(0.5f)).Turning(-20);
        return halo;
    }

    public static void Confetti(this Node screen)
    {
        var shower = screen.Cover("Confetti");
        shower.Add(new ConfettiShower { Pieces = [.. Enumerable.Range(0, ConfettiPieces).Select(Piece)] });

        Node Piece(int number) =>
            shower.Picture(Icon.Confetti, 14 + number % 4 * 3, color: ConfettiColors[number % ConfettiColors.Length]).Node;
    }
}
