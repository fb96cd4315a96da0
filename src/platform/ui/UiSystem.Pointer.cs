/*
 * Turns the pointer state of each HandleInput call into notices to the components of the nodes it
 * concerns. Hit searches the canvases in the order that Layout last left in backToFront.
 * BeginPress remembers the nearest press target and the nearest drag target at or above the hit
 * node, and Hold, Release and the End methods work on those two until they are cleared. Tell
 * passes the notices on to running components only.
 */
namespace FreeKick.Platform;

// Finds what lies under the pointer, and follows a press to its click or through its drag.
public sealed partial class UiSystem
{
    /// <summary>How far a press may wander, as a share of the screen's height, before it is a drag.</summary>
    const float DragThreshold = 0.011f;

    Node? pressed, dragged;
    Vector2 pressPoint;
    bool dragging, pressedOver;

    /// <summary>Whether widgets get the pointer at all.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>The node of the front graphic that catches the pointer at a screen point.</summary>
    public Node? Hit(Vector2 screenPoint)
    {
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            if (Hit(backToFront[i].Node, screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    internal void HandleInput(Engine engine) => engine.Guard(this, static ui => ui.FollowPointer(Input));

    static Node? Hit(Node node, Vector2 point)
    {
        // An inactive node, a mask that the point misses or a filter that refuses it rules out the
        // children too, since this returns before they are searched.
        if (!node.Active || node.Get<Mask>() is { Enabled: true } && !node.ScreenRect.Contains(point)
            || node.Get<IPointerFilter>()?.Catches(point) == false)
        {
            return null;
        }

        // Children are drawn after their parent and later siblings over earlier ones, so the
        // search runs backward and tries the node's own graphic last.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } hit)
                return hit;
        }
        return node.Get<Graphic>() is { Enabled: true, CatchesPointer: true } && node.ScreenRect.Contains(point) ? node : null;
    }

    static Node? Nearest<T>(Node? node) where T : class => node == null || node.Get<T>() != null ? node : Nearest<T>(node.Parent);

    static void Tell<T, TValue>(Node? node, TValue value, Action<T, TValue> notice)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T target and Component { IsRunning: true })
                notice(target, value);
        }
    }

    void FollowPointer(InputState input)
    {
        var point = input.Pointer;
        if (!InputEnabled || input.PointerCancelled)
        {
            EndPress();
            EndDrag(point);
            return;
        }

        if (input.Wheel != 0)
            Tell<IWheelTarget, float>(
                Nearest<IWheelTarget>(Hit(point)), input.Wheel, static (target, notches) => target.OnWheel(notches));

        if (input.PointerPressed)
            BeginPress(point);
        else if (input.PointerHeld)
            Hold(point);
        else if (input.PointerReleased)
            Release(point);
    }

    void BeginPress(Vector2 point)
    {
        EndPress();
        EndDrag(point);
        var hit = Hit(point);
        (pressed, dragged, pressPoint, pressedOver) = (Nearest<IPressTarget>(hit), Nearest<IDragTarget>(hit), point, true);
        Tell<IPressTarget, Vector2>(pressed, point, static (target, at) => target.OnPress(at));

        // A list also hears the presses on its buttons, which stop its coasting.
        if (dragged != pressed)
            Tell<IPressTarget, Vector2>(dragged, point, static (target, at) => target.OnPress(at));
    }

    void Hold(Vector2 point)
    {
        // On a screen 1000 pixels high, a drag begins once the pointer is more than 11 pixels from
        // the press.
        if (dragged != null && !dragging && Vector2.Distance(point, pressPoint) > DragThreshold * Screen.Height)
        {
            dragging = true;
            // A button inside a list loses its press here and can't click; a node that is both
            // targets keeps its press until the release.
            if (pressed != dragged)
                EndPress();
            // Starts from the press point, and the OnDrag that follows in the same call brings the
            // distance already covered.
            Tell<IDragTarget, Vector2>(dragged, pressPoint, static (target, at) => target.OnDragBegin(at));
        }
        if (dragging)
            Tell<IDragTarget, Vector2>(dragged, point, static (target, at) => target.OnDrag(at));

        if (pressed != null && pressedOver != (Nearest<IPressTarget>(Hit(point)) == pressed))
            Tell<IPressTarget, bool>(pressed, pressedOver = !pressedOver, static (target, over) => target.OnPressedOver(over));
    }

    void Release(Vector2 point)
    {
        // Decided first, because EndPress and EndDrag clear the fields it reads.
        var clicked = pressed != null && !dragging && Nearest<IPressTarget>(Hit(point)) == pressed ? pressed : null;
        EndPress();
        EndDrag(point);
        Tell<IPressTarget, Vector2>(clicked, point, static (target, at) => target.OnClick(at));
    }

    void EndPress()
    {
        // The field is cleared before the notice, so a target that causes another EndPress isn't
        // released twice.
        var released = pressed;
        pressed = null;
        Tell<IPressTarget, bool>(released, true, static (target, _) => target.OnRelease());
    }

    void EndDrag(Vector2 point)
    {
        var dropped = dragging ? dragged : null;
        (dragged, dragging) = (null, false);
        Tell<IDragTarget, Vector2>(dropped, point, static (target, at) => target.OnDragEnd(at));
    }
}
