namespace FreeKick.Game;

/// <summary>A row of the mission table in numbers. It is shared by all games, which copy it and never change it.</summary>
/// <param name="Values">The stage's definition.</param>
/// <param name="TargetScale">The ring's smallest and largest scale.</param>
/// <param name="BallPosition">The kick spot's smallest and largest x, then its smallest and largest distance.</param>
/// <param name="Objectives">The objective in Korean, in English, then in the other languages in their order.</param>
/// <param name="Pay">The price of entering.</param>
/// <param name="SkillPay">The price of a skill.</param>
public sealed record Stage(
    MissionValues Values, float[] TargetScale, float[] BallPosition, string[] Objectives, int Pay, int SkillPay)
{
    public const int LanguageCount = (int)E_ContryType.Max;
}
