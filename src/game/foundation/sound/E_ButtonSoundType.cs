namespace FreeKick.Game;

/// <summary>What a button is, as far as its click sound goes.</summary>
public enum E_ButtonSoundType
{
    None,
    OKBTN,
    Cancel,
    Back,
    Ignore,
    Retry,
    Next,
    MenuOpen,
    DefaultSkill,
    BallSkill,
    Click0,
    Click1,
    Click2,
    Click3,
    GK_LevelUp,
    Combo,
    Max,
}
