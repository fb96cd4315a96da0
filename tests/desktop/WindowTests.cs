using System.Text;
using System.Text.Json.Nodes;

namespace FreeKick.Desktop.Tests;

public class WindowTests
{
    [LinuxFact]
    public void Short_clicks_lead_to_the_main_scene_where_the_game_shuts_out_a_second_copy_and_closes_cleanly()
    {
        using var session = new Session();

        session.Click("Consent/Term", Theme.Sky);
        session.AwaitConsent();
        session.Click("Consent/Accept", Theme.Go);
        session.Game.Until(() => session.Data.Read("preferences.json").Contains("PlayerInfoData"), "the main scene was up");
        Assert.Contains("no audio device", session.Data.Read("game.log"));

        using (var second = new GameProcess(session.Display, "--data-dir", session.Data.Path))
            second.AssertRefusedWithOneLine("already running");

        session.Display.AskToClose(session.Window);
        var (exitCode, errors) = session.Game.AwaitEnd();
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(0, exitCode);
    }

    [LinuxFact]
    public void After_a_resize_clicks_land_where_things_are_and_escape_leads_to_quitting()
    {
        using var session = new Session();

        session.Resize(900, 400);
        session.Click("Consent/Term", Theme.Sky);
        session.AwaitConsent();

        session.Escape();
        session.Click("Quit/OK", Theme.Red);
        Assert.Equal(0, session.Game.AwaitEnd().ExitCode);
    }

    // The stage list hides the scene, and the dressing room's pictures are sent to the device behind it.
    [LinuxFact]
    public void The_title_and_then_the_lobby_show_in_their_own_colours()
    {
        using var session = new Session();

        session.Click("Consent/Decline", Theme.Blue);
        session.Click("Title/Start", Theme.Go);
        session.AwaitFace("DailyGift/OK", Theme.Go);
    }

    [LinuxFact]
    public void A_copy_whose_lock_was_deleted_leaves_the_save_to_the_copy_that_took_it_and_keeps_its_own_beside()
    {
        using var session = new Session();
        _ = session.Window;
        File.Delete(session.Data.PathOf("lock"));

        using var display = new VirtualDisplay();
        using var second = new GameProcess(display, "--data-dir", session.Data.Path);
        // The lock file is made a moment before it is held; its line is written once it is. Reading the line would take
        // a lock of its own.
        var lockFile = new FileInfo(session.Data.PathOf("lock"));
        second.Until(() =>
        {
            lockFile.Refresh();
            return lockFile is { Exists: true, Length: > 0 };
        }, "the second copy held the folder");
        session.Click("Consent/Term", Theme.Sky);
        session.Game.Until(() => session.Data.Read("preferences.json.this-copy-1").Contains("GDPRAGREE"), "the first copy saved");

        Assert.DoesNotContain("GDPRAGREE", session.Data.Read("preferences.json"));
        session.Display.AskToClose(session.Window);
        var (exitCode, errors) = session.Game.AwaitEnd();
        Assert.Contains("Another copy of the game has used the data folder", errors);
        Assert.Equal(0, exitCode);
    }

    // Links that someone else put where the game keeps its lock, the draft of its save and its log.
    [LinuxFact]
    public void A_session_writes_through_no_link_in_the_data_folder()
    {
        string[] names = ["lock", "preferences.json.new", "game.log"];
        using var elsewhere = new ScratchFolder();
        using var session = new Session(data =>
        {
            foreach (var name in names)
                File.CreateSymbolicLink(data.PathOf(name), elsewhere.Write(name, $"precious {name}"));
        });

        session.Click("Consent/Term", Theme.Sky);
        session.AwaitConsent();
        session.Display.AskToClose(session.Window);

        Assert.Equal(0, session.Game.AwaitEnd().ExitCode);
        Assert.All(names, name => Assert.Equal($"precious {name}", elsewhere.Read(name)));
        Assert.All(names, name => Assert.Null(new FileInfo(session.Data.PathOf(name)).LinkTarget));
        Assert.Contains("game.log was a link, not a file", session.Data.Read("game.log"));
        Assert.Contains("lock of the data folder was a link", session.Data.Read("game.log"));
    }

    // Through a second name, the lock was cut to nothing and the log was written into the save, which the next save then
    // took for another copy's.
    [LinuxFact]
    public void A_veteran_whose_lock_and_log_are_second_names_of_the_save_plays_on_and_saves_in_place()
    {
        using var session = new Session(data =>
        {
            data.Write("preferences.json", Veteran.ToJsonString());
            data.HardLink(data.PathOf("preferences.json"), "lock");
            data.HardLink(data.PathOf("preferences.json"), "game.log");
        });

        var (save, exitCode, errors) = TakeTheGiftAndClose(session);

        Assert.Contains("\"Gold\":\"5500\"", (string)save["PlayerInfoData"]!);
        Assert.DoesNotContain(Directory.GetFiles(session.Data.Path), file => file.Contains("this-copy") || file.Contains("damaged"));
        Assert.DoesNotContain("Another copy", errors);
        string log = session.Data.Read("game.log");
        Assert.Contains("game.log was a hard link", log);
        Assert.Contains("lock of the data folder was a hard link", log);
        Assert.Equal(0, exitCode);
    }

    [LinuxFact]
    public void Gold_beyond_the_purse_is_told_on_standard_error_with_the_record_it_is_in()
    {
        using var session = new Session(data => data.Write("preferences.json", """
            { "GDPRAGREE": "false", "PlayerInfoData": "{\"PlayerName\":\"Kim\", \"Gold\":\"9223372036854775808\"}" }
            """));

        session.Click("Consent/Decline", Theme.Blue);
        session.Game.Until(() => session.Data.Read("preferences.json").Contains("2147483637"), "the mended gold was saved");

        session.Display.AskToClose(session.Window);
        var (_, errors) = session.Game.AwaitEnd();
        Assert.Contains("\"PlayerInfoData\" was mended", errors);
        Assert.Contains("gold of 9223372036854775808", errors);
    }

    // A name that an editor wrote in Latin-1, or a record that it saved twice, costs no more than itself: the game starts
    // on the rest, and what is played is saved beside it.
    [LinuxTheory]
    [InlineData("Latin-1", "Jos\uFFFD", "\"PlayerInfoData\" was mended, and is kept as it was as \"PlayerInfoData_Damaged\"")]
    [InlineData("twice", "Kim", "\"PlayerInfoData\" 2 times: the first is kept, and the others as \"PlayerInfoData_Damaged\"")]
    public void A_save_edited_by_hand_costs_only_its_odd_value_and_what_is_played_is_saved(
        string fault, string name, string line)
    {
        string text = Veteran.ToJsonString();
        text = fault == "Latin-1"
            ? text.Replace("Kim", "Jos\u00E9")
            : text[..^1] + """, "PlayerInfoData": "{\"PlayerName\":\"Newcomer\", \"Gold\":\"500\"}"}""";
        using var session = new Session(data =>
            File.WriteAllBytes(data.PathOf("preferences.json"), Encoding.Latin1.GetBytes(text)));

        var (save, exitCode, errors) = TakeTheGiftAndClose(session);

        var player = JsonNode.Parse((string)save["PlayerInfoData"]!)!;
        string Member(string member) => (string)player[member]!;
        Assert.Equal((name, "K1M", "350"), (Member("PlayerName"), Member("LarkmoorID"), Member("EXP")));
        Assert.True(int.Parse(Member("Gold")) > 4500, "The gift went into the veteran's purse.");
        Assert.True(save.ContainsKey("PlayerInfoData_Damaged"));
        Assert.Contains(line, errors);
        Assert.Equal(0, exitCode);
    }

    // The veteran takes the daily gift and closes the window. Every record but the player's, which the gift changes, is
    // saved as it was.
    static (JsonObject Save, int ExitCode, string Errors) TakeTheGiftAndClose(Session session)
    {
        session.Click("Consent/Decline", Theme.Blue);
        session.Click("Title/Start", Theme.Go);
        session.Click("DailyGift/OK", Theme.Go);
        session.Game.Until(() => session.Data.Read("preferences.json").Contains("DailyGiftLast"), "the gift was saved");
        session.Display.AskToClose(session.Window);
        var (exitCode, errors) = session.Game.AwaitEnd();

        var save = JsonNode.Parse(session.Data.Read("preferences.json"))!.AsObject();
        var others = Veteran.Where(entry => entry.Key != "PlayerInfoData");
        Assert.All(others, entry => Assert.Equal(entry.Value!.ToJsonString(), save[entry.Key]!.ToJsonString()));
        return (save, exitCode, errors);
    }

    // Every record differs from a new player's.
    static JsonObject Veteran => new()
    {
        ["PlayerInfoData"] = """{"PlayerName":"Kim", "GoogleID":"", "LarkmoorID":"K1M", "LV":"3", "EXP":"350",""" +
            """ "ThumImg":"n_a_uniform", "Gold":"4500"}""",
        ["BallNMemberData"] = """{"SelectBall":"Tango", "SelectMember":"Brantor",""" +
            """ "BallList":[ "Santiago", "TelStar", "Tango" ], "MemberList":[ "Brantor", "Kelsimo" ]}""",
        ["ExtendData"] = """{"LastSelectStageIndex":"10", "LastMaxStageIndex":"10", "LastSaveTime":"-1",""" +
            """ "SkillFB":"3", "SkillDB":"3", "SkillBB":"8"}""",
        ["BonusCheck"] = """{"BonusData":[ "10" ]}""",
        ["SComplete"] = PackedJson.Pack(JsonNode.Parse("""{"AllData":[ [ "3", "1", "2" ] ]}""")!),
        ["Sk_FireShoot"] = 3,
        ["Sk_Score2X"] = 3,
        ["Sk_BigBall"] = 8,
        ["stage_0"] = "1<i>1<i>1<i>1<i>1<i>1<i>1<i>1<i>1<i>",
    };

    // A folder in the way of the save's draft fails every save, as a full disk does: the window says so over the gift, and
    // once the way is clear, the next save takes what was missed.
    [LinuxFact]
    public void A_save_that_fails_is_seen_in_the_window_and_made_up_once_the_way_is_clear()
    {
        using var session = new Session();
        string draft = session.Data.PathOf("preferences.json.new");
        session.Click("Consent/Decline", Theme.Blue);
        session.Click("Title/Start", Theme.Go);

        Directory.CreateDirectory(draft);
        session.FailTwinsSaves(new IOException("The draft is a folder."));
        session.Click("DailyGift/OK", Theme.Go);
        session.AwaitFace("SaveTrouble/Banner", Theme.Red);
        Assert.DoesNotContain("DailyGiftLast", session.Data.Read("preferences.json"));

        Directory.Delete(draft);
        session.FailTwinsSaves(null);
        session.Click("Stage1", Theme.Blue);
        session.Game.Until(() => session.Data.Read("preferences.json").Contains("DailyGiftLast"), "the gift was saved");
        session.Display.AskToClose(session.Window);
        var (exitCode, errors) = session.Game.AwaitEnd();
        Assert.Contains("The game could not be saved and will try again", errors);
        Assert.Equal(0, exitCode);
    }

    // An empty configuration leaves ALSA nothing to open on any machine, as on one without a sound card, where it would
    // otherwise fill the terminal with complaints of its own before the game's line.
    [LinuxFact]
    public void Without_a_sound_card_the_game_alone_says_so_in_one_line()
    {
        using var session = new Session(environment: new Dictionary<string, string>
        {
            ["SDL_AUDIODRIVER"] = "alsa", ["ALSA_CONFIG_PATH"] = "/dev/null",
        });

        session.Click("Consent/Decline", Theme.Blue);
        session.Game.Until(() => session.Data.Read("game.log").Contains("no audio device"), "the sound was given up");
        session.Display.AskToClose(session.Window);
        var (exitCode, errors) = session.Game.AwaitEnd();
        Assert.Contains("no audio device", Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(0, exitCode);
    }

    // Coming back by a click into the window brings the focus and the press together, in one frame or in two. Going away
    // opened the pause panel, which the player has yet to take in: the press must not land on one of its buttons.
    [LinuxFact]
    public void The_click_that_brings_the_window_back_to_a_stage_presses_nothing_on_the_pause_panel()
    {
        using var session = new Session();
        session.IntoTheFirstStage();

        var muted = false;
        foreach (var pause in new[] { 0, 0.1 })
        {
            session.GoAwayUntilPaused();
            session.ComeBackByClicking("PausePanel/Restart", pause);
            session.SwitchMusicOnThePausePanel(muted = !muted, $"A click {pause} s after the return restarted the stage.");
        }
    }

    // The first stage since the start sets the advert mark. No advert is shown: while the mark is set, going away only
    // mutes the game and play goes on, and the return clears the mark, so that the next time away pauses.
    [LinuxFact]
    public void Leaving_the_window_once_during_the_first_stage_only_mutes_it_and_the_next_leave_pauses()
    {
        using var session = new Session();
        session.IntoTheFirstStage();

        session.GoAwayOnceAndComeBack();
        Thread.Sleep(2000);
        Assert.True(session.Sees("Hud/Shots", Theme.Go), "The first time away took the stage off the screen.");

        session.GoAwayOnceAndComeBack();
        session.AwaitFace("PausePanel/Resume", Theme.Go);
    }

    [LinuxFact]
    public void A_wait_for_the_window_that_outlives_the_game_says_so()
    {
        using var session = new Session();
        session.Display.AskToClose(session.Window);

        var failure = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => session.AwaitFace("Consent/Term", Theme.Red));
        Assert.StartsWith("The game ended before Consent/Term was seen", failure.Message);
    }
}
