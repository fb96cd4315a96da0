namespace FreeKick.Platform;

// The pointer goes to the front graphic that catches it, and from there to the nearest node above that has such a component.

/// <summary>Hears presses and clicks. A press that turns into a drag of something else ends without a click.</summary>
public interface IPressTarget
{
    void OnPress(Vector2 screenPoint) { }

    /// <summary>The pointer, still down, has left it (false) or come back (true).</summary>
    void OnPressedOver(bool over) { }

    void OnRelease() { }

    void OnClick(Vector2 screenPoint) { }
}

/// <summary>Hears drags.</summary>
public interface IDragTarget
{
    void OnDragBegin(Vector2 screenPoint) { }

    /// <summary>Called in every frame of the drag.</summary>
    void OnDrag(Vector2 screenPoint);

    void OnDragEnd(Vector2 screenPoint) { }
}

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelTarget
{
    void OnWheel(float notches);
}

/// <summary>Lets the pointer through its node and all below it.</summary>
public interface IPointerFilter
{
    bool Catches(Vector2 screenPoint);
}
