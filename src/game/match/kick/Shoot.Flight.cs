namespace FreeKick.Game;

// The kicked ball: its fall, the big ball's guided flight, and what it hits.
public abstract partial class Shoot : IContactListener
{
    const float BigBallSpeed = 50, BigBallExitSpeed = 20;

    /// <summary>
    /// Whether the kicker flies the ball itself, with <see cref="GrivateVal2"/> in place of the body's gravity.
    /// </summary>
    public bool ISNewControl = true;

    public Vector3 GrivateVal2 = new(0, -RigidBody.Gravity, 0);

    /// <summary>Where the big ball may be sent: the two sides, the two corners, the top.</summary>
    public Node[] BigBallTargetList = [];

    Vector3 MemTargetPos, m_PrevBallPos;
    bool targeting, bigBallArrived, m_BallDampingOver;

    /// <summary>How far the ball has come in this shot.</summary>
    public float m_BallMoveDistance { get; private set; }

    /// <summary>How far this turn's spot is from the goal.</summary>
    public float m_BallNGoalKepperDist { get; private set; }

    public void ResetBallDampingOver() => m_BallDampingOver = false;

    public void ResetBallDistDatas()
    {
        (m_PrevBallPos, m_BallMoveDistance) = (Node.Position, 0);
        m_BallNGoalKepperDist = Vector3.Distance(Node.Position, GoalDetermine.share.GetWorldDeterminePos());
    }

    /// <summary>Flies the big ball one frame toward the part of the goal that the stage asks for.</summary>
    public void UseBigBall()
    {
        var required = (E_PostNWallSideType)csStatic.instance.mis.curMission[eMisCSV.PostNWallSide];
        if (required == E_PostNWallSideType.none)
        {
            csStatic.instance.ArmedSkill = null;
            return;
        }

        if (!targeting)
        {
            MemTargetPos = required switch
            {
                E_PostNWallSideType.wallSide => Farther(BigBallTargetList[0].Position, BigBallTargetList[1].Position),
                E_PostNWallSideType.wallConer => Farther(BigBallTargetList[2].Position, BigBallTargetList[3].Position),
                _ => BigBallTargetList[4].Position,
            };
            targeting = required is E_PostNWallSideType.wallSide or E_PostNWallSideType.wallConer or E_PostNWallSideType.wallTop;
        }

        _canControlBall = false;
        moveBall();

        Vector3 Farther(Vector3 first, Vector3 second) =>
            Vector3.Distance(Node.Position, first) >= Vector3.Distance(Node.Position, second) ? first : second;
    }

    public void moveBall()
    {
        Node.LookAt(MemTargetPos);
        Node.Position = Maths.MoveTowards(Node.Position, MemTargetPos, BigBallSpeed * Time.Delta);

        // At its target it is let go into the net; guided any longer, it would shudder about that point.
        bigBallArrived = Vector3.Distance(Node.Position, MemTargetPos) < 1e-3f;
        _ball.Velocity = bigBallArrived ? Node.Forward * BigBallExitSpeed : Vector3.UnitZ;
        _ball.UseGravity = false;
    }

    public void OnContact(Contact contact)
    {
        if (contact.Tag == "")
            Debug.LogError("Shoot Collision Tag Null 55 : ");

        if (contact.Tag is Tags.Player or Tags.Obstacle or Tags.Net or Tags.Wall && IsShoot)
            (_isShooting, _ball.UseGravity) = (false, true);
        if (contact.Tag == Tags.Net)
            _ball.Velocity /= 3;
        if (IsShoot)
            EventOnCollisionEnter?.Invoke(contact);
    }

    void Fly()
    {
        EndSteeringPastTheLimit();
        if (!ISNewControl)
            return;

        if (csStatic.instance.IsArmed(Skill.BigBall) && !bigBallArrived)
        {
            UseBigBall();
            return;
        }

        _ball.UseGravity = false;
        _ball.Velocity += Vector3.UnitY * GrivateVal2.Y * Time.Delta;
        QuickenTheCamera();
        m_BallMoveDistance += Vector3.Distance(Node.Position, m_PrevBallPos);
        m_PrevBallPos = Node.Position;
    }

    // The view holds still while the finger steers by it, and turns after the ball ever faster as the steering runs out.
    void QuickenTheCamera()
    {
        var z = Node.Position.Z;
        if (z >= -_ballControlLimit)
        {
            m_BallDampingOver = true;
            CameraManager.share.SetCameraSmoothDampingVal(10);
        }
        else if (!m_BallDampingOver)
        {
            CameraManager.share.SetCameraSmoothDampLerp(Maths.InverseLerp(-_ballControlLimit, BallPositionZ, z));
        }
    }
}
