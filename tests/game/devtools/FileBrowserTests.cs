/*
 * Works the file browser's open and save demos by clicks, typing and drags against real files in
 * the host's folder. The constructor lays out a small tree with old.txt and kept/inner.txt, and
 * the tests compare what is on disk, often as a snapshot from Everything before and after. xUnit
 * builds a new instance for each case, so each has its own game, which Dispose closes.
 */
namespace FreeKick.Game.Tests;

public sealed class FileBrowserTests : IDisposable
{
    const string OpenDemo = "Test Browser's Open File function", SaveDemo = "Test Browser's Save File function";
    const string Tree = "Demo Directory Tree", Prepared = "TempSaveFile";

    readonly TestGame game = TestGame.NewPlayer().InDevScene(DataScenes.FileBrowser);

    public FileBrowserTests()
    {
        // Field initializers run before the constructor body, so the browser scene is already open
        // when these files appear.
        SafeFiles.Replace(PathOf($"{Tree}/kept/inner.txt"), "inner");
        SafeFiles.Replace(PathOf($"{Tree}/old.txt"), "old");
    }

    static Browser Browser => Scenes.Find<Browser>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_folder_adds_a_column_a_file_ends_them_and_links_are_not_followed()
    {
        // The link points at a folder that contains the link itself, so following it would never
        // end. Windows is left out, where creating links can need special rights.
        if (!OperatingSystem.IsWindows())
            Directory.CreateSymbolicLink(PathOf($"{Tree}/loop"), game.Host.FilesFolder);

        Click(OpenDemo, Tree, "kept");
        game.Until(() => game.CanClick("Column2/inner.txt"));
        Assert.False(game.IsShowing("loop"));

        Click("old.txt");
        game.Frames();
        // Picking a file in the first column must close the column that "kept" had opened.
        Assert.False(game.IsShowing("Column2"));
        Assert.EndsWith($"/{Tree}/old.txt", game.TextOf("TitleBar"));

        Click("Open");
        game.Frames();
        Assert.False(game.IsShowing("Browser"));
        Assert.Equal(PathOf($"{Tree}/old.txt"), Browser.OpenPaths[^1]);
    }

    /// <summary>
    /// A chosen folder is the target itself, while a chosen file stands for the folder it lies in.
    /// The second case therefore writes over old.txt.
    /// </summary>
    [Theory]
    [InlineData("kept", "new.txt", "kept/new.txt")]
    [InlineData("old.txt", "old.txt", "old.txt")]
    public void Saving_moves_the_prepared_file_into_the_chosen_folder(string chosen, string name, string saved)
    {
        Click(SaveDemo, chosen);
        Type("FileName", name, "Save");

        Assert.StartsWith("This is an example save file.", File.ReadAllText(PathOf($"{Tree}/{saved}")));
        Assert.False(File.Exists(PathOf(Prepared)));
    }

    /// <summary>
    /// Refused are an empty name, the parent folder, the name of an existing folder, and names with
    /// a separator, whether they lead inwards or out of the tree. Each is tried for a new folder
    /// and for the file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("kept")]
    [InlineData("kept/inner.txt")]
    [InlineData("../escaped")]
    public void A_name_that_is_not_plain_or_is_a_folders_changes_nothing(string name)
    {
        Click(SaveDemo);
        // Taken after the demo has prepared its file, so the refused save must leave that file in
        // place as well.
        var before = Everything();

        Click("Create New Folder");
        Type("FolderName", name, "Create");
        Type("FileName", name, "Save");

        Assert.Equal(before, Everything());
        Assert.StartsWith("Not saved", Browser.Outcome);
    }

    /// <summary>
    /// Saving old.txt onto itself counts as saved and must keep its text. Moving the folder "kept"
    /// onto the file old.txt must fail with both left whole.
    /// </summary>
    [Theory]
    [InlineData("old.txt", "old.txt", "Saved")]
    [InlineData("kept", "old.txt", "Failed")]
    public void Saving_onto_itself_or_in_vain_loses_nothing(string source, string name, string outcome)
    {
        var before = Everything();
        Browser.SaveFile(PathOf($"{Tree}/{source}"), PathOf(Tree));

        Type("FileName", name, "Save");

        Assert.Equal(before, Everything());
        Assert.StartsWith(outcome, Browser.Outcome);
    }

    [Fact]
    public void A_folder_is_made_beside_the_chosen_file_and_cancelling_deletes_only_the_prepared_one()
    {
        // Taken before the demo prepares its file, so cancelling has to remove that file for the
        // snapshots to match.
        var before = Everything();

        Click(SaveDemo, "old.txt", "Create New Folder");
        Type("FolderName", "made", "Create");
        Click("Column0/made", "Cancel");

        // Throws if the folder is missing or not empty, which proves that it was made beside
        // old.txt. With it gone, the rest must be as before.
        Directory.Delete(PathOf($"{Tree}/made"));
        Assert.Equal(before, Everything());
    }

    [Fact]
    public void The_window_and_its_columns_follow_a_drag_down_to_their_smallest_sizes()
    {
        Click(OpenDemo);

        Drag("Move", 15, -30);
        Drag("Resize", -300, 350);
        Drag("Divider0", -140, 0);

        Assert.Equal(new Rect(35, 50, 455, 150), Browser.BrowserRect);
        Assert.Equal(50, game.Showing("Column0")!.Size.X);

        void Drag(string grip, float right, float up)
        {
            // The grips move with the window, so each drag lets frames pass and then looks up
            // where its grip is now.
            game.Frames();
            var from = game.Showing(grip)!.ScreenRect.Center;
            game.Swipe(from, from + new Vector2(right, up));
        }
    }

    string PathOf(string relative) => Path.GetFullPath(Path.Join(game.Host.FilesFolder, relative));

    /// <summary>
    /// Files are listed with their text and folders by path alone, sorted so that two snapshots
    /// compare whatever order the disk gives.
    /// </summary>
    string[] Everything() => [.. Directory.GetFileSystemEntries(game.Host.FilesFolder, "*", SearchOption.AllDirectories).Order()
        .Select(path => File.Exists(path) ? $"{path}: {File.ReadAllText(path)}" : path)];

    void Click(params string[] buttons) => Array.ForEach(buttons, button => game.ClickWhenReady(button));

    void Type(string field, string text, string button)
    {
        // The click gives the field the focus, without which the typed text would not reach it.
        Click(field);
        game.Type(text);
        Click(button);
    }
}
