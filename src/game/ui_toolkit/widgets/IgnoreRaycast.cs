namespace FreeKick.Game;

/// <summary>Lets the pointer through its node from its first frame on.</summary>
public sealed class IgnoreRaycast : Component, IPointerFilter
{
    bool m_ISRayCast = true;

    public bool IsRaycastLocationValid(Vector2 screenPoint) => m_ISRayCast;

    bool IPointerFilter.Catches(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);

    protected override void OnFirstFrame() => m_ISRayCast = false;
}
