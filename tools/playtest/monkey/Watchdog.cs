/*
 * Turns a table of forbidden states into an exception that stops a playtest. Each entry of Faults
 * pairs a complaint with a tolerated time and a condition, and the conditions read the game's live
 * singletons through the small properties below the table. Look, meant to be called once per
 * frame, adds the frame's real time to an entry's counter while its condition holds and resets the
 * counter as soon as it doesn't. The first entry in table order to exceed its time is thrown as a
 * StuckException. The counters belong to the instance, so one Watchdog has to see consecutive
 * frames of the same game.
 */
namespace FreeKick.Playtest;

/// <summary>The game has come to a state that it must never be in, or cannot leave.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>Looks at each frame for states that the game must not be in, or not for long.</summary>
public sealed class Watchdog
{
    /// <summary>The seconds that a panel may take to leave.</summary>
    const float Moment = 0.5f;

    /// <summary>
    /// The pause panel and the countdown belong here too, so a paused or starting stage still
    /// counts as being on a stage and doesn't raise "No screen is up".
    /// </summary>
    static readonly eUI[] StageScreens =
    [
        eUI._PlayingUI, eUI._MinigameUI, eUI._PlayingMinigameResult, eUI._Pause, eUI._3210, eUI._MissionBegin, eUI._MissionFail,
        eUI._MissionSuccess, eUI.ExtraPanelUI,
    ];

    /// <summary>
    /// The win banner is not a member, so banner and success panel together don't count as two
    /// results. The rule about results over play asks for the banner separately.
    /// </summary>
    static readonly eUI[] Results = [eUI._MinigameUI, eUI._PlayingMinigameResult, eUI._MissionFail, eUI._MissionSuccess];

    /// <summary>Each with the seconds for which it may pass.</summary>
    static readonly (string Complaint, float Seconds, Func<bool> Holds)[] Faults =
    [
        ("No screen is up", 0, () => !IsAtTitle && !IsInLobby && !IsOnAStage),
        ("No camera shows anything", 0, () => Camera.Showing == null),
        ("The screen stays dark", 5, () => !Engine.Current.Ui.InputEnabled),
        ("The title lies over another screen", Moment, () => IsAtTitle && (IsInLobby || IsAnyLobbyPanelUp || IsOnAStage)),
        ("A stage and the lobby are mixed", Moment, () => IsOnAStage && (IsInLobby || IsAnyLobbyPanelUp)),
        ("Two results are up", Moment, () => Results.Count(Screens.IsShowing) > 1),
        ("A result lies over play", Moment, () => (IsInPlay || IsStarting) && (IsBannerUp || Results.Any(Screens.IsShowing))),
        ("The stage never starts", 4, () => IsStarting),
        ("The shot never ends", 30, () => IsInPlay && Shoot.share.IsShoot),
        ("The win is never rewarded", 8, () => IsBannerUp && !Screens.IsPaused && !Screens.IsShowing(eUI._MissionSuccess)),
        ("The pause panel stays after its answer", 2, () => Screens.IsShowing(eUI._Pause) && !Screens.IsPaused),

        ("Swipes kick outside play", 0, () => Screens.ISShootEnable && (!IsInPlay || ModalTopCanvas.GetI.IsAnyBoxOpen)),
        ("Swipes are dead in play", 0, () => IsInPlay && !Screens.ISShootEnable && !Hud.MemBuyItemPanel.IsBuyItem),
        ("Two skills are armed", 0, () => ArmedSkills > 1),

        ("The ball flies on in a pause", 0, () => Screens.IsPaused && Screens.IsPlayOn && Shoot.share.IsShoot && Time.Scale > 0),
        ("Time stands still without a pause", 0, () => Time.Scale == 0 && !Screens.IsPaused),
        ("Time runs slow in the lobby", Moment, () => IsInLobby && Time.Scale != 1),

        ("The back key is off in the lobby", Moment, () => IsInLobby && (!BackKey.ISBackKeyEvent || Shoot.share.IsShoot)),
        ("The back key is dead in play", 0, () => IsInPlay && (!BackKey.ISBackKeyEvent || Handlers.Count == 0)),
        ("A hidden panel holds the back key", 0, () => Handlers is [.., { Target: Component { IsRunning: false } }]),

        ("The sound is not as the options say", 0, () => !FollowsOptions(NewSoundManager.share, Saved.PPlayerOptionData)),
        ("Music plays on the title or in the pause", Moment, () => (IsAtTitle || Screens._Pause.IsOpen) && Music != null),
        ("The lobby has the wrong music, or none", 2, () => IsInLobby && !IsGiftUp && !HasMusic("Lobby")),
        ("Play has the wrong music, or none", Moment, () => Screens.ISShootEnable && !HasMusic("InGame")),
        ("The player is in debt", 0, () => Gold < 0),
        ("The top bar shows other gold", Moment, () => Screens.IsAtHome && Screens._TopBarUI.PlayerGoldLabel.Text != $"{Gold}"),
    ];

    /// <summary>
    /// Runs parallel to Faults: index i holds the seconds for which fault i has held without a
    /// break.
    /// </summary>
    readonly float[] lasted = new float[Faults.Length];

    static csUIControl Screens => csStatic.instance.ui;
    static PlayingPanel_Com Hud => Screens._PlayingUI;
    static BackKeyEventManager BackKey => BackKeyEventManager.GetI;
    static IReadOnlyList<Action<int>> Handlers => BackKey.BackEventList;
    static PlayerDataManager Saved => PlayerDataManager.GetI;
    /// <summary>
    /// Counts the armed flags rather than testing for one, since a single armed skill is fine and
    /// only a sum of 2 or 3 is a fault.
    /// </summary>
    static int ArmedSkills => (Hud.m_IsFireShoot ? 1 : 0) + (Hud.m_IsScoreDobleShoot ? 1 : 0) + (Hud.m_IsBigBall ? 1 : 0);
    static int Gold => Saved.PPlayerInfoData.Gold;
    static string? Music => ((HeadlessHost)Host).Sounds.Music;
    static bool IsInPlay => Screens.IsPlayOn && !Screens.IsPaused;
    static bool IsAtTitle => Screens.isActiveStartPanel();
    /// <summary>
    /// Begin panel and countdown share one condition, so their times add up: 2.5 seconds of one
    /// followed directly by 2 of the other make 4.5, over the limit of 4.
    /// </summary>
    static bool IsStarting => Screens.IsShowing(eUI._MissionBegin) || Screens.IsShowing(eUI._3210);
    static bool IsBannerUp => Screens._MissionSuccessCom.ClearAniRect.Active;
    /// <summary>
    /// The banner is a node of its own and not an entry of StageScreens, so it must be asked for
    /// here, or a won stage could look as if no screen were up.
    /// </summary>
    static bool IsOnAStage => IsBannerUp || StageScreens.Any(Screens.IsShowing);
    static bool IsInLobby => Screens.IsShowing(eUI._ScrollPage) || Screens.IsShowing(eUI._TopBarUI);
    static bool IsGiftUp => Screens.DailyGiftPanelUICom.Node.Active;
    static bool IsAnyLobbyPanelUp => IsGiftUp || Screens.IsShowing(eUI._Option) || Screens.IsShowing(eUI.FreeGoldPanelUI);

    /// <exception cref="StuckException">A fault has lasted too long.</exception>
    public void Look()
    {
        foreach (var (index, (complaint, seconds, holds)) in Faults.Index())
        {
            // The condition is not evaluated until the main scene is up, because it reaches into
            // that scene's objects. The comparison below is strict: with a limit of 0.5, frames of
            // 0.3 seconds give 0.3, then 0.6, which throws on the second. A limit of 0 throws on
            // the first frame that takes any time.
            lasted[index] = Sights.IsMainSceneUp && holds() ? lasted[index] + Time.RealDelta : 0;
            if (lasted[index] > seconds)
                throw new StuckException($"{complaint}.");
        }
    }

    static bool FollowsOptions(NewSoundManager sound, PlayerOptionData options) =>
        sound.IsBGMusicOn == options.ISBGM && sound.IsSFXOn == options.ISEffectSound;

    /// <summary>
    /// With music switched off in the options any state passes, silence included. Otherwise the
    /// track's name must begin with the kind, and no track at all fails, since null never equals
    /// true.
    /// </summary>
    static bool HasMusic(string kind) => !Saved.PPlayerOptionData.ISBGM || Music?.StartsWith(kind) == true;
}
