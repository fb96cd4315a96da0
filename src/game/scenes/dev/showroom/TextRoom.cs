/*
 * Shows score texts, two running counts and a drifting name label in front of the goal. The scores
 * and the counts draw on the same FloatingText template, the scores through the tweener and the
 * counts through five copies made in advance. A second camera looks down from above and is shown
 * just while the flat style is on; layers keep the upright texts out of its view.
 */
namespace FreeKick.Game;

/// <summary>Floating scores, running counts and a name label, in front of the goal.</summary>
static class TextRoom
{
    public const string Name = "Text effects";

    const int UprightLayer = 1;

    static readonly Template FloatingText = new("FloatingText", node =>
    {
        node.Add(new TextMesh { Font = Font.Headline, FontSize = 28, CharacterSize = 0.26f });
        // Added before the two movers because both refer to it through csText.
        var fade = node.Add<csFadeTextMesh>();
        node.Add(new csTweenMoveUP { csText = fade });
        node.Add(new csTweenMoveX { csText = fade });
        node.Add<csBillboardQuardY>();
        node.Add(new csBillboardQuardZ { Enabled = false });
    });

    public static void Build(Node root)
    {
        var card = root.PitchRoom(Name, "Texts that stand in the scene", "csBmTextTweener, csQuadTweenManager, csFloatText");
        root.Camera(new(0, 3, -17), new(0, 0.2f, -5));

        // The flat style turns its texts to a camera above them, which would see the upright ones only edge on.
        var overhead = root.Camera(new(1.2f, 16, -6.01f), new(1.2f, 0, -6)).Hidden();
        (overhead.Priority, overhead.LayerMask) = (1, ~(1 << UprightLayer));

        var scores = root.Ball("Scores", new(0, 0.3f, -6), 2)
            .Add(new csBmTextTweener { TextGo = FloatingText, Offset = new(0, 0.7f, 0), coPlus = Theme.Gold,
                coMinus = Theme.Red });
        csQuadTweenManager[] counts =
            [Count<csQuadTweenManager>(root, -2, Theme.Sky), Count<csQuadTweenManagerB>(root, 2, Theme.Go)];
        var named = root.Child("Name label", new Vector3(-1, 3.5f, -4)).Add<csFloatText>();
        named.Node.TweenLocalX(1, 3).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopStyle.Yoyo);

        // The label's text is fetched in a deferred call, and the code relies on emText being set
        // by then.
        named.After(0, () => named.emText!.Layer = UprightLayer);
        // Moves all ten count texts, five for each count. The scores stay off this layer, or the
        // overhead camera could not show them.
        foreach (var text in counts.SelectMany(count => count.goQuad))
            text.Layer = UprightLayer;

        card.Buttons(
            ("+7", () => scores.RunBmText(7)), ("-3", () => scores.RunBmText(-3)),
            ("Series", () => scores.RunBmText([4, 0, -2, 9])));
        // One assignment serves both: the tweener's mode and the overhead camera change together.
        card.Option("Flat style, seen from above", on => overhead.Node.SetActive(scores.Mode2D = on));
        card.Option("A score in every frame", on => scores.bRun = on);
        // Begin and End are set as opposites. The box starts ticked to match Begin = true in
        // Count.
        card.Option("Running counts", on => Array.ForEach(counts, count => (count.Begin, count.End) = (on, !on)), on: true);
    }

    /// <summary>
    /// The texts are children of the root, not of the count's node, and stay hidden until the
    /// component uses them.
    /// </summary>
    static T Count<T>(Node root, float x, Color color) where T : csQuadTweenManager, new() =>
        root.Child("Count", new Vector3(x, 0.5f, -5)).Add(new T
        {
            goQuad = [.. Enumerable.Range(0, 5).Select(_ => FloatingText.Copy(root).Hidden())], coPlus = color, Begin = true,
        });
}
