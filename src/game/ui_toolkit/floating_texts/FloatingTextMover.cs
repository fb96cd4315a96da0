namespace FreeKick.Game;

/// <summary>Pops a floating text in, carries it along and then hides it.</summary>
public abstract class FloatingTextMover : Component
{
    /// <summary>The pop lasts the delay; the move lasts both.</summary>
    public float fTimeDelay = 0.5f, fTimeMove = 0.5f;

    public csFadeTextMesh csText = null!;

    Vector3 vInitScale = Vector3.One;

    /// <summary>The size that it pops to, as a factor of its first.</summary>
    protected abstract float PopSize { get; }

    /// <summary>Starts from where it is. A flight that is still under way is given up.</summary>
    public void Run()
    {
        Node.KillTweens();
        Node.LocalScale = vInitScale * 0.01f;
        Move(fTimeMove + fTimeDelay).Ease(Ease.Linear).OnComplete(Node.Hide);
        Node.TweenScale(vInitScale * PopSize, fTimeDelay).Ease(Ease.OutElastic);
    }

    /// <summary>Sends a text off from a point of the world.</summary>
    public void Launch(Vector3 from, string text, Color color)
    {
        Node.Position = from;
        Node.Show();
        (csText.sText, csText.coText) = (text, color);
        Run();
        csText.Run();
    }

    protected abstract Tween Move(float seconds);

    protected override void OnCreate() => vInitScale = Node.LocalScale;

    protected override void OnHidden() => Node.KillTweens();
}

/// <summary>Carries a floating text upward.</summary>
public sealed class csTweenMoveUP : FloatingTextMover
{
    public float fHeightMove = 1.7f;

    protected override float PopSize => 1;

    protected override Tween Move(float seconds) => Node.TweenLocalY(Node.LocalPosition.Y + fHeightMove, seconds);
}

/// <summary>Carries a floating text sideways, at twice its size.</summary>
public sealed class csTweenMoveX : FloatingTextMover
{
    public float fDistMove = 2.5f;

    protected override float PopSize => 2;

    protected override Tween Move(float seconds) => Node.TweenLocalX(Node.LocalPosition.X + fDistMove, seconds);
}
