namespace FreeKick.Game;

/// <summary>A stage button: its number, ticket, reward and stars. A click pays for the stage and starts it.</summary>
public sealed partial class csLevel1Panel : Component
{
    public Label LevelNum = null!, ResultGoldLabel = null!;
    public Image LockImg = null!, BGSpriteImg = null!, BTNBGImage = null!;
    public List<Image> StarImageList = [], AlphaImageList = [];
    public List<Label> AlphaTextList = [];

    /// <summary>The empty places of the stars, which make way for the lock.</summary>
    public Node? StarSlots;

    /// <summary>Dims the reward with the rest of a locked button.</summary>
    public Tint? RewardTint;

    public Sprite TicketShootSprite = null!, TicketScoreSprite = null!, TicketTargetSprite = null!;
    public Sprite TicketTimeAttackSprite = null!, TicketCompareSprite = null!, TicketGoalPathSprite = null!;
    public Sprite m_DefaultBTNImage = null!, m_HightBTNImage = null!, m_HideBTNImage = null!;

    public float DurationSec = 0.4f;
    public Color TweenDarkColor = new(0.7f, 0.7f, 0.7f), ActiveColor = Color.White;
    public Color UnActiveTextColor = Color.White.WithAlpha(0.2f), UnActiveColor = Color.White.WithAlpha(0.54f);

    bool m_ISUnLock;
    int m_StarCount;
    Tween? m_HightLightTween;

    /// <summary>The stage that it shows, from 0; -1 for none.</summary>
    public int MapIndexNum { get; private set; } = -1;

    /// <summary>
    /// Shows a stage, or hides the button when the mission table has no such row. The stars come from the saved game.
    /// </summary>
    public void InitSettingDatas(int p_mapindex, bool p_unlock, bool p_complete, int p_starcount)
    {
        if (p_mapindex < 0
            || csStatic.instance.mis.misTable.Find_ID(p_mapindex.Digits()) is not { } row)
        {
            (MapIndexNum, m_ISUnLock, m_StarCount) = (-1, false, 0);
            Node.Hide();
            return;
        }

        (MapIndexNum, m_ISUnLock, m_StarCount) = (p_mapindex, p_unlock, PlayerDataManager.GetI.GetStageStarCount(p_mapindex));
        UpdateLabel(row.MP, row.ModeIcnNum);
    }

    public void UpdateLabel(string rmisMp, string? rmisModeGame)
    {
        LockImg.Node.SetActive(!m_ISUnLock);
        StarSlots?.SetActive(m_ISUnLock);
        SetLockBGAlpha(1);
        SetResultStat(m_StarCount);
        LevelNum.Text = (MapIndexNum + 1).Digits();
        Node.Name = "Stage" + LevelNum.Text;
        Node.Show();

        // A bonus game has no fixed prize.
        ResultGoldLabel.Text = rmisMp == "0" ? "?" : rmisMp;
        BGSpriteImg.Sprite = rmisModeGame switch
        {
            "1" => TicketScoreSprite,
            "2" => TicketTargetSprite,
            "3" => TicketTimeAttackSprite,
            "4" => TicketCompareSprite,
            "5" => TicketGoalPathSprite,
            _ => TicketShootSprite,
        };
        SetLastSelectHighlightBTN();
    }

    public void SetLockBGAlpha(float p_alphaval)
    {
        foreach (var graphic in AlphaImageList.Concat<Graphic>(AlphaTextList))
            graphic.Color = Color.White.WithAlpha(p_alphaval);
    }

    public void SetResultStat(int p_count)
    {
        foreach (var (index, star) in StarImageList.Index())
            star.Node.SetActive(m_ISUnLock && index < p_count);
    }

    /// <summary>Dims a locked button, and lets the button of the last stage reached pulse.</summary>
    public void SetLastSelectHighlightBTN()
    {
        StopHightLightTween();
        BTNBGImage.Sprite = m_ISUnLock ? m_DefaultBTNImage : m_HideBTNImage;
        BTNBGImage.Color = m_ISUnLock ? ActiveColor : UnActiveColor;
        BGSpriteImg.Color = LevelNum.Color = m_ISUnLock ? ActiveColor : UnActiveTextColor;
        RewardTint?.Alpha = LevelNum.Alpha;
        if (MapIndexNum != PlayerDataManager.GetI.PPlayerExtendData.LastMaxStageIndex)
            return;

        BTNBGImage.Sprite = m_HightBTNImage;
        m_HightLightTween = BTNBGImage.TweenColor(TweenDarkColor, DurationSec)
            .Ease(Ease.Linear).Loops(Tween.Forever, LoopStyle.Yoyo);
    }

    public void StopHightLightTween() => m_HightLightTween?.Kill();
}
