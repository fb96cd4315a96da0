namespace FreeKick.Game;

// Opening a turn: the kick spot, and everything that is put back for it.
public abstract partial class Shoot
{
    public const float SpotHeight = 0.16f;

    /// <summary>The forward speed of a kick from the nearest and from the farthest spot.</summary>
    public float _speedMin = 18, _speedMax = 30;

    /// <summary>Where the ball may lie when the stage doesn't say.</summary>
    public float _distanceMinZ = 18, _distanceMaxZ = 25, _distanceMinX = -15, _distanceMaxX = 15;

    public float m_BallTrailSec = 0.5f;

    /// <summary>How far in front of the goal the ball lies outside play, as the scene lays it and the title shows it.</summary>
    public const float RestingZ = -22;

    public float BallPositionX { get; set; }
    public float BallPositionZ { get; set; } = RestingZ;

    /// <summary>The forward speed of this turn's kick.</summary>
    public float _zVelocity { get; private set; } = 24;

    /// <summary>Starts the play of a stage.</summary>
    public void StartRest()
    {
        EventChangeBallLimit?.Invoke(_ballControlLimit);
        reset();
        CameraManager.share.reset();
        GoalKepperGenelicAI_Com.share.ResetPosNRotNAnimationGoalKepperAni();
    }

    /// <summary>
    /// Opens a turn at a spot that the stage allows, with the cameras, the judge, the wall and the keeper ready.
    /// </summary>
    public virtual void reset()
    {
        var (x, z) = ChooseSpot();
        reset(x, z);
        SlowMotion.share.reset();
        CameraProduceMotion.GetI.reset();
        GoalDetermine.share.reset();
        if (Wall.share.IsWall)
            Wall.share.setWall(Node.Position);
        CameraManager.share.reset();
        GoalKepperGenelicAI_Com.share.ResetPosNRotNAnimationGoalKepperAni();
        Wall.share.ResetEffecets();
    }

    /// <summary>Places the ball, and draws anew which targets and whether a wall stand.</summary>
    public void reset(float x, float z)
    {
        CameraShakeManager.GetI.StopCameraShakeTween();
        _effect.Seconds = 0;
        this.After(0.1f, enableEffect);

        (BallPositionX, BallPositionZ) = (x, z);
        EventChangeBallX?.Invoke(x);
        EventChangeBallZ?.Invoke(z);
        _canControlBall = _isShooting = true;
        IsShoot = resetNoitce = isFirstClick = targeting = bigBallArrived = false;
        ResetBallDampingOver();
        PlaceBall(x, z);

        var hub = csStatic.instance;
        hub.Bonus.showBall();
        var distance = MathF.Abs(Node.LocalPosition.Z);
        _zVelocity = Maths.Lerp(_speedMin, _speedMax, Maths.InverseLerp(_distanceMinZ, _distanceMaxZ, distance));
        EventChangeSpeedZ?.Invoke(_zVelocity);
        EventDidPrepareNewTurn?.Invoke();

        DrawTargetsAndWall(hub);
        ResetBallDistDatas();
        hub.ui._PlayingUI.UpdateDistlabel();
    }

    public void enableEffect() => _effect.Seconds = m_BallTrailSec;

    /// <summary>Lays the ball where it rests outside play, straight in front of the goal, and the camera behind it.</summary>
    public void LayAtRest()
    {
        // The ball jumps there: no streak of its trail may follow it.
        _effect.Seconds = 0;
        this.After(0.1f, enableEffect);
        PlaceBall(BallPositionX = 0, BallPositionZ = RestingZ);
        CameraManager.share.reset();
    }

    static void DrawTargetsAndWall(csStatic hub)
    {
        if (hub.TargetShoot.ISTargetShootUse())
            hub.TargetShoot.EndTarget();

        if (hub.Mode == eMode.Bonus)
        {
            hub.TargetShoot.SetActiveSelf(false);
            hub.TargetShootBonus.SetActiveSelf(false);
            Wall.share.IsWall = false;
        }
        else
        {
            hub.TargetShoot.SetTargetShootRandomVisible();
            hub.TargetShootBonus.SetTargetShootBonusRandomVisible();
            hub.SetRandomWallVisible();
        }
    }

    (float X, float Z) ChooseSpot()
    {
        var hub = csStatic.instance;
        if (!hub.ui._PlayingUI.GetIsMultiPlay)
        {
            if (hub.Mode == eMode.Bonus)
                return (0, -15);
            if (hub.mis.curBallPosition is [var minX, var maxX, var minZ, var maxZ])
                return (-Dice.Range(minX, maxX), -Dice.Range(minZ, maxZ));
        }
        return (-Dice.Range(_distanceMinX, _distanceMaxX), -Dice.Range(_distanceMinZ, _distanceMaxZ));
    }

    void PlaceBall(float x, float z)
    {
        _ball.Velocity = _ball.AngularVelocity = default;
        _ballParent.LocalRotation = TouchBegin.Rotation = Maths.LookRotation(new Vector3(-x, 0, -z));
        Node.LocalRotation = Quaternion.Identity;
        Node.Position = TouchBegin.Position = new Vector3(x, SpotHeight, z);
        _ballTarget.Position = _ballTarget.Position with { X = 0 };
    }
}
