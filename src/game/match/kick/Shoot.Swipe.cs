namespace FreeKick.Game;

// The finger: the swipe that kicks, and the after-touch that bends the flight.
public abstract partial class Shoot
{
    const float RayLength = 100;
    const float WidestAim = 60, ShortestAim = 0.5f;
    const float KickSpin = 16;
    const float FirstBallControl = 0.3f;

    /// <summary>How far short of the goal line the finger loses its hold on the ball.</summary>
    public float _ballControlLimit;

    /// <summary>The shortest swipe that kicks, as a share of the screen's height.</summary>
    public float BallDragMinScreenDistance = 0.2f;

    public float BallControlSenceVal = 1;

    /// <summary>The directions in which a swipe kicks, in degrees from the screen's x axis.</summary>
    public float BallShootRangeMinVal = 45, BallShootRangeMaxVal = 135;

    /// <summary>The speed that a swipe across the whole screen adds.</summary>
    public float factorUpConstant = 16.32f, factorDownConstant = 5.76f, factorLeftRightConstant = 15.04f;

    public float factorLeftRightMultiply = 0.8f;

    /// <summary>The strength of sideways steering at the kick spot, and where steering ends.</summary>
    public float FactorDistanceControlVal = 1, FactorDistanceMinVal = 0.5f;

    public float RotMultiVal = 1;

    Vector2 screenSize, beginPos, _curPos;
    bool isFirstClick, resetNoitce;

    /// <summary>The shortest swipe that kicks, in pixels.</summary>
    public float minDistance { get; private set; } = 100;

    /// <summary>The speed that a pixel of finger movement adds.</summary>
    public float factorUp { get; private set; } = 0.012f;

    public float factorDown { get; private set; } = 0.003f;
    public float factorLeftRight { get; private set; } = 0.025f;

    /// <summary>This shot's <see cref="_ballControlLimit"/>, with the chosen kicker's share. The kick takes it.</summary>
    public float m_UseBallControlLimit { get; private set; }

    /// <summary>This shot's <see cref="factorLeftRightMultiply"/>, with the chosen ball's share. The kick takes it.</summary>
    public float m_FactorNBallAddMultiVal { get; private set; } = 1;

    public void UpdateCalculateFactors()
    {
        screenSize = Screen.Size;
        var height = CameraManager.FramedHeight;
        minDistance = height * BallDragMinScreenDistance;
        factorUp = factorUpConstant / height * BallControlSenceVal;
        factorDown = factorDownConstant / height * BallControlSenceVal;
        factorLeftRight = factorLeftRightConstant / Screen.Width * BallControlSenceVal;
    }

    public void calculateFactors() => UpdateCalculateFactors();

    public void mouseBegin(Vector2 point)
    {
        (beginPos, _curPos, isFirstClick) = (point, point, true);
        if (!Physics.Raycast(_mainCam.RayThrough(point), RayLength, out var hit))
            return;

        TouchBegin.Position = hit.Point;
        if (!resetNoitce)
            csStatic.instance.ui._PlayingUI.ResetNotice();
        resetNoitce = true;
    }

    public void mouseMove(Vector2 point)
    {
        if (!isFirstClick)
            mouseBegin(point);
        if (point == _curPos)
            return;

        var step = point - _curPos;
        _curPos = point;
        Trace("isshoot", !IsShoot);
        if (IsShoot)
            Steer(step);
        else if (IsKick(point - beginPos) && Physics.Raycast(_mainCam.RayThrough(point), RayLength, out var hit))
            Kick(hit.Point, point - beginPos);
    }

    public void mouseEnd()
    {
        _canControlBall &= !IsShoot;
        isFirstClick = false;
    }

    /// <summary>
    /// The hold that a kick would take now: how deep the chosen kicker steers, and how strongly the chosen ball answers.
    /// </summary>
    public Hold HoldOfChosenKickerAndBall()
    {
        var saved = PlayerDataManager.GetI;
        return new Hold(
            _ballControlLimit + saved.GetCurrentMemberTableData().BallControlLastZDepth,
            factorLeftRightMultiply + saved.GetCurrentBallTableData().BallControlFactorVal - FirstBallControl);
    }

    /// <summary>The share of a sideways finger movement that reaches a ball of this shot at this depth.</summary>
    public float SteeringStrengthAt(float z) => SteeringStrengthAt(z, new Hold(m_UseBallControlLimit, m_FactorNBallAddMultiVal));

    /// <summary>The share of a sideways finger movement that reaches a ball held so at this depth.</summary>
    public float SteeringStrengthAt(float z, Hold hold)
    {
        var stretchLeft = Maths.InverseLerp(-hold.Depth, BallPositionZ, z);
        return hold.Strength * MathF.Max(0, Maths.Lerp(FactorDistanceMinVal, FactorDistanceControlVal, stretchLeft));
    }

    void ReadPointer()
    {
        if (Input.PointerPressed)
            mouseBegin(Input.Pointer);
        else if (Input.PointerHeld)
            mouseMove(Input.Pointer);
        else if (isFirstClick)
            mouseEnd();
    }

    bool IsKick(Vector2 swipe)
    {
        var angle = MathF.Atan2(swipe.Y, swipe.X) * Maths.RadToDeg;
        var kicks = swipe.Y > 0 && swipe.Length() >= minDistance
            && angle >= BallShootRangeMinVal && angle <= BallShootRangeMaxVal;
        Trace("x>minDistance", kicks);
        return kicks;
    }

    void Kick(Vector3 toward, Vector2 swipe)
    {
        IsShoot = true;
        NewSoundManager.share.ShotSoundSFX(SOUND_NAME.Shoot);
        csStatic.instance.AddShoted();
        EventShoot?.Invoke();

        // A swipe that starts above the goal line has both ends in the goal's plane, and no depth of its own to aim by.
        var aim = TouchBegin.ToLocal(toward with { Y = 0 });
        var angle = Math.Clamp(MathF.Atan2(aim.X, MathF.Max(aim.Z, ShortestAim)) * Maths.RadToDeg, -WidestAim, WidestAim);
        var velocity = new Vector3(_zVelocity * MathF.Tan(angle * Maths.DegToRad), swipe.Y * factorUp, _zVelocity);
        _ball.Velocity = TouchBegin.ToWorldDirection(velocity);
        _ball.AngularVelocity = TouchBegin.Right * KickSpin;
        _ball.MaxAngularVelocity = 9999;

        // The catalogues are read once a shot, not at every step of the finger.
        (m_UseBallControlLimit, m_FactorNBallAddMultiVal) = HoldOfChosenKickerAndBall();
    }

    void Steer(Vector2 step)
    {
        Trace("_canControlBall", _canControlBall);
        if (!_canControlBall)
            return;

        EndSteeringPastTheLimit();
        Trace("x<ballControlLimit", _canControlBall);
        if (!_canControlBall)
            return;

        var sideways = step.X * factorLeftRight;
        var lift = step.Y * (step.Y > 0 ? factorUp : factorDown);
        _ball.Velocity += _ballParent.ToWorldDirection(new Vector3(sideways * SteeringStrengthAt(Node.Position.Z), lift, 0));
        _ball.AngularVelocity += Vector3.UnitY * sideways * RotMultiVal;
    }

    void EndSteeringPastTheLimit() => _canControlBall = _canControlBall && Node.Position.Z < -m_UseBallControlLimit;

    void Trace(string test, bool passed)
    {
        if (logOn)
            csLog.instance?.AddLogWithPrint(test, passed ? "true" : "false", true);
    }

    /// <summary>How the finger holds a shot: up to which depth it steers, and how strongly.</summary>
    public readonly record struct Hold(float Depth, float Strength);
}
