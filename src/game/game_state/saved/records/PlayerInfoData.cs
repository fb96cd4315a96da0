using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>Who the player is, and their gold and experience.</summary>
public sealed class PlayerInfoData : JsonBaseTemple
{
    const string DefaultThumbnail = "n_a_uniform";
    const int BlankGold = 100;
    const int NewPlayerGold = 500;
    const int ExpPerLevel = 100;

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
        PlayerName = json["PlayerName"].Text();
        GoogleID = json["GoogleID"].Text();
        LarkmoorID = json["LarkmoorID"].Text();
        LV = json["LV"].Integer();
        m_EXP = json["EXP"].Integer();
        PlayerThumImg = json["ThumImg"].Text();
        Gold = json["Gold"].Integer();
    }
}
