/*
 * Enters a mode directly: EnterRoom switches the mode, hides the main camera and adds the top bar
 * to the panels already up, while the bonus and multiplayer entries go through the stage code
 * instead.
 */
namespace FreeKick.Game;

// Ways onto the pitch without a stage of the table. No screen offers them.
public sealed partial class csUIControl
{
    public void selectSingleRoom() => EnterRoom(eMode.Shoot);

    public void selectArcade() => EnterRoomDressed(eMode.Arcade);

    public void selectTimeAttack() => EnterRoomDressed(eMode.TimeAttack);

    public void selecNotMiss() => EnterRoomDressed(eMode.NotMiss);

    public void selectPlayingBonus()
    {
        activeUIOnly(eUI._PlayingUI);
        ReturnToPlay();
    }

    public void DealayBeginCall() => activeUIOnly(eUI._MissionBegin);

    public void SetMultiPlayGame()
    {
        // Must precede selectMissioinMenu, which reads it to skip the begin panel and caption the
        // HUD "MultiMode". GoHome clears it.
        m_ISMultiGameStart = true;
        Hub.SetMultiMissionSetting();
        SetUpPitch();
        selectMissioinMenu();
    }

    public void _On_EditorModeDirectBonusMode()
    {
        Hub.SetCurrentMissionSetting(0);
        PrevSelectBonusMode();
    }

    void EnterRoom(eMode mode)
    {
        Hub.TargetShoot.changeMode(mode);
        OffMainCamera();
        activeUIAdd(eUI._TopBarUI);
    }

    void EnterRoomDressed(eMode mode)
    {
        EnterRoom(mode);
        SetCurrentMemberNBallSkinChange();
    }
}
