using System.Globalization;

namespace FreeKick.Game;

/// <summary>Numbers as texts.</summary>
public static class NumberTexts
{
    /// <summary>Its plain digits, the same under every culture.</summary>
    public static string Digits(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
