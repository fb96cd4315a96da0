/*
 * Tours the developer launcher and the scenes behind it, as legs that a caller picks by name from
 * DevLegs. The leg names derive from DevScenes.All, so a newly listed scene gets a leg by itself
 * and is pictured by the default branch of DevScene until it has a case of its own. Each leg
 * starts its own game through NewPlayer, has the album watch it, and disposes of it at the end.
 */
namespace FreeKick.Playtest;

// The developer's tour: the launcher and every scene that it leads to.
public sealed partial class Tour
{
    /// <summary>A leg for the launcher, and one for each developer scene.</summary>
    public IReadOnlyDictionary<string, Action> DevLegs => DevScenes.All
        .Select(scene => KeyValuePair.Create<string, Action>(LegOf(scene.Name), () => DevScene(scene.Name)))
        .Prepend(new("launcher", Launcher)).ToDictionary();

    /// <summary>
    /// Makes a name fit for a key and a picture: "Big Ball, Slow" becomes "big-ball-slow". Two
    /// scenes whose names differ only in case, spaces or commas would collide, and ToDictionary
    /// would throw.
    /// </summary>
    static string LegOf(string scene) =>
        string.Join('-', scene.ToLowerInvariant().Split([' ', ','], StringSplitOptions.RemoveEmptyEntries));

    void Launcher()
    {
        using var game = album.Watching(NewPlayer().AsDeveloper());
        album.Take(game, "launcher");
        game.Escape();
        album.Take(game, "launcher-quit");
    }

    void DevScene(string name)
    {
        using var game = NewPlayer().WithProgress(12);
        // The sample files must exist before the scene opens, so that the file browser and the
        // list of JSON files have something to show. The two-digit numbers keep shot02 ahead of
        // shot10 when sorted by name.
        var replays = Directory.CreateDirectory(Path.Join(game.Host.FilesFolder, "replays"));
        for (var number = 1; number <= 20; number++)
            File.WriteAllText(Path.Join(replays.FullName, $"shot{number:00}.json"), $"{{\n  \"shot\": {number}\n}}");

        album.Watching(game.AsDeveloper()).InDevScene(name);
        switch (name)
        {
            case TuningScene.Name:
                game.StartStage(3).KickAtGoal();
                album.Take(game, "tuning", 0.1f);
                Visit(game, "tuning-shot", "Tabs/Shot");
                Visit(game, null, "ShotTuning/Close");
                Visit(game, "tuning-camera", "Tabs/Camera");
                break;
            case PagingScene.Name:
                album.Take(game.AtStageList(), "paging-selector");
                break;
            case DataScenes.FileBrowser:
                Visit(game, null, "Test Browser's Open File function");
                Visit(game, "file-browser-open", "Browser/replays");
                Visit(game, null, "Test Browser's Save File function");
                Visit(game, null, "Browser/Create New Folder");
                // This click puts the focus into the name field, so that the text typed next lands
                // there.
                Visit(game, null, "Browser/FolderName");
                game.Type("kicks");
                album.Take(game, "file-browser-save", 0.1f);
                break;
            case DataScenes.JsonList:
                album.Take(game, "json-files");
                Visit(game, "json-files-unfolded", "Body/Files");
                break;
            case WidgetRoom.Name:
                // Inactive tabs are passed over, since a click at their place would not reach
                // them.
                foreach (var tab in game.Showing("Tabs")!.Children.Where(tab => tab.Active))
                {
                    game.Click(tab.ScreenRect.Center);
                    album.Take(game, $"widgets-{LegOf(tab.Name)}");
                }
                break;
            default:
                album.Take(game, LegOf(name), 1.5f);
                break;
        }
    }
}
