/*
 * Runs the game against a test server and checks what the server's answers do to the screen, the
 * save and the files on disk. A test starts its server first, because the game takes the server's
 * settings when it is created; the using declarations then dispose the game before the server.
 * Start-up sends requests of its own, so TestServer.AwaitAnswers has to come before anything that
 * depends on an answer. Support requests go through Ask, which returns the notice on screen, and
 * Refusal reads from the host's reports why an answer was turned down. Gifts reach the server
 * through giftFile, which a test writes while the server runs.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace FreeKick.Game.Tests;

public sealed class BackendTests : IDisposable
{
    /// <summary>
    /// Serves whole as the picture that the server sends, and cut to its first 500 bytes as a
    /// damaged cache file.
    /// </summary>
    static readonly byte[] Picture = File.ReadAllBytes(Path.Combine(AssetFolder.Locate(), "ui/banner.webp"));

    /// <summary>
    /// GetTempFileName also creates the file, so it exists, empty, before a test writes a gift.
    /// xUnit builds a new instance for each case, so cases do not share a file, and Dispose removes
    /// it.
    /// </summary>
    readonly string giftFile = Path.GetTempFileName();

    /// <summary>
    /// Each row pairs a label with a way to answer. The label only tells the cases apart in the
    /// test report, as the theory ignores it. Abort and the bare status code are wrapped in
    /// Task.Run because a RequestDelegate has to return a Task.
    /// </summary>
    public static TheoryData<string, RequestDelegate> BrokenServers => new()
    {
        { "drops the connection", http => Task.Run(http.Abort) },
        { "fails", http => Task.Run(() => { http.Response.StatusCode = 500; }) },
        { "sends junk", http => http.Response.WriteAsync("<html>\0\uffff") },
        { "sends JSON of another shape", http => http.Response.WriteAsync("""[{"result": 100}]""") },
        { "repeats a key", http => http.Response.WriteAsync("""{"adbanner": 1, "adbanner": 2}""") },
        {
            "streams without end", async http =>
            {
                // The token is cancelled when the connection ends, so the handler stops once the
                // game hangs up instead of writing for ever.
                while (!http.RequestAborted.IsCancellationRequested)
                    await http.Response.Body.WriteAsync(new byte[65536]);
            }
        },
    };

    /// <summary>
    /// Looks in Saved at every use, so after a restart it gives the object that Saved holds then,
    /// not one kept from before.
    /// </summary>
    static PlayerInfoData Player => Saved.PPlayerInfoData;

    public void Dispose() => File.Delete(giftFile);

    [Fact]
    public void The_banner_is_downloaded_once_shown_in_the_list_and_fetched_again_only_when_its_cache_is_broken()
    {
        using var server = TestServer.StandInFor(giftFile);
        using var game = TestGame.NewPlayer(settings: server.Settings);
        TestServer.AwaitAnswers(game);
        Saved.PPlayerExtendData.SetSelectLastStageIndex(5);
        Saved.SavePlayerExtendData(true);

        // The second start must show the banner from the cached file: after two starts the server
        // has still seen just one request for it.
        TestServer.AwaitAnswers(game.Restart());
        game.AtStageList().Click("StageList/Banner");
        Assert.Equal([server.Address + "/about"], game.Host.OpenedPages);
        Assert.Equal(3, LarkmoorManager.GetI.GetGameCount());
        Assert.Single(server.Requests, "/banner.webp");

        // Cutting the cached picture to 500 bytes leaves a file that exists but does not decode.
        // The third start has to notice that and download again, which makes two requests in all.
        File.WriteAllBytes(Path.Combine(game.Host.FilesFolder, "banner.webp"), Picture[..500]);
        TestServer.AwaitAnswers(game.Restart());
        Assert.True(LarkmoorManager.GetI.ISBannerData);
        Assert.Equal(2, server.Requests.Count(path => path == "/banner.webp"));
    }

    [Theory]
    [InlineData("HERE/a/ad-1.jpg", "https://example.com", true, "ad-1.jpg")]
    [InlineData("HERE/x?..\\\\..\\\\preferences.json", "https://example.com", true, null)]
    [InlineData("HERE/a/..", "https://example.com", true, null)]
    [InlineData("HERE/NUL.png", "https://example.com", true, null)]
    [InlineData("HERE/huge.png", "https://example.com", false, null)]
    [InlineData("file:///etc/hostname", "https://example.com", false, null)]
    [InlineData("HERE/ad.png", "file:///bin/sh", false, null)]
    public void The_server_chooses_neither_a_path_nor_a_program(string image, string click, bool shown, string? cached)
    {
        // At 3000 by 8 pixels the picture is far too wide and yet small in bytes, so a check of
        // the download's size alone would let it through.
        using var huge = new SkiaSharp.SKBitmap(3000, 8);
        // Every path but /hivebeam/ gets a real picture, even the odd ones, so a banner that stays
        // hidden was refused and not merely missing. HERE becomes the server's own address. In the
        // row with backslashes, four in the C# source are two in the JSON and one in the address
        // that the game reads.
        using var server = TestServer.Answering(http => http.Request.Path == "/hivebeam/"
            ? http.Response.WriteAsync($$"""
                {"goldBonusPercent": 5, "adshowplaycount": 4, "adbanner": [{"adimgurl": "{{image}}", "adlink_andro": "{{click}}"}]}
                """.Replace("HERE", $"http://{http.Request.Host}"))
            : http.Response.Body.WriteAsync(
                http.Request.Path == "/huge.png"
                    ? huge.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray()
                    : Picture).AsTask());
        using var game = TestGame.NewPlayer(settings: server.Settings);
        TestServer.AwaitAnswers(game);

        Assert.Equal(shown, LarkmoorManager.GetI.ISBannerData);
        // SingleOrDefault gives null for an empty folder and throws for two files, so this also
        // proves that nothing else was written there. Rows with shown true and cached null display
        // the picture without leaving a file, because the address gives no usable file name.
        Assert.Equal(cached, Directory.GetFiles(game.Host.FilesFolder).Select(Path.GetFileName).SingleOrDefault());
    }

    [Fact]
    public void A_player_registers_and_collects_a_gift_that_closing_the_window_neither_loses_nor_doubles()
    {
        using var server = TestServer.StandInFor(giftFile);
        using var game = TestGame.NewPlayer(settings: server.Settings);
        Assert.Contains("help@example.com", Ask(game));
        // The expected query is the Base64 of this exact text, spaces included. The csid is empty
        // because a new player has no support id yet.
        var request = Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"gid":"{{server.Settings.GameId}}", "csid":""}"""));
        Assert.Contains("/hivebeam/cs.php?q=" + request, server.Requests);

        var gold = Player.Gold;
        // Gifts are listed under the player's support id, so this works only after the first Ask
        // has registered one.
        File.WriteAllText(giftFile, $$"""{ "{{Player.LarkmoorID}}": [["gold", 300], ["gold", 40], ["noad", 0]] }""");
        // The gift window is left open here, and the next restart closes the game without a click
        // on OK.
        Ask(game.Restart());
        Assert.Equal("+300", game.TextOf("DailyGift/Amount"));

        Ask(game.Restart());
        game.ClickWhenReady("DailyGift/OK");
        // The sum is 300 + 40, each paid once although the gift was asked for twice: a loss would
        // give less, a doubling more.
        Assert.Equal(gold + 340, Player.Gold);
        Assert.False(Saved.ISLastGiftData());

        // With the gold collected, one more request finds nothing left and says so. By now the
        // noad entry of the gift has reached the store as well.
        Ask(game);
        Assert.Equal("true", game.Host.Store.Values["NoAds"]);
        Assert.Equal(Texts.Get("문의하신 내용이 없거나_01"), Ask(game));
    }

    // 100 is the code of a new id: without one the answer is of no use, not an error of the server's.
    [Theory]
    [InlineData("""{"result": 100}""", "could not be used", "It issued no support id.")]
    [InlineData("""{"result": 100, "csid": "\u3164\\"}""", "could not be used", "The support id that it issued, \"\\u3164\\u005C\", would not read as it stands.")]
    [InlineData("""{"result": 999}""", "Code: 999", null)]
    [InlineData("""{"result": "soon"}""", "Code: 0", null)]
    [InlineData("""{"result": 200, "items": [["gold", -300]]}""", "could not be used", "Its gift is not a name with an amount of gold from 0 up.")]
    [InlineData("""{"result": 200, "items": [["gold", 99999999999]]}""", "could not be used", "Its gift is not a name with an amount of gold from 0 up.")]
    [InlineData("""{"result": 200, "items": [7]}""", "could not be used", "Its gift is not a name with an amount of gold from 0 up.")]
    [InlineData("""not JSON""", "could not be used", "It is not a JSON object in Base64.")]
    public void A_bad_support_answer_is_said_to_be_one_and_changes_nothing(string reply, string notice, string? logged)
    {
        using var server = TestServer.Answering(
            http => http.Response.WriteAsync(Convert.ToBase64String(Encoding.UTF8.GetBytes(reply))));
        using var game = TestGame.NewPlayer(settings: server.Settings);
        // A new player's id is empty, so a known one is set first; otherwise an answer that wiped
        // the id would go unnoticed.
        Player.LarkmoorID = "kept";
        var gold = Player.Gold;

        Assert.Contains(notice, Ask(game));
        Assert.Equal(("kept", gold), (Player.LarkmoorID, Player.Gold));
        // A null here demands that nothing was reported. That holds for result codes that the
        // notice passes on to the player: 999 as it is, and the text "soon" as 0.
        Assert.Equal(logged, Refusal(game));
    }

    // The ids are as the server writes them in its JSON.
    [Theory]
    [InlineData("1a2b\\n3c4d", false)]
    [InlineData("1a2b\\r", false)]
    [InlineData("\\u00001a2b", false)]
    [InlineData("1a2b\\u0085", false)]
    [InlineData("\\u202E1a2b", false)]
    [InlineData("1a\\u20662b\\u2069", false)]
    [InlineData("1a\\u200B2b", false)]
    [InlineData("\\uFEFF1a2b", false)]
    [InlineData("1a\\uDB40\\uDC012b", false)]
    [InlineData("1a\\u20282b", false)]
    [InlineData("1a 2b", true)]
    [InlineData(" 1a2b", false)]
    [InlineData("1a2b ", false)]
    [InlineData("1a  2b", false)]
    [InlineData("1a\\u00A02b", false)]
    [InlineData("1a\\u0301\\u0301\\u0301", false)]
    [InlineData("\\u03011a2b", false)]
    [InlineData("1a\\u20DD2b", false)]
    [InlineData("1a\\uD8002b", false)]
    [InlineData("1a\\uE0002b", false)]
    [InlineData("\\u3164\\u3164", false)]
    [InlineData("\\u2800\\u2800\\u2800", false)]
    [InlineData("\\u115F\\u1160", false)]
    [InlineData("1a\\uFFA02b", false)]
    [InlineData("1a\\uFE0F2b", false)]
    [InlineData("1a\\u034F2b", false)]
    [InlineData("한글-7_ä.€", true)]
    [InlineData("ผู้เล่น7", true)]
    [InlineData("Vie\u0323\u0302t-7", true)]
    [InlineData("हिंदी7", true)]
    public void A_support_id_that_would_change_how_its_line_reads_is_refused(string id, bool taken)
    {
        using var server = TestServer.Answering(http => http.Response.WriteAsync(
            Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"result": 100, "csid": "{{id}}"}"""))));
        using var game = TestGame.NewPlayer(settings: server.Settings);

        var notice = Ask(game);

        Assert.Contains(taken ? "help@example.com" : "could not be used", notice);
        // Notice and report must agree: a reason is reported exactly when the id is refused.
        Assert.Equal(taken, Refusal(game) == null);
        // Restarting makes the last check read the id from the save. A refused one must leave the
        // empty id of a new player.
        game.Restart();
        Assert.Equal(taken ? id : "", Player.LarkmoorID);
    }

    [Theory]
    [MemberData(nameof(BrokenServers))]
    public void A_broken_server_leaves_the_save_and_the_stage_list_alone(string _, RequestDelegate answer)
    {
        using var server = TestServer.Answering(answer);
        // The server is broken from the first start on, so reaching the stage list already shows
        // that start-up survives it.
        using var game = TestGame.NewPlayer(settings: server.Settings).AtStageList();
        var save = game.Host.Store.Read();

        Assert.StartsWith("Something went wrong", Ask(game));
        game.ClickWhenReady("MessageBox/OK");
        game.Seconds(0.5f);

        Assert.True(game.CanClick("Stage1"));
        // Compares the whole store, so a change to any saved value fails the test, not just one to
        // gold or id.
        Assert.Equal(save, game.Host.Store.Values);
    }

    [Fact]
    public void A_server_that_hangs_holds_up_no_frame_and_the_wait_for_it_ends()
    {
        // Never answers. Passing RequestAborted ends the delay when the game gives up, so the
        // handler does not outlive its request.
        using var server = TestServer.Answering(http => Task.Delay(Timeout.Infinite, http.RequestAborted));
        using var game = TestGame.NewPlayer(settings: server.Settings).AtStageList();
        Assert.True(game.CanClick("Stage1"));

        // Sent directly and not through Ask, which would wait for an answer that does not come.
        LarkmoorManager.GetI.SendCreateUserID();
        // Brackets the time limit: after 98 seconds the game still waits, and by 100 it has given
        // up and shows the failure.
        game.Seconds(98);
        Assert.True(game.IsShowing("LoadingBox"));
        game.Seconds(2);
        Assert.Equal(Texts.Get("HivebeamConnect Fail_01"), game.TextOf("MessageBox/Message"));
    }

    /// <summary>Why game.log says that the support answer was not used, if it does.</summary>
    static string? Refusal(TestGame game)
    {
        const string Refused = "The backend's support answer is not used. ";
        // Gives the text after the fixed prefix, or null without such a line. Two refusals make
        // SingleOrDefault throw, so a reason reported twice fails the test.
        return game.Host.Reports.Where(line => line.StartsWith(Refused)).Select(line => line[Refused.Length..]).SingleOrDefault();
    }

    /// <summary>Sends a support request and returns the notice that it leads to, if any.</summary>
    static string? Ask(TestGame game)
    {
        LarkmoorManager.GetI.SendCreateUserID();
        TestServer.AwaitAnswers(game);
        // Null means that no message box is open, as when a gift window appears instead.
        return game.IsShowing("MessageBox") ? game.TextOf("MessageBox/Message") : null;
    }
}
