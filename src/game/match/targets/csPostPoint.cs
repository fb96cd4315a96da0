/*
 * Writes signed points into one shared label, places it over a goal area on the canvas, then
 * grows, fades and hides it, so a new number replaces the one still showing.
 */
namespace FreeKick.Game;

/// <summary>A number of points that grows and fades over one of the goal's areas.</summary>
public sealed class csPostPoint : Component
{
    const float FullScale = 2;

    public Label _Tx = null!;
    public Node _TrTop = null!, _TrRight = null!, _TrLeft = null!, _TrCornerR = null!, _TrCornerL = null!, _TrTarget = null!;
    public Node _Canvas = null!;

    Color _Color;

    public void runPointTop(int points) => Show(points, _TrTop, default);

    public void runPointRight(int points) => Show(points, _TrRight, default);

    public void runPointLeft(int points) => Show(points, _TrLeft, default);

    public void runPointTarget(int points) => Show(points, _TrTarget, Vector3.UnitY);

    public void runPointCornerR(int points) => Show(points, _TrCornerR, Vector3.UnitY);

    public void runPointCornerL(int points) => Show(points, _TrCornerL, Vector3.UnitY);

    /// <summary>
    /// Gives +5, -5 or 0, and puts back the colour that the last run faded out.
    /// </summary>
    public void setPoint(int val) => (_Tx.Text, _Tx.Color) = (FormattableString.Invariant($"{val:+0;-0;0}"), _Color);

    public void runPoint(Node trVal, Vector3 Off)
    {
        var label = _Tx.Node;
        // An earlier run still growing would otherwise finish by fading the new number.
        label.KillTweens();
        label.Show();
        label.AnchoredPosition = csUtil.WorldToCanvasPosition(_Canvas, Camera.Showing!, trVal.Position + Off);
        // Starts at 1.6 and grows to 2 in 0.3 seconds; only then does the fade begin.
        label.LocalScale = new Vector3(FullScale * 0.8f);
        label.TweenScale(FullScale, 0.3f).OnComplete(() => _Tx.TweenAlpha(0, 1).OnComplete(label.Hide));
    }

    protected override void OnFirstFrame()
    {
        _Tx.Node.Hide();
        _Color = _Tx.Color;
    }

    void Show(int points, Node over, Vector3 offset)
    {
        setPoint(points);
        runPoint(over, offset);
    }
}
