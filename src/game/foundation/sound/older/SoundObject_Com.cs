/*
 * Music runs as a chain: a source is picked and faded in, and a timer set to its clip's length,
 * less one fade, starts its fade-out and picks the next, so that two tracks overlap for the length
 * of a fade. The current source and the tween handles are shared by these steps, and killing the
 * timer is what ends the chain. The options' switches are read afresh at each request, so the
 * player data must exist by then.
 */
namespace FreeKick.Game;

/// <summary>Plays the scene's tracks at random, each fading into the next, and a few effects for buttons.</summary>
public sealed class SoundObject_Com : Singleton_Mono<SoundObject_Com>
{
    const int ListLength = 5;

    /// <summary>One source for each track.</summary>
    public AudioSource[] BGMSoundArr = [];

    public float BGMVolume = 0.2f, FadeDurationSec = 0.5f;

    AudioSource? m_CurrentAudioSource;
    Tween? m_BGMFadeoutTween, m_BGMFadeinTween, m_BGMDelayTween;

    public List<AudioClip?> BGMList { get; private set; } = [];

    static PlayerOptionData Options => PlayerDataManager.GetI.PPlayerOptionData;

    /// <summary>Does nothing while the music is switched off, or without tracks.</summary>
    public void PlayRandomBGMSound()
    {
        StopBGMFadeInTween();
        if (!Options.ISBGM || BGMSoundArr.Length == 0)
            return;

        // Left playing, a track that is cut short here would run on beside the new one.
        if (m_BGMDelayTween is { IsAlive: true })
            InitBGMSoundPlay();

        var source = m_CurrentAudioSource = Dice.Pick(BGMSoundArr);
        // A pick may repeat the last track, so it is stopped first to start from its beginning,
        // and silenced before it plays so that the fade starts from nothing.
        source.Stop();
        source.Volume = 0;
        source.Play();
        m_BGMFadeinTween = source.TweenVolume(BGMVolume, FadeDurationSec);
        // Without a clip there is no length to wait for, so no change is scheduled and the chain
        // ends here.
        if (source.Clip is not { } clip)
            return;

        // With a clip of 60 seconds and a fade of 0.5, the change begins at 59.5.
        var delay = clip.Length - FadeDurationSec;
        m_BGMDelayTween = this.After(delay, () => ChangeTrack(source)).InRealTime();
        Debug.LogFormat("DelayVal : {0}, {1}, {2}", source.Node.Name, clip.Name, delay);
    }

    public void SetBGMSoundUse(bool p_flag)
    {
        if (p_flag)
            PlayRandomBGMSound();
        else
            InitBGMSoundPlay();
    }

    public void SetOptionBGMSound() => SetBGMSoundUse(Options.ISBGM);

    /// <summary>Stops every track, and the change to the next.</summary>
    public void InitBGMSoundPlay()
    {
        // Were the timer left alive, it would start a new track after this silence.
        m_BGMDelayTween?.Kill();
        Array.ForEach(BGMSoundArr, source => source.Stop());
    }

    public void StopBGMFadeInTween() => m_BGMFadeinTween?.Kill();

    public void StopBGMFadeOutTween() => m_BGMFadeoutTween?.Kill();

    public void _On_ShotSoundPlayClip(AudioClip clip)
    {
        if (Options.ISEffectSound)
            AudioCenter.PlaySound(clip);
    }

    public void _On_ShotSoundPlay(string name)
    {
        if (Options.ISEffectSound)
            AudioCenter.PlaySound(name);
    }

    public void SetOKClickEffectSound() => _On_ShotSoundPlay("menu_select_2");

    public void _On_ShotOKClick() => SetOKClickEffectSound();

    public void InitSettingBGMList()
    {
        // A list of any other length, including the empty one at the start, is replaced by five
        // nulls, and clips already in it are dropped.
        if (BGMList.Count == ListLength)
            return;

        Debug.LogErrorFormat("BGMList Enum OverCount : {0}", BGMList.Count);
        BGMList = [.. new AudioClip?[ListLength]];
    }

    protected override void OnFirstFrame() => InitBGMSoundPlay();

    void ChangeTrack(AudioSource previous)
    {
        Debug.Log("delay Com : ");
        StopBGMFadeOutTween();
        m_BGMFadeoutTween = previous.TweenVolume(0, FadeDurationSec).OnComplete(() =>
        {
            // The next pick has been made by the time this fade ends; if it fell on the same
            // source, stopping it would cut off the new play.
            if (previous != m_CurrentAudioSource)
                previous.Stop();
        });
        PlayRandomBGMSound();
    }
}
