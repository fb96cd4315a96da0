/*
 * Opens the developer scenes for JSON files and mission data on prepared content and works them
 * through their buttons. The JSON tests write their files through WithFiles before the scene
 * opens; the mission test passes in a table with a broken row.
 */
namespace FreeKick.Game.Tests;

public class DataToolTests
{
    /// <summary>
    /// Of a.json, deep/b.json and deep/c.json the second is shown. A .txt file leaves the list
    /// empty, and a.jsonl must not count as JSON, or it could take the second place.
    /// </summary>
    [Theory]
    [InlineData("", "notes.txt")]
    [InlineData("/only.json", "only.json")]
    [InlineData("/deep/b.json", "a.json", "deep/b.json", "deep/c.json", "a.jsonl")]
    public void The_json_list_starts_on_its_second_file_or_on_what_there_is(string shown, params string[] files)
    {
        using var game = WithFiles(files);

        // Separators are made alike because Windows paths use backslashes.
        Assert.Equal(shown, Scenes.Find<Dropdown>()!.Label.Text.Replace('\\', '/'));
    }

    [Fact]
    public void The_dropdown_folds_at_a_click_elsewhere_and_shows_the_file_that_is_picked()
    {
        using var game = WithFiles("a.json", "b.json", "c.json");

        game.ClickWhenReady("Files");
        // A point away from the list, which must fold it without a choice being made.
        game.Click(new Vector2(270, 100));
        Assert.False(game.IsShowing("Files/List"));

        game.ClickWhenReady("Files");
        game.Frames();
        game.Click(game.UsableButtons.Single(button => button.Label.Text.EndsWith("c.json")).Node.ScreenRect.Center);
        Assert.False(game.IsShowing("Files/List"));
        Assert.Equal("text of c.json", game.TextOf("Preview"));
    }

    [Fact]
    public void The_mission_aid_lists_each_rows_own_objective_and_stops_at_a_broken_row()
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Of(
            "GoalCount=1 Languge_En=One Languge_Ko=Hana", "GoalCount=2 Languge_En=Two Languge_Ko=Dul",
            "GoalCount=many", "GoalCount=4"));
        game.InDevScene(DataScenes.MissionAid);
        var aid = Scenes.Find<Editor_MissionData_Com>()!;
        Assert.Equal(["One", "Two"], aid.MissionCommentStrList);
        Assert.Matches("line 4.*GoalCount", game.TextOf("Status"));

        game.ClickWhenReady("Language");
        game.ClickWhenReady("Language/Korea");

        Assert.Equal(["Hana", "Dul"], aid.MissionCommentStrList);
        Assert.Equal("Dul", game.TextOf("Row1"));
        // The index starts at 0, so 1 is the second row, whose GoalCount is 2.
        Assert.Equal(2, aid.Editor_GetMission(1, out _, out _)![eMisCSV.GoalCount]);
    }

    static TestGame WithFiles(params string[] files) => TestGame
        .NewPlayer(host => Array.ForEach(files, file => SafeFiles.Replace(Path.Join(host.FilesFolder, file), $"text of {file}")))
        .InDevScene(DataScenes.JsonList);
}
