/*
 * Opens message, timer and loading boxes through ModalTopCanvas and checks which answers come
 * back, and when. The boxes get answers.Add as their callback, so the list holds the results in
 * order and a double report shows as an extra entry. Game time is moved on by hand between the
 * steps.
 */
namespace FreeKick.Game.Tests;

public sealed class DialogTests : IDisposable
{
    readonly TestGame game = TestGame.NewPlayer();
    readonly List<DialogResult> answers = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MessageBoxButtons.OKCancel, "Cancel OK")]
    [InlineData(MessageBoxButtons.YesNoCancel, "Cancel No Yes")]
    [InlineData(MessageBoxButtons.AbortRetryIgnore, "Abort Ignore Retry")]
    public void Each_button_reports_once_the_answer_that_it_reads(MessageBoxButtons buttons, string leftToRight)
    {
        // An answer closes the box, so each place needs a new one. Sorting by X makes the place
        // count from the left, whatever order the buttons are listed in.
        for (var place = 0; place < leftToRight.Split().Length; place++)
        {
            ModalTopCanvas.MessageBoxShow("Really?", "Title", answers.Add, buttons);
            game.Seconds(0.5f);
            var button = game.UsableButtons.OrderBy(button => button.Node.Position.X).ElementAt(place);
            game.Click(button.Node.ScreenRect.Center);
            // The second click hits the same spot while the box is leaving and must not answer
            // again; the joined list at the end would show it.
            game.Click(button.Node.ScreenRect.Center);

            Assert.Equal(button.Label.Text, answers[^1].ToString());
        }
        Assert.Equal(leftToRight, string.Join(' ', answers));
    }

    [Fact]
    public void A_layer_shows_its_newest_box_and_the_back_key_cancels_them_in_turn_even_while_time_stands_still()
    {
        Time.Scale = 0;
        var first = ModalTopCanvas.OKBGMessageBoxInstanceShow("First", 0, "Title", answers.Add, "OK")!;
        // A box with the same number, 0, is still open, so no second one is made.
        Assert.Null(ModalTopCanvas.OKBGMessageBoxInstanceShow("Again", 0, "Title", answers.Add, "OK"));
        var second = ModalTopCanvas.OKBGMessageBoxShow("Second", "Title", answers.Add, "OK");
        game.Seconds(0.5f);
        // The older box is hidden, and the newer has grown to full size although game time stands
        // still.
        Assert.Equal((false, Vector3.One), (first.Node.Active, second.Node.LocalScale));

        game.Escape();
        // The dimmer must stay as long as a box remains beneath the cancelled one.
        Assert.True(first.Node.Active && game.IsShowing("BG/Dimmer"));
        game.Escape();
        game.Seconds(0.5f);

        Assert.Equal([DialogResult.Cancel, DialogResult.Cancel], answers);
        Assert.False(game.IsShowing("BG/Dimmer") || game.IsShowing("MessageBox"));
    }

    [Fact]
    public void A_timer_box_counts_whole_seconds_down_and_closes_itself()
    {
        ModalTopCanvas.BGMessageBoxTimerShow("Wait", 2.9f, "Title", answers.Add, "OK");
        // The fraction is cut off, so 2.9 reads 2. After 1.5 seconds it reads 1, and by 2.2
        // seconds the box has closed with Cancel: the 0.9 buys no extra time.
        Assert.Equal("OK(2)", game.TextOf("MessageBox/OK"));
        game.Seconds(1.5f);
        Assert.Equal("OK(1)", game.TextOf("MessageBox/OK"));
        game.Seconds(0.7f);
        Assert.Equal([DialogResult.Cancel], answers);
    }

    [Fact]
    public void A_timer_box_still_closes_itself_after_a_newer_box_has_hidden_it()
    {
        var timer = ModalTopCanvas.BGMessageBoxTimerShow("Soon gone", 3, null, null, "OK");
        // Closing the newer box at once leaves the timer box hidden only briefly; its countdown
        // must survive that.
        ModalTopCanvas.OKBGMessageBoxShow("Newer", null, null, "OK").Close();
        game.Seconds(3.1f);
        Assert.True(timer.IsClosed);
    }

    [Fact]
    public void A_waiting_box_calls_its_owner_only_when_it_times_out()
    {
        var timeOuts = new List<LoadingBox>();
        var ignored = ModalTopCanvas.TopLoadingBox("Loading", 3, false, timeOuts.Add, false);
        var answered = ModalTopCanvas.TopLoadingBox("Loading", 3, false, timeOuts.Add, true);
        game.Seconds(2.5f);
        // Closed at 2.5 of its 3 seconds without a report. At 3.5 seconds only the other box has
        // called its owner, and it has closed as well.
        answered.IgnoreCallFNClose();
        Assert.Empty(timeOuts);

        game.Seconds(1);
        Assert.Equal([ignored], timeOuts);
        Assert.False(ModalTopCanvas.GetI.IsAnyBoxOpen);
    }
}
