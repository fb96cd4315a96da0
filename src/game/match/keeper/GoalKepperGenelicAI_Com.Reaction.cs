namespace FreeKick.Game;

// What the keeper does between the kick and the verdict.
public sealed partial class GoalKepperGenelicAI_Com
{
    const float ReactionLead = 4, DodgeDistance = 5;

    /// <summary>Taken off the height that he reads before he picks his move.</summary>
    public float DetermineOffsetHeight = 0.3f;

    public float m_CurrentGoalKepperEventDistance = -12;

    bool m_ISMoveEvent = true, m_ISAfterMoveEvent = true, markerIsFresh;

    /// <summary>Whether a shot is in flight.</summary>
    public bool m_ISShoot { get; private set; }

    public Vector3 m_GoalDeterminePos { get; private set; }
    public E_GoalDetermineHeightType curr_HeightType { get; private set; } = E_GoalDetermineHeightType.Max;
    public E_GoalDetermineWidthType curr_widthtype { get; private set; } = E_GoalDetermineWidthType.Max;

    static Node m_BallTarget => BallTarget.share._ballTarget;

    public void eventShoot() => (m_ISShoot, m_ISMoveEvent, m_ISAfterMoveEvent, markerIsFresh) = (true, true, true, false);

    public void finishShoot(bool isGoal, Area area) => m_ISShoot = false;

    // Until the first physics step of a shot the marker still shows the shot before, which matters for a kick from close by.
    protected override void OnPhysicsStep() => markerIsFresh = true;

    void WatchTheBall()
    {
        var depth = m_Ball.Position.Z;
        if (m_ISMoveEvent && markerIsFresh && depth + ReactionLead >= m_CurrentGoalKepperEventDistance)
        {
            m_ISMoveEvent = false;
            GoForTheBall();
        }

        if (!m_ISMoveEvent && m_ISAfterMoveEvent && depth + DodgeDistance >= Node.Position.Z)
        {
            m_ISAfterMoveEvent = false;
            if (csStatic.instance.IsArmed(Skill.FireShot))
                Perform(KeeperMoves.Dodge(curr_widthtype));
        }
    }

    void GoForTheBall()
    {
        m_GoalDeterminePos = m_BallTarget.Position;
        var (seconds, arrival) = Flight.To(m_Ball.Get<RigidBody>()!, Node.Position.Z);

        // The marker is where a ball without weight would cross. From this far out that is over the bar for nearly every shot,
        // so he allows for the drop.
        var height = MathF.Min(m_GoalDeterminePos.Y, seconds > 0 ? arrival.Y : float.MaxValue);
        curr_HeightType = KeeperMoves.HeightBand(height - DetermineOffsetHeight);
        curr_widthtype = KeeperMoves.WidthBand(m_GoalDeterminePos.X);
        Perform(KeeperMoves.Save(curr_widthtype, curr_HeightType));

        // Else a quick keeper would be back on the ground before a slow ball arrives.
        m_Animator.PeakIn(seconds);
    }

    void Perform((string Trigger, float Pace) move)
    {
        m_Animator.Speed = Maths.Lerp(AnimatorMinSpeed, AnimatorMaxSpeed, m_CurrentLV / LevelOfTopSpeed) * move.Pace;
        m_Animator.SetTrigger(move.Trigger);
    }
}
