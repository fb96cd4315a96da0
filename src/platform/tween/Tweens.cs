namespace FreeKick.Platform;

/// <summary>The tweens of a node. Each starts from the value that it finds when its delay is over.</summary>
public static partial class Tweens
{
    public static Tween TweenValue(this Node owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween TweenValue(this Node owner, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(owner, get, set, to, seconds, float.Lerp);

    public static Tween TweenValue(this Node owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(owner, get, set, to, seconds, Vector3.Lerp);

    public static Tween TweenValue(this Node owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(owner, get, set, to, seconds, Color.Lerp);

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        node.TweenValue(() => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        node.TweenValue(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Between(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds, Vector2.Lerp);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        node.TweenValue(() => node.LocalScale, value => node.LocalScale = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns it the short way to a rotation in the world.</summary>
    public static Tween TweenRotation(this Node node, Quaternion to, float seconds) =>
        Between(node, () => node.Rotation, value => node.Rotation = value, to, seconds, Quaternion.Slerp);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float seconds) =>
        Between(node, () => node.LocalRotation, value => node.LocalRotation = value, to, seconds, Quaternion.Slerp);

    /// <summary>Turns it about its own axes by angles that may be more than a full turn.</summary>
    public static Tween TweenSpin(this Node node, Vector3 degrees, float seconds) =>
        From(node, () => node.LocalRotation, seconds, (start, t) => node.LocalRotation = start * Maths.Euler(degrees * t));

    /// <summary>Moves it at an even pace along a smooth curve from where it is through the given world points.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> through, float seconds) =>
        From(node, () => new SplinePath([node.Position, .. through]), seconds, (path, t) => node.Position = path.At(t));

    /// <summary>Shakes it about its local position and puts it back.</summary>
    /// <param name="node">What is shaken.</param>
    /// <param name="seconds">For how long.</param>
    /// <param name="strength">The longest swing along each axis.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">By how many degrees a swing may differ from straight back.</param>
    /// <param name="fadeOut">Whether the swings get shorter.</param>
    public static Tween TweenShake(
        this Node node, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        var swings = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var angle = Dice.Range(0f, 360f);
        for (var i = 1; i < swings.Length - 1; i++)
        {
            angle += 180 + Dice.Range(-randomness, randomness);
            var direction = Maths.Euler(0, Dice.Range(-randomness, randomness), angle).Rotate(Vector3.UnitX);
            swings[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / (swings.Length - 1) : 1);
        }

        return From(node, () => node.LocalPosition, seconds, (rest, t) =>
        {
            var at = Maths.Clamp01(t) * (swings.Length - 1);
            var swing = Math.Min((int)at, swings.Length - 2);
            node.LocalPosition = rest + Vector3.Lerp(swings[swing], swings[swing + 1], Ease.InOutSine.At(at - swing));
        }).Ease(Ease.Linear);
    }

    /// <summary>Stops the node's own tweens, or jumps them to their ends. Timed calls go on.</summary>
    public static void KillTweens(this Node node, bool complete = false)
    {
        var tweens = node.Engine.Scheduler.Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Owner != node || tweens[i].Caller != null)
                continue;

            if (complete)
                tweens[i].Complete();
            else
                tweens[i].Kill();
        }
    }

    static Tween Between<T>(Node owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        From(owner, get, seconds, (start, t) => set(mix(start, to, t)));

    static Tween From<T>(Node owner, Func<T> get, float seconds, Action<T, float> apply)
    {
        T start = default!;
        return new Tween(owner, seconds, t => apply(start, t)).OnStart(() => start = get());
    }
}
