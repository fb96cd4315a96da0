using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>The day on which the daily gift was last taken.</summary>
public sealed class PlayerDailyGiftData : JsonBaseTemple
{
    /// <summary>The local date as the number yyyyMMdd.</summary>
    public static int Today
    {
        get
        {
            var now = Host.Now;
            return now.Year * 10000 + now.Month * 100 + now.Day;
        }
    }

    public int LastGiftDay { get; set; }

    public void SetCurrentDay() => LastGiftDay = Today;

    public void ResetAllDatas() => LastGiftDay = 0;

    public JsonObject GetJson() => new() { ["LastGiftDay"] = SaveJson.Of(LastGiftDay) };

    public void ParserJson(JsonNode node) => LastGiftDay = node.Record()["LastGiftDay"].Integer();
}
