/*
 * Samples a spline from the start through the shape points to the end, and scrolls the line's
 * texture. SetInitSettingPath runs this after scaling and turning the node, as the sampling reads
 * positions at that moment.
 */
namespace FreeKick.Game;

// The line through the shape points. It helps in laying a pattern out; players never see it.
public sealed partial class GoalPathDrawLine_Com
{
    public Line ChildLineRenderer = null!;
    public int LineDivCount = 20;
    public bool m_ISDrawLine, ISLineAnimation = true;
    public float ArrawDurationSec = 2;

    public void Editor_SetChildTransformList()
    {
        SetLineRenderer();
        SetDrawLineRenderer(m_ISDrawLine);
    }

    public void StopLineTweenAni() => Node.KillTweens();

    void SetLineRenderer()
    {
        // ActiveSelf is a point's own switch, so hiding the root beforehand does not drop its
        // points.
        var shapePoints = GoalPathElementComList.Where(point => point.Node.ActiveSelf).Select(point => point.Node.Position);
        var spline = new SplinePath([Editor_StartPos.Position, .. shapePoints, Editor_EndPos.Position]);
        // With 20 divisions the samples lie at 0, 0.05 and so on to 0.95.
        ChildLineRenderer.Points = [.. Enumerable.Range(0, LineDivCount).Select(i => spline.At((float)i / LineDivCount))];
    }

    void SetLineAnimation()
    {
        if (!ISLineAnimation)
            return;

        ChildLineRenderer.Tiles = 2;
        // The tween loops forever, so without this each new turn would add another.
        StopLineTweenAni();
        Node.TweenValue(0, 1, ArrawDurationSec, UpdateLineAnimation).Ease(Ease.Linear).Loops(Tween.Forever);
    }

    /// <summary>
    /// Going from 0 to 1 shifts a repeating texture by one whole width, so the loop restarts
    /// without a jump.
    /// </summary>
    void UpdateLineAnimation(float scroll) => ChildLineRenderer.Material.TextureOffset = new Vector2(-scroll, 0);

    void SetDrawLineRenderer(bool shown) => ChildLineRenderer.Node.SetActive(shown);
}
