/*
 * Fills the Motion page with three cards: a ball moved by tween sequences, a panel and a button
 * with pop animations, and four numbers that count up or down to random targets. Each card is
 * built by its own method, and its buttons start the motion through closures over the nodes made
 * there.
 */
namespace FreeKick.Game;

public static partial class WidgetRoom
{
    static void Motion(Node shelf)
    {
        Sequences(shelf.Exhibit("TweenSequence"));
        Pops(shelf.Exhibit("PanelEventAni_Com and ButtonEventAni_Com"));
        Counts(shelf.Exhibit("csCountingTween"));
    }

    static void Sequences(Node card)
    {
        var ball = card.Tray(130).Picture(Icon.Ball, 44).Node;
        // The last point is the centre, so the ball ends where it began. The five points need five
        // durations, 2 seconds in all.
        Vector3[] round = [new(-180, 36, 0), new(180, 36, 0), new(180, -36, 0), new(-180, -36, 0), default];
        // Move joins KillTweens in front of each start, so a new click ends the running sequence
        // before another takes the ball.
        card.Buttons(
            Move("Across", () => TweenSequence.MoveLocalX(ball, [-180, 180, 0], [0.3f, 1, 0.3f])),
            Move("Bounce", () => TweenSequence.MoveLocalY(ball, [38, -38, 20, 0], [0.2f, 0.3f, 0.25f, 0.15f])),
            Move("Round", () => TweenSequence.MoveLocal(ball, round, [0.3f, 0.6f, 0.2f, 0.6f, 0.3f])));

        (string, Action) Move(string caption, Action start) => (caption, (() => ball.KillTweens()) + start);
    }

    static void Pops(Node card)
    {
        var tray = card.Tray(110);
        var panel = tray.Picture(Icon.Trophy, 90).At(-110, 0).Node.Add<PanelEventAni_Com>();
        tray.Button("Press me", null, 140).At(100, 0).Node.Add<ButtonEventAni_Com>();
        card.Buttons(("Pop in", panel.ShowPanelUIAnimation), ("Pop out", panel.HidePanelUIAnimation));
    }

    static void Counts(Node card)
    {
        var row = card.Row(10);
        // Each label gets its starting text before the counting component joins its node.
        csCountingTween money = Number("1,000"), percent = Number("20%"), plus = Number("+10"), real = Number("1.5");
        money.useMoneyFormat = true;
        card.Buttons(("Count", () =>
        {
            money.tweenInt(Dice.Range(1000, 99999));
            percent.tweenIntAddPercent(Dice.Range(0, 101));
            plus.tweenIntAddPlus(Dice.Range(0, 500));
            // Dividing a whole number by 4 gives quarter steps: 37 becomes 9.25.
            real.tweenFloat(Dice.Range(0, 100) / 4f, real.m_Time);
        }));

        csCountingTween Number(string start) =>
            row.Text("Number", 102, 28, Theme.Gold).Reading(start).Node.Add<csCountingTween>();
    }
}
