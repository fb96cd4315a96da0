namespace FreeKick.Game;

/// <summary>The game's languages, saved by name and in the order of <see cref="LanguageCodes.All"/>.</summary>
public enum E_ContryType
{
    English,
    Korea,
    Japan,
    Chinese,
    Chinese_chs,
    French,
    German,
    Russian,
    Thai,
    Vietnamese,
    Italian,
    Portugal,
    Spanish,
    Indonesia,
    Max,
}
