using System.Text;

namespace FreeKick.Game;

/// <summary>Texts to bytes and back, in UTF-8 or in ASCII.</summary>
public static class ExtendFN
{
    public static string ByteArrayToStringUTF8(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] StrToByteArrayUTF8(string text) => Encoding.UTF8.GetBytes(text);

    public static string ByteArrayToString(byte[] bytes) => Encoding.ASCII.GetString(bytes);

    public static byte[] StrToByteArray(string text) => Encoding.ASCII.GetBytes(text);

    /// <summary>The digits of all the numbers, with nothing between them.</summary>
    public static byte[] ArrayListTOByteArr(IEnumerable<int> numbers) =>
        StrToByteArray(string.Concat(numbers.Select(number => number.Digits())));
}
