namespace FreeKick.Game;

/// <summary>The kinds of music; <see cref="Max"/> stands for none.</summary>
public enum E_BGMType
{
    MainMenuBGM,
    InGameBGM,
    InGameBonusBGM,
    InGameScreamBGM,
    InGameResultBGM,
    Max,
}
