namespace FreeKick.Game;

// The line through the shape points. It helps in laying a pattern out; players never see it.
public sealed partial class GoalPathDrawLine_Com
{
    const float LineWidth = 0.12f;

    public MeshView ChildLineRenderer = null!;
    public int LineDivCount = 20;
    public bool m_ISDrawLine, ISLineAnimation = true;
    public float ArrawDurationSec = 2;

    public void Editor_SetChildTransformList()
    {
        SetLineRenderer();
        ChildLineRenderer.Node.SetActive(m_ISDrawLine);
    }

    public void StopLineTweenAni() => Node.KillTweens();

    void SetLineRenderer()
    {
        var shapePoints = GoalPathElementComList.Where(point => point.Node.ActiveSelf).Select(point => point.Node.Position);
        var spline = new SplinePath([Editor_StartPos.Position, .. shapePoints, Editor_EndPos.Position]);

        var lastShare = (LineDivCount - 1f) / LineDivCount;
        var ribbon = Shapes.Grid(LineDivCount - 1, 1, (along, across) =>
            (spline.At(along * lastShare) + Node.Right * (across - 0.5f) * LineWidth, Vector3.UnitY));

        // The texture is laid twice along the line.
        foreach (ref var vertex in ribbon.Vertices.AsSpan())
            vertex.Uv *= new Vector2(2, 1);
        (ChildLineRenderer.Mesh, ChildLineRenderer.InWorldSpace) = (ribbon, true);
    }

    void SetLineAnimation()
    {
        if (!ISLineAnimation)
            return;

        StopLineTweenAni();
        Node.TweenValue(0, 1, ArrawDurationSec, scroll => ChildLineRenderer.Material.TextureOffset = new Vector2(-scroll, 0))
            .Ease(Ease.Linear).Loops(Tween.Forever);
    }
}
