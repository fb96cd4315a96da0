namespace FreeKick.Backend;

/// <summary>A small server that speaks the game's wire format: the configuration, a banner, support ids and gifts.</summary>
public static class StandIn
{
    /// <summary>A server that has no routes yet.</summary>
    public static WebApplication Bare(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Services.AddRoutingCore();
        return builder.Build();
    }

    public static WebApplication Create(string urls, SupportDesk desk)
    {
        var server = Bare(urls);
        server.MapGet("/hivebeam/", Configuration);
        server.MapGet("/banner.webp", Banner);
        server.MapGet("/about", http => http.Response.WriteAsync("The banner leads here."));

        // The game doesn't escape its Base64, and the usual reading of a query would turn each "+" into a space.
        server.MapGet("/hivebeam/cs.php", http =>
            http.Response.WriteAsync(desk.Answer(http.Request.QueryString.Value?.Replace("?q=", "") ?? "")));
        return server;
    }

    static Task Configuration(HttpContext http)
    {
        var here = $"{http.Request.Scheme}://{http.Request.Host}";
        return http.Response.WriteAsJsonAsync(new
        {
            goldBonusPercent = "0",
            adshowplaycount = "3",
            adbanner = new[] { new { adimgurl = here + "/banner.webp", adlink_andro = here + "/about" } },
        });
    }

    static async Task Banner(HttpContext http)
    {
        http.Response.ContentType = "image/webp";
        await using var picture = typeof(StandIn).Assembly.GetManifestResourceStream("banner.webp")!;
        await picture.CopyToAsync(http.Response.Body);
    }
}
