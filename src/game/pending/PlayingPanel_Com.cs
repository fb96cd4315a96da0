/*
 * Stands for the panel of a running stage, with working code for the kicker's weight and the back
 * key, while its display calls have empty bodies. UpdateAddWeightScoreVal fetches the weight from
 * csStatic, and setting up the panel calls it. SetPrevVisibleAllPalyingPanelComUI puts OnBack on
 * the back-key stack, and the unregister calls or OnBack itself take it off.
 */
namespace FreeKick.Game;

public class PlayingPanel_Com : Component
{
    public bool m_IsFireShoot, m_IsScoreDobleShoot, m_IsBigBall, m_IsTutorialFinish;
    /// <summary>
    /// Starts at 1, which leaves a product unchanged until the first update.
    /// </summary>
    float m_KickerWeightMultiVal = 1;

    public bool GetIsMultiPlay { get; set; }
    public float GetKickerWeightValue() => m_KickerWeightMultiVal;
    /// <summary>
    /// The out argument writes straight into the field, so GetKickerWeightValue returns what the
    /// latest call left there.
    /// </summary>
    public void UpdateAddWeightScoreVal() => csStatic.instance.GetCurrentScoreWeightVal(out m_KickerWeightMultiVal);
    public void UpdateDefaultSkillBTNs() { }
    public void UpdateRemineArcadeGoalCount() { }
    public void UpdateMissionCompareUI() { }
    public void UpdateScoreLabel() { }
    public void AddTweenScoreLabel(int points) { }
    public void SetPositionAddScore(Vector3 position) { }
    public void ResetNotice() { }
    public void UpdateDistlabel(float distance = 0) { }
    public void PauseAttackTimer() { }
    public void UpdateBonusTimeCountlabel() { }
    public void UpdateBonusCountlabel() { }
    public void UpdateGoalKeeperChangeLVNExp() { }

    // The keeper's level is shown only while GoalKeeperDataManager.IsKeeperInPlay.
    public void UpdateAllGoalKeeperDatas(bool withNotice) { }

    public void UpdateAddWeightScoreValFinal(int value) { }
    public Label m_CurStageTxt = new();
    public BuyItemPanelUI_Com MemBuyItemPanel = new();
    public TutorialPanelUI_Com _TutorialAni = new();
    public void SetTutorialRect(int stage, bool direct) { }
    public void SetVisibleSettingPlayingPanelCom() => UpdateAddWeightScoreVal();
    /// <summary>
    /// Pair it with the unregister call below, or OnBack stays registered after the stage has been
    /// left.
    /// </summary>
    public void SetPrevVisibleAllPalyingPanelComUI() => BackKeyEventManager.GetI.AddBackCallFN(OnBack);
    public void UnRegistBackEvent_PlayingPanelComUI() => BackKeyEventManager.GetI.RemoveBackCallFN(OnBack);
    public void SetDirectUnRegistBackEventDisable() => UnRegistBackEvent_PlayingPanelComUI();
    public void ResetTutorialRect() { }
    public void SetPrevVisibleSettingPlayingPanelCom() { }
    public void SetVisiblSettingBonusModePanelCom() { }
    public void SetPrevVisiblSettingBonusModePanelCom() { }
    public void ResetAttackTimer() { }
    public void SetGoalNTimeAttackPlay() { }
    public void StopAlertTimeTween() { }
    public void SetMissionCompareUI() { }
    /// <summary>
    /// Takes itself off the stack before leaving, so that the next press of the key does not run it
    /// again.
    /// </summary>
    void OnBack(int count) { UnRegistBackEvent_PlayingPanelComUI(); csStatic.instance.ui.selectBackFromPlaying(); }
}
