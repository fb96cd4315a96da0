namespace FreeKick.Game;

// The skill buttons. Using one, or kicking, locks all three until the next turn.
public sealed partial class PlayingPanel_Com
{
    const int FirstFireShotStage = 3, FirstDoubleScoreStage = 11, FirstBigBallStage = 41;

    public SkillButton FireBallBTN = null!, Score2XBTN = null!, BigBallBTN = null!;
    public BuyItemPanelUI_Com MemBuyItemPanel = null!;

    /// <summary>The skill that is armed for this turn's shot; one at most.</summary>
    public bool m_IsFireShoot, m_IsScoreDobleShoot, m_IsBigBall;

    SkillButton[] SkillButtons => field ??= [FireBallBTN, Score2XBTN, BigBallBTN];

    public void _On_FireBallBtnClick() => Use(Skill.FireShot, () =>
    {
        PlayerDataManager.GetI.SetInGameInstanceChangeBallType(E_BallItemType.TeamGiste);
        ShootAI.shareAI.SetBallChangeEffectVisible(true, Skill.FireShot.Type);
        m_IsFireShoot = true;
        NewSoundManager.share.OnClick_ButtonType(E_ButtonSoundType.BallSkill);
    });

    public void _On_Score2xSkillClick() => Use(Skill.DoubleScore, () =>
    {
        NewSoundManager.share.OnUseDbBallSound();
        ShootAI.shareAI.SetBallChangeEffectVisible(true, Skill.DoubleScore.Type);
        m_IsScoreDobleShoot = true;
        SetScoreXlabel();
    });

    public void _On_PowerSkillClick() => Use(Skill.BigBall, () =>
    {
        NewSoundManager.share.OnUseBigBallSound();
        m_IsBigBall = true;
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
        m_IsFireShoot = m_IsScoreDobleShoot = m_IsBigBall = false;
        AllSkillInteraiveTrue();
    }

    void Use(Skill skill, Action arm)
    {
        if (IsCountingDownReward || !CheckSkillCnt(skill))
            return;

        arm();
        skill.StoreUses(skill.Uses - 1);
        AllSkillEnable();
        FireShootPanelCom.SetSkillMessage(skill);
    }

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
        var doubles = Rules[eMisCSV.Score] >= 1 && stage >= FirstDoubleScoreStage;
        FireBallBTN.Offer(stage >= FirstFireShotStage);
        Score2XBTN.Offer(doubles);
        BigBallBTN.Offer(!doubles && Rules[eMisCSV.PostNWallSide] != (int)E_PostNWallSideType.none && stage >= FirstBigBallStage);
    }

    void AllSkillEnable()
    {
        SetSkillBTN();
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
