namespace FreeKick.Game;

// The skills that change the ball for one shot. Such a ball passes through the wall and the keeper.
public sealed partial class PlayerDataManager
{
    public static readonly Vector3 MemBallSize = new(0.04302292f);
    public static readonly Vector3 MemBigBallSize = new(0.065f);

    const float GrowthSeconds = 1;

    E_BallItemType? m_InGameInstanceBallType;
    Tween? growth;

    static Node Ball => ShootAI.shareAI.Node;

    public void SetBigBall()
    {
        Ball.LocalRotation = Quaternion.Identity;
        growth?.Kill();
        growth = Ball.TweenScale(MemBigBallSize, GrowthSeconds);
        SetDefendersSolid(false);
    }

    /// <summary>Puts another ball in the selected one's place for this shot.</summary>
    public void SetInGameInstanceChangeBallType(E_BallItemType ball)
    {
        if (ball >= E_BallItemType.Max)
        {
            Debug.LogErrorFormat("SetInGameInstanceChangeBallType OverBallType : {0}", ball);
            ball = E_BallItemType.Santiago;
        }

        m_InGameInstanceBallType = ball;
        SetBallSkinChange(ball);
        SetDefendersSolid(false);
    }

    /// <summary>Ends every skill: the next shot is taken with the selected ball at its normal size.</summary>
    public void SetRestoreBallType()
    {
        csStatic.instance.ArmedSkill = null;
        SetDefendersSolid(true);

        m_InGameInstanceBallType = null;
        SetBallSkinChange(PPlayerBallNMemberData.SelectBallType);
        growth?.Kill();
        Ball.LocalScale = MemBallSize;
    }

    static void SetDefendersSolid(bool solid)
    {
        Wall.share.SetWallColState(solid);
        GoalKepperGenelicAI_Com.share.SetGoalKepperColsState(solid);
    }
}
