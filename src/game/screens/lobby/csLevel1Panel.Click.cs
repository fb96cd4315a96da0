namespace FreeKick.Game;

// The click: pay, set the stage up, fade out, and hand over to the screen controller.
public sealed partial class csLevel1Panel
{
    const float StartDelay = 1.2f;

    Tween? test;

    public void clickButton(int idx)
    {
        var (hub, saved, stage) = (csStatic.instance, PlayerDataManager.GetI, MapIndexNum);
        NewSoundManager.share.OnClick_ButtonType(E_ButtonSoundType.OKBTN, Node.Name);
        if (hub.GetMapIndexMissionStat(stage) == eLv1Stat.Lock)
            return;

        // A faulty row was reported when the table was loaded, and is neither started nor charged for.
        if (hub.mis.getMission1(stage, out hub.mis.CurrentMissionPay, out hub.mis.CurrentMissionSkillPay) == null)
            return;

        if (stage >= saved.PPlayerExtendData.LastMaxStageIndex)
        {
            if (saved.PPlayerInfoData.Gold < hub.mis.CurrentMissionPay)
            {
                Questions.NotEnoughGold(ResGoldMessageBoxResult);
                return;
            }
            saved.AddNSubGold(-hub.mis.CurrentMissionPay, true);
        }

        NewSoundManager.share.SetStopCurrentBackGroundSound();
        hub.SetCurrentMissionSetting(stage);
        hub.ui._PlayingUI.SetMissionCompareUI();
        hub._UICam.gotoBlackFull(csUIControl.FadeSeconds);
        stoptween();
        test = this.After(StartDelay, hub.ui.selectSingleRoomInMission);
    }

    public void ResGoldMessageBoxResult(DialogResult p_result)
    {
        if (p_result != DialogResult.OK)
            csStatic.instance.ui.GoHome();
    }

    /// <summary>Cancels a start that is on its way.</summary>
    public void stoptween() => test?.Kill();

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += () => clickButton(0);

    protected override void OnDestroy() => Node.Get<Button>()?.Clicked = null;
}
