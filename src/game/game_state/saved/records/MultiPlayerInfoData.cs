/*
 * Holds the tallies, bests, device language and player identity of versus play, and converts them
 * to a JSON object and back. The tallies are set directly, while the two bests pass through
 * methods that only raise them. GetJson also remembers the last name and id that weren't empty, so
 * writing a save changes the record's own state. ParserJson finishes its reads into locals before
 * it assigns a field, which is what leaves the record unchanged when a read throws.
 */
using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>The statistics of versus play.</summary>
public sealed class MultiPlayerInfoData : JsonBaseTemple
{
    // The last name and id that were written; a save keeps them even after the fields are emptied.
    string writtenName = "", writtenId = "";

    public int VSCount { get; set; }
    public int WinCount { get; set; }
    public int LoseCount { get; set; }
    public int DrawCount { get; set; }
    public int MaxGoalCount { get; private set; }
    public int MaxScore { get; private set; }
    public double LastGameSec { get; set; }
    public SystemLanguage LanguageType { get; private set; } = SystemLanguage.English;
    public string Language2ISOStr { get; private set; } = "en";
    public string Country2ISOStr { get; private set; } = "us";
    public string PlayerName { get; set; } = "";
    public string PlayerID { get; set; } = "";

    /// <summary>
    /// With 50 stored, a score of 30 leaves 50 and a score of 70 replaces it; only a reset or
    /// ParserJson can lower it.
    /// </summary>
    public void SetMaxScore(int score) => MaxScore = Math.Max(MaxScore, score);

    public void SetMaxGoal(int goals) => MaxGoalCount = Math.Max(MaxGoalCount, goals);

    public void SetCurrentDivceLanguageType()
    {
        Language2ISOStr = GetAndroidDeviceLanguage.GetLanguage();
        Country2ISOStr = GetAndroidDeviceLanguage.GetCountry();
        // Derived from the code fetched above, so it must come after it. A code that LanguageOf
        // lacks gives Unknown, though Language2ISOStr still keeps that code.
        LanguageType = LanguageOf(Language2ISOStr);
    }

    public void ResetAllDatas()
    {
        LastGameSec = VSCount = WinCount = LoseCount = DrawCount = MaxGoalCount = MaxScore = 0;
        // A reset record differs from a new one, which starts as English, "en" and "us". The
        // remembered name and id aren't cleared here, so the next GetJson still writes them.
        LanguageType = SystemLanguage.Unknown;
        Language2ISOStr = Country2ISOStr = "none";
        PlayerName = PlayerID = "";
    }

    public JsonObject GetJson()
    {
        var json = new JsonObject
        {
            ["VS"] = SaveJson.Of(VSCount),
            ["Win"] = SaveJson.Of(WinCount),
            ["Lose"] = SaveJson.Of(LoseCount),
            ["Draw"] = SaveJson.Of(DrawCount),
            ["MaxGoal"] = SaveJson.Of(MaxGoalCount),
            ["MaxScore"] = SaveJson.Of(MaxScore),
            ["LastGameSec"] = SaveJson.Of(LastGameSec),
            ["ContryStr"] = LanguageType.ToString(),
            ["Language2ISO"] = Language2ISOStr,
            ["Contry2ISO"] = Country2ISOStr,
        };
        // An emptied field leaves the remembered text alone: once "Ann" has been written, clearing
        // PlayerName still saves "Ann".
        writtenName = PlayerName != "" ? PlayerName : writtenName;
        writtenId = PlayerID != "" ? PlayerID : writtenId;
        if (writtenName != "")
            json["Name"] = writtenName;
        if (writtenId != "")
            json["ID"] = writtenId;
        return json;
    }

    public JsonObject GetMultiJsonData() => GetJson();

    public string? Mended { get; private set; }

    public void ParserJson(JsonNode node)
    {
        var read = new RecordReader(node);
        var named = read.Members["ContryStr"];
        // Empty text settles on Unknown without asking Named; a null from Named ends there too.
        var language = read.Text("ContryStr") == ""
            ? SystemLanguage.Unknown
            : read.Named<SystemLanguage>(named, RecordReader.Where(named), "language", "reads as Unknown") ?? SystemLanguage.Unknown;
        // The counts are unpacked below by position, so this order and that of the tuple must
        // change together.
        int[] counts = [.. new[] { "VS", "Win", "Lose", "Draw", "MaxGoal", "MaxScore" }.Select(read.Integer)];
        double seconds = read.Number<double>("LastGameSec", "0") ?? 0;
        string[] texts = [.. new[] { "Language2ISO", "Contry2ISO", "Name", "ID" }.Select(read.Text)];

        LanguageType = language;
        (VSCount, WinCount, LoseCount, DrawCount, MaxGoalCount, MaxScore) =
            (counts[0], counts[1], counts[2], counts[3], counts[4], counts[5]);
        LastGameSec = seconds;
        (Language2ISOStr, Country2ISOStr, PlayerName, PlayerID) = (texts[0], texts[1], texts[2], texts[3]);
        Mended = read.Mended;
    }

    /// <summary>
    /// The match is exact: "en" gives English, but "EN" or "en-US" gives Unknown.
    /// </summary>
    public static SystemLanguage LanguageOf(string code) => code switch
    {
        "zh" => SystemLanguage.Chinese,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "es" => SystemLanguage.Spanish,
        "th" => SystemLanguage.Thai,
        "en" => SystemLanguage.English,
        "vi" => SystemLanguage.Vietnamese,
        "ko" => SystemLanguage.Korean,
        _ => SystemLanguage.Unknown,
    };
}
