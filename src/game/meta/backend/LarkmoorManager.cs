using System.Text.Json;
using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>
/// The client of our backend: the configuration, the banner and the support requests. With no backend in the settings
/// every request fails at once, and the game is whole without it.
/// </summary>
public sealed partial class LarkmoorManager : Singleton_Mono<LarkmoorManager>
{
    const int DefaultGameCount = 2;
    static readonly TimeSpan BackgroundLimit = TimeSpan.FromSeconds(20);

    Request? m_ConfigCoroutine;
    int m_GameCount = DefaultGameCount;

    /// <summary>Whether the settings name a backend.</summary>
    public static bool IsConfigured => !string.IsNullOrEmpty(GameSettings.Current.BackendUrl);

    public string HivebeamGameID => GameSettings.Current.GameId;

    /// <summary>Whether a request awaits its answer.</summary>
    public bool IsBusy => (m_ConfigCoroutine ?? m_BannerLoadCoroutine ?? m_CreateCoroutine) != null;

    /// <summary>The number of stage starts between advert marks.</summary>
    public int GetGameCount() => m_GameCount;

    public void LarkmoorConfigData()
    {
        var document = Uri.EscapeDataString($"{HivebeamGameID}_{GameSettings.Current.ConfigId}");
        m_ConfigCoroutine?.Stop();
        m_ConfigCoroutine = LoadWWWJsonData(WebFetch.OfText(AddressOf("?cfg=" + document), BackgroundLimit), CallBackConfigData);
    }

    protected override void OnFirstFrame() => LarkmoorConfigData();

    protected override void OnDestroy()
    {
        m_ConfigCoroutine?.Stop();
        m_BannerLoadCoroutine?.Stop();
        m_CreateCoroutine?.Stop();
    }

    static string? AddressOf(string query) =>
        IsConfigured ? $"{GameSettings.Current.BackendUrl!.TrimEnd('/')}/hivebeam/{query}" : null;

    /// <summary>The JSON object that a text holds, or null.</summary>
    static JsonObject? ReadObject(string text)
    {
        try
        {
            // Writing it out again has every member read now, and so has a repeated key or a broken text refused now.
            var read = JsonNode.Parse(text.TrimStart('\ufeff'), documentOptions: new() { AllowDuplicateProperties = false });
            return read?.ToJsonString() == null ? null : read as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static void ReportFailure(string what, string why)
    {
        if (IsConfigured)
            Host.Report($"The backend's {what} is not used. {why}");
    }

    Request LoadWWWJsonData(WebFetch fetch, Action<WebFetch> handler)
    {
        return new Request(fetch, this.StartRoutine(Poll()));

        // Even a request that fails at once is answered only in the next frame, when its caller holds it.
        IEnumerator<Wait> Poll()
        {
            do
                yield return Wait.Frame;
            while (!fetch.IsDone);
            handler(fetch);
        }
    }

    // Each key counts only if those before it are there. The advert mediation lists that follow are of no use to this game.
    void CallBackConfigData(WebFetch answer)
    {
        m_ConfigCoroutine = null;
        KelvaroGooglaBillingManager.GetI.InitItemData();
        if (answer.Error != null || ReadObject(answer.Text) is not { } config)
        {
            ReportFailure("configuration", answer.Error ?? "It is not a JSON object.");
            ShowBanner(null);
            return;
        }

        if (config["goldBonusPercent"].Text() == "" || config["adshowplaycount"].Text() == "")
            return;

        if (config["adshowplaycount"].Number<int>() is { } count)
            m_GameCount = count;
        else
            ReportFailure("\"adshowplaycount\"", "It is not an integer.");

        if (config["adbanner"] is JsonArray and [JsonObject banner, ..])
            LoadBanner(banner["adimgurl"].Text(), banner["adlink_andro"].Text());
    }

    sealed record Request(WebFetch Fetch, Routine Polling)
    {
        public void Stop()
        {
            Polling.Stop();
            Fetch.Dispose();
        }
    }
}
