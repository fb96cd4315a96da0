namespace FreeKick.Game;

/// <summary>What a step of a panel's animation changes.</summary>
public enum TweenAniType { Move, Scale, FadeIn, FadeOut }

/// <summary>One step of a panel's animation: a part comes from a start value to the one that the layout gave it.</summary>
public sealed class TweenAniSettingVal(Node target, TweenAniType type)
{
    readonly Vector2 restingPlace = target.AnchoredPosition;
    readonly Tint? tint = type is TweenAniType.FadeIn or TweenAniType.FadeOut ? target.Get<Tint>() ?? target.Add<Tint>() : null;
    Tween? running;

    public Node TargetRectTrans => target;
    public TweenAniType AniType => type;
    public float DrationSec { get; init; } = 1;
    public float DelaySec { get; init; }
    public Ease DoEaseType { get; init; } = Ease.OutQuad;

    /// <summary>Where a move starts, counted from the resting place, or the scale that a scaling starts at.</summary>
    public Vector3 FromVal { get; init; }

    /// <summary>Stops the step and puts its part at the start value.</summary>
    public void Rewind()
    {
        running?.Kill();
        Show(0);
    }

    public Tween Play()
    {
        Rewind();
        return running = new Tween(target, DrationSec, Show).Delay(DelaySec).Ease(DoEaseType);
    }

    void Show(float progress)
    {
        if (type == TweenAniType.Move)
            target.AnchoredPosition = restingPlace + FromVal.XY() * (1 - progress);
        else if (type == TweenAniType.Scale)
            target.LocalScale = Vector3.Lerp(FromVal, Vector3.One, progress);
        else
            tint!.Alpha = type == TweenAniType.FadeIn ? progress : 1 - progress;
    }
}
