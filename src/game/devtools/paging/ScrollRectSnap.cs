namespace FreeKick.Game;

/// <summary>The page move of a swipe.</summary>
public enum ePage { prev, same, next }

/// <summary>
/// A view that rests on the middle of three stops. Once it has glided to a neighbouring stop, the page is turned and it jumps
/// back to the middle, so that five columns can show any number of pages. Places run from 0 at the top or the left to 1.
/// </summary>
public sealed class ScrollRectSnap : ScrollView
{
    const float Middle = 0.5f, Near = 0.001f;

    public int horizontalPages = 3, verticalPages = 3;

    /// <summary>The share of the way left that it glides in a second.</summary>
    public float smooth = 1000;

    public bool verticalmode = true;

    csScrollRectChangeText? csRectChange;
    float targetPosition = Middle;
    ePage NextPage = ePage.same;

    /// <summary>Whether it rests on its middle stop and takes a new move.</summary>
    public bool reAlign { get; private set; } = true;

    static csStatic Hub => csStatic.instance;

    float Place
    {
        get => verticalmode ? Progress.Y : Progress.X;
        set => Progress = new Vector2(value);
    }

    public Vector2 GetSnapPosition() => GetSnapPosition_Offset(0);

    /// <summary>
    /// The stop that is nearest to a place further on by <paramref name="offset"/>, as a <see cref="ScrollView.Progress"/>.
    /// </summary>
    public Vector2 GetSnapPosition_Offset(float offset) =>
        NearestStop(Place + offset) * (verticalmode ? Vector2.UnitY : Vector2.UnitX);

    public void gotoPrev() => Turn(-1);

    public void gotoNext() => Turn(1);

    public override void OnDragBegin(Vector2 screenPoint)
    {
        if (reAlign)
            base.OnDragBegin(screenPoint);
    }

    public override void OnDrag(Vector2 screenPoint)
    {
        if (IsDragging)
            base.OnDrag(screenPoint);
    }

    public override void OnDragEnd(Vector2 screenPoint)
    {
        if (!IsDragging)
            return;

        base.OnDragEnd(screenPoint);
        GlideTo(NearestStop(Place));
    }

    public override void OnWheel(float notches) => Turn(-MathF.Sign(notches));

    protected override void OnCreate() => (Vertical, Horizontal, Inertia) = (verticalmode, !verticalmode, false);

    protected override void OnFirstFrame()
    {
        Place = Middle;
        csRectChange = Node.Get<csScrollRectChangeText>();
        OnShown();
    }

    protected override void OnShown() => csRectChange?.setLevelsPage(Hub.curPgIdx);

    protected override void OnFrame()
    {
        if (IsDragging)
            return;

        Place = float.Lerp(Place, targetPosition, Maths.Clamp01(smooth * Time.Delta));
        if (reAlign || MathF.Abs(Place - targetPosition) > Near)
            return;

        (Place, targetPosition, reAlign) = (Middle, Middle, true);
        if (NextPage == ePage.same)
            return;

        Hub.curPgIdx += NextPage == ePage.next ? 1 : -1;
        csRectChange?.setLevelsPageDirection(Hub.curPgIdx, NextPage);
    }

    float NearestStop(float place)
    {
        var gaps = Math.Max(1, (verticalmode ? verticalPages : horizontalPages) - 1);
        return Math.Clamp(MathF.Floor(place * gaps + 0.5f), 0, gaps) / gaps;
    }

    // By a whole stop: half of one would land on the line between two, where rounding decides.
    void Turn(int direction)
    {
        Hub.curPgIdx = Math.Clamp(Hub.curPgIdx, 0, Hub.maxPg - 1);
        if (reAlign && !IsDragging)
            GlideTo(NearestStop(Middle + direction * Middle));
    }

    void GlideTo(float stop)
    {
        targetPosition = Math.Clamp(stop, Hub.curPgIdx <= 0 ? Middle : 0, Hub.curPgIdx >= Hub.maxPg - 1 ? Middle : 1);
        NextPage = targetPosition > Middle ? ePage.next : targetPosition < Middle ? ePage.prev : ePage.same;
        reAlign = false;
    }
}
