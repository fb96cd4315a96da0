/*
 * Fills the options' labels and switches from the saved data and writes each change back. Sound
 * changes meet in SwitchMusic and SwitchEffects, which set the sound manager and the saved option
 * together and then save. The labels are refreshed at opening, after a reset and whenever the
 * language changes. A reset runs only after the player's OK, and it reloads the data before it
 * redraws the screens that show it.
 */
using System.Globalization;

namespace FreeKick.Game;

/// <summary>The options: sound, language, help, consent, the support id, and the reset of the saved game.</summary>
public sealed partial class OptionPanelUI_Com : Component
{
    static readonly string Version = typeof(OptionPanelUI_Com).Assembly.GetName().Version!.ToString(3);

    public Label VersionLabel = null!, LastSaveLabel = null!, LarkmoorUserID = null!;

    /// <summary>A switch that is on means that its sound is off.</summary>
    public Toggle BGMToggleBtn = null!, EffectToggleBtn = null!;

    public Node GDPRRESETBtn = null!;

    static PlayerDataManager Saved => PlayerDataManager.GetI;
    static PlayerOptionData Options => Saved.PPlayerOptionData;
    static csUIControl Screens => csStatic.instance.ui;

    public void UpdateOptionSettingDatas()
    {
        // The language event reaches the panel while it is hidden too. Nothing is lost by
        // returning, as opening refreshes all of this.
        if (!Node.ActiveSelf)
            return;

        VersionLabel.Text = $"Ver {Version}";
        BGMToggleBtn.IsOn = !Options.ISBGM;
        EffectToggleBtn.IsOn = !Options.ISEffectSound;
        LarkmoorUserID.Text =
            Saved.ISLarkmoorUserID() ? SmartString.Format("GameID : {0}", Saved.PPlayerInfoData.LarkmoorID) : "GameID :";
        UpdateLastSaveLabel();
    }

    public void UpdateLastSaveLabel()
    {
        var ticks = Saved.PPlayerExtendData.LastSaveTime;
        // A negative time hides the label; zero and above are shown as a date.
        LastSaveLabel.Node.SetActive(ticks >= 0);
        LastSaveLabel.Text = SmartString.Format(
            "U_마지막저장시간", TimerDataExtend.GetDateTimeTick(ticks).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }

    public void _On_ChangeBGMTlg(bool muted)
    {
        // The switch holds the opposite of the option, so equal values mean a real change. With
        // ISBGM true, muted true turns the music off, while muted false already agrees and saves
        // nothing.
        if (muted == Options.ISBGM)
            SwitchMusic(!muted);
    }

    public void _On_ChangeEffectTlg(bool muted)
    {
        // The same test as for the music: equal values mean that the switch and the option
        // disagree.
        if (muted == Options.ISEffectSound)
            SwitchEffects(!muted);
    }

    /// <summary>
    /// The four handlers from here on ignore the toggle's value and set a fixed state, saving even
    /// if it is unchanged.
    /// </summary>
    public void _On_MusicOnToggle(bool _) => SwitchMusic(true);

    public void _On_MusicOffToggle(bool _) => SwitchMusic(false);

    public void _On_EffectSoundOnToggle(bool _) => SwitchEffects(true);

    public void _On_EffectSoundOffToggle(bool _) => SwitchEffects(false);

    public void SetChangeContryType(int p_index)
    {
        // The choice is stored and saved before the language manager is told to switch to it.
        Options.LangueType = (E_ContryType)p_index;
        Saved.SaveOptionDatas(true);
        KelvaroLanguageManager.GetI.SetChangeLanguage(Options.LangueType, true);
    }

    public void _On_ResetGameDataEvent() => ModalTopCanvas.OkCancelBGMessageBoxShow(
        LanguageM.GetTextValue("Reset All Data Clear"), LanguageM.GetTextValue("Warring"), SetResetResultDialog,
        "OK", LanguageM.GetTextValue("U_Cancle")).AsDestructive();

    /// <summary>
    /// Starts the saved game afresh. The options stay as they are in memory, and are stored again at their next change.
    /// </summary>
    public void SetResetResultDialog(DialogResult result)
    {
        if (result != DialogResult.OK)
            return;

        // Goes before the reload, so that old progress cannot be read back from the store.
        Prefs.DeleteAll();
        Saved.ResetAllPlayerDatas();
        Saved.LoadAllPlayerData(withOptions: false);
        Saved.SettingLastMaxPage();
        // The stage list, the ball and the top bar draw on the player's data, so they follow the
        // load.
        Screens._ScrollPage.InitSettingScroll();
        Screens._ScrollPage.UpdateScrollRowItem();
        Saved.SetBallSkinChange(Saved.PPlayerBallNMemberData.SelectBallType);
        Screens._TopBarUI.UpdateTopBarPanelUICom();
        UpdateOptionSettingDatas();
        // Comes last, to take in the deletion together with whatever the steps above have stored.
        Prefs.Flush();
    }

    /// <summary>Registers a support id; a player who has one is told so, and their OK asks for gifts.</summary>
    public void _On_HivebeamClick()
    {
        if (Saved.ISLarkmoorUserID())
            ModalTopCanvas.OKBGMessageBoxShow(
                LarkmoorManager.RegisteredNotice, " ", ResCSMessageBoxResult, LanguageM.GetTextValue("U_확인"));
        else
            LarkmoorManager.GetI.SendCreateUserID();
    }

    public void ResCSMessageBoxResult(DialogResult result)
    {
        if (result == DialogResult.OK)
            LarkmoorManager.GetI.SendResultItemUserID();
    }

    public void _On_ReviewClick() => Host.OpenPage(GameSettings.Current.StorePageUrl!);

    protected override void OnFirstFrame()
    {
        Texts.LanguageChanged += UpdateOptionSettingDatas;
        GDPRRESETBtn.SetActive(Consent.Applies);
    }

    /// <summary>
    /// Pairs with the subscription in OnFirstFrame; without it the event would go on calling a
    /// destroyed panel.
    /// </summary>
    protected override void OnDestroy() => Texts.LanguageChanged -= UpdateOptionSettingDatas;

    static void SwitchMusic(bool on)
    {
        // One value goes to both the option and the sound manager, so what is heard matches what
        // is saved.
        NewSoundManager.share.IsBGMusicOn = Options.ISBGM = on;
        Saved.SaveOptionDatas(true);
        // Switching on also starts the menu music, but not while the pause screen is active.
        if (on && !Screens._Pause.Node.Active)
            Screens.SetPlayBGMSound(E_BGMType.MainMenuBGM);
    }

    /// <summary>
    /// Unlike the music, effects have nothing to restart, so setting and saving are enough.
    /// </summary>
    static void SwitchEffects(bool on)
    {
        NewSoundManager.share.IsSFXOn = Options.ISEffectSound = on;
        Saved.SaveOptionDatas(true);
    }
}
