namespace FreeKick.Game;

/// <summary>The older sound manager. Its effects are heard on every screen, and each piece of music has its own source.</summary>
public sealed class SoundManager : SoundManagerBase
{
    static readonly PerGame<SoundManager> Shared = new();
    static readonly PerGame<Action<bool, bool>?> Rechecked = new();

    static readonly Dictionary<SOUND_NAME, SoundLinkStringName> OlderRows =
        new(SoundTable.Rows.Where(row => row.Key <= SOUND_NAME.Combo_Up))
        {
            [SOUND_NAME.InGame_MissionFail] = SoundTable.Rows[SOUND_NAME.InGameBGM0],
        };

    /// <summary>How long one piece of music takes to give way to the next.</summary>
    public float VolumeDurationSec = 0.01f;

    readonly Dictionary<SOUND_NAME, AudioSource> soundBG = [];

    public static SoundManager share => Shared.Value;

    /// <summary>Raised after each write of a switch, with the music's switch and the effects'.</summary>
    public static Action<bool, bool>? EventRecheckAllSound { get => Rechecked.Value; set => Rechecked.Value = value; }

    public SOUND_NAME currentThemeSound { get; private set; } = SOUND_NAME.None;
    public bool IsPause { get; private set; }

    protected override IReadOnlyDictionary<SOUND_NAME, SoundLinkStringName> Rows => OlderRows;
    protected override float EffectVolume => 1;

    AudioSource? CurrentSource => SourceOf(currentThemeSound);

    /// <summary>Changes the music and gives its node. The present piece is asked for again only with the direct flag.</summary>
    public Node? playSoundBackGround(SOUND_NAME type, bool p_direct)
    {
        if (!IsBGMusicOn || type == currentThemeSound && !p_direct)
            return null;

        if (type != currentThemeSound && CurrentSource is { } previous)
            Fade(previous, 0).OnComplete(previous.Stop);

        if (SourceOf(type) is not { } source)
        {
            source = soundBG[type] = Node.Child(type.ToString()).Add(new AudioSource { Clip = getSound(type), Loop = true });
            source.Play();
        }

        source.Volume = 1;
        Fade(source, 1).OnComplete(() => Restart(source));
        currentThemeSound = type;
        recheckAllSound();
        return source.Node;
    }

    public void SetPlayCurrentBackGroundSound() => playSoundBackGround(currentThemeSound, false);

    public void SetStopCurrentBackGroundSound() => Interrupted()?.Stop();

    public void SetPauseCurrentBackGroundSound()
    {
        IsPause |= CurrentSource != null;
        Interrupted()?.Pause();
    }

    public void SetResumeCurrentBackGroundSound()
    {
        IsPause = false;
        CurrentSource?.Play();
    }

    // This one has no set-up of its own, so its effects are ready from the start.
    protected override void OnCreate()
    {
        Shared.Value = this;
        ClearStartTimes();
    }

    protected override void OnFirstFrame() => StartListening();

    protected override void OnBackground(bool inBackground)
    {
        Debug.Log("SoundManager Pause : " + inBackground);
        if (inBackground)
            turnOffSoundTemporary();
        else
            recoverSoundState();
    }

    protected override Action RememberMusic() => CurrentSource is { IsPlaying: true } source ? source.Play : () => { };

    protected override void OnSwitchesChecked()
    {
        EventRecheckAllSound?.Invoke(IsBGMusicOn, IsSFXOn);
        if (!IsBGMusicOn)
            SetStopCurrentBackGroundSound();
        else if (csStatic.instance?.ui is { IsDestroyed: false } screens)
            screens.SetPlayBGMSound(InPlay ? E_BGMType.InGameBGM : E_BGMType.MainMenuBGM);
    }

    static void Restart(AudioSource source)
    {
        if (source.IsPlaying)
            return;

        Debug.Log("Delay Sound Fail RePlay : ");
        source.Play();
    }

    Tween Fade(AudioSource source, float volume)
    {
        source.Node.KillTweens();
        return source.TweenVolume(volume, VolumeDurationSec);
    }

    /// <summary>The present source, rid of the fade whose end would start it again.</summary>
    AudioSource? Interrupted()
    {
        CurrentSource?.Node.KillTweens();
        return CurrentSource;
    }

    AudioSource? SourceOf(SOUND_NAME type) => soundBG.GetValueOrDefault(type) is { IsDestroyed: false } source ? source : null;
}
