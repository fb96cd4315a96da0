namespace FreeKick.Game;

/// <summary>The game's one sound service: effects, music, crowd voices, and the two switches of the options.</summary>
public sealed partial class NewSoundManager : Component
{
    static readonly PerGame<NewSoundManager> Shared = new();
    static readonly PerGame<Action<bool, bool>?> Rechecked = new();

    public AudioSource MemAudioSource = null!;

    // Sound has its own chance, so that switching it off never changes the course of a game.
    readonly RandomSource chance = new((int)Host.Now.Ticks);

    bool isSFXOn = true, isBGMusicOn = true;
    SoundState? beforeMute;

    /// <summary>The scene's manager. It is null, despite its type, until the main scene has been created.</summary>
    public static NewSoundManager share => Shared.Value;

    /// <summary>Raised after each write of a switch, with the music's switch and the effects'.</summary>
    public static Action<bool, bool>? EventRecheckAllSound { get => Rechecked.Value; set => Rechecked.Value = value; }

    public bool IsSFXOn
    {
        get => isSFXOn;
        set
        {
            isSFXOn = value;
            recheckAllSound();
        }
    }

    /// <summary>Switching the music back on leaves silence until music is next asked for.</summary>
    public bool IsBGMusicOn
    {
        get => isBGMusicOn;
        set
        {
            isBGMusicOn = value;
            recheckAllSound();
        }
    }

    /// <summary>
    /// Takes the switches from the options and starts listening to the ball. Called once, by the screen controller.
    /// </summary>
    public void init()
    {
        m_AudioClipStartTime.Clear();
        foreach (var name in SoundTable.Rows.Keys)
            m_AudioClipStartTime[name] = 0;

        if (PlayerDataManager.GetI is { } saved)
        {
            (isBGMusicOn, isSFXOn) = (saved.PPlayerOptionData.ISBGM, saved.PPlayerOptionData.ISEffectSound);
            SetPlayBackGround(E_BGMType.MainMenuBGM);
        }

        Shoot.EventOnCollisionEnter += BallEvent_OnCollisionEnter;
        ShotSoundSFX(SOUND_NAME.Shoot);
    }

    /// <summary>
    /// Silences everything until <see cref="recoverSoundState"/>. A second call keeps what the first remembered.
    /// </summary>
    public void turnOffSoundTemporary()
    {
        var track = MemAudioSource.IsPlaying ? MemAudioSource.Clip : null;
        beforeMute ??= new SoundState(isSFXOn, isBGMusicOn, MemCurrentType, track);
        IsSFXOn = false;
        IsBGMusicOn = false;
    }

    /// <summary>Brings back the switches and the music that was playing.</summary>
    public void recoverSoundState()
    {
        if (beforeMute is not { } state)
            return;

        beforeMute = null;
        IsSFXOn = state.EffectsOn;
        IsBGMusicOn = state.MusicOn;
        MemCurrentType = state.MusicKind;
        if (state.Track != null)
            PlayTrack(state.Track);
    }

    public AudioClip? getSound(SOUND_NAME name) => RowOf(name) is { } row ? Audio.Clip(row.ClipURL) : null;

    /// <summary>The same as <see cref="getSound"/>: the asset library already keeps every clip that it has found.</summary>
    public AudioClip? GetSoundClipDic(SOUND_NAME name) => getSound(name);

    protected override void OnCreate()
    {
        Shared.Value = this;

        // Reading a track's headers takes longer than a frame, so it is done before play begins.
        for (var track = SOUND_NAME.MainUIBGM0; track <= SOUND_NAME.InGame_MissionSuccess; track++)
            getSound(track);
    }

    protected override void OnDestroy() => Shoot.EventOnCollisionEnter -= BallEvent_OnCollisionEnter;

    static SoundLinkStringName? RowOf(SOUND_NAME name)
    {
        if (!SoundTable.Rows.TryGetValue(name, out var row))
            Debug.LogErrorFormat("The sound table has no row {0}.", name);
        return row;
    }

    void recheckAllSound()
    {
        EventRecheckAllSound?.Invoke(isBGMusicOn, isSFXOn);

        MemAudioSource.Mute = !isBGMusicOn;
        if (!isBGMusicOn)
            SetStopCurrentBackGroundSound();

        foreach (var source in soundSFX.Values)
            source.Mute = !isSFXOn;
    }

    sealed record SoundState(bool EffectsOn, bool MusicOn, E_BGMType MusicKind, AudioClip? Track);
}
