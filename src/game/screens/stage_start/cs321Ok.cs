namespace FreeKick.Game;

/// <summary>The half second between the whistle and play. Its end starts the music and opens the tutorial page.</summary>
public sealed class cs321Ok : Component
{
    const float Seconds = 0.5f;

    /// <summary>The start mark.</summary>
    public Tint TX0 = null!;

    public Button SkipBTN = null!;
    public Vector3 m_TweenScale = new(2);

    Action? act;

    /// <summary>Whether it is running. Swipes don't kick meanwhile.</summary>
    public bool ing { get; private set; }

    /// <summary>Sets what follows its end.</summary>
    public void SetDelegate(Action? continuation) => act = continuation;

    public void runCount()
    {
        AllStopTween();
        (TX0.Color, TX0.Node.LocalScale, ing) = (Color.White, m_TweenScale, true);
        this.After(0, BlowWhistle);
        this.After(Seconds, runAct);
    }

    public void _On_SkipRunAct() => runAct();

    protected override void OnShown()
    {
        BackKeyEventManager.GetI.ISBackKeyEvent = false;
        TX0.Node.Hide();
        SkipBTN.Node.SetActive(csStatic.instance.Mode != eMode.Bonus);
    }

    protected override void OnHidden()
    {
        AllStopTween();
        ing = false;
    }

    // A direct page skips its picture and starts with the moving guide.
    static (int Page, bool Direct)? TutorialOf(int row) => row switch
    {
        0 or 1 or 3 or 9 or 10 or 11 or 20 or 30 or 40 or 41 => (row, false),
        4 => (4, true),
        14 => (9, true),
        _ => null,
    };

    void BlowWhistle()
    {
        TX0.Node.Show();
        NewSoundManager.share.ShotSoundSFX(SOUND_NAME.InGame_StartWhistle);
        TX0.Node.TweenScale(1, 2 * Seconds).Ease(Ease.OutExpo);
        TX0.TweenAlpha(0, Seconds).Ease(Ease.InQuart);
    }

    void runAct()
    {
        var hub = csStatic.instance;
        hub.ui.SetPlayBGMSound(E_BGMType.InGameBGM);
        AllStopTween();
        TX0.Node.Hide();
        BackKeyEventManager.GetI.ISBackKeyEvent = true;
        hub.ResetInGame();

        hub.ui._PlayingUI._TutorialAni._On_ResetTutorial();
        if (hub.Mode != eMode.Bonus && TutorialOf(hub.mis.curMission[eMisCSV.ID]) is var (page, direct))
            hub.ui._PlayingUI.SetTutorialRect(page, direct);

        act?.Invoke();
        ing = false;
    }

    void AllStopTween()
    {
        this.CancelCalls();
        TX0.Node.KillTweens();
    }
}
