/*
 * Ties a thumb to a ScrollView in both directions: dragging sets the view's progress, and late in
 * each frame the thumb is placed from that progress, whoever moved the view.
 */
namespace FreeKick.Platform;

/// <summary>A track whose thumb shows, and drags, how far a view has scrolled. It is gone while all the content fits.</summary>
public sealed class ScrollBar : Component, IPressTarget, IDragTarget
{
    const float SmallestThumb = 0.1f;

    public required ScrollView View { get; init; }
    public required Graphic Track { get; init; }
    public required Node Thumb { get; init; }
    public bool Horizontal { get; init; }

    int Axis => Horizontal ? 0 : 1;
    /// <summary>
    /// A view of 300 over content of 1200 gives 0.25; over 6000 it gives the minimum, 0.1.
    /// </summary>
    float ThumbShare => Math.Clamp(View.Node.Size[Axis] / MathF.Max(1, View.Content.Size[Axis]), SmallestThumb, 1);

    void IPressTarget.OnPress(Vector2 screenPoint) => OnDrag(screenPoint);

    public void OnDrag(Vector2 screenPoint)
    {
        var track = Node.ScreenRect;
        var halfThumb = track.Size[Axis] * ThumbShare / 2;
        // The thumb's centre follows the pointer, so its range stops half a thumb short of each
        // end.
        var share = Maths.InverseLerp(track.Min[Axis] + halfThumb, track.Max[Axis] - halfThumb, screenPoint[Axis]);
        View.Velocity = default;
        View.Progress = Horizontal ? View.Progress with { X = share } : View.Progress with { Y = 1 - share };
    }

    protected internal override void OnLateFrame()
    {
        var length = ThumbShare;
        Thumb.SetActive(Track.Enabled = length < 1);

        // With a length of 0.25 and halfway through, the thumb spans 0.375 to 0.625.
        var start = (Horizontal ? View.Progress.X : 1 - View.Progress.Y) * (1 - length);
        Thumb.AnchorMin = Horizontal ? new Vector2(start, 0) : new Vector2(0, start);
        Thumb.AnchorMax = Horizontal ? new Vector2(start + length, 1) : new Vector2(1, start + length);
    }
}
