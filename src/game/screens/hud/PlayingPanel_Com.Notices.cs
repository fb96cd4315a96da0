/*
 * Passes messages to the notice panels and clears them together. HideNotices is the common step: a
 * swipe's reset also ends the skill message, while setting up the HUD also rewinds the clock.
 */
namespace FreeKick.Game;

// The notices that pop up for a moment.
public sealed partial class PlayingPanel_Com
{
    public GoalKeeperNotiMessagePanelUI_Com GoalKeeperNotiMessagePanelUICom = null!;
    public ScoreNotiMessagePanelUI_Com ScoreNotmiMeesagePanelUICom = null!;
    public SkillUseMessagePanelUI_Com SkillUseMessagePanelUICom = null!;
    public NotiMessagePanelUI_Com NotiMessagePanelUICom2 = null!, ComboMessagePanelUICom = null!;
    public FireShootMessagePanelUI_Com FireShootPanelCom = null!;

    public void SetContinueGoalMessage(int streak) => ComboMessagePanelUICom.SetNotiMessage(streak.Digits());

    public void SetNotiMessage(string text) => NotiMessagePanelUICom2.SetNotiMessage(text);

    public void _On_TestNotiMessage(int streak) => SetContinueGoalMessage(streak);

    /// <summary>Clears every notice, as a swipe begins.</summary>
    public void ResetNotice()
    {
        HideNotices();
        FireShootPanelCom.NotiMessageComplete();
    }

    void ResetHideMessagePanelUICom()
    {
        HideNotices();
        ResetAttackTimer();
    }

    /// <summary>
    /// Leaves FireShootPanelCom alone, so pausing the clock does not cut off the message of a skill
    /// just used; ResetNotice ends that one itself.
    /// </summary>
    void HideNotices()
    {
        ScoreNotmiMeesagePanelUICom.NotiMessageComplete();
        GoalKeeperNotiMessagePanelUICom.NotiMessageComplete();
        SkillUseMessagePanelUICom.NotiMessageComplete();
        NotiMessagePanelUICom2.NotiMessageComplete();
        ComboMessagePanelUICom.NotiMessageComplete();
    }
}
