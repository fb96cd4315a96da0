namespace FreeKick.Game;

/// <summary>Chooses and switches the language, and words the objective of the stage in play.</summary>
public sealed partial class KelvaroLanguageManager : Singleton_Mono<KelvaroLanguageManager>
{
    /// <summary>The language last set; <see cref="E_ContryType.Max"/> before the first.</summary>
    public E_ContryType CurrentContryType { get; private set; } = E_ContryType.Max;

    public string CurrentLocalizeCode => Texts.Code;

    /// <param name="language">The language to switch to.</param>
    /// <param name="direct">Has every panel relabel even when the language is the current one.</param>
    public void SetChangeLanguage(E_ContryType language, bool direct)
    {
        if (language == CurrentContryType && !direct)
            return;

        CurrentContryType = language;
        if (CodeOf(language) is { } code)
            Texts.ChangeLanguage(code);
    }

    /// <summary>Writes the device's language into the options, for a first run. Loading the options applies it.</summary>
    public void SetDeviceDefaultLanguage() => PlayerDataManager.GetI.PPlayerOptionData.LangueType = DeviceDefaultLanguage();

    /// <summary>The language that a first run chooses: the device's, or English.</summary>
    public E_ContryType DeviceDefaultLanguage() => GetLang2ISOTOEContryType(Texts.DeviceCulture ?? LanguageCodes.English);

    public E_ContryType GetLang2ISOTOEContryType(string code)
    {
        for (var i = 0; i < LanguageCodes.All.Count; i++)
        {
            if (LanguageCodes.All[i] == code)
                return (E_ContryType)i;
        }

        Debug.LogErrorFormat("OvetContryType : {0}", code);
        return E_ContryType.English;
    }

    public string GetEContryTypeToLang2ISO(E_ContryType language) => CodeOf(language) ?? LanguageCodes.English;

    /// <summary>
    /// The mission table's sentence for the stage in play. Only without a language is one made from the definition.
    /// </summary>
    public string GetCurrentMissionOutStringString(MissionValues mission)
    {
        var rules = csStatic.instance.mis;
        if (rules.GetCurrentMissionGameModeType() == eModeInMission.multimode)
            return "";

        if (IsLanguage(CurrentContryType))
            return rules.curLang[TableColumnOf(CurrentContryType)];

        Debug.LogErrorFormat("Lange Over Type : {0}", CurrentContryType);
        return GetCurrentMissionOutStringEN(mission);
    }

    static bool IsLanguage(E_ContryType language) => language is >= 0 and < E_ContryType.Max;

    static string? CodeOf(E_ContryType language)
    {
        if (IsLanguage(language))
            return LanguageCodes.All[(int)language];

        Debug.LogErrorFormat("Change Lange OverType : {0}", language);
        return null;
    }

    // The mission table has Korean before English.
    public static int TableColumnOf(E_ContryType language) => language switch
    {
        E_ContryType.Korea => 0,
        E_ContryType.English => 1,
        _ => (int)language,
    };
}
