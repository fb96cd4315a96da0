namespace FreeKick.Game;

/// <summary>Travels its parent's range along one axis, and starts over when it gets to the end.</summary>
public abstract class Scroller(eAxis axis, int direction) : Component
{
    csScrollerParent ScrollParent = null!;
    float position;

    protected override void OnFirstFrame()
    {
        ScrollParent = Node.Parent!.Get<csScrollerParent>()!;
        position = ScrollParent.getCurrentPostion(Node.Position);
    }

    protected override void OnPhysicsStep()
    {
        if (ScrollParent.scrollSpeed <= 0)
            return;

        position += ScrollParent.Delta * ScrollParent.scrollSpeed;
        if (position > ScrollParent.getDist())
            position -= ScrollParent.getDist();

        var place = Node.Position;
        place[(int)axis] = ScrollParent.begin + direction * position;
        Node.Position = place;
    }
}

/// <summary>Scrolls to the left.</summary>
public sealed class csScrollerXdec() : Scroller(eAxis.x, -1);

/// <summary>Scrolls to the right.</summary>
public sealed class csScrollerXinc() : Scroller(eAxis.x, 1);

/// <summary>Scrolls away from the goal.</summary>
public sealed class csScrollerZdec() : Scroller(eAxis.z, -1);

/// <summary>Scrolls toward the goal.</summary>
public sealed class csScrollerZinc() : Scroller(eAxis.z, 1);
