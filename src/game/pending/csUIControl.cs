/*
 * Gathers the panels and flags through which the user interface is reached, with most of its
 * screen actions reduced to counters, empty bodies or fixed answers. Place puts the component, its
 * HUD panel and two managers into the scene; the other panels are plain objects created along with
 * the component. A few calls reach further, into the player's gold or the mission's in-game count.
 */
namespace FreeKick.Game;

public class csUIControl : Component
{
    public PlayingPanel_Com _PlayingUI = null!;
    public MissionSuccessPanel_Com _MissionSuccessCom = new();
    public TopBarPanelUI_Com _TopBarUI = new();
    public ScrollPagePanelUI_Com _ScrollPage = new();
    public OptionPanelUI_Com _Option = new();
    public cs321Ok cs321 = new();
    public bool CheckIsShowAd;
    public bool m_ISShootEnable;

    /// <summary>How often each ending was asked for, until the screens exist.</summary>
    public int Wins, Losses;

    /// <summary>
    /// _PlayingUI stays null until this has run, because the HUD panel is made here and not in a
    /// field initialiser.
    /// </summary>
    public static csUIControl Place(Node root)
    {
        var ui = root.Child("Screens").Add<csUIControl>();
        ui._PlayingUI = ui.Node.Child("HUD").Add<PlayingPanel_Com>();
        root.Add<LarkmoorManager>();
        root.Add<KelvaroGooglaBillingManager>();
        return ui;
    }

    public bool ISShootEnable() => m_ISShootEnable;
    public void SetShootEnable(bool enable) => m_ISShootEnable = enable;
    public void selectMissionResult() => Wins++;
    public void selectMissionFail(bool direct) => Losses++;
    public void selectPlayMinigameResult(int gold) => PlayerDataManager.GetI.AddNSubGold(gold, true);
    public void SetShowStageShowFullADV() => csStatic.instance.mis.ResetInGameCount();
    public bool isActiveStartPanel() => false;
    public void OnClickBackTitle() { }
    public void SetChangeQuitPanel() { }
    public void movetoBallCam() { }
    public void movetoPlayerCam() { }
}
