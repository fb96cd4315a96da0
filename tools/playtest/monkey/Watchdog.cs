namespace FreeKick.Playtest;

/// <summary>The game has come to a state that it must never be in, or cannot leave.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>Looks at each frame for states that the game must not be in, or not for long.</summary>
public sealed class Watchdog
{
    static readonly eUI[] StageScreens =
    [
        eUI._PlayingUI, eUI._MinigameUI, eUI._PlayingMinigameResult, eUI._Pause, eUI._3210, eUI._MissionBegin, eUI._MissionFail,
        eUI._MissionSuccess, eUI.ExtraPanelUI,
    ];

    static readonly eUI[] Results = [eUI._MinigameUI, eUI._PlayingMinigameResult, eUI._MissionFail, eUI._MissionSuccess];

    /// <summary>Each with the seconds for which it may pass, as panels take a moment to leave.</summary>
    static readonly (string Complaint, float Seconds, Func<bool> Holds)[] Faults =
    [
        ("No screen is up", 0, () => !IsInLobby && !Screens.isActiveStartPanel() && !StageScreens.Any(Screens.IsShowing)),
        ("The title lies over another screen", 0.5f, () => Screens.isActiveStartPanel() && (IsInLobby || IsOnAStage)),
        ("A stage's screen lies over the lobby", 0.5f, () => IsInLobby && IsOnAStage),
        ("A lobby screen lies over a stage", 0.5f, () => IsOnAStage && IsAnyLobbyPanelUp),
        ("Two results are up", 0.5f, () => Results.Count(Screens.IsShowing) > 1),
        ("Play goes on under another screen", 0.5f, () => IsInPlay && (IsInLobby || Results.Any(Screens.IsShowing))),
        ("Swipes kick outside play", 0, () => Screens.ISShootEnable && (!IsInPlay || ModalTopCanvas.GetI.IsAnyBoxOpen)),
        ("Swipes are dead in play", 0, () => IsInPlay && !Screens.ISShootEnable && !Hud.MemBuyItemPanel.IsBuyItem),
        ("The ball flies on in a pause", 0, () => Screens.IsPaused && Screens.IsPlayOn && Shoot.share.IsShoot && Time.Scale > 0),
        ("Time stands still without a pause", 0, () => Time.Scale == 0 && !Screens.IsPaused),
        ("Time runs slow in the lobby", 0.5f, () => IsInLobby && Time.Scale != 1),
        ("The shot never ends", 30, () => IsInPlay && Shoot.share.IsShoot),
        ("The screen stays dark", 5, () => !Engine.Current.Ui.InputEnabled),
        ("The back key is off in the lobby", 0.5f, () => IsInLobby && (!BackKey.ISBackKeyEvent || Shoot.share.IsShoot)),
        ("The back key is dead in play", 0, () => IsInPlay && (!BackKey.ISBackKeyEvent || BackKey.BackEventList.Count == 0)),
        ("A hidden panel holds the back key", 0, () => BackKey.BackEventList is [.., { Target: Component { Node.Active: false } }]),
        ("Two skills are armed", 0, () => new[] { Hud.m_IsFireShoot, Hud.m_IsScoreDobleShoot, Hud.m_IsBigBall }.Count(on => on) > 1),
        ("The player is in debt", 0, () => PlayerDataManager.GetI.PPlayerInfoData.Gold < 0),
    ];

    readonly float[] lasted = new float[Faults.Length];

    static csUIControl Screens => csStatic.instance.ui;
    static PlayingPanel_Com Hud => Screens._PlayingUI;
    static BackKeyEventManager BackKey => BackKeyEventManager.GetI;
    static bool IsInPlay => Screens.IsPlayOn && !Screens.IsPaused;
    static bool IsOnAStage => StageScreens.Any(Screens.IsShowing);
    static bool IsInLobby => Screens.IsShowing(eUI._ScrollPage) || Screens.IsShowing(eUI._TopBarUI);

    static bool IsAnyLobbyPanelUp =>
        Screens.IsShowing(eUI._Option) || Screens.IsShowing(eUI.FreeGoldPanelUI) || Screens.DailyGiftPanelUICom.Node.Active;

    /// <exception cref="StuckException">A fault has lasted too long.</exception>
    public void Look()
    {
        foreach (var (index, (complaint, seconds, holds)) in Faults.Index())
        {
            lasted[index] = holds() ? lasted[index] + Driver.FrameSeconds : 0;
            if (lasted[index] > seconds)
                throw new StuckException($"{complaint}.");
        }
    }
}
