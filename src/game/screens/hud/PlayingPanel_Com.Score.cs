namespace FreeKick.Game;

// The score, its multiplier and the star gauge.
public sealed partial class PlayingPanel_Com
{
    // Meeting the target fills the gauge this far; the rest comes from shots or seconds to spare.
    const float FillOfTarget = 0.81f, FillOfSpareShot = 0.1f, FillOfSpareSecond = 0.05f;
    const float AddedScoreShift = 100;

    public Label PlayerNameLabel = null!, ScoreLabel = null!, PlayerX1Label = null!;

    /// <summary>The star gauge.</summary>
    public Image ScoreWeightRectImg = null!;

    /// <summary>The points of a goal, which float up from where it went in.</summary>
    public Label PlayerAddScoreLabel = null!;

    public float m_AddScoreDurationSec = 5, m_AddScoreScaleSize = 5;

    Vector3 m_InitAddLabelPosition;

    /// <summary>The streak's factor on this turn's goal, which the game state keeps.</summary>
    public int GetKickerWeightValue() => Hub.StreakMultiplier;

    public void UpdateScoreLabel()
    {
        if (!Node.Active)
            return;

        MultiMyScoreLabel.Text = ScoreLabel.Text = Mission.GetCurrentScore().Digits();
        if (Mission.GetCurrentInaRowCount() > 1 && Rules[eMisCSV.Score] > 0)
            SetContinueGoalMessage(Mission.GetCurrentInaRowCount());
    }

    /// <summary>Tells where in the world the goal about to be scored went in.</summary>
    public void SetPositionAddScore(Vector3 position) => m_InitAddLabelPosition = position;

    public void AddTweenScoreLabel(int points)
    {
        if (Rules[eMisCSV.Score] <= 0 || Camera.Showing is not { } camera)
            return;

        var label = PlayerAddScoreLabel.Node;
        label.KillTweens();
        label.Show();
        (PlayerAddScoreLabel.Text, PlayerAddScoreLabel.Alpha, label.LocalScale) = ("+" + points.Digits(), 1, Vector3.One);

        var place = Node.ToLocal(camera.ToScreen(m_InitAddLabelPosition) with { Z = 0 }).XY() + new Vector2(AddedScoreShift, 0);
        var reach = Vector2.Max(default, Node.Size - PlayerAddScoreLabel.TextSize * m_AddScoreScaleSize) / 2;
        label.AnchoredPosition = Vector2.Clamp(place, -reach, reach);
        label.TweenScale(m_AddScoreScaleSize, m_AddScoreDurationSec);
        PlayerAddScoreLabel.TweenAlpha(0, m_AddScoreDurationSec).OnComplete(label.Hide);
    }

    /// <summary>A turn begins: the gauge catches up, and the streak so far becomes the multiplier.</summary>
    public void UpdateAddWeightScoreVal()
    {
        int goals = Rules[eMisCSV.GoalCount], score = Rules[eMisCSV.Score];
        if (StageMode == eModeInMission.notmiss && goals >= 1)
            ScoreWeightRectImg.Fill = Share(Hub.shootedGoal, goals);
        else if (score >= 1 && (goals < 1 || Rules[eMisCSV.TimeAttackSec] >= 1))
            ScoreWeightRectImg.Fill = Share(Mission.GetCurrentScore(), score) * FillOfTarget;
        else if (goals >= 1)
            ScoreWeightRectImg.Fill = Share(Mission.GetCurrentGoalCount(), goals) * FillOfTarget;

        Hub.TakeStreakMultiplier();
        SetScoreXlabel();
    }

    /// <summary>A won stage's spare shots or seconds are being counted into the gauge; some are still to go.</summary>
    public void UpdateAddWeightScoreValFinal(int left)
    {
        // The count and the rating weigh things differently, and the gauge must not show other stars than are paid.
        var (least, most) = StarGauge.FillsOf(Mission.GetCurrentMissionStarCount());
        var fill = MathF.Max(ScoreWeightRectImg.Fill, CountedFill(left));
        ScoreWeightRectImg.Fill = Math.Clamp(fill, left > 0 ? 0 : least, most);
        GoalCountRadialBG.Fill = Share(left, Mission.TotalShots);
        TimeAttackRadialBG.Fill = Share(left, Mission.TotalSeconds);
    }

    static float CountedFill(int left)
    {
        int goals = Rules[eMisCSV.GoalCount], score = Rules[eMisCSV.Score], seconds = Rules[eMisCSV.TimeAttackSec];
        var ofShots = (Rules[eMisCSV.ShootCount] - goals - left) * FillOfSpareShot;
        var ofScore = Share(Mission.GetCurrentScore(), score) * FillOfTarget;

        if (StageMode == eModeInMission.notmiss && goals >= 1)
            return Share(Hub.shootedGoal, goals);
        if (goals >= 1)
            return ofShots + Share(Mission.GetCurrentGoalCount(), Hub.shooted) * FillOfTarget;
        if (seconds >= 1)
            return (seconds - left) * FillOfSpareSecond + ofScore;
        return score >= 1 ? ofShots + ofScore : 0;
    }

    static float Share(float part, float whole) => whole > 0 ? part / whole : 0;

    void SetPlayerRect()
    {
        PlayerRect.Show();
        PlayerAddScoreLabel.Node.Hide();
        PlayerNameLabel.Text = PlayerDataManager.GetI.PPlayerInfoData.PlayerName;
        MultiMyScoreLabel.Text = ScoreLabel.Text = Mission.GetCurrentScore().Digits();
        Hub.ResetStreakMultiplier();
        ScoreWeightRectImg.Fill = 0;
        SetScoreXlabel();
    }

    void SetScoreXlabel() => MultiMyX1Label.Text = PlayerX1Label.Text =
        m_IsScoreDobleShoot ? "x" + (2 * GetKickerWeightValue()).Digits()
        : Mission.GetCurrentInaRowCount() >= 2 ? "x" + GetKickerWeightValue().Digits()
        : " ";
}
