namespace FreeKick.Game;

/// <summary>A scroll view that follows the finger more eagerly, and that a held press brings to a stop.</summary>
public sealed class EX_ScrollRect : ScrollView
{
    public float DragMoveMutiVal = 30, ScrollClickSec = 0.15f;
    public bool ISStartVelocityZero = true;

    bool m_ScrollMouseDown;
    float m_ScrollClickSec;

    protected override float DragResponse => DragMoveMutiVal;

    public override void OnPress(Vector2 screenPoint)
    {
        if (ISStartVelocityZero)
            Velocity = default;
        (m_ScrollMouseDown, m_ScrollClickSec) = (true, Time.Now + ScrollClickSec);
    }

    public override void OnDragEnd(Vector2 screenPoint)
    {
        base.OnDragEnd(screenPoint);
        m_ScrollMouseDown = false;
    }

    protected override void OnLateFrame()
    {
        if (m_ScrollMouseDown && m_ScrollClickSec <= Time.Now)
            (Velocity, m_ScrollMouseDown) = (default, false);
        base.OnLateFrame();
    }
}
