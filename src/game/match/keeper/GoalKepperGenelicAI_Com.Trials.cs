namespace FreeKick.Game;

// Ways to try the keeper out. Play itself uses none of them.
public sealed partial class GoalKepperGenelicAI_Com
{
    public float GoalKepperEventDisVal = 5;
    public float GoalKepperMoveMinDistance, GoalKepperMoveMaxDistance;
    public float GoalKepperAfterMoveMinDistance = -5;
    public float GoalZOffsetDiv = 0.3f;
    public float BlockMoveTimeScale = 2;

    /// <summary>Draws the depth at which he reacts; the lower his level, the more it scatters.</summary>
    public void SetRandomEventDistance()
    {
        var offset = (ShootAI.shareAI._distanceMinZ + m_Ball.Position.Z) * GoalZOffsetDiv;
        var spread = GoalKepperEventDisVal * (GoalKepperMoveMaxDistance - GoalKepperMoveMinDistance) / 2;
        var scatter = GetGoalKeeperLVVal(1.5f, 0) * spread;
        float upper = offset + GoalKepperMoveMaxDistance + scatter, lower = offset + GoalKepperMoveMinDistance - scatter;
        if (lower - 2 > GoalKepperAfterMoveMinDistance)
            lower = GoalKepperAfterMoveMinDistance - 2;
        m_CurrentGoalKepperEventDistance = Dice.Range(upper, lower) / BlockMoveTimeScale;
    }

    /// <summary>Leaves him standing, to watch a ball pass at <paramref name="point"/>.</summary>
    public void SetCenterBallFailAni(Vector3 point)
    {
        if (MathF.Abs(point.X) > 0.9f)
            m_Animator.SetTrigger(point.X > 0 ? "Center_Fail_R" : "Center_Fail_L");
    }

    public void Test_RandomRot()
    {
        TurnAtRandom();
        m_Animator.SetTrigger("punch_9R");
    }

    public void Test_RandomRotNAni()
    {
        m_Animator.Play(KeeperMoves.Stand);
        TurnAtRandom();
    }

    public void Test_ResetPosNRotNAnimationGoalKepperAni() => ResetPosNRotNAnimationGoalKepperAni();

    void TurnAtRandom() => Node.LocalEuler = new Vector3(0, Dice.Range(90f, 270f), 0);
}
