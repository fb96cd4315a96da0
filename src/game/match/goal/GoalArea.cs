namespace FreeKick.Game;

/// <summary>A named part of the goal: the box between two corners, and the light that marks it.</summary>
public sealed record GoalArea(Area Area, Vector3 Min, Vector3 Max, MeshView Highlight)
{
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The stage condition that asks for it.</summary>
    public E_PostNWallSideType Kind => Area switch
    {
        Area.Top => E_PostNWallSideType.wallTop,
        Area.Left or Area.Right => E_PostNWallSideType.wallSide,
        _ => E_PostNWallSideType.wallConer,
    };

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;
}
