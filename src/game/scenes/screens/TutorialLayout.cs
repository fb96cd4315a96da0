/*
 * Build adds a hidden, blocking overlay to the HUD and links the two: the overlay's component gets
 * the HUD, and the HUD gets the overlay, the component and the advice label. Stroke makes the
 * guides that a finger follows from the ball, Pointer the ones that tap a skill, and WayOut the
 * controls that leave a lesson. These start hidden, and their clicks go to methods of
 * TutorialPanelUI_Com, which must exist before they are built. Later parts lie in front of earlier
 * ones, the picture page foremost.
 */
namespace FreeKick.Game;

/// <summary>Lays out the tutorial overlay: the picture page, the strokes over the pitch and the fingers at the skills.</summary>
public static class TutorialLayout
{
    /// <summary>
    /// The wanted distance between the dots of a stroke, in canvas units.
    /// </summary>
    const float DotGap = 22;

    static readonly Vector2 Ball = new(0, -262);

    static readonly string[] Pictures =
        [Icon.LessonSteer, Icon.LessonTarget, Icon.LessonClock, Icon.LessonExact, Icon.LessonAreas, Icon.LessonPath];

    public static void Build(PlayingPanel_Com hud)
    {
        var overlay = hud.Tutorial = hud.Node.Cover("Tutorial", active: false).Blocking();
        var tutorial = hud._TutorialAni = overlay.Add(new TutorialPanelUI_Com { _PlayPanel = hud });

        tutorial.StageOneArrowImg = Stroke(overlay, "Swipe", 1.6f, new(0, 0), new(0, 360));
        tutorial.ZigjagGuide = Stroke(
            overlay, "Zigzag", 2.2f, new(0, 0), new(70, 120), new(120, 220), new(70, 300), new(-50, 350));
        tutorial.DragGuide = Stroke(
            overlay, "Drag", 3, new(0, 0), new(0, 110), new(-15, 200), new(-120, 250), new(0, 295), new(120, 335), new(30, 380));
        // Kept in the order fire shot, double score, big ball; each click action belongs to the
        // skill beside it.
        tutorial.FingerAniList =
        [
            Pointer(overlay, Skill.FireShot, tutorial.FireShootClick),
            Pointer(overlay, Skill.DoubleScore, tutorial.DBScoreClick),
            Pointer(overlay, Skill.BigBall, tutorial.BigBallClick),
        ];

        // A click anywhere skips the lesson, while putting it off takes a click on the Later
        // button itself. That button is built second, so it lies in front of the full-screen one.
        tutorial.SkipControl = WayOut(overlay, "Skip", Theme.Go, "U_GotIt", tutorial.skiptutorial, anywhere: true);
        tutorial.LaterControl = WayOut(overlay, "Later", Theme.Blue, "U_NotNow", tutorial._On_ResetTutorial, anywhere: false);
        (tutorial.OrignPopupTextObj, hud.TutorialText) = TextBox(overlay);

        tutorial.SwipeFrame = WayOut(overlay, "GoOn", Theme.Go, "U_GotIt", tutorial._OnTouchImgaeTutorial, anywhere: true);
        // This text box is a child of the frame, so it shows and hides with it, unlike the shared
        // box above.
        tutorial.SwipeCaption = TextBox(tutorial.SwipeFrame).Text;
        PicturePage(overlay, tutorial);
    }

    static void PicturePage(Node overlay, TutorialPanelUI_Com tutorial)
    {
        tutorial.TutorialImgae = [.. Pictures.Select(Widgets.SpriteOf)];
        var page = tutorial.PicturePage = overlay.Dialog("Lesson");
        // The height comes first: the card is 652 high and 476 wide, which leaves 28 units on each
        // side of the 420 wide contents.
        var card = page.Card(652, 476).At(0, 10);
        card.Headline("Heading", 420, 36, Theme.Gold).Keyed("U_NewTrick").At(Anchor.Top, 0, -44);
        tutorial.StageImg = card.Picture(Pictures[0], 420, 280).At(Anchor.Top, 0, -222);
        tutorial.TutorialImgaeText = card.Paragraph("Caption", 420, 160).At(Anchor.Top, 0, -452);
        card.Button("GoOn", Theme.Go, tutorial._OnTouchImgaeTutorial, 420).Keyed("U_GotIt").At(Anchor.Bottom, 0, 72);
        page.Entering(card.PopsIn(seconds: 0.3f), page.FadesIn(seconds: 0.15f));
    }

    static (Node Box, Label Text) TextBox(Node parent)
    {
        var box = parent.Card(150, 532, "Advice").At(Anchor.Top, 0, -79);
        // The box reaches from 4 to 154 units below the top edge. Starting 170 higher puts its
        // lower edge 16 units above the screen, so it comes in from fully out of sight.
        box.Entering(box.SlidesIn(0, 170));
        return (box, box.Paragraph("Text", 472, 116, 23).At(0, 3));
    }

    static Node WayOut(Node parent, string name, Color color, string key, Action leave, bool anywhere)
    {
        var control = parent.Cover(name + "Control", active: false);
        // Must come before the named button, which would otherwise be covered. Both run the same
        // action.
        if (anywhere)
            control.FlatButton("Anywhere", leave, 0, 0).Stretched();
        var button = control.Button(name, color, leave, 230, 64).Keyed(key).At(Anchor.Bottom, 0, 112);
        control.Entering(button.Node.PopsIn(0.2f, 0.3f));
        return control;
    }

    /// <summary>A guide whose path is counted from the ball.</summary>
    static FingerGuide Stroke(Node overlay, string name, float seconds, params Vector2[] points)
    {
        var guide = overlay.Box(name).At(Ball.X, Ball.Y).Hidden();
        var path = new SplinePath([.. points.Select(point => new Vector3(point, 0))]);
        // Measured along the straight lines between the points, so it is a little short for a
        // curved path. The swipe is 360 long: 360 / 22 = 16.4, cut to 16 dots.
        var count = (int)(points.Zip(points.Skip(1), Vector2.Distance).Sum() / DotGap);
        Image[] dots = [.. Enumerable.Range(0, count).Select(Dot)];

        // The last three hundredths of the path give the direction in which the stroke ends.
        var (end, heading) = (path.At(1), path.At(1) - path.At(0.97f));
        var head = guide.Picture(Icon.Play, 44, color: Theme.Gold).At(end.X, end.Y);
        // The angle counts from the positive x axis, so a stroke that ends straight up turns the
        // arrowhead by 90 degrees.
        head.Node.LocalEuler = new Vector3(0, 0, MathF.Atan2(heading.Y, heading.X) * Maths.RadToDeg);

        var finger = guide.Box("Finger");
        finger.Box("Touch", 54, 54).Shape("Disc", Sprite.Disc, Color.White.WithAlpha(0.4f));
        Hand(finger);
        return guide.Add(new FingerGuide { Path = path, Dots = dots, Finger = finger.Add<Tint>(), Seconds = seconds });

        Image Dot(int index)
        {
            // The index never reaches count, so no dot falls on the end of the path, where the
            // arrowhead is. With 16 dots the last is at 15/16.
            var place = path.At((float)index / count);
            return guide.Box("Dot", 14, 14).At(place.X, place.Y).Add(new Image { Sprite = Sprite.Disc, Color = Theme.Gold });
        }
    }

    /// <summary>
    /// Dims the screen and puts a working copy of the skill's button, with a tapping finger, at the
    /// place of the real one.
    /// </summary>
    static Node Pointer(Node overlay, Skill skill, Action clicked)
    {
        var guide = overlay.Cover("SkillGuide", active: false);
        guide.Dimmer(Theme.Scrim.WithAlpha(0.5f));
        var spot = guide.Page().Box("Spot").AtPlaceOf(skill);
        spot.Picture(Icon.Rays, 220, color: Theme.Gold).Turning(-8);
        var button = spot.FlatButton("Use", clicked, 104, 104).Sounding(null);
        button.Face!.Picture(HudLayout.SkillIcons[skill.Type], 104);

        var finger = spot.Box("Finger").At(-36, 36);
        // The hand points up when unturned. Turned by -135 degrees it points down to the right,
        // from its place at the upper left towards the middle of the button.
        finger.LocalEuler = new Vector3(0, 0, -135);
        Hand(finger);
        // Moves the finger back along the line it points in and returns it, 0.45 seconds each way.
        finger.Add(new TweenAnimation
        {
            Value = new Vector3(-26, 26, 0), IsRelative = true, Duration = 0.45f, Ease = Ease.InOutSine,
            Loops = Tween.Forever, LoopStyle = LoopStyle.Yoyo, PlaysWhenShown = true,
        });

        var name = guide.Headline("Name", 480, 56, Theme.Gold).Keyed(skill.NameKey).At(0, 6);
        var hint = guide.Paragraph("Hint", 420, 64).Outlined().Keyed("U_SkillHint").At(0, -64);
        guide.Entering(guide.FadesIn(seconds: 0.2f), name.Node.PopsIn(), hint.Node.FadesIn(0.2f));
        return guide;
    }

    /// <summary>A hand with its fingertip on its parent's middle.</summary>
    static void Hand(Node parent) => parent.Picture(Icon.Hand, 110).At(14, -48);
}
