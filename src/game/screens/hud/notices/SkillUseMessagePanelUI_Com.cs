/*
 * Pops a text chosen by the effect: KeyOf turns the kind into a format, SmartString puts the value
 * in, and the inherited Pop times the growth, hold and shrinking.
 */
namespace FreeKick.Game;

/// <summary>A pop that names a skill's effect.</summary>
public sealed class SkillUseMessagePanelUI_Com : Notice
{
    public Label SkillMessageLabel = null!;
    public float m_Showdurationsec = 0.4f, m_Delaysec = 0.6f, m_Hidedurationsec = 0.2f;

    public void SetUseSkillMessageLabel(E_SkillBTNType kind, string value)
    {
        Pop(m_Showdurationsec, m_Delaysec, m_Hidedurationsec);
        // Max, or a number outside the enum, has no key: the notice still pops, but with empty
        // text rather than the one left from last time.
        SkillMessageLabel.Text = KeyOf(kind) is { } key ? SmartString.Format(key, value) : "";
    }

    public void _On_TestSkillUseLabel(int kind) => SetUseSkillMessageLabel((E_SkillBTNType)kind, "0");

    static string? KeyOf(E_SkillBTNType kind) => kind switch
    {
        E_SkillBTNType.PowerUp => "Power Up Skill",
        E_SkillBTNType.GoalKepperLVDown => "GoalKepper LV Down",
        E_SkillBTNType.GoalAdd => "Ball +{0}UP",
        E_SkillBTNType.TimeAdd => "Time +{0}Sec",
        E_SkillBTNType.Score2X => "Score X{0}",
        E_SkillBTNType.CompareModeDelete => "Mission Compare Clear",
        E_SkillBTNType.WallHide => "Wall Hide",
        _ => null,
    };
}
