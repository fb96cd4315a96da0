using static System.FormattableString;

namespace FreeKick.Game;

// As a component: two aids that are switched on, and a sample of a routine that runs between a beginning and an end.
public partial class csUtil
{
    /// <summary>Counts what is drawn, each frame.</summary>
    public bool EnableDrawCall;

    /// <summary>Prints <see cref="AnimCurve_001"/> once.</summary>
    public bool EnableEditCurve;

    public bool ClickBeginCorc, ClickEndCorc, ActiveCorc, FinCorc;
    public Color color_csutil;

    public CurveKey[] AnimCurve_001 =
    [
        new(0, 0, 0, 1.305243f),
        new(0.2398793f, 0.2930004f, 0.9959104f, 0.9959104f),
        new(0.4950764f, 0.5017844f, 0.6769789f, 0.6769789f),
        new(0.7731497f, 0.7051488f, 1.015131f, 1.015131f),
        new(1, 1, 1.578338f, 0),
    ];

    /// <summary>How many objects the showing camera was given to draw when they were last counted.</summary>
    public int drawcalls { get; private set; }

    public void printColor() =>
        Print(Invariant($"click, color==({color_csutil.R}, {color_csutil.G}, {color_csutil.B}, {color_csutil.A})"));

    public void BeginCorc()
    {
        if (!ActiveCorc)
            ActiveCorc = FinCorc = true;
    }

    public void EndCorc() => ActiveCorc = FinCorc = false;

    public void Update_with_thisC()
    {
        if (ClickBeginCorc)
            BeginCorc();
        if (ClickEndCorc)
            EndCorc();
        ClickBeginCorc = ClickEndCorc = false;

        if (ActiveCorc && FinCorc)
            this.StartRoutine(CoroutineThis3());
    }

    public IEnumerator<Wait> CoroutineThis3()
    {
        FinCorc = false;
        UpdateInCorc();
        yield return Wait.Seconds(0.5f);
        FinCorc |= ActiveCorc;
    }

    public void UpdateInCorc() => Print("Corc");

    protected override void OnFrame()
    {
        if (EnableDrawCall)
            CountDrawCalls();
        if (EnableEditCurve)
            Print(convertToStringFromAnimcurve(AnimCurve_001));
        EnableEditCurve = false;
        Update_with_thisC();
    }

    void CountDrawCalls()
    {
        var seenLayers = Camera.Showing?.LayerMask ?? 0;
        drawcalls = Scenes.All<MeshView>()
            .Where(view => view.IsRunning && (seenLayers & 1 << view.Node.Layer) != 0)
            .DistinctBy(view => view.Node)
            .Count();
        Debug.Log("deb: " + drawcalls);
    }
}
