/*
 * Arms a skill for the coming shot and decides which skill buttons a stage offers. A click goes
 * through Use, which checks the uses left, arms the skill, takes one use and locks the buttons.
 * The armed skill lives in the game state, which holds one at a time. UpdateDefaultSkillBTNs
 * clears it and offers the buttons again.
 */
namespace FreeKick.Game;

// The skill buttons. Using one, or kicking, locks all three until the next turn.
public sealed partial class PlayingPanel_Com
{
    const int FirstFireShotStage = 3, FirstDoubleScoreStage = 11, FirstBigBallStage = 41;

    public SkillButton FireBallBTN = null!, Score2XBTN = null!, BigBallBTN = null!;
    public BuyItemPanelUI_Com MemBuyItemPanel = null!;

    // The game state keeps the skill armed for this turn's shot; these are its view.
    public bool m_IsFireShoot { get => Hub.IsArmed(Skill.FireShot); set => SetArmed(Skill.FireShot, value); }
    public bool m_IsScoreDobleShoot { get => Hub.IsArmed(Skill.DoubleScore); set => SetArmed(Skill.DoubleScore, value); }
    public bool m_IsBigBall { get => Hub.IsArmed(Skill.BigBall); set => SetArmed(Skill.BigBall, value); }

    /// <summary>
    /// Built on first use, so the three buttons must have been assigned by then.
    /// </summary>
    SkillButton[] SkillButtons => field ??= [FireBallBTN, Score2XBTN, BigBallBTN];

    public void _On_FireBallBtnClick() => Use(Skill.FireShot, () =>
    {
        PlayerDataManager.GetI.SetInGameInstanceChangeBallType(E_BallItemType.TeamGiste);
        ShootAI.shareAI.SetBallChangeEffectVisible(true, Skill.FireShot.Type);
        Hub.ArmedSkill = Skill.FireShot;
        NewSoundManager.share.OnClick_ButtonType(E_ButtonSoundType.BallSkill);
    });

    public void _On_Score2xSkillClick() => Use(Skill.DoubleScore, () =>
    {
        NewSoundManager.share.OnUseDbBallSound();
        ShootAI.shareAI.SetBallChangeEffectVisible(true, Skill.DoubleScore.Type);
        Hub.ArmedSkill = Skill.DoubleScore;
        // Must follow the arming, which the label reads: a factor of 2 now shows as x4.
        SetScoreXlabel();
    });

    public void _On_PowerSkillClick() => Use(Skill.BigBall, () =>
    {
        NewSoundManager.share.OnUseBigBallSound();
        Hub.ArmedSkill = Skill.BigBall;
        PlayerDataManager.GetI.SetBigBall();
    });

    public void RefreshSkill() => SetSkillBTN();

    /// <summary>A turn begins: no skill is armed, and those of the stage can be used.</summary>
    public void UpdateDefaultSkillBTNs()
    {
        if (Node.Active)
            UpdateResetSkillInteratableBTNs();
    }

    void UpdateResetSkillInteratableBTNs()
    {
        Hub.ArmedSkill = null;
        AllSkillInteraiveTrue();
    }

    static void SetArmed(Skill skill, bool armed)
    {
        if (armed)
            Hub.ArmedSkill = skill;
        else if (Hub.IsArmed(skill))
            Hub.ArmedSkill = null;
    }

    void Use(Skill skill, Action arm)
    {
        if (IsCountingDownReward || !CheckSkillCnt(skill))
            return;

        arm();
        // Stored before the refresh below, so that the buttons are redrawn after the count has
        // changed.
        skill.StoreUses(skill.Uses - 1);
        AllSkillEnable();
        FireShootPanelCom.SetSkillMessage(skill);
    }

    /// <summary>
    /// Not a mere test: with no uses left it also opens the purchase panel for that skill.
    /// </summary>
    bool CheckSkillCnt(Skill skill)
    {
        if (skill.Uses >= 1)
            return true;

        MemBuyItemPanel.SetVisibleGoldPanelUICom(skill);
        return false;
    }

    void SetSkillBTN()
    {
        AllSkillInteraiveTrue();
        foreach (var button in SkillButtons)
            button.ShowUses();
    }

    void AllSkillInteraiveTrue()
    {
        var stage = Rules[eMisCSV.ID];
        // Double score and big ball exclude each other. Stage 45 with a score target offers fire
        // shot and double score; without one, but with an area set, it offers fire shot and big
        // ball.
        var doubles = Rules[eMisCSV.Score] >= 1 && stage >= FirstDoubleScoreStage;
        FireBallBTN.Offer(stage >= FirstFireShotStage);
        Score2XBTN.Offer(doubles);
        BigBallBTN.Offer(!doubles && Rules[eMisCSV.PostNWallSide] != (int)E_PostNWallSideType.none && stage >= FirstBigBallStage);
    }

    void AllSkillEnable()
    {
        SetSkillBTN();
        // Locking comes last, because the refresh offers the buttons anew.
        LockSkills();
    }

    void SetShootEventAllSkillBTNsInteractable()
    {
        if (Hub.Mode != eMode.Bonus)
            LockSkills();
    }

    void SetSkillBonusMode()
    {
        foreach (var button in SkillButtons)
            button.Offer(false);
    }

    void LockSkills()
    {
        foreach (var button in SkillButtons)
            button.Interactable = false;
    }
}
