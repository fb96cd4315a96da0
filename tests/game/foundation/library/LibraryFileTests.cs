/*
 * Tests the library's file and preference storage: paths confined to a default folder, JSON
 * documents in three file forms, replacement of files, clean-up by count or age, typed objects in
 * preferences, and a line of text stored under a character shift. Each test gets a new Driver and
 * a CoreFN added to its scene, whose default folder is "own" inside the host's files folder. Most
 * checks write through the library and then look at the disk directly, so that a fault shared by
 * writer and reader still shows.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FreeKick.Game.Tests;

public sealed class LibraryFileTests : IDisposable
{
    readonly Driver game = new();
    readonly CoreFN core;

    public LibraryFileTests() => core = game.Root.Child("Library").Add(new CoreFN { m_AndroidFolderURL = "own" });

    /// <summary>
    /// Sorted, because Directory.GetFiles promises no order; folders are not listed.
    /// </summary>
    string[] FileNames => [.. Directory.GetFiles(core.DefaultAppURL).Select(file => Path.GetFileName(file)).Order()];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last path leads to a sibling folder whose name begins with "own", which a bare prefix
    /// comparison of the full paths would let through.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("deep/../../escaped")]
    [InlineData("../own-neighbour/escaped")]
    public void A_relative_path_cannot_leave_the_default_folder(string path)
    {
        Assert.Throws<ArgumentException>(() => core.SaveTextFileWriteLine(path, "text"));
        Assert.Throws<ArgumentException>(() => core.LoadJsonFile(path));
        Assert.Throws<ArgumentException>(() => csUtil.writeStringToFile("text", path));
        // A refused call must leave nothing behind, not even an empty folder.
        Assert.Empty(Directory.GetFileSystemEntries(game.Host.FilesFolder));
    }

    [Fact]
    public void A_document_comes_back_from_each_kind_of_file()
    {
        var (document, turn) = (new JsonObject { ["Name"] = "골 \"1\"\n" }, Maths.Euler(10, 20, 30));
        CoreFN.SetVersion(document, 3);
        CoreFN.GetVector3Json(new Vector3(1.5f, -2, 1e-7f), document);
        // A second vector must not displace the first: the copies below are expected to load (1.5,
        // -2, 1e-7), not (1, 1, 1).
        CoreFN.GetVector3Json(Vector3.One, document);
        CoreFN.GetQuaterJson(turn, document);
        core.SaveJsonData("new/readable.json", document);
        core.SaveJsonDataOptimize("compact.json", document);
        core.SaveJsonCompressFile("packed", document);

        var readable = Path.Combine(game.Host.FilesFolder, "own", "new", "readable.json");
        // The first copy is loaded by its full path, which the true argument goes with; the other
        // two are relative to the default folder.
        JsonNode?[] copies =
            [core.LoadJsonFile(readable, true), core.LoadJsonFile("compact.json"), core.LoadJsonCompressFile("packed")];
        Assert.All(copies, copy =>
        {
            Assert.Equal(SaveJson.Write(document), SaveJson.Write(copy));
            Assert.Equal((new Vector3(1.5f, -2, 1e-7f), turn), (CoreFN.LoadVector3Json(copy!), CoreFN.LoadQuaternionJson(copy!)));
            Assert.Equal((3, 0), (CoreFN.GetMajerVersion(copy!), CoreFN.GetDataVersion(copy!)));
        });
        // Besides the two-space indent, this fixes that the version is stored as a string, though
        // it was set as the number 3.
        Assert.Contains("  \"Ver\": \"3\",", File.ReadAllLines(readable));
        Assert.Equal(Quaternion.Identity, CoreFN.LoadQuaternionJson(new JsonObject()));
        game.Host.Errors.Expect("LoadFail : missing.json");
        Assert.Null(core.LoadJsonFile("missing.json"));
    }

    [Fact]
    public void A_file_is_replaced_and_never_written_over()
    {
        core.SaveTextFileWriteLine("note", "old");
        var path = Path.Combine(core.DefaultAppURL, "note");
        // The old file stays open during the save, shared for deletion only. The reader fetches
        // its line after the save, so "old" shows that the new text went into a new file and not
        // over the old one.
        using (var old = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Delete)))
        {
            core.SaveTextFile(path, "new");
            Assert.Equal(("old", "new"), (old.ReadLine(), core.LoadTextFile("note")));
        }

        var folder = Directory.CreateDirectory(Path.Combine(core.DefaultAppURL, "folder")).FullName;
        Assert.NotNull(Record.Exception(() => core.SaveTextFile(folder, "text")));
        Assert.Throws<InvalidOperationException>(() => CoreFN.WriteAllBytesSaveData(WebFetch.OfText(null, TimeSpan.Zero), path));
        // Both failed writes, one onto a folder and one without content, must leave no partial
        // file beside "note".
        Assert.Equal(["note"], FileNames);
        game.Host.Errors.Expect(" Local File Null : " + path);
        Assert.Equal((true, false), (CoreFN.DeleteFile(path), CoreFN.DeleteFile(path)));
    }

    /// <summary>
    /// Ten files exceed 8 and are cut to four, one fewer than the live value of 5; seven do not
    /// exceed it and stay. With live 9 and over 3, four files are cut to two, one fewer than the
    /// smaller value. A live of 0 or a negative over deletes nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 8, "6789")]
    [InlineData(7, 5, 8, "0123456")]
    [InlineData(4, 9, 3, "23")]
    [InlineData(3, 0, 2, "012")]
    [InlineData(3, 2, -1, "012")]
    public void The_clean_up_by_count_keeps_the_newest(int files, int live, int over, string kept)
    {
        WriteFilesAMinuteApart(files);
        CoreFN.AdjustLastDateCountFolderFile(core.DefaultAppURL, live, over);

        Assert.Equal(kept, string.Concat(FileNames));
    }

    [Fact]
    public void The_clean_up_by_age_takes_what_is_exactly_that_old()
    {
        // The files are 300, 240, 180, 120 and 60 seconds old, so "2" sits exactly on the limit
        // and must go.
        WriteFilesAMinuteApart(5);
        CoreFN.AdjustLastDateFile(core.DefaultAppURL, 180);

        Assert.Equal(["3", "4"], FileNames);
    }

    [Fact]
    public void A_stored_object_is_read_only_into_the_type_that_the_caller_names()
    {
        var block = new csUtil.srBlock1("wall", bY: true);
        CoreFN.SavePreferenceDatas("block", block);
        CoreFN.SavePreferenceDatas("point", new Vector3(1, 2, 3));
        Prefs.SetString("forged", CoreFN.Base64Encoding("""{ "$type": "System.IO.FileInfo", "fileName": "x" }"""));

        Assert.Equal(block, CoreFN.LoadPreferenceDatas<csUtil.srBlock1>("block"));
        Assert.Equal(new Vector3(1, 2, 3), CoreFN.LoadPreferenceDatas<Vector3>("point"));
        Assert.Throws<JsonException>(() => CoreFN.LoadPreferenceDatas<Vector3>("block"));
        // The "$type" entry must stay plain data: the result is a JSON object, and no FileInfo is
        // created from it.
        Assert.IsType<JsonObject>(CoreFN.LoadPreferenceDatas("forged"));
        game.Host.Errors.Expect("LoadPreference Null Data : absent");
        Assert.Null(CoreFN.LoadPreferenceDatas("absent"));
    }

    /// <summary>
    /// Each character's code is raised by the shift, so H becomes O under 7. Under 1 a tab turns
    /// into a line break in the file and must still read back as a tab, while a real line break
    /// turns into \v and ends the text that is read.
    /// </summary>
    [Theory]
    [InlineData(7, "HAL 골", "OHS'곯\n", "HAL 골")]
    [InlineData(1, "a\tb", "b\nc\n", "a\tb")]
    [InlineData(1, "a\nb", "b\vc\n", "a")]
    public void A_line_is_kept_under_the_shift_of_the_settings(int shift, string text, string stored, string read)
    {
        GameSettings.Current = new GameSettings { TextShift = shift };
        Assert.Null(csUtil.readStringFromFile("line"));
        csUtil.writeStringToFile(text, "line");

        Assert.Equal(stored, File.ReadAllText(Path.Combine(game.Host.FilesFolder, "line")));
        Assert.Equal(read, csUtil.readStringFromFile("line"));
    }

    void WriteFilesAMinuteApart(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // File 0 is the oldest, count minutes old, and the last one is a minute old.
            var (path, time) = (Path.Combine(core.DefaultAppURL, $"{i}"), game.Host.Now.AddMinutes(i - count));
            core.SaveTextFile(path, "");
            // Both times are set, so the age is the same whichever of them a clean-up goes by.
            File.SetCreationTime(path, time);
            File.SetLastWriteTime(path, time);
        }
    }
}
