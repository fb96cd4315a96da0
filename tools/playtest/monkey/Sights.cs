/*
 * Looks up the current scene and the active screens at each call, giving names that Monkey
 * compares and notes and MonkeyRun collects.
 */
namespace FreeKick.Playtest;

/// <summary>Names the screens that a player has in sight.</summary>
public static class Sights
{
    public static bool IsMainSceneUp => Scenes.Current == MainScene.Name;

    public static bool ChoosesAStage(this Button button) => button.Node.Get<csLevel1Panel>() != null;

    public static IEnumerable<string> Now()
    {
        // Outside the main scene its name stands alone, and the main scene's screens are not
        // touched.
        if (!IsMainSceneUp)
            return [Scenes.Current];

        var screens = csStatic.instance.ui;
        var (hud, options) = (screens._PlayingUI, screens._Option);
        Node[] pages =
        [
            hud.Tutorial, hud.MemBuyItemPanel.Node, hud.BonusTrnas,
            options.HelperInfoPanelUICom.Node, options.LangPanelUICom.Node, options.GDPRTextPanelUICom.Node,
        ];
        // Only active nodes are named, the listed pages after the direct children.
        var names = screens.Node.Children.Concat(pages).Where(screen => screen.Active).Select(screen => screen.Name);
        return ModalTopCanvas.GetI.IsAnyBoxOpen ? names.Append("MessageBox") : names;
    }
}
