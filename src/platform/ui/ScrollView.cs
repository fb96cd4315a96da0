namespace FreeKick.Platform;

/// <summary>
/// Moves a child that is larger than its node, by dragging or with the wheel. The child coasts when it is let go and springs
/// back from beyond its ends. It hangs by its top left corner, so its anchored y grows and its x falls as the view goes on.
/// </summary>
public class ScrollView : Component, IPressTarget, IDragTarget, IWheelTarget
{
    Vector2 grabPoint, grabOffset, lastOffset;

    public Node Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that is left after a second of coasting.</summary>
    const float Deceleration = 0.135f;

    /// <summary>About how many seconds it takes to spring back.</summary>
    const float Elasticity = 0.1f;

    /// <summary>Units for each notch of the wheel.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised late in each frame in which the content has moved, whoever moved it.</summary>
    public Action? Scrolled { get; set; }

    /// <summary>How far it has gone on, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Vector2 Progress
    {
        get => new(Maths.InverseLerp(0, -Room.X, Offset.X), Maths.InverseLerp(0, Room.Y, Offset.Y));
        set => Offset = Room * value * new Vector2(-1, 1);
    }

    /// <summary>How quickly the speed that it is let go with follows the pointer's.</summary>
    protected virtual float DragResponse => 10;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Vector2 Room => Vector2.Max(Content.Size - Node.Size, default);

    Vector2 Offset
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = Offset + (value - Offset) * Axes;
    }

    public virtual void OnPress(Vector2 screenPoint) => Velocity = default;

    public virtual void OnDragBegin(Vector2 screenPoint) => (IsDragging, grabPoint, grabOffset) = (true, screenPoint, Offset);

    public virtual void OnDrag(Vector2 screenPoint)
    {
        var pulled = grabOffset + (screenPoint - grabPoint) / Node.Scale.XY();
        var beyond = pulled - Within(pulled);
        Offset = Within(pulled) + beyond / (new Vector2(2) + 3 * Vector2.Abs(beyond) / Node.Size);
    }

    public virtual void OnDragEnd(Vector2 screenPoint) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        Velocity = default;
        Offset = Within(Offset + new Vector2(Vertical ? 0 : notches, -notches) * WheelStep);
    }

    /// <summary>Stops it, and brings content that was put beyond an end back at once.</summary>
    public void Settle() => (Velocity, Offset) = (default, Within(Offset));

    protected internal override void OnHidden() => (IsDragging, Velocity) = (false, default);

    protected internal override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        if (!IsDragging)
            Coast(seconds);
        else if (Inertia && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Offset - lastOffset) / seconds, Maths.Clamp01(seconds * DragResponse));

        if (Offset == lastOffset)
            return;

        lastOffset = Offset;
        Scrolled?.Invoke();
    }

    Vector2 Within(Vector2 offset) => Vector2.Clamp(offset, new Vector2(-Room.X, 0), new Vector2(0, Room.Y));

    void Coast(float seconds)
    {
        Vector2 offset = Offset, velocity = Velocity * Axes, home = Within(offset);
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = velocity[axis];
            if (MathF.Abs(offset[axis] - home[axis]) > 0.1f)
            {
                offset[axis] = Maths.SmoothDamp(offset[axis], home[axis], ref speed, Elasticity, seconds);
            }
            else
            {
                speed = MathF.Abs(speed) < 4 ? 0 : speed * MathF.Pow(Deceleration, seconds);
                offset[axis] = home[axis] + speed * seconds;
            }
            velocity[axis] = speed;
        }
        (Offset, Velocity) = (offset, velocity);
    }
}
