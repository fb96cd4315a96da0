/*
 * Pins down how a game collects its errors and judges them at its end. Calls to Debug reach the
 * host of the current engine, whose Errors keeps one entry with a count for each distinct message.
 * Allow excuses an error, Expect excuses it and also demands that it comes, and disposing a Driver
 * throws over what is left. ErrorTally watches several games and sums up errors, excused errors
 * and reports apart from one another.
 */
namespace FreeKick.Game.Tests;

/// <summary>The errors that the game notes in itself: no player sees them, but no test or bot may miss one.</summary>
public sealed class ErrorTests
{
    [Fact]
    public void Every_kind_of_error_is_kept_with_its_count_and_nothing_else_is()
    {
        // Without this, Dispose would throw over the errors made here on purpose.
        var game = new Driver { ChecksErrors = false };

        Debug.LogErrorFormat("Minus Gold : {0}", -5);
        Debug.LogErrorFormat("Minus Gold : {0}", -5);
        // Shares its form with the two before but has another message, so it gets an entry of its
        // own with count 1, beside the -5 with count 2.
        Debug.LogErrorFormat("Minus Gold : {0}", -7);
        Debug.LogErrorFormat(null, "Path Count Minus : {0}", 0);
        Debug.LogError("Same Back FN : ");
        Debug.LogException(new InvalidOperationException("broken"));
        Debug.Assert(false, "{0} before {1}", 2, 1);
        Debug.Assert(false);
        // From here on nothing may be noted: a condition that holds, plain traces and warnings are
        // no errors.
        Debug.Assert(true, "never");
        Debug.Log("a trace");
        Debug.LogFormat("a trace {0}", 1);
        Debug.LogWarning("a warning");
        Debug.LogWarningFormat("a warning {0}", 1);
        game.Dispose();

        Assert.Equal(
            [
                ("Minus Gold : {0}", "Minus Gold : -5", 2), ("Minus Gold : {0}", "Minus Gold : -7", 1),
                ("Path Count Minus : {0}", "Path Count Minus : 0", 1), ("Same Back FN : ", "Same Back FN : ", 1),
                ("InvalidOperationException: broken", "InvalidOperationException: broken", 1),
                ("An assertion failed: {0} before {1}", "An assertion failed: 2 before 1", 1),
                ("An assertion failed.", "An assertion failed.", 1),
            ],
            game.Host.Errors.All.Select(error => (error.Form, error.Message, error.Count)));
        // The first call named is the one that noted it, however the compiler folded the calls that carried it.
        const string test = nameof(Every_kind_of_error_is_kept_with_its_count_and_nothing_else_is);
        var here = $"   at {typeof(ErrorTests).FullName}.{test}()";
        Assert.All(game.Host.Errors.All, error => Assert.StartsWith(here, error.Origin));
    }

    [Fact]
    public void A_game_fails_at_its_end_on_an_error_that_nobody_foresaw_and_on_an_expected_one_that_never_came()
    {
        var game = new Driver();
        // Neither has to occur: the prefab error never comes in this test, and the failure message
        // does not complain about it.
        game.Host.Errors.Allow("Minus Gold : {0}", "Prefab Load Fail : Props");
        game.Host.Errors.Expect("GetBall Table Null  : {0}");
        game.Host.Errors.Expect("Same Back FN : ");

        Debug.LogErrorFormat("Minus Gold : {0}", -5);
        // Expect was given the unfilled form, and it must match the message once Max has been
        // filled in.
        Debug.LogErrorFormat("GetBall Table Null  : {0}", E_BallItemType.Max);
        Debug.LogError("LoadFail : missing.json");
        Debug.LogError("LoadFail : missing.json");

        // The message names both faults at once, the repeated error with its count and the missing
        // expected one, and leaves out what was foreseen.
        var failure = Assert.Throws<UnforeseenErrorException>(game.Dispose).Message;
        Assert.StartsWith("Unexpected error: LoadFail : missing.json (2×), first at:", failure);
        Assert.EndsWith("\nAn expected error never came: Same Back FN : ", failure);
        Assert.DoesNotContain("Gold", failure);
        Assert.DoesNotContain("GetBall", failure);
    }

    [Fact]
    public void Play_may_look_up_a_kicker_that_the_browser_offers_without_a_row_but_not_one_past_the_catalogue()
    {
        using var game = TestGame.NewPlayer();

        // Runs over the whole enum, including Max, the value past the catalogue. Other types
        // without a row may log an error too, but those are already foreseen by the test game.
        foreach (var type in Enum.GetValues<E_MemberItemType>())
            MemberDataManager.GetI.GetMemberTableData(type);

        Assert.Equal(["GetMember Table Null  : Max"], game.Host.Errors.Unforeseen.Select(error => error.Message));
        // Expect also works after the fact. It excuses the error just checked, so that the
        // disposal at the end of the test does not throw.
        game.Host.Errors.Expect("GetMember Table Null  : Max");
    }

    [Fact]
    public void Games_side_by_side_keep_their_own_errors_and_a_bot_sums_them_apart_from_the_foreseen()
    {
        var tally = new ErrorTally();
        Driver first = new(), second = new();
        foreach (var game in new[] { first, second })
        {
            // Each game is watched twice, with and without an excuse. The counts below show that
            // the second call neither doubles anything nor takes the excuse back: two games give
            // two excused reports, not four.
            tally.Watch(game, excusing: "The backend's");
            tally.Watch(game);
            game.Host.Errors.Allow("GetBall Table Null  : {0}");
            game.Host.Report("The backend's configuration is not used. Refused.");
            game.Host.Report("Localization Null : U_Gone");
        }

        // The game created last is the current one, so this goes to second; MakeCurrent then sends
        // the next errors to first.
        Debug.LogError("LoadFail : missing.json");
        first.Engine.MakeCurrent();
        Debug.LogError("LoadFail : missing.json");
        Debug.LogErrorFormat("GetBall Table Null  : {0}", E_BallItemType.Max);
        Debug.LogError("Same Back FN : ");
        // Both games hold unforeseen errors, yet a watched game must not throw at its end, as its
        // errors belong to the tally.
        first.Dispose();
        second.Dispose();

        Assert.Equal(["LoadFail : missing.json"], second.Host.Errors.All.Select(error => error.Message));
        // The missing file counts once from each game, 2 in all, while the allowed ball error is
        // listed under Expected.
        Assert.Equal(new Dictionary<string, int> { ["LoadFail : missing.json"] = 2, ["Same Back FN : "] = 1 }, tally.Errors);
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["GetBall Table Null  : Max"] = 1, ["The backend's configuration is not used. Refused."] = 2,
            },
            tally.Expected);
        Assert.Equal(new Dictionary<string, int> { ["Localization Null : U_Gone"] = 2 }, tally.Reports);
        Assert.False(tally.IsClean);
    }

    [Fact]
    public void A_frame_run_off_the_game_thread_is_an_error_that_a_test_sees()
    {
        var game = new Driver { ChecksErrors = false };

        var elsewhere = new Thread(() => game.Engine.Step(1 / 30f));
        elsewhere.Start();
        // Waiting for the thread makes sure that its error is noted before the game goes on.
        elsewhere.Join();
        // A step on the game's own thread must add no second error.
        game.Engine.Step(1 / 30f);
        game.Dispose();

        Assert.Equal(["Step was called off the game's thread."], game.Host.Errors.All.Select(error => error.Message));
    }
}
