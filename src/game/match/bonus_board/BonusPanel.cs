namespace FreeKick.Game;

/// <summary>One panel of the bonus board: gold on one side, a prize on the other.</summary>
public sealed class BonusPanel : Component
{
    const float TurnSeconds = 0.5f;

    public MeshView Back = null!, Amount = null!;

    /// <summary>Finds the lettering of an amount of gold.</summary>
    public Func<int, Texture?> Lettering = _ => null;

    /// <summary>Which row of the game's tables it holds.</summary>
    public int PointIndex { get; private set; }

    public int Gold { get; private set; }
    public bool IsTurned { get; private set; }

    /// <summary>Hides a new prize behind the gold side.</summary>
    public void Deal(int pointIndex, int gold, Color color)
    {
        (PointIndex, Gold, IsTurned) = (pointIndex, gold, false);
        (Back.Material.Color, Amount.Material.Texture) = (color, Lettering(gold));
        Node.KillTweens();
        Node.LocalEuler = new Vector3(0, 180, 0);
        Back.Node.Hide();
    }

    public void TurnOver(Action then)
    {
        IsTurned = true;
        Back.Node.Show();
        Node.TweenLocalRotation(Quaternion.Identity, TurnSeconds).Ease(Ease.InOutCubic).OnComplete(then);
    }
}
