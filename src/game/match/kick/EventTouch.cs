/*
 * Turns the pointer into touch events, one phase a frame. OnFrame works out the phase, records
 * position and time at a press or a move, and raises the event of that phase before the general
 * one. At the release SwipeGesture judges the last recorded step by its speed. Subscribers get the
 * detector itself and read the phase and positions from its properties.
 */
namespace FreeKick.Game;

/// <summary>What the finger did in a frame. <see cref="Canceled"/> is a frame without one.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>Tells taps and swipes apart while shooting is allowed.</summary>
public sealed class EventTouch : Component
{
    public Action<EventTouch>? eventTouch, eventTap;
    public Action<EventTouch>? eventTouchBegan, eventTouchStationary, eventTouchMoved, eventTouchEnded;
    public Action<EventTouch>? eventSwipeLeft, eventSwipeRight, eventSwipeUp, eventSwipeDown;

    /// <summary>The slowest last step, in pixels a second, that makes a swipe.</summary>
    public float _touchThresHold = 50;

    float _deltaTime, _currentTime;
    bool _isMoved;

    public TouchPhase _phase { get; private set; } = TouchPhase.Canceled;
    public Vector2 _touchStartPos { get; private set; }
    public Vector2 _currentPos { get; private set; }
    public Vector2 _deltaPos { get; private set; }

    /// <summary>The scene's detector, made on first use.</summary>
    public static EventTouch share() => Scenes.Find<EventTouch>() ?? Scenes.Root.Child("EventTouchSingleTon").Add<EventTouch>();

    public void SwipeGesture()
    {
        // The time is zero until the first move after a press, and it is divided by below.
        if (_phase != TouchPhase.Ended || _deltaTime <= 0)
            return;

        // A rest before the last step slows it: 10 pixels after 0.1 s make 100 a second and pass
        // the default threshold of 50, but after 0.5 s they make only 20.
        var speed = Vector2.Abs(_deltaPos) / _deltaTime;
        if (speed.X > speed.Y && speed.X >= _touchThresHold)
            (_deltaPos.X > 0 ? eventSwipeRight : eventSwipeLeft)?.Invoke(this);
        else if (speed.Y > _touchThresHold)
            (_deltaPos.Y > 0 ? eventSwipeUp : eventSwipeDown)?.Invoke(this);
    }

    protected override void OnFrame()
    {
        var ui = csStatic.instance.ui;
        // Phase and positions keep their last values while this returns early.
        if (ui.cs321.ing || !ui.ISShootEnable)
            return;

        // Pressed is tested before held, so a frame that reports both begins a touch.
        _phase = Input switch
        {
            { PointerPressed: true } => TouchPhase.Began,
            { PointerHeld: true } => Input.Pointer == _currentPos ? TouchPhase.Stationary : TouchPhase.Moved,
            { PointerReleased: true } => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        };

        switch (_phase)
        {
            case TouchPhase.Began:
                _touchStartPos = _currentPos = Input.Pointer;
                (_deltaPos, _deltaTime, _currentTime, _isMoved) = (default, 0, Time.Now, false);
                eventTouchBegan?.Invoke(this);
                break;
            case TouchPhase.Moved:
                (_deltaPos, _deltaTime) = (Input.Pointer - _currentPos, Time.Now - _currentTime);
                (_currentPos, _currentTime, _isMoved) = (Input.Pointer, Time.Now, true);
                eventTouchMoved?.Invoke(this);
                break;
            case TouchPhase.Stationary:
                eventTouchStationary?.Invoke(this);
                break;
            case TouchPhase.Ended:
                SwipeGesture();
                // One move of any size rules out a tap, so a slow drag ends as neither tap nor
                // swipe.
                if (!_isMoved)
                    eventTap?.Invoke(this);
                eventTouchEnded?.Invoke(this);
                break;
        }
        eventTouch?.Invoke(this);
    }
}
