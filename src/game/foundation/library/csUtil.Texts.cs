using System.Globalization;
using System.Runtime.InteropServices;
using static System.FormattableString;

namespace FreeKick.Game;

// Numbers, lists and curves as texts for diagnostics, the same under every culture.
public partial class csUtil
{
    public static string converto00(int value) => value.ToString("D2", CultureInfo.InvariantCulture);

    public static string converto000(int value) => value.ToString("D3", CultureInfo.InvariantCulture);

    /// <summary>The piece at a position; -1 stands for the last.</summary>
    public static string getWordInSentence(string text, char separator, int position) =>
        text.Split(separator)[position == -1 ? ^1 : position];

    /// <summary>The major version in a text such as "Android OS 8.1.0"; by default in that of the running system.</summary>
    /// <exception cref="FormatException">The last word before the first dot is not a number.</exception>
    public int getOSVersion_Android(string? system = null)
    {
        var beforeDot = getWordInSentence(system ?? RuntimeInformation.OSDescription, '.', 0);
        return ReadInt(getWordInSentence(beforeDot, ' ', -1));
    }

    public static string convertStringByList<T>(IReadOnlyCollection<T> list) => Counted(list, item => $"{item}, ");

    public static string convertStringByList2D<T>(IReadOnlyCollection<IReadOnlyCollection<T>> lists) =>
        Counted(lists, list => $"\ncount: {list.Count}\n{{{Joined(list, item => $"{item}, ")}}} ");

    public static string convertToStringFromArray1D<T>(T[] array) => $"{{ {Joined(array, item => $"{{ {item} }},")}}} ";

    public static string convertStringReverseFromArray1D<T>(T[] array) => convertToStringFromArray1D<T>([.. array.Reverse()]);

    public static string convertToStringFromDic(IReadOnlyDictionary<Vector2, Node> table) =>
        Counted(table, entry => $"{{k:({entry.Key.X}, {entry.Key.Y}),v:{entry.Value.Name} }},\n");

    public static string convertToStringFromAnimcurve(IEnumerable<CurveKey> curve)
    {
        var keys = curve.Select(key =>
            Invariant($"new Keyframe({key.Time}f, {key.Value}f, {key.InTangent}f, {key.OutTangent}f)"));
        return $"AnimationCurve customAnimationCurve = new AnimationCurve( {string.Join(", ", keys)} );";
    }

    /// <summary>Logs a text in the colour whose name starts with the code.</summary>
    public static void LogColor(string text, string code)
    {
        var name = code switch
        {
            "m" => "magenta", "o" => "orange", "y" => "yellow", "g" => "green", "r" => "red", "b" => "blue", _ => "cyan",
        };
        Debug.Log($"<color={name}>{text}</color>");
    }

    static string Counted<T>(IReadOnlyCollection<T> items, Func<T, FormattableString> spell) =>
        $"count: {items.Count}\n{{ {Joined(items, spell)}}} ";

    static string Joined<T>(IEnumerable<T> items, Func<T, FormattableString> spell) =>
        string.Concat(items.Select(spell).Select(Invariant));

    static void Print(string line) => DeveloperConsole.Print(line);
}
