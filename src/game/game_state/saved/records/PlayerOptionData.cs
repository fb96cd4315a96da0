using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>The player's language and sound switches.</summary>
public sealed class PlayerOptionData : JsonBaseTemple
{
    public E_ContryType LangueType { get; set; } = E_ContryType.Korea;
    public bool ISBGM { get; set; } = true;
    public bool ISEffectSound { get; set; } = true;

    public void ResetAllDatas() => (LangueType, ISBGM, ISEffectSound) = (E_ContryType.Korea, true, true);

    public JsonObject GetJson() => new()
    {
        ["Langue"] = LangueType.ToString(),
        ["Music"] = SaveJson.Of(ISBGM),
        ["EffectSound"] = SaveJson.Of(ISEffectSound),
    };

    public string? Mended { get; private set; }

    public void ParserJson(JsonNode node)
    {
        var read = new RecordReader(node);
        var named = read.Members["Langue"];

        // A language that is missing, or that this game doesn't know, costs only itself: the sound switches stay as the
        // player set them.
        var firstRun = KelvaroLanguageManager.GetI.DeviceDefaultLanguage();
        var language = read.Named<E_ContryType>(named, named is null ? "Its \"Langue\"" : RecordReader.Where(named), "language",
            $"reads as {firstRun}, as on a first run") ?? firstRun;
        var (music, effects) = (read.Flag("Music"), read.Flag("EffectSound"));
        (LangueType, ISBGM, ISEffectSound, Mended) = (language, music, effects, read.Mended);
    }
}
