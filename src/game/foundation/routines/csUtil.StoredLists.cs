/*
 * Turns lists into separated text, keeps text in the preferences, and parses it back into lists.
 * Each parsing method hands ReadPieces a reader for one element type; ReadPieces splits the text,
 * appends the values and returns what follows the last separator. Vectors and colours are split a
 * second time, so their outer partition must differ from the inner float separator.
 */
using System.Globalization;

namespace FreeKick.Game;

// Lists as stored texts: every value is followed by a separator, so 3, 5 is "3<i>5<i>".
// The readers append to the caller's list and throw FormatException at the first piece that is not a value.
public partial class csUtil
{
    public const string IntSeparator = "<i>";
    public const string Vacant = "vacant";

    const string FloatSeparator = "<f>";

    public static string convertToStringFromIntList_pref(IEnumerable<int> list) =>
        string.Concat(list.Select(value => value.Digits() + IntSeparator));

    /// <summary>
    /// Flushes at once, so each call costs a write; join values into one text before saving rather
    /// than calling this per value.
    /// </summary>
    public static void saveStringToPref(string sName, string sComment)
    {
        Prefs.SetString(sName, sComment);
        Prefs.Flush();
    }

    /// <summary>The stored text, or <see cref="Vacant"/> when there is none.</summary>
    public static string loadToStringFromPref(string sName) => Prefs.GetString(sName, Vacant);

    public static void parsingFromStringToIntList_pref(string data, string partition, List<int> list, out string remain) =>
        remain = ReadPieces(data, partition, list, ReadInt);

    public static void parsingFromStringToFloat_pref(string data, string partition, List<float> list, out string remain) =>
        remain = ReadPieces(data, partition, list, ReadFloat);

    public static void parsingFromStringToString_pref(string data, string partition, List<string> list, out string remain) =>
        remain = ReadPieces(data, partition, list, piece => piece);

    public static void parsingFromStringToColor_pref(string data, string partition, List<Color> list, out string remain) =>
        remain = ReadPieces(data, partition, list, ReadColor);

    public static void parsingFromPrefToVector2(string data, string partition, List<Vector2> list, out string remain) =>
        remain = ReadPieces(data, partition, list, piece => new Vector2(ReadFloats(piece, 2)));

    public static void parsingFromPrefToVector3(string data, string partition, List<Vector3> list, out string remain) =>
        remain = ReadPieces(data, partition, list, piece => new Vector3(ReadFloats(piece, 3)));

    /// <summary>
    /// Only pieces closed by a separator are read. "3&lt;i&gt;5" adds 3 and returns "5" as the
    /// rest, while text with no separator, such as Vacant, adds nothing and comes back whole. If a
    /// piece fails, the values before it stay in the list.
    /// </summary>
    static string ReadPieces<T>(string data, string partition, List<T> list, Func<string, T> read)
    {
        var pieces = data.Split(partition);
        foreach (var piece in pieces[..^1])
            list.Add(read(piece));
        return pieces[^1];
    }

    /// <summary>
    /// TryParse also fails on a number outside the int range, so overflow ends in the same
    /// FormatException.
    /// </summary>
    static int ReadInt(string piece) => int.TryParse(piece, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"\"{Excerpt.Of(piece)}\" is not an integer.");

    static float ReadFloat(string piece) => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Numbers beyond the count are ignored, so a trailing separator does no harm:
    /// "1&lt;f&gt;2&lt;f&gt;" still reads as two.
    /// </summary>
    static float[] ReadFloats(string piece, int count) => piece.Split(FloatSeparator) is var numbers && numbers.Length >= count
        ? Array.ConvertAll(numbers[..count], ReadFloat)
        : throw new FormatException($"\"{piece}\" holds fewer than {count} numbers.");

    /// <summary>
    /// Needs all four channels; a piece with three is rejected, not completed.
    /// </summary>
    static Color ReadColor(string piece)
    {
        var channels = ReadFloats(piece, 4);
        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }
}
