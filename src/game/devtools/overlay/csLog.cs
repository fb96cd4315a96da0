namespace FreeKick.Game;

/// <summary>
/// The debug overlay: keyed lines of text over everything else. It makes its own canvas, so any code can start one.
/// </summary>
public sealed partial class csLog : Component
{
    /// <summary>A text that sorts before every key.</summary>
    public const string sHeader = " ";

    const string SegmentStart = "\n -- ";
    const int MostSegments = 30, CanvasOrder = 1900;

    static readonly PerGame<csLog?> Newest = new();
    static readonly PerGame<Node?> Started = new();
    static readonly PerGame<bool> InUse = new(() => true);

    readonly SortedDictionary<string, string> htLog = new(StringComparer.Ordinal);

    /// <summary>How far the text is moved from the screen's top left corner, to the right and up.</summary>
    public float fXValue = 0.05f, fYValue = 0.95f;

    public string sMessage = "debug";
    public int FontSizePc = 12;
    public eSet logPreset;
    public eLogSeq logSeq;

    public enum eSet { whiteNormal, whiteShadow, whiteOutline, magentaNormal, magentaShadow, magentaOutline }

    public enum eLogSeq
    {
        /// <summary>Each key has a line, which names it.</summary>
        none,

        /// <summary>Lines show only their values, and sequenced writes pile up under the header.</summary>
        seq,
    }

    /// <summary>The overlay that woke last, while it lasts.</summary>
    public static csLog? instance => Newest.Value is { IsDestroyed: false } log ? log : null;

    /// <summary>The node that <see cref="StartInitial"/> made, while it lasts.</summary>
    public static Node? thisObject => Started.Value is { IsDestroyed: false } node ? node : null;

    /// <summary>The master switch: while it is off, nothing is written or drawn.</summary>
    public static bool use { get => InUse.Value; set => InUse.Value = value; }

    public Node? goCanvas { get; private set; }
    public Label? TextUg { get; private set; }

    public static void StartInitial(eLogSeq Seq, eSet preset)
    {
        if (thisObject != null)
        {
            Debug.Log("csLog.thisObject != null !!!!! it's something");
            return;
        }

        var node = Started.Value = Scenes.Root.Child("csLog", active: false);
        node.Add(new csLog { logSeq = Seq, logPreset = preset });
        node.SetActive(use);
    }

    public void InitializeLog()
    {
        if (!use || TextUg != null)
            return;

        var preset = Enum.IsDefined(logPreset) ? logPreset : eSet.whiteNormal;
        goCanvas = Node.Canvas("LogCanvas", CanvasOrder);
        TextUg = goCanvas.Cover("LogText").Add(new Label
        {
            Text = sMessage,
            FontSize = FontSizePc,
            Align = TextAlign.Left,
            AtTop = true,
            Color = preset < eSet.magentaNormal ? Color.White : Color.Hex(0xff00ff),
            Shadow = preset is eSet.whiteShadow or eSet.magentaShadow ? 1.5f : 0,
            Outline = preset is eSet.whiteOutline or eSet.magentaOutline ? 1.5f : 0,
        });
        TextUg.Node.AnchoredPosition = new Vector2(fXValue, fYValue);
        htLog[sHeader] = sMessage;
    }

    public void DefaultLog() => Write(sHeader, $"{sMessage}, {Screen.Width}x{Screen.Height}");

    /// <summary>
    /// Sets a line without redrawing. A sequenced write in <see cref="eLogSeq.seq"/> mode goes under the header.
    /// </summary>
    public void AddLog(string sName, string sLog, bool bUseThisSeqChk)
    {
        InitializeLog();
        if (!bUseThisSeqChk || logSeq != eLogSeq.seq)
        {
            Write(sName, sLog);
            return;
        }

        // Only the newest are kept, or a few swipes would shrink the text to nothing.
        var segments = $"{GetLog(sHeader)}{SegmentStart}{sLog} ({sName})".Split(SegmentStart);
        Write(sHeader, string.Join(SegmentStart, [segments[0], .. segments.Skip(1).TakeLast(MostSegments)]));
    }

    public void AddLogWithPrint(string sName, string sLog, bool bUseThisSeqChk)
    {
        AddLog(sName, sLog, bUseThisSeqChk);
        PrintLog();
    }

    public void PrintLog()
    {
        var lines = htLog.Select(line => logSeq == eLogSeq.seq ? $"{line.Value}\n" : $"{line.Value} ({line.Key})\n");
        if (instance != null && use)
            TextUg?.Text = string.Concat(lines);
    }

    public string? GetLog(string sName) => htLog.GetValueOrDefault(sName);

    public string rbGetTypeName(string str) => $"{str}, cs({GetType().Name}), ob({Node.Name})";

    protected override void OnCreate()
    {
        Newest.Value = this;
        DefaultLog();
        PrintLog();
    }

    void Write(string key, string text)
    {
        InitializeLog();
        if (use)
            htLog[key] = text;
    }
}
