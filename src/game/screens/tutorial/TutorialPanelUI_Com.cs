namespace FreeKick.Game;

/// <summary>
/// The tutorial overlay. A page is a picture with a caption, or a guide that moves over the pitch.
/// While one is up, swipes don't kick and the clock waits.
/// </summary>
public sealed class TutorialPanelUI_Com : Component
{
    const int SwipePage = 0, FireShotPage = 3, ZigzagPage = 4, DragPage = 9, DoubleScorePage = 11, BigBallPage = 41;
    const int SwipeGuideRuns = 4;

    public PlayingPanel_Com _PlayPanel = null!;

    /// <summary>The text of a guide, and the two ways of leaving one: that of a stroke's guide, and that of a skill's.</summary>
    public Node OrignPopupTextObj = null!, SkipControl = null!, LaterControl = null!;

    /// <summary>A picture page, with its caption and the button that goes on.</summary>
    public Node PicturePage = null!;

    /// <summary>The same for the first page, which leaves the pitch in view.</summary>
    public Node SwipeFrame = null!;

    public Label TutorialImgaeText = null!, SwipeCaption = null!;
    public Image StageImg = null!;

    /// <summary>Bend, targets, clock, exact score, areas, goal path.</summary>
    public Sprite[] TutorialImgae = [];

    /// <summary>The swipe, which stands in for the first page's picture.</summary>
    public FingerGuide StageOneArrowImg = null!;

    public FingerGuide DragGuide = null!, ZigjagGuide = null!;

    /// <summary>A finger that points at each skill's button.</summary>
    public Node[] FingerAniList = [];

    public int CurrentStage { get; private set; }

    public void ShowImageTutorial(int stage_, bool direct_)
    {
        HideAll();
        CurrentStage = stage_;
        if (direct_ || PictureOf(stage_) is not var (caption, picture))
        {
            StartFingerAni(stage_);
            return;
        }

        SwipeCaption.Text = TutorialImgaeText.Text = LanguageM.GetTextValue(caption);
        StageImg.Sprite = picture;
        PicturePage.SetActive(picture != null);
        SwipeFrame.SetActive(picture == null);
        StageOneArrowImg.Node.SetActive(picture == null);
    }

    public void StartFingerAni(int stage_)
    {
        HideAll();
        var guide = stage_ switch
        {
            SwipePage => StageOneArrowImg.Node,
            ZigzagPage => ZigjagGuide.Node,
            DragPage => DragGuide.Node,
            _ => SkillOf(stage_) is { } skill ? FingerAniList[skill.Type] : null,
        };
        guide?.Show();
        OrignPopupTextObj.Show();
        (SkillOf(stage_) == null ? SkipControl : LaterControl).Show();
        if (stage_ == SwipePage)
            this.After(SwipeGuideRuns * StageOneArrowImg.Seconds, _On_ResetTutorial);
    }

    /// <summary>Goes on from a picture: to the page's guide if it has one, and otherwise to play.</summary>
    public void _OnTouchImgaeTutorial()
    {
        if (CurrentStage is ZigzagPage or DragPage)
            StartFingerAni(CurrentStage);
        else if (PictureOf(CurrentStage) != null)
            _On_ResetTutorial();
    }

    /// <summary>Closes any page but a skill's, where a stray click must not end the lesson.</summary>
    public void skiptutorial()
    {
        if (SkillOf(csStatic.instance.mis.curMission[eMisCSV.ID]) == null)
            _On_ResetTutorial();
    }

    public void FireShootClick() => CloseAfter(_PlayPanel._On_FireBallBtnClick);

    public void DBScoreClick() => CloseAfter(_PlayPanel._On_Score2xSkillClick);

    public void BigBallClick() => CloseAfter(_PlayPanel._On_PowerSkillClick);

    public void _On_ResetTutorial()
    {
        HideAll();
        CurrentStage = 0;
        _PlayPanel.ResetTutorialRect();
        _PlayPanel.m_IsTutorialFinish = true;
    }

    static Skill? SkillOf(int page) => page switch
    {
        FireShotPage => Skill.FireShot,
        DoubleScorePage => Skill.DoubleScore,
        BigBallPage => Skill.BigBall,
        _ => null,
    };

    (string Caption, Sprite? Picture)? PictureOf(int page) => page switch
    {
        SwipePage => ("ImgTutorial_1", null),
        1 => ("ImgTutorial_2", TutorialImgae[0]),
        10 => ("ImgTutorial_3", TutorialImgae[1]),
        20 => ("ImgTutorial_4", TutorialImgae[2]),
        ZigzagPage or DragPage => ("ImgTutorial_5", TutorialImgae[5]),
        30 => ("ImgTutorial_6", TutorialImgae[3]),
        40 => ("ImgTutorial_7", TutorialImgae[4]),
        _ => null,
    };

    void CloseAfter(Action useSkill)
    {
        useSkill();
        _On_ResetTutorial();
    }

    void HideAll()
    {
        this.CancelCalls();
        Node[] parts =
        [
            OrignPopupTextObj, SkipControl, LaterControl, PicturePage, SwipeFrame,
            StageOneArrowImg.Node, DragGuide.Node, ZigjagGuide.Node, .. FingerAniList,
        ];
        foreach (var part in parts)
            part.Hide();
    }
}
