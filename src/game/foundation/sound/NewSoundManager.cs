namespace FreeKick.Game;

/// <summary>The game's one sound service: effects, music, crowd voices, and the two switches of the options.</summary>
public sealed partial class NewSoundManager : SoundManagerBase
{
    static readonly PerGame<NewSoundManager> Shared = new();
    static readonly PerGame<Action<bool, bool>?> Rechecked = new();

    public AudioSource MemAudioSource = null!;

    /// <summary>
    /// The scene's manager. It is null, despite its type, until the main scene has been created, and again once its
    /// scene is gone: the launcher of the developer tools outlives the scenes that it opens.
    /// </summary>
    public static NewSoundManager share => Shared.Value is { IsDestroyed: false } manager ? manager : null!;

    /// <summary>Raised after each write of a switch, with the music's switch and the effects'.</summary>
    public static Action<bool, bool>? EventRecheckAllSound { get => Rechecked.Value; set => Rechecked.Value = value; }

    /// <summary>The effects of the table can be heard only while the HUD is showing.</summary>
    protected override float EffectVolume => InPlay ? 1 : 0;

    /// <summary>
    /// Takes the switches from the options and starts listening to the ball. Called once, by the screen controller.
    /// </summary>
    public void init()
    {
        StartListening();
        if (PlayerDataManager.GetI != null)
            SetPlayBackGround(E_BGMType.MainMenuBGM);
        ShotSoundSFX(SOUND_NAME.Shoot);
    }

    protected override void OnCreate()
    {
        Shared.Value = this;

        // Reading a track's headers takes longer than a frame, so it is done before play begins.
        for (var track = SOUND_NAME.MainUIBGM0; track <= SOUND_NAME.InGame_MissionSuccess; track++)
            getSound(track);
    }

    protected override Action RememberMusic()
    {
        var (kind, track) = (MemCurrentType, MemAudioSource.IsPlaying ? MemAudioSource.Clip : null);
        return () =>
        {
            MemCurrentType = kind;
            if (track != null)
                PlayTrack(track);
        };
    }

    // Switching the music back on leaves silence until music is next asked for.
    protected override void OnSwitchesChecked()
    {
        EventRecheckAllSound?.Invoke(IsBGMusicOn, IsSFXOn);
        if (IsBGMusicOn)
            unMuteAllCurrentBGMusic();
        else
            muteAllBGMusic();
    }
}
