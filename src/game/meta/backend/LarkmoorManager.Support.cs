using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace FreeKick.Game;

// The support request: the first registers an id for the player, later ones collect the gifts granted to it.
public sealed partial class LarkmoorManager
{
    const float m_LoadingDelaySec = 99;
    const int LongestId = 64;

    Request? m_CreateCoroutine;
    LoadingBox? m_WWWConnectBox;

    /// <summary>Says that the player has a support id, and where to write if the settings name an address.</summary>
    public static string? RegisteredNotice => GameSettings.Current.SupportMail is { Length: > 0 } mail
        ? SmartString.Format("아이디가정상적으로 등록되었습니다_01", mail)
        : LanguageM.GetTextValue("Support_Registered");

    /// <summary>Registers a support id, or asks for gifts if the player has one.</summary>
    public void SendCreateUserID()
    {
        StopCreteUserIDCoroutine();
        var body = new JsonObject { ["gid"] = HivebeamGameID, ["csid"] = PlayerDataManager.GetI.PPlayerInfoData.LarkmoorID };

        // The server reads the query as it stands, so the Base64 is not escaped. The waiting box runs out before the fetch does.
        var address = AddressOf("cs.php?q=" + CoreFN.Base64Encoding(SaveJson.Write(body)));
        m_WWWConnectBox = ModalTopCanvas.TopLoadingBox(
            LanguageM.GetTextValue("Loading.."), m_LoadingDelaySec, imageOnly: false, HivebeamConnect_CallFN, secondsText: false);
        m_CreateCoroutine = LoadWWWJsonData(
            WebFetch.OfText(address, TimeSpan.FromSeconds(m_LoadingDelaySec + 20)), CallBackCreateUserNResultItemID);
    }

    /// <summary>Asks for gifts, or registers if the player has no id: the request is the same.</summary>
    public void SendResultItemUserID() => SendCreateUserID();

    /// <summary>Drops the running request and closes its waiting box without a word.</summary>
    public void StopCreteUserIDCoroutine()
    {
        m_CreateCoroutine?.Stop();
        m_WWWConnectBox?.IgnoreCallFNClose();
        (m_CreateCoroutine, m_WWWConnectBox) = (null, null);
    }

    static JsonObject? ReadReply(string body)
    {
        try
        {
            return ReadObject(CoreFN.Base64Decoding(body));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether an id holds only letters, digits, punctuation and symbols that can be seen, the marks that Thai, Hindi or a
    /// decomposed Vietnamese letter put on them, and single spaces between. The player reads it out to us, and it is shown
    /// inside a line of ours: a line break, a direction override, an invisible character, a space that can't be told from
    /// its neighbours or a mark with no letter of its own would change that.
    /// </summary>
    static bool IsPlain(string id)
    {
        if (id.StartsWith(' ') || id.EndsWith(' ') || id.Contains("  ", StringComparison.Ordinal))
            return false;

        // Those scripts put two marks on a letter at most; more only pile up over the line above. The count starts full,
        // as it is after a sign, since a mark there would sit on our own text or on the sign.
        const int MostMarksOnALetter = 2;
        var marks = MostMarksOnALetter;
        for (var at = 0; at < id.Length;)
        {
            if (Rune.DecodeFromUtf16(id.AsSpan(at), out var rune, out var length) != OperationStatus.Done || DrawsNothing(rune))
                return false;
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark)
            {
                if (++marks > MostMarksOnALetter)
                    return false;
            }
            else if (Rune.IsLetter(rune) || Rune.IsNumber(rune))
                marks = 0;
            else if (Rune.IsPunctuation(rune) || Rune.IsSymbol(rune) || rune.Value == ' ')
                marks = MostMarksOnALetter;
            else
                return false;
            at += length;
        }
        return true;
    }

    // What Unicode counts as drawn by nothing unless a program chooses to show it, and the blank braille pattern, an empty
    // cell. Most are format characters, which are refused anyway; the Hangul fillers count as letters, and the variation
    // selectors as marks.
    static readonly (int First, int Last)[] Unseen =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x2800, 0x2800), (0x3164, 0x3164), (0xFE00, 0xFE0F),
        (0xFEFF, 0xFEFF), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    static bool DrawsNothing(Rune rune) => Unseen.Any(range => rune.Value >= range.First && rune.Value <= range.Last);

    /// <summary>Why a new support id can't be taken, or null when it can.</summary>
    static string? FaultOf(string? id) => id switch
    {
        null or "" => "It issued no support id.",
        { Length: > LongestId } => $"The support id that it issued has {id.Length} characters; at most {LongestId} are taken.",
        _ when !IsPlain(id) => $"The support id that it issued, \"{Escaped(id)}\", would not read as it stands.",
        _ => null,
    };

    // Whatever is not plainly printable is written as its code, so that the line says what came, and stays one line.
    static string Escaped(string id) => string.Concat(id.Select(letter =>
        char.IsAscii(letter) && !char.IsControl(letter) && letter != '\\' ? letter.ToString() : $"\\u{(int)letter:X4}"));

    static void Notify(string? text) => ModalTopCanvas.OKBGMessageBoxShow(text, " ", null, "OK");

    /// <summary>Tells the player that the answer was of no use, and whoever keeps the backend why.</summary>
    static void Refuse(string why)
    {
        ReportFailure("support answer", why);
        NotifyFailure(LanguageM.GetTextValue("Support_BadAnswer"));
    }

    static void NotifyFailure(string? why) => Notify(SmartString.Format("Error \n{0}", why));

    static void Register(string id)
    {
        PlayerDataManager.GetI.PPlayerInfoData.LarkmoorID = id;
        PlayerDataManager.GetI.SavePlayerInfoData(true);
        Notify(RegisteredNotice);
    }

    static void HandOut(JsonNode? gift)
    {
        var (name, amount) = gift is JsonArray pair ? (pair.ElementAtOrDefault(0), pair.ElementAtOrDefault(1)) : default;
        var panel = csStatic.instance.ui.DailyGiftPanelUICom;
        if (name.Text() == "noad")
        {
            Prefs.SetString("NoAds", "true");
            Prefs.Flush();
            panel.DirectDailyGiftPoint(0, DailyGiftPanelUI_Com.cstype.noad);
        }
        else if (name != null && (amount == null ? 0 : amount.Number<int>()) is { } gold and >= 0)
        {
            panel.DirectDailyGiftPoint(gold, DailyGiftPanelUI_Com.cstype.gold);
        }
        else
        {
            Refuse("Its gift is not a name with an amount of gold from 0 up.");
        }
    }

    void HivebeamConnect_CallFN(LoadingBox box)
    {
        m_WWWConnectBox = null;
        StopCreteUserIDCoroutine();
        ModalTopCanvas.OKBGMessageBoxShow(
            LanguageM.GetTextValue("HivebeamConnect Fail_01"), LanguageM.GetTextValue("Warring"), null, "OK");
    }

    void CallBackCreateUserNResultItemID(WebFetch answer)
    {
        StopCreteUserIDCoroutine();
        if (answer.Error != null)
        {
            NotifyFailure(answer.Error);
            return;
        }
        if (ReadReply(answer.Text) is not { } reply)
        {
            Refuse("It is not a JSON object in Base64.");
            return;
        }

        var code = reply["result"].Number<int>() ?? 0;
        switch (code)
        {
            case 100 when FaultOf(reply["csid"].Text()) is { } fault:
                Refuse(fault);
                break;
            case 100:
                Register(reply["csid"].Text()!);
                break;
            case 200 when reply["items"] is JsonArray and [var gift, ..]:
                HandOut(gift);
                break;
            case 200:
                return;
            case 400 or 404:
                Notify(LanguageM.GetTextValue("문의하신 내용이 없거나_01"));
                break;
            default:
                Notify(SmartString.Format(code == 999 ? "GameResult \nCode : {0}" : "GameResult \nErrorCode : {0}", code));
                break;
        }
        csStatic.instance.ui._Option.UpdateOptionSettingDatas();
    }
}
