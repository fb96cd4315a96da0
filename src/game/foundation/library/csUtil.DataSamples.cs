/*
 * Shows common library calls in methods that stand alone and can be called in any order. What they
 * print goes through Print, or through LogInDebugBuild, which is silent outside debug builds.
 * ref_Use_ListArray2D leaves its result in lfLapTimes and ref_Pref writes through
 * saveStringToPref, so those two leave something behind.
 */
using System.Globalization;

namespace FreeKick.Game;

// Reference samples of containers, enumerations, parsing, storing and timing.
public partial class csUtil
{
    public enum eSw2 { None, Run, Idle }

    public List<float[]>? lfLapTimes;

    /// <summary>
    /// The input's length decides the result, not its items: [7, 7, 7] gives [0, 1, 2].
    /// </summary>
    public int[] ref_InputArr_And_OutPutArr(int[] array) => [.. Enumerable.Range(0, array.Length)];

    public void ref_Stack_Que()
    {
        var stack = new Stack<string>(["a", "b", "c"]);
        // A stack lists its top first, so this prints c, b, a, while the queue below prints a, b,
        // c.
        Print(convertToStringFromArray1D(stack.ToArray()));
        while (stack.Count > 0)
            stack.Pop();

        var queue = new Queue<string>(["a", "b", "c"]);
        Print(convertToStringFromArray1D(queue.ToArray()));
        while (queue.Count > 0)
            queue.Dequeue();
    }

    public void ref_string() => LogInDebugBuild(ReadFloat("10.5"), ReadInt("011"));

    public void ref_enum()
    {
        var (name, values) = (eSw1.Run.ToString(), Enum.GetValues<eSw2>());
        // The name links the two enumerations: Run is found in eSw2 whatever its number there, and
        // a name that eSw2 lacked would make Parse throw.
        LogInDebugBuild(
            name, Enum.Parse<eSw1>("Run"), convertToStringFromArray1D(values), Enum.Parse<eSw2>(name), values.IndexOf(eSw2.Idle));
    }

    public void ref_sample_Sort()
    {
        List<cComparfloat> records = [.. Enumerable.Range(0, 4).Select(i => new cComparfloat(i, Dice.Range(-10f, 10f)))];
        records.Sort(new floatDescendingSorter());
    }

    public void ref_Use_Dictionary()
    {
        var table = new Dictionary<string, int> { ["cat"] = 2 };
        if (table.TryGetValue("cat", out var value))
            Print("int v= is" + value);
        if (!table.ContainsKey("dog"))
            LogInDebugBuild();
    }

    public void ref_Use_ListArray2D() => lfLapTimes = [.. Enumerable.Range(0, 4).Select(_ => new float[7])];

    public void ref_IEnumrable()
    {
        IEnumerable<string> names = ["Ana", "Bruno", "Kai", "Mina", "Theo"];
        using var walker = names.GetEnumerator();
        while (walker.MoveNext())
            Print(walker.Current);

        // Reset goes back to before the first name, so MoveNext has to run before Current is read;
        // the line written is Ana again. Enumerators of iterator methods throw on Reset.
        walker.Reset();
        walker.MoveNext();
        Console.WriteLine(walker.Current);

        foreach (var name in names.Where(name => name.Length < 4))
            Print(name);
        Print("---ref_IEnumrable.end");
    }

    public bool ref_TryCatch(bool flag) => flag;

    /// <summary>Stores a list under one key and reads another, both far beyond the game's own pages of stages.</summary>
    public void ref_Pref()
    {
        var text = convertToStringFromIntList_pref(Enumerable.Range(0, 12).Select(_ => Dice.Range(0, 10)));
        Print(text);
        saveStringToPref(SaveKeys.StagePage(234), text);

        List<int> read = [];
        parsingFromStringToIntList_pref(loadToStringFromPref(SaveKeys.StagePage(211)), IntSeparator, read, out _);
        Print(convertStringByList(read));
    }

    public void Start_stopwatch()
    {
        var timer = new csTimer();
        timer.beginStopWatch();
        for (var number = 0; number < 1000; number++)
            Print($"{number}");
        var elapsed = csTimer.toString(timer.endStopWatch().Ticks);
        Print($"TimeSpan:{csTimer.toTimeSpan(elapsed)}, {elapsed}");

        // The text carries its own offset, so Parse turns it into the machine's local time:
        // 07:34:42 at -5:00 is 12:34:42 UTC.
        var date = DateTime.Parse("2008-05-01T07:34:42-5:00", CultureInfo.InvariantCulture);
        var (dateText, left) = (date.ToString(CultureInfo.InvariantCulture), date - Host.Now);
        Print(dateText);
        // The time left is spelled out for a date still ahead; a date that has passed gives a
        // negative span, and its own text is logged.
        LogInDebugBuild(left > TimeSpan.Zero ? $"{left.Days}일 {left.Hours}시간 {left.Minutes}분 {left.Seconds}초 남았습니다." : dateText);
    }

    static void LogInDebugBuild(params object[] values)
    {
        if (Debug.isDebugBuild)
            Debug.Log("deb: " + Joined(values, value => $"{value}, "));
    }

    /// <summary>A sample record to sort.</summary>
    public sealed record cComparfloat(int iVal, float fVal);

    /// <summary>Despite its name, puts the smaller values first.</summary>
    public sealed class floatDescendingSorter : IComparer<cComparfloat>
    {
        /// <summary>
        /// A null record counts as smaller than one with a value, so nulls come first; 1.5 against
        /// 2 gives a negative result, which puts 1.5 ahead.
        /// </summary>
        public int Compare(cComparfloat? x, cComparfloat? y) => Nullable.Compare(x?.fVal, y?.fVal);
    }

    /// <summary>Orders nodes by name, whatever the case.</summary>
    public sealed class nameSorter : IComparer<Node>
    {
        public int Compare(Node? x, Node? y) => StringComparer.OrdinalIgnoreCase.Compare(x?.Name, y?.Name);
    }
}
