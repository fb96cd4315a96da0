/*
 * Reads the device's country and language from Host.Locale and puts "none" in place of a null or
 * empty value, so callers compare with a constant instead of testing for null.
 */
using System.Globalization;

namespace FreeKick.Game;

/// <summary>The device's locale, with "none" for what can't be told.</summary>
public sealed class GetAndroidDeviceLanguage : SingletonTample<GetAndroidDeviceLanguage>
{
    public const string ErrorContry = "none";
    public const string ErrorLanguage = "none";

    public static string GetCountry() => Host.Locale.Country is { Length: > 0 } country ? country : ErrorContry;

    public static string GetLanguage() => Host.Locale.Language is { Length: > 0 } language ? language : ErrorLanguage;

    public static string GetISO3Language()
    {
        try
        {
            // predefinedOnly makes an unknown language throw, and so become "none", rather than
            // yield a made-up culture. "en" gives "eng".
            var culture = CultureInfo.GetCultureInfo(GetLanguage(), predefinedOnly: true);
            return culture.ThreeLetterISOLanguageName is { Length: 3 } name ? name : ErrorLanguage;
        }
        catch (CultureNotFoundException)
        {
            return ErrorLanguage;
        }
    }
}
