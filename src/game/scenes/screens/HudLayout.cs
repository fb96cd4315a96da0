/*
 * Builds the whole HUD once, hidden, and stores every part that changes during play in the fields
 * of the playing panel, which can then show, hide and fill them. Build calls a method for each
 * block, and these share the row heights and the small helpers for glass, gauges, chips and bumps
 * at the end. Several blocks take the same place because they belong to different kinds of stage,
 * so a change of position has to be checked against its neighbours. Notices, tutorial and refill
 * panel are added last.
 */
namespace FreeKick.Game;

/// <summary>Lays out the HUD. It keeps to the top and the bottom, clear of the goal, the ball and the way between them.</summary>
public static class HudLayout
{
    /// <summary>
    /// Heights are centres measured from the top. A block 92 high at -58 reaches from -12 to -104,
    /// and the keeper's 32 high block at -127 starts at -111, which leaves a gap of 7.
    /// </summary>
    const float TopRow = -58, SecondRow = -127, BlockHeight = 92, CaptionSize = 15;
    /// <summary>
    /// With an inset of 62 the button ends 16 from the right edge. The two places in AtPlaceOf are
    /// 106 apart, so 14 remain between buttons 92 high.
    /// </summary>
    const float SkillSize = 92, SkillInset = 62;

    /// <summary>The face of each skill.</summary>
    public static readonly string[] SkillIcons = [Icon.SkillFire, Icon.SkillDouble, Icon.SkillBigBall];

    public static PlayingPanel_Com Build(Node canvas)
    {
        var hud = canvas.Cover("Hud", active: false).Add<PlayingPanel_Com>();
        var page = hud.Node.Page();
        Score(page, hud);
        Dials(page, hud);
        Objective(page, hud);
        Keeper(page, hud);
        Versus(page, hud);
        Pause(page, hud);

        hud.m_CurStageTxt = page.Text("Stage", 186, 19, align: TextAlign.Left).Outlined().At(Anchor.TopLeft, 111, SecondRow + 4);
        hud.DistLabel = page.Text("Distance", 140, 21).Outlined().At(0, -332);

        var sentence = page.Box("Sentence", 508, 56).At(Anchor.Bottom, 0, 42);
        Glass(sentence, 28);
        hud.CurrentMissionlabel = sentence.Paragraph("Text", 468, 52, 20);

        hud.FireBallBTN = SkillButton(page, "FireShot", Skill.FireShot, hud._On_FireBallBtnClick);
        hud.Score2XBTN = SkillButton(page, "DoubleScore", Skill.DoubleScore, hud._On_Score2xSkillClick);
        hud.BigBallBTN = SkillButton(page, "BigBall", Skill.BigBall, hud._On_PowerSkillClick);

        NoticeLayout.Build(page, hud);
        TutorialLayout.Build(hud);
        // Hangs from the HUD's own node and not from the page, and is kept by the panel so that it
        // can be opened from there.
        hud.MemBuyItemPanel = RefillLayout.Build(hud.Node);
        return hud;
    }

    /// <summary>Puts it where a skill's button is. The two later skills share a place, as no stage offers both.</summary>
    public static Node AtPlaceOf(this Node node, Skill skill) =>
        node.At(Anchor.BottomRight, -SkillInset, skill == Skill.FireShot ? 140 : 246);

    static void Score(Node page, PlayingPanel_Com hud)
    {
        var block = hud.PlayerRect = Glass(page.Box("Score", 198, BlockHeight).At(Anchor.TopLeft, 111, TopRow));
        hud.DF_ScoreTextLabel = block.Text("Caption", 72, CaptionSize, Theme.Sky, TextAlign.Left).At(-49, 29);
        hud.PlayerNameLabel = block.Text("Player", 94, 14, Theme.SoftText, TextAlign.Right).At(38, 29).Cuts();
        hud.ScoreLabel = block.Text("Points", 116, 32, align: TextAlign.Left).At(-27, 2).Bumping(0.14f);
        hud.PlayerX1Label = block.Text("Multiplier", 50, 26, Theme.Gold, TextAlign.Right).At(60, 2).Bumping(0.6f);

        const float Width = 164;
        var track = block.Box("Gauge", Width, 10).At(-3, -29);
        // Made before the gold bar, so the gold lies over it and the white shows only where it
        // runs ahead.
        hud.ScoreWeightRectImg = Gauge(track, Color.White);
        var bar = track.Shape("Gold", Sprite.Rounded(5), Theme.Gold).With(image => image.Fill = 0);
        // Gets both bars and the lit stars in the order of StarFills, so star and threshold have
        // the same index.
        track.Add(new StarGauge { Lead = hud.ScoreWeightRectImg, Bar = bar, LitStars = [.. StarGauge.StarFills.Select(Star)] });

        Node Star(float fill)
        {
            // Stands where the bar reaches the star's share: for a fill of 0.5 that is 82 along
            // the 164 wide track.
            var socket = track.Picture(Icon.StarGlyph, 20, color: Color.Hex(0x7388c2)).At(Anchor.Left, fill * Width, 1).Node;
            var lit = socket.Picture(Icon.Star, 26).Hidden().Node;
            // Prepares the pop on the lit star alone, so the dull socket beneath stays still.
            lit.Entering(lit.PopsIn());
            return lit;
        }
    }

    /// <summary>
    /// Makes the three dials in one place at the top centre, all hidden, for the panel to show the
    /// one that suits the stage.
    /// </summary>
    static void Dials(Node page, PlayingPanel_Com hud)
    {
        (hud.ArcadeColor, hud.NotMissColor, hud.AlertColor) = (Theme.Go, Theme.Red, Color.Hex(0xff7a6b));

        (hud.ArcadeNNotMiss, hud.GoalCountRadialBG, hud.GoalRemineText, hud.DF_RemineGoalTextlabel) =
            Dial(page, "Shots", Theme.Go);
        hud.GoalRemineText.Bumping();

        (hud.BonusTrnas, hud.BonusRadialBG, hud.BonusTimeLabel, hud.DF_BonusTextLabel) = Dial(page, "Bonus", Theme.Sky);
        hud.BonusCountLabel = hud.BonusTrnas.Text("Balls", 60, 30).Bumping();

        (hud.TimeAttackRect, hud.TimeAttackRadialBG, hud.RemineText, hud.DF_RemineTextLabel) = Dial(page, "Clock", Theme.Gold);
        // A child of the clock's dial, with the glow and the breathing on its own node, so that
        // switching this one node turns the whole alarm on or off.
        hud.AlertImage = hud.TimeAttackRect.Shape("Alert", Sprite.Ring(0.06f), Theme.Red).Hidden();
        hud.AlertImage.Node.Picture(Icon.Glow, 170, color: Theme.Red.WithAlpha(0.3f));
        hud.AlertImage.Node.Add(new Breathing { Depth = 0.07f, Seconds = 0.5f });
    }

    /// <summary>
    /// Returns the parts as a tuple, which lets Dials put them straight into the fields of each
    /// kind of dial.
    /// </summary>
    static (Node Block, Image Ring, Label Value, Label Caption) Dial(Node page, string name, Color color)
    {
        var dial = page.Box(name, 98, 98).At(Anchor.Top, 0, TopRow).Hidden();
        dial.Shape("Disc", Sprite.Disc, Theme.Glass);
        dial.Shape("Track", Sprite.Ring(0.09f), Color.White.WithAlpha(0.12f)).Stretched(6, 6, 6, 6);
        var ring = dial.Shape("Ring", Sprite.Ring(0.09f), color).Stretched(6, 6, 6, 6);
        // The ring empties or fills like a clock hand, over a faint track of the same size that
        // stays whole.
        ring.FillStyle = FillStyle.Clockwise;
        var value = dial.Text("Left", 60, 38);
        // The offset is taken from the dial's centre: -127 + 58 + 6 = -63, which is 14 below the
        // rim of a dial 98 high and level with the second row.
        return (dial, ring, value, dial.Text("Caption", 112, CaptionSize).Outlined().At(0, SecondRow - TopRow + 6));
    }

    static void Objective(Node page, PlayingPanel_Com hud)
    {
        // Has the same width and centre line as the keeper's block, so the two form one column.
        var block = hud.CompareRect = Glass(page.Box("Target", 144, BlockHeight).At(Anchor.TopRight, -138, TopRow));
        hud.DF_PurposeTextLabel = block.Text("Caption", 124, CaptionSize, Theme.Sky).At(0, 29);
        hud.CompareIcon = block.Picture(Icon.Ball, 42).At(-45, -11);
        hud.CompareArrIcon = block.Picture(Icon.Streak, 24).At(-61, 6);
        hud.CompareInLabel = block.Text("KeeperLevel", 46, CaptionSize, Theme.Gold).Outlined().At(-45, -33);
        hud.CompareLabel = block.Text("Count", 84, 28).At(21, -11).Bumping();
    }

    static void Keeper(Node page, PlayingPanel_Com hud)
    {
        var block = hud.KeeperRect = Glass(page.Box("Keeper", 144, 32).At(Anchor.TopRight, -138, SecondRow), 16);
        block.Picture(Icon.Glove, 26).At(-53, 0);
        hud.MultiGKX1Label = block.Text("Level", 42, Theme.SmallTextSize).At(-18, 0).Bumping(0.5f);
        hud.MultiGKEXPImg = Gauge(block.Box("Experience", 54, 10).At(34, 0), Theme.Sky);
    }

    static void Pause(Node page, PlayingPanel_Com hud)
    {
        // Spans 8 to 60 from the right edge. The objective's block begins at 66, hence its own
        // offset of -138.
        var button = page.FlatButton("Pause", hud._On_PauseClick, 52, 56).At(Anchor.TopRight, -34, -40);
        Glass(button.Face!, 14).Picture(Icon.Pause, 30);
    }

    static void Versus(Node page, PlayingPanel_Com hud)
    {
        // Starts at -152, under the keeper's block that ends at -143. Hidden until a stage needs
        // the comparison.
        var board = hud.MultiRectBG = Glass(page.Box("Versus", 440, 56).At(Anchor.Top, 0, -180)).Hidden();
        hud.MultiPlayerWinIcon = board.Picture(Icon.Trophy, 36).At(-192, 0).Node;
        hud.MultiMyScoreLabel = board.Text("Mine", 84, 26).At(-128, 0);
        hud.MultiMyX1Label = board.Text("Multiplier", 40, 20, Theme.Gold).At(-62, 0);
        hud.MultiRemineSecLabel = board.Text("Seconds", 60, 34);
        hud.MultiOtherScoreTweenLabel = board.Text("Theirs", 84, 26).At(128, 0);
        hud.MultiOtherWinIcon = board.Picture(Icon.Trophy, 36).At(192, 0).Node;
    }

    static SkillButton SkillButton(Node page, string name, Skill skill, Action clicked)
    {
        // The usual press sound is switched off with null.
        var button = page.Control(new SkillButton { Skill = skill, Clicked = clicked }, name, SkillSize, SkillSize)
            .Sounding(null);
        // The place comes from AtPlaceOf, so other layouts can put something over a button without
        // repeating its coordinates.
        var face = button.Face = button.Node.AtPlaceOf(skill).Cover("Face");

        button.StockedLook = face.Cover("Stocked");
        // SkillIcons is indexed by the skill's type, so its order of fire, double, big ball must
        // follow those numbers.
        button.StockedLook.Picture(SkillIcons[skill.Type], SkillSize);
        button.Count = Chip(button.StockedLook, Theme.Navy).Text("Uses", 24, 19).Bumping(0.6f);

        // Fills the same face as the stocked look and starts hidden. One of the two should show:
        // the count of uses, or the greyed icon with a plus.
        button.EmptyLook = face.Cover("Empty", active: false);
        button.EmptyLook.Picture(SkillIcons[skill.Type], SkillSize, color: new Color(0.6f, 0.62f, 0.7f));
        Chip(button.EmptyLook, Theme.Go).Picture(Icon.Plus, 20);
        return button;
    }

    /// <summary>
    /// Puts the track's background on the given node but returns only the fill, the part whose
    /// amount changes.
    /// </summary>
    static Image Gauge(Node track, Color color)
    {
        track.Plate(Theme.SoftText.WithAlpha(0.25f), 5);
        return track.Shape("Fill", Sprite.Rounded(5), color);
    }

    static Node Chip(Node face, Color color)
    {
        var chip = face.Box("Chip", 34, 34).At(30, -30);
        chip.Shape("Rim", Sprite.Disc, Color.White);
        // Inset by 2 on all sides, so that the white disc beneath remains as a rim.
        chip.Shape("Disc", Sprite.Disc, color).Stretched(2, 2, 2, 2);
        return chip;
    }

    /// <summary>
    /// Gives back the block it was handed, so that a call can wrap the block's creation and still
    /// be assigned to a field.
    /// </summary>
    static Node Glass(Node block, float radius = Theme.Radius)
    {
        block.Plate(Theme.Glass, radius);
        block.Shape("Rim", Sprite.Outline(radius, 1.5f), Color.White.WithAlpha(0.2f)).BottomShade = Color.White.WithAlpha(0.3f);
        return block;
    }

    /// <summary>
    /// Hands the label back after adding the component, so it can end a chain. A greater height
    /// suits small labels such as the multiplier, which gets 0.6 against 0.14 for the points.
    /// </summary>
    static Label Bumping(this Label label, float height = 0.3f) =>
        label.With(_ => label.Node.Add(new Bumping { Label = label, Height = height }));
}
