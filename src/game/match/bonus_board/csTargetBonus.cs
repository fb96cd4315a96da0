/*
 * Runs two games over one set of panels, one against a 15-second clock and one with three balls.
 * SetTargetTimeMode or SetOneTargetMachingMode begins a game through Deal, which clears the counts
 * and hides new prizes. findTarget then banks the gold of the panel that was hit and turns it, and
 * when the turn completes showResultUI checks whether the game has ended. The timed game also
 * needs BonusTimeUpdate every frame, while MinusCount takes a ball without turning a panel.
 */
namespace FreeKick.Game;

/// <summary>The bonus game's board: twelve gold panels in the goal mouth, each of which pays once when a goal turns it.</summary>
public sealed class csTargetBonus : Component
{
    public const int Columns = 4, Rows = 3;

    const int GameSeconds = 15, Balls = 3, TargetMachingCount = 3, Prizes = 6;
    const float BallVanishDelay = 0.15f;

    static readonly Color Red = new(0.972f, 0.278f, 0.164f), Green = new(0.015f, 0.862f, 0.313f);
    static readonly Color Lilac = new(0.733f, 0.333f, 0.867f);
    /// <summary>
    /// Row i of a gold table goes with row i of its colour table, and Deal indexes both with
    /// numbers from 0 to 5, so each needs six rows.
    /// </summary>
    public static readonly int[] TimeScoreTable = [100, 300, 500, 100, 300, 500];
    public static readonly int[] OneScoreTable = [50, 100, 150, 200, 300, 500];
    static readonly Color[] TimeColorTable = [Red, Green, Lilac, Red, Green, Lilac];
    static readonly Color[] ColorTable = [Red, Red, Green, Green, new(0.258f, 0.372f, 0.949f), new(0.717f, 0.015f, 0.921f)];

    /// <summary>Left to right, from the bottom row up.</summary>
    public List<BonusPanel> Panel = [];

    public MeshView? BallRenderer, BShadowRenderer;
    public E_BonusModeType m_BonusModeType = E_BonusModeType.Max;

    /// <summary>Whether the timed game is over, or none has begun.</summary>
    public bool timeEnd = true;

    int Targeted, m_OneTargetBallCount, m_MachingTargetOutGoldVal, m_LastTargetVal;
    float timer;

    public E_BonusModeType BonusModeType => m_BonusModeType;
    public int BonusTimeCount => GameSeconds;
    public float GetCurrTime => timer;
    public int OneTargetBallCount => m_OneTargetBallCount;
    public int OneTargetBallMaxCount => Balls;
    public int OneTargetMachingVal => 1;
    public int OneMachingFailGoldVal => 0;
    public int OneMachingSuccessGoldVal => 0;

    static csUIControl Screens => csStatic.instance.ui;

    /// <summary>
    /// A goal moves both counts but MinusCount only the balls, so one goal and two calls of
    /// MinusCount leave Targeted at 1 and the balls at 0, which is the end.
    /// </summary>
    bool IsOutOfBalls => Targeted >= TargetMachingCount || m_OneTargetBallCount <= 0;

    bool IsOver => m_BonusModeType == E_BonusModeType.MachingTime ? timeEnd
        : m_BonusModeType == E_BonusModeType.MachingOneBy && IsOutOfBalls;

    public void init() => SetTargetTimeMode();

    public void SetTargetTimeMode()
    {
        (timer, timeEnd) = (GameSeconds, false);
        Deal(E_BonusModeType.MachingTime, TimeScoreTable, TimeColorTable);
    }

    public void SetOneTargetMachingMode() => Deal(E_BonusModeType.MachingOneBy, OneScoreTable, ColorTable);

    /// <summary>One frame of the timed game's clock.</summary>
    public void BonusTimeUpdate()
    {
        if (timeEnd)
            return;

        if (timer > 0)
            timer = MathF.Max(0, timer - Time.Delta);
        else
            showResultUI();
        Screens._PlayingUI.UpdateBonusTimeCountlabel();
    }

    /// <summary>Turns the panel at which the goal went in, and gives the gold that it won.</summary>
    public int findTarget()
    {
        var panel = PanelAt(GoalDetermine.share.getCurrent());
        if (panel.IsTurned || IsOver)
            return m_LastTargetVal = 0;

        EffectManager.GetI.PlayRandomGoalParticleEffect();
        EffectManager.GetI.PlayBonusGoldEffect();
        if (OneScoreTable[panel.PointIndex] >= 500)
            NewSoundManager.share?.OnCoinUpSound();
        else
            NewSoundManager.share?.OnCoinDropSound();

        m_OneTargetBallCount--;
        Targeted++;
        // Banked before the half-second turn, so gold won just before the clock runs out is in the
        // result even if the panel is still turning.
        m_MachingTargetOutGoldVal += panel.Gold;
        this.After(BallVanishDelay, hideBall);
        panel.TurnOver(showResultUI);
        return m_LastTargetVal = panel.Gold;
    }

    /// <summary>Shows the winnings if the game is over.</summary>
    public void showResultUI()
    {
        switch (m_BonusModeType)
        {
            // The clock and a panel finishing its turn can both arrive here with the timer at 0;
            // timeEnd lets only the first show the result.
            case E_BonusModeType.MachingTime when timer <= 0 && !timeEnd:
                timeEnd = true;
                Screens.selectPlayMinigameResult(m_MachingTargetOutGoldVal);
                break;
            case E_BonusModeType.MachingOneBy:
                CountBalls();
                break;
            case E_BonusModeType.Max when Targeted >= TargetMachingCount:
                Screens.selectPlayMinigameResult(m_LastTargetVal);
                break;
        }
    }

    public void MinusCount()
    {
        m_OneTargetBallCount--;
        CountBalls();
    }

    public void showBall()
    {
        // Drops a hide still waiting from findTarget, which would otherwise make the ball vanish
        // just after it is shown.
        this.CancelCalls();
        SetBallVisible(true);
    }

    public void hideBall() => SetBallVisible(false);

    void SetBallVisible(bool visible)
    {
        BallRenderer?.Enabled = visible;
        BShadowRenderer?.Enabled = visible;
    }

    void CountBalls()
    {
        Screens._PlayingUI.UpdateBonusCountlabel();
        if (IsOutOfBalls)
            Screens.selectPlayMinigameResult(m_MachingTargetOutGoldVal);
    }

    // Every prize is dealt twice, and then one of the first six panels draws again.
    void Deal(E_BonusModeType game, int[] gold, Color[] colors)
    {
        (m_BonusModeType, Targeted, m_OneTargetBallCount, m_MachingTargetOutGoldVal) = (game, 0, Balls, OneMachingFailGoldVal);

        var order = csUtil.Concat(Shuffled(), Shuffled());
        // order[0] is itself 0 to 5, so it serves as the random place among the first six. If it
        // is 4 and the draw gives 1, order[4] becomes 1, and prize 1 may then lie under three
        // panels.
        order[order[0]] = Dice.Range(0, Prizes);
        for (var i = 0; i < Panel.Count; i++)
            Panel[i].Deal(order[i], gold[order[i]], colors[order[i]]);

        static int[] Shuffled() => csUtil.RandomSuffle2(Prizes, Dice.Range(0, int.MaxValue));
    }

    BonusPanel PanelAt(Vector3 ball)
    {
        var goal = GoalDetermine.share;
        var across = Maths.InverseLerp(goal.getLeft().X, goal.getRight().X, ball.X);
        var up = Maths.InverseLerp(goal.getBottom().Y, goal.getTop().Y, ball.Y);
        // An across of 0.6 gives 2.4, so column 2; with up at 0.5 the row is 1 and the panel is 2
        // + 4 * 1 = 6. At the right edge across is 1, which without the Min would give column 4.
        var column = Math.Min((int)(across * Columns), Columns - 1);
        var row = up < 0.333f ? 0 : up < 0.666f ? 1 : 2;
        return Panel[column + Columns * row];
    }
}
