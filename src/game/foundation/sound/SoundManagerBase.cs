namespace FreeKick.Game;

/// <summary>
/// What the sound managers share: the effects, the crowd's voices and the two switches. Each has its own music.
/// </summary>
public abstract partial class SoundManagerBase : Component
{
    // Sound has its own chance, so that switching it off never changes the course of a game.
    readonly RandomSource chance = new((int)Host.Now.Ticks);

    bool isSFXOn = true, isBGMusicOn = true;
    SoundState? beforeMute;

    public bool IsSFXOn
    {
        get => isSFXOn;
        set
        {
            isSFXOn = value;
            recheckAllSound();
        }
    }

    public bool IsBGMusicOn
    {
        get => isBGMusicOn;
        set
        {
            isBGMusicOn = value;
            recheckAllSound();
        }
    }

    protected virtual IReadOnlyDictionary<SOUND_NAME, SoundLinkStringName> Rows => SoundTable.Rows;

    /// <summary>
    /// Silences everything until <see cref="recoverSoundState"/>. A second call keeps what the first remembered.
    /// </summary>
    public void turnOffSoundTemporary()
    {
        beforeMute ??= new SoundState(isSFXOn, isBGMusicOn, RememberMusic());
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
        state.RestoreMusic();
    }

    public AudioClip? getSound(SOUND_NAME name) => RowOf(name) is { } row ? Audio.Clip(row.ClipURL) : null;

    /// <summary>The same as <see cref="getSound"/>: the asset library already keeps every clip that it has found.</summary>
    public AudioClip? GetSoundClipDic(SOUND_NAME name) => getSound(name);

    /// <summary>Gives what brings the music back to how it is now.</summary>
    protected abstract Action RememberMusic();

    /// <summary>Tells the listeners of the switches, and makes the music obey its own.</summary>
    protected abstract void OnSwitchesChecked();

    /// <summary>Takes the switches from the options and starts listening to the ball.</summary>
    protected void StartListening()
    {
        ClearStartTimes();

        if (PlayerDataManager.GetI is { } saved)
            (isBGMusicOn, isSFXOn) = (saved.PPlayerOptionData.ISBGM, saved.PPlayerOptionData.ISEffectSound);
        Shoot.EventOnCollisionEnter += BallEvent_OnCollisionEnter;
    }

    /// <summary>Lets every effect of the table start at once, and without the complaint of a first start.</summary>
    protected void ClearStartTimes()
    {
        m_AudioClipStartTime.Clear();
        foreach (var name in Rows.Keys)
            m_AudioClipStartTime[name] = 0;
    }

    protected void recheckAllSound()
    {
        OnSwitchesChecked();
        foreach (var source in soundSFX.Values)
            source.Mute = !isSFXOn;
    }

    protected override void OnDestroy() => Shoot.EventOnCollisionEnter -= BallEvent_OnCollisionEnter;

    SoundLinkStringName? RowOf(SOUND_NAME name)
    {
        if (!Rows.TryGetValue(name, out var row))
            Debug.LogErrorFormat("The sound table has no row {0}.", name);
        return row;
    }

    sealed record SoundState(bool EffectsOn, bool MusicOn, Action RestoreMusic);
}
