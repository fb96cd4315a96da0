namespace FreeKick.Game;

/// <summary>
/// Moves a node through a series of places at an even pace, each move in its own time and after the one before.
/// </summary>
public static class TweenSequence
{
    public static void MoveLocalX(Node node, float[] xs, float[] times) => Run(xs, times, node.TweenLocalX);

    public static void MoveLocalY(Node node, float[] ys, float[] times) => Run(ys, times, node.TweenLocalY);

    public static void MoveX(Node node, float[] xs, float[] times) => Run(xs, times, (to, seconds) =>
        node.TweenValue(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds));

    public static void MoveY(Node node, float[] ys, float[] times) => Run(ys, times, (to, seconds) =>
        node.TweenValue(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds));

    public static void MoveLocal(Node node, Vector3[] vecs, float[] times) => Run(vecs, times, node.TweenLocalPosition);

    public static void Move(Node node, Vector3[] vecs, float[] times) => Run(vecs, times, node.TweenPosition);

    /// <summary>A new array without the entry at an index.</summary>
    public static T[] RemoveIndices<T>(T[] array, int index) => [.. array[..index], .. array[(index + 1)..]];

    static void Run<T>(T[] targets, float[] times, Func<T, float, Tween> move)
    {
        if (targets.Length != times.Length)
            Debug.LogErrorFormat("A sequence has {0} targets and {1} times.", targets.Length, times.Length);
        MoveNext(targets, times, move);
    }

    static void MoveNext<T>(T[] targets, float[] times, Func<T, float, Tween> move)
    {
        if (targets is [var target, .. var later] && times is [var seconds, .. var laterTimes])
            move(target, seconds).Ease(Ease.Linear).OnComplete(() => MoveNext(later, laterTimes, move));
    }
}
