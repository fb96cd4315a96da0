/*
 * Runs the text effects of a showroom scene and samples them at chosen times. Scores fly on a
 * small set of reused text nodes, which are switched off rather than destroyed after a flight, so
 * a test can still read where one ended. The running count and the name label are found in the
 * same scene.
 */
namespace FreeKick.Game.Tests;

/// <summary>The texts in the scene, as the showroom places them.</summary>
public sealed class FloatingTextTests : IDisposable
{
    /// <summary>
    /// Must come before the next field, which searches the scene that this one opens.
    /// </summary>
    readonly TestGame game = TestGame.NewPlayer().InDevScene("Text effects");
    readonly csBmTextTweener scores = Scenes.Find<csBmTextTweener>()!;

    /// <summary>
    /// Evaluated anew at each use, so it gives the texts in flight at that moment, in the order of
    /// the pool.
    /// </summary>
    IEnumerable<TextMesh> Flying => scores.m_ListGo.Where(text => text.Active).Select(text => text.Get<TextMesh>()!);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 7, "+7", 0, 1.7f, 1)]
    [InlineData(true, -3, "-3", 2.5f, 0, 2)]
    public void A_score_pops_in_travels_fades_and_goes(bool flat, int score, string shown, float x, float y, float size)
    {
        scores.Mode2D = flat;
        scores.RunBmText(0);
        // A zero must show nothing; otherwise two texts would be in flight below.
        scores.RunBmText(score);
        var text = Assert.Single(Flying);
        Assert.Equal((shown, score < 0 ? scores.coMinus : scores.coPlus), (text.Text, text.Color));

        // Half faded at 0.75 seconds and gone by 1.05.
        game.Seconds(0.75f);
        Assert.Equal(0.5, text.Color.A, 0.05);
        Assert.Equal(size, text.Node.LocalScale.X);

        game.Seconds(0.3f);
        Assert.Empty(Flying);
        Assert.Equal(0, Vector3.Distance(scores.Node.Position + scores.Offset + new Vector3(x, y, 0), text.Node.Position), 1e-3);
    }

    [Fact]
    public void A_series_keeps_the_time_of_its_zeros()
    {
        // The times add up to 0.3, 0.5, 1.1 and 1.25 seconds, which fits a step of about 0.4: +4
        // comes at 0.4 and -2 at 1.2. Were zeros skipped, both would come earlier.
        scores.RunBmText([0, 4, 0, -2]);
        foreach (var (wait, shown) in new[] { (0.3f, ""), (0.2f, "+4"), (0.6f, "+4"), (0.15f, "+4 -2") })
        {
            game.Seconds(wait);
            Assert.Equal(shown, string.Join(' ', Flying.Select(text => text.Text)));
        }
    }

    [Fact]
    public void The_sixth_score_takes_the_first_text_and_gets_a_whole_flight()
    {
        for (var score = 1; score <= 5; score++)
            scores.RunBmText(score);
        game.Seconds(0.8f);
        // The first text is still flying at 0.8 seconds and is taken over. After 0.4 more the
        // other four are gone, and the sixth must be fully opaque, untouched by the fade of the
        // flight it cut short.
        scores.RunBmText(6);
        game.Seconds(0.4f);

        var text = Assert.Single(Flying);
        Assert.Equal(("+6", 1, scores.m_ListGo[0]), (text.Text, text.Color.A, text.Node));
    }

    [Fact]
    public void A_count_keeps_its_pace_when_switched_off_and_on_and_stays_off_when_asked_for_both()
    {
        var count = Scenes.Find<csQuadTweenManager>()!;
        // Off and on again. A second count left running beside the first would about double the 9
        // to 10 steps in 3.6 seconds.
        game.Click("Running counts");
        game.Click("Running counts");
        var before = count.score;
        game.Seconds(3.6f);
        Assert.InRange(count.score - before, 9, 10);

        (count.Begin, count.End, before) = (true, true, count.score);
        game.Seconds(1);
        Assert.Equal(before, count.score);
    }

    [Fact]
    public void A_name_label_follows_hides_and_ends_with_its_owner()
    {
        var owner = Scenes.Find<csFloatText>()!;
        var label = owner.emText!;
        game.Seconds(1);
        Assert.Equal((owner.Node.Position, "Name label"), (label.Position, label.Get<TextMesh>()!.Text));

        owner.Node.Hide();
        // No frame runs before this check or the last one, so the label must react at once.
        Assert.False(label.Active);
        owner.Node.Destroy();
        Assert.True(label.IsDestroyed);
    }
}
