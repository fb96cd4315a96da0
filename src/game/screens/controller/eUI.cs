namespace FreeKick.Game;

/// <summary>The slots of the screen controller's panel table. Those of multi-play, and number 16, stay empty.</summary>
public enum eUI
{
    _FirstUI, _TopBarUI, _PlayingUI, _MinigameUI, _PlayingMinigameResult, _Pause, _3210, _Option, _ScrollPage,
    _MissionBegin, _MissionFail, _MissionSuccess, ExtraPanelUI, BottomPanelUI, MultiPanelUI, MultiResultUI,
    FreeGoldPanelUI = 17, QuitPanelUI, _None,
}
