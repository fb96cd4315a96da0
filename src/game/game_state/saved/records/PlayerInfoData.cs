using System.Numerics;
using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>Who the player is, and their gold and experience.</summary>
public sealed class PlayerInfoData : JsonBaseTemple
{
    const string DefaultThumbnail = "n_a_uniform";
    const int BlankGold = 100;
    const int NewPlayerGold = 500;
    const int ExpPerLevel = 100;

    /// <summary>The most gold that the purse holds, a little short of the largest integer so that no sum can wrap.</summary>
    public const int FullPurse = int.MaxValue - 10;

    int m_EXP;

    public string PlayerName { get; set; } = "PlayerNameT";
    public string GoogleID { get; set; } = "";

    /// <summary>The support id that the backend issued, or empty.</summary>
    public string LarkmoorID { get; set; } = "";

    public string PlayerThumImg { get; set; } = DefaultThumbnail;
    public int Gold { get; set; } = BlankGold;
    public int LV { get; private set; } = 1;

    public int EXP
    {
        get => m_EXP;
        set => (m_EXP, LV) = (value, value / ExpPerLevel);
    }

    public string? Mended { get; private set; }

    public void InitSettingPlayerNInfoData()
    {
        ResetAllDatas();
        PlayerName = "Player_" + SaveJson.Of(Dice.Range(999, 99999));
        GoogleID = LarkmoorID = "";
        PlayerThumImg = DefaultThumbnail;
        Gold = NewPlayerGold;
    }

    public void ResetAllDatas() => (Gold, LV, m_EXP) = (BlankGold, 1, 0);

    public JsonObject GetJson() => new()
    {
        ["PlayerName"] = PlayerName,
        ["GoogleID"] = GoogleID,
        ["LarkmoorID"] = LarkmoorID,
        ["LV"] = SaveJson.Of(LV),
        ["EXP"] = SaveJson.Of(m_EXP),
        ["ThumImg"] = PlayerThumImg,
        ["Gold"] = SaveJson.Of(Gold),
    };

    public void ParserJson(JsonNode node)
    {
        var json = node.Record();
        var stored = (
            Name: json["PlayerName"].Scalar().Text(), Google: json["GoogleID"].Scalar().Text(),
            Support: json["LarkmoorID"].Scalar().Text(), Level: json["LV"].Integer(), Exp: json["EXP"].Integer(),
            Thumbnail: json["ThumImg"].Scalar().Text(), Purse: Purse(json["Gold"]));

        (PlayerName, GoogleID, LarkmoorID, LV, m_EXP, PlayerThumImg) =
            (stored.Name, stored.Google, stored.Support, stored.Level, stored.Exp, stored.Thumbnail);
        (Gold, Mended) = stored.Purse;
    }

    // Gold is clamped as a sum of gold is: it never goes below nothing, nor beyond a full purse. Gold that is no number
    // reads as 0, as any such integer does, but not without a word.
    static (int Gold, string? Mended) Purse(JsonNode? node)
    {
        if (node.Whole<BigInteger>() is not { } stored)
            return (0, node.Text() is { Length: > 0 } text ? $"Its gold of {text} is no whole number, and reads as 0." : null);
        if (stored < 0)
            return (0, $"Its gold of {stored} is below nothing, and reads as 0.");
        if (stored >= int.MaxValue)
            return (FullPurse, $"Its gold of {stored} is more than a purse holds, and reads as {FullPurse}.");
        return ((int)stored, null);
    }
}
