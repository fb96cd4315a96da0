using System.Globalization;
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
        var read = new RecordReader(node);
        var stored = (
            Name: read.Text("PlayerName"), Google: read.Text("GoogleID"), Support: read.Text("LarkmoorID"),
            Level: read.Integer("LV"), Exp: read.Integer("EXP"), Thumbnail: read.Text("ThumImg"), Purse: Purse(read));

        (PlayerName, GoogleID, LarkmoorID, LV, m_EXP, PlayerThumImg, Gold) =
            (stored.Name, stored.Google, stored.Support, stored.Level, stored.Exp, stored.Thumbnail, stored.Purse);
        Mended = read.Mended;
    }

    // Gold is clamped as a sum of gold is: it never goes below nothing, nor beyond a full purse. Gold that is no number
    // reads as 0, as any such integer does.
    static int Purse(RecordReader read)
    {
        string text = read.Value(read.Members["Gold"], "0").Text();
        if (!BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored))
        {
            if (text != "")
                read.Mend($"Its gold of {text} is no whole number, and reads as 0.");
            return 0;
        }
        if (stored < 0)
        {
            read.Mend($"Its gold of {stored} is below nothing, and reads as 0.");
            return 0;
        }
        if (stored >= int.MaxValue)
        {
            read.Mend($"Its gold of {stored} is more than a purse holds, and reads as {FullPurse}.");
            return FullPurse;
        }
        return (int)stored;
    }
}
