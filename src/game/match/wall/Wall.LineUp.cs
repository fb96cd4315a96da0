namespace FreeKick.Game;

// Who stands in the wall, and where.
public sealed partial class Wall
{
    const float Distance = 11, Shoulders = 0.5f, Stagger = 0.25f;

    /// <summary>How many degrees off the middle a ball must lie before the wall slants to face it.</summary>
    const float SlantFrom = 3;

    public Node _poleLeft = null!, _poleRight = null!;

    /// <summary>Lines the wall up for a ball, starting at the line from the ball to the near post.</summary>
    public void setWall(Vector3 ballPosition)
    {
        // A shot that fell short in a turn without a wall never set it off, and these men must wait for their own kick.
        m_ISUpdateBallPosAni = false;
        SetActiveWall(false);
        if (!_isWall)
            return;

        Node.Rotation = Maths.LookRotation(-ballPosition with { Y = 0 });
        ChooseMen();
        PlaceMen(ballPosition);
        PutOutFire();
        if (_bodies.Count == 0)
            return;

        foreach (var man in WallActorList)
            man.ResetWallActor();

        // A metre behind the ball, so that they move with the kick.
        m_BallMoveDepthVal = _bodies[0].Position.Z - (Distance + 1);
    }

    void ChooseMen()
    {
        _bodiesEditor.AddRange(_bodies);
        _bodies.Clear();

        var mission = csStatic.instance.mis;
        var wanted = mission.GetCurrentMissionGameModeType() == eModeInMission.multimode ? Dice.Range(0, 5) : mission.WallCount;
        while (_bodies.Count < wanted && _bodiesEditor.Count > 0)
        {
            var pick = Dice.Range(0, Math.Min(wanted, _bodiesEditor.Count));
            _bodies.Add(_bodiesEditor[pick]);
            _bodiesEditor.RemoveAt(pick);
        }
    }

    void PlaceMen(Vector3 ball)
    {
        var angle = MathF.Atan2(-ball.X, -ball.Z) * Maths.RadToDeg;
        var toPost = (angle > 0 ? _poleLeft : _poleRight).Position - ball;
        var across = angle >= 0 ? Shoulders : -Shoulders;
        var slants = MathF.Abs(angle) > SlantFrom;
        var step = new Vector3(across, 0, slants ? -Stagger : 0);
        var gap = step + (slants ? new Vector3(0.075f, 0, 0.175f) : new Vector3(0.15f, 0, 0));
        var leavesGaps = csStatic.instance.mis.curMission[eMisCSV.WallRandomWidth] == 1;

        var place = new Vector3(ball.X + toPost.X * Distance / toPost.Z - across, 0, ball.Z + Distance);
        foreach (var body in _bodies)
        {
            body.Position = place;
            body.Show();
            place += leavesGaps && Dice.Range(0, 2) == 1 ? step + gap : step;
        }
    }
}
