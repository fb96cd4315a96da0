namespace FreeKick.Game;

public sealed partial class NewSoundManager
{
    /// <summary>The kind of music that was last asked for; <see cref="E_BGMType.Max"/> once it has been stopped.</summary>
    public E_BGMType MemCurrentType { get; private set; } = E_BGMType.Max;

    /// <summary>Plays music of a kind, unless that kind is playing already.</summary>
    public void SetPlayBackGround(E_BGMType kind)
    {
        if (kind == MemCurrentType || !IsBGMusicOn)
            return;

        MemCurrentType = kind;
        playSoundBackGround(TrackFor(kind));
    }

    /// <summary>Starts a track from its beginning and leaves <see cref="MemCurrentType"/> as it is.</summary>
    public void playSoundBackGround(SOUND_NAME track)
    {
        if (IsBGMusicOn)
            PlayTrack(getSound(track));
    }

    public void SetStopCurrentBackGroundSound()
    {
        MemCurrentType = E_BGMType.Max;
        MemAudioSource.Stop();
    }

    /// <summary>Starts the music afresh after a pause: an in-game track, or for every other kind the menu's.</summary>
    public void ResumeBgm(E_BGMType kind)
    {
        MemCurrentType = E_BGMType.Max;
        SetPlayBackGround(kind == E_BGMType.InGameBGM ? kind : E_BGMType.MainMenuBGM);
    }

    void muteAllBGMusic()
    {
        MemAudioSource.Mute = true;
        SetStopCurrentBackGroundSound();
    }

    void unMuteAllCurrentBGMusic() => MemAudioSource.Mute = false;

    SOUND_NAME TrackFor(E_BGMType kind)
    {
        if (kind is E_BGMType.InGameBGM or E_BGMType.InGameBonusBGM)
            return AnyOf(SOUND_NAME.InGameBGM0, SOUND_NAME.InGameBGM1);
        if (kind == E_BGMType.InGameResultBGM)
            return SOUND_NAME.InGame_MissionSuccess;

        if (kind != E_BGMType.MainMenuBGM)
            Debug.LogErrorFormat(" BGMType Over Val : {0}", kind);
        return SOUND_NAME.MainUIBGM0;
    }

    void PlayTrack(AudioClip? track)
    {
        (MemAudioSource.Clip, MemAudioSource.Loop, MemAudioSource.Volume) = (track, true, 1);
        MemAudioSource.Play();
    }
}
