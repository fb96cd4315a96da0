/*
 * Builds what follows a won stage: a banner that hangs on the canvas itself, and a reward panel
 * with stars, score, gold and buttons. The panel component receives the banner and the counters,
 * and its entrance component receives the tweens and buttons that it brings in. Two counters and a
 * tint are attached to the HUD, so its node, RemineText and GoalRemineText have to exist before
 * Build is called.
 */
namespace FreeKick.Game;

/// <summary>Lays out the screen of a won stage: the banner, and the reward panel that comes in under it.</summary>
public static class RewardLayout
{
    /// <summary>
    /// StarInterval is a little longer than StarSeconds, so a star has landed 0.04 seconds before
    /// the next sets off. The third lands at 2 * 0.32 + 0.28 = 0.92.
    /// </summary>
    const float CountDownSeconds = 0.8f, CountUpSeconds = 1.2f, StarSeconds = 0.28f, StarInterval = 0.32f;

    public static MissionSuccessPanel_Com Build(Node canvas, PlayingPanel_Com hud)
    {
        var panel = canvas.ResultScreen("Reward").Add<MissionSuccessPanel_Com>();
        var entrance = panel.MissionAniPanelUICom = panel.Node.Add<MissionSuccessAniPanelUI_Com>();
        panel.Node.Add(new Eclipse { Covered = hud.Node.Add<Tint>() });
        panel.Node.Confetti();

        var card = entrance.ResultCard(410);
        var stars = card.Box("Stars").At(Anchor.Top);
        var halo = stars.Halo(460, Theme.Gold).At(0, 20);
        stars.Entering(halo.PopsIn(0.4f, 0.8f));
        // The empty sockets are made before the stars, which then land on top of them. Both take
        // their place from StarPlace and so match.
        for (var number = 0; number < 3; number++)
            StarPlace(stars, "Socket", number).Picture(Icon.StarEmpty, 0).Stretched();
        entrance.StarDoAniRectList = [Star(stars, 0), Star(stars, 1), Star(stars, 2)];
        panel.CurrentStageLabel = card.Text("Stage", Theme.DialogInnerWidth, 26, Theme.SoftText).At(0, 106);

        var results = entrance.ResultAllUIRect = card.Cover("Results");
        panel.DF_ScoreTextLabel = results.Text("Caption", 300, 20, Theme.Sky).At(0, 52);
        entrance.ScoreTweenLabel = Counter(results.Text("Score", Theme.DialogInnerWidth, 72).At(0, -6), CountUpSeconds);
        entrance.ScoreTweenLabel.useMoneyFormat = true;
        var gold = results.GoldPill("Gold", 290, 78).At(0, -118);
        entrance.SuccesGoldTweenLabel = Counter(gold.TextLabel, CountUpSeconds);
        results.Entering(results.FadesIn(seconds: 0.2f), gold.Node.PopsIn(0.1f));

        Buttons(panel, entrance);
        // A child of the canvas and not of the panel, so it can be shown while the panel is still
        // hidden.
        panel.ClearAniRect = Banner(canvas);
        panel.Timegauge = Counter(hud.RemineText, CountDownSeconds);
        panel.Arcadegauge = Counter(hud.GoalRemineText, CountDownSeconds);
        return panel;
    }

    static csCountingTween Counter(Label label, float seconds) =>
        label.Node.Add(new csCountingTween { TextUI = label, m_Time = seconds });

    // The middle one is larger and stands higher; the outer two lean away from it.
    static Node StarPlace(Node row, string name, int number)
    {
        // Turns 0, 1, 2 into -1, 0, 1, which gives the places -136, 0 and 136 and turns of 0.2, 0
        // and -0.2 radians.
        var side = number - 1;
        var size = side == 0 ? 160 : 126;
        var place = row.Box(name, size, size).At(side * 136, side == 0 ? 30 : 0);
        place.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.2f * side);
        return place;
    }

    static TweenAniSettingVal Star(Node row, int number)
    {
        var star = StarPlace(row, $"Star{number + 1}", number).Hidden();
        var flash = star.Picture(Icon.Glow, star.Size.X * 2.2f, color: Theme.Gold).Node;
        // Periods of 1.6, 1.8 and 2 seconds keep the stars from breathing in step.
        star.Picture(Icon.Star, 0).Stretched().Node.Add(new Breathing { Seconds = 1.6f + 0.2f * number });

        var delay = number * StarInterval;
        // For the second star, fade and slide run from 0.32 to 0.6 seconds, and the flash bursts
        // as it lands. FadesOut takes a duration and no delay, so the flash's fade runs from the
        // start and ends at 1.32.
        star.Entering(
            star.FadesIn(delay, StarSeconds), star.SlidesIn((number - 1) * 60, -90, delay, StarSeconds),
            flash.PopsIn(delay + StarSeconds, 0.3f), flash.FadesOut(delay + 1));
        // Not among the steps above but returned for the entrance's list. It shares their delay
        // and length, so the star shrinks from 2.6 times its size while it flies in.
        return new TweenAniSettingVal(star, TweenAniType.Scale)
        {
            FromVal = new Vector3(2.6f), DelaySec = delay, DrationSec = StarSeconds, DoEaseType = Ease.InQuad,
        };
    }

    static void Buttons(MissionSuccessPanel_Com panel, MissionSuccessAniPanelUI_Com entrance)
    {
        var screen = panel.Node;
        entrance.HomeBTN = screen.SideButton("Home", Icon.Home, panel._On_HomeBackClick);
        entrance.RestartBTN = screen.SideButton("Retry", Icon.Retry, panel._On_RetryClick, place: 1);

        // Two square buttons stand before it, so it is DialogWidth - 2 * (ButtonHeight + Gap)
        // wide. Bonus below uses the same place and width, and so covers it exactly.
        var next = entrance.NextBTN = screen.MainButton("Next", Theme.Go, panel._On_NextStageClick, place: 2);
        (panel.DF_NextBTNLabel, entrance.NextBTNDoAniRect) = (next.Label, next.SlidesInFromRight());
        // Sits on the button's face, so it moves and grows along with Next.
        var tag = panel.PriceTag = next.Face!.Box("Price", 108, 36).At(Anchor.BottomRight, -62, -8);
        tag.Plate(Theme.Navy);
        tag.Shape("Rim", Sprite.Outline(Theme.Radius, 2), Theme.Gold);
        tag.Picture(Icon.Coin, 26).At(Anchor.Left, 20);
        panel.NextMoney = tag.Text("Sum", 64, 20, Theme.Gold).At(13, 0);

        // It comes to lie on Next.
        var bonus = entrance.BonusBTN = screen.MainButton("Bonus", Theme.Gold, panel._On_BonusClick, place: 2, Icon.Gift);
        (panel.DF_BonusBTNLabel, entrance.BonusBTNDoAniRect) = (bonus.Label, bonus.SlidesInFromRight());
    }

    static Node Banner(Node canvas)
    {
        var banner = canvas.Cover("Clear", active: false).Add<MissionClearAni>();
        var mark = banner.Node.Box("Mark").At(0, ResultParts.HeadlineY);
        var ribbon = mark.Picture(Icon.Ribbon, 532, 133).Node;
        var words = mark.Headline("Words", 370, 48).Keyed("U_미션성공").At(0, 16).Node;
        // The ribbon and the words are children of the mark, so its one move carries both. They
        // pop in by 0.55 seconds, and the mark's rise from 150 below runs from 1.8 to 2.4.
        banner.TweenAnimationList = [ribbon.PopsIn(), words.PopsIn(0.15f), mark.SlidesIn(0, -150, 1.8f, 0.6f)];
        return banner.Node;
    }
}
