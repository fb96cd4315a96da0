namespace FreeKick.Playtest;

public enum TargetKind
{
    Ring,
    Badge,
    Panel,
    Hoop,
}

/// <summary>
/// What the game made of one target in a shot, against what the ball hit of it as it was drawn. Rings and badges are told
/// as their <see cref="eTarget"/>, a panel by its number (−1 for none turned), a hoop as 1 if it was passed, else 0.
/// </summary>
/// <param name="IsNearEdge">The ball went so near an edge of the target that either verdict is fair.</param>
public readonly record struct TargetCall(TargetKind Target, int Judged, int Hit, bool IsNearEdge)
{
    public bool IsWrong => Judged != Hit && !IsNearEdge;
}
