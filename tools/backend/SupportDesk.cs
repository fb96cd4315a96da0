using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FreeKick.Backend;

/// <summary>Issues support ids and hands out gifts, each once.</summary>
/// <param name="giftFile">
/// The waiting gifts by support id: <c>{ "1a2b3c4d5e": [["gold", 300], ["noad", 0]] }</c>. It is read at every request,
/// and a gift is taken out of it when it is collected.
/// </param>
/// <param name="gameId">The only game that it knows; null for any.</param>
public sealed class SupportDesk(string giftFile, string? gameId = null)
{
    readonly Lock giftLock = new();

    public string GiftFile { get; } = Path.GetFullPath(giftFile);

    /// <summary>Both the request and the answer are JSON in Base64.</summary>
    public string Answer(string request) => Convert.ToBase64String(Encoding.UTF8.GetBytes(Reply(request).ToJsonString()));

    static JsonObject Result(int code) => new() { ["result"] = code };

    static Dictionary<string, string>? Read(string request)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Convert.FromBase64String(request));
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            return null;
        }
    }

    JsonObject Reply(string request)
    {
        if (Read(request) is not { } body)
            return Result(400);
        if (gameId != null && body.GetValueOrDefault("gid") != gameId)
            return Result(999);
        if (body.GetValueOrDefault("csid") is not { Length: > 0 } id)
            return new JsonObject { ["result"] = 100, ["csid"] = RandomNumberGenerator.GetHexString(10, lowercase: true) };

        try
        {
            return TakeGift(id) is { } gift ? new JsonObject { ["result"] = 200, ["items"] = new JsonArray(gift) } : Result(404);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{GiftFile} can't be used: {exception.Message}");
            return Result(500);
        }
    }

    JsonArray? TakeGift(string id)
    {
        lock (giftLock)
        {
            var gifts = File.Exists(GiftFile)
                ? JsonSerializer.Deserialize<Dictionary<string, List<JsonArray>>>(File.ReadAllText(GiftFile))
                : null;
            if (gifts?.GetValueOrDefault(id) is not [var gift, ..] waiting)
                return null;

            waiting.RemoveAt(0);
            File.WriteAllText(GiftFile + ".new", JsonSerializer.Serialize(gifts));
            File.Move(GiftFile + ".new", GiftFile, overwrite: true);
            return gift;
        }
    }
}
