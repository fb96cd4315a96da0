/*
 * Builds the menu from which the developer scenes and the game itself are opened. It first removes
 * what an earlier scene left behind and restores the engine's time and input, then fills the menu
 * from DevScenes.All, so a scene added there appears without a change here. Two further canvases
 * hold the question before quitting and the button that leads back from other scenes.
 */
namespace FreeKick.Game;

/// <summary>Builds the scene that <c>--dev</c> starts in.</summary>
public static class LauncherScene
{
    public const string Name = "Launcher";

    /// <summary>The back button lies over every other canvas.</summary>
    const int BackButtonOrder = 2000;

    public static void Build(Node root)
    {
        // Has to come first: it destroys nearly everything under the root, and would take the new
        // menu with it if that were built already.
        ClearUpAfterLastScene(root);

        var body = root.DevPage("Developer tools", "Pick a scene. The tab at the left edge leads back here.");
        var names = DevScenes.All.Select(scene => scene.Name).ToArray();
        // Captions and scene names pair up by position. "Game" stands opposite FirstScene.Name,
        // and the developer scenes use one name for both, so an entry added to one list needs its
        // partner at the same place in the other.
        body.Add(new csButtonMenu
        {
            skin = new DevSkin(),
            lv_nicks = [Name, "Game", .. names, csButtonMenu.Quit],
            lv_files = [Name, FirstScene.Name, .. names, ""],
            btnsize_width = (int)DevPages.Width / 2,
            btnsize_heigth = 76,
        });

        QuitQuestion(root.Canvas("Exit", order: 1));
        root.Canvas("WayBack", BackButtonOrder).Add(new csButtonBackDontDestroy { skin = new DevSkin() });
    }

    // A scene can be left at any moment: paused, in mid-fade, or with managers that it meant to keep.
    static void ClearUpAfterLastScene(Node root)
    {
        // Spares the nodes that hold the way back. The array is a copy, since destroying a node
        // changes the root's children.
        foreach (var kept in root.Children.Where(node => node.Get<csButtonBackDontDestroy>() == null).ToArray())
            kept.Destroy();
        Time.Scale = 1;
        Engine.Current.Ui.InputEnabled = true;
    }

    static void QuitQuestion(Node canvas)
    {
        var dialog = canvas.Dialog("Quit");
        var exit = canvas.Add(new csBackExit { mode = eExitMode.yesno, YesNoDialog = dialog });
        var column = dialog.CardColumn(gap: 24);
        column.Text("Question", Theme.DialogInnerWidth, 30).Reading("Quit the game?");

        var answers = column.Row();
        answers.Button("No", Theme.Blue, dialog.Hide, Theme.HalfButtonWidth).Captioned("No");
        // Yes only raises a flag on the csBackExit component, which is left to act on it; No
        // merely hides the dialog.
        answers.Button("Yes", Theme.Red, () => exit.quiting = true, Theme.HalfButtonWidth).Captioned("Yes");
    }
}
