namespace FreeKick.Game;

public abstract partial class SoundManagerBase
{
    const int MostScoreTicks = 10;

    /// <summary>
    /// How soon, in game time, an effect of the table may start again: a rolling ball reports contacts in bursts.
    /// </summary>
    public float MinSameSFXSoundDelaySec = 0.1f;

    /// <summary>Whether the crowd calls out by itself, after pauses between the two bounds.</summary>
    public bool m_ISRandomScrimShotPlay;

    public float RandomMinSec = 0.4f, RandomMaxSec = 4;

    readonly Dictionary<SOUND_NAME, float> m_AudioClipStartTime = [];
    readonly Dictionary<SOUND_NAME, AudioSource> soundSFX = [];
    float m_RandomPlaySec;

    protected static bool InPlay => csStatic.instance?.ui?._PlayingUI?.Node is { Active: true };

    /// <summary>The volume at which an effect of the table would now start.</summary>
    protected abstract float EffectVolume { get; }

    /// <summary>Plays an effect of the table.</summary>
    public void ShotSoundSFX(SOUND_NAME name)
    {
        if (isSFXOn && RowOf(name) is { } row && PassesRepeatGuard(name))
            AudioCenter.playSound(row.ShotURL, EffectVolume);
    }

    public void OnUseBigBallSound() => PlayNamed("big_ball");

    public void OnUseDbBallSound() => PlayNamed("double_score");

    /// <summary>The one effect that plays even with the effects switched off.</summary>
    public void OnMainLogoSoundCI() => AudioCenter.playSound("SOUND_ci");

    /// <summary>The tick of a counting gauge, repeated up to ten times.</summary>
    public void OnScoreAddSound(int playcount = 0)
    {
        // A negative count would mean "for ever" to the pool, and nothing could stop it.
        if (isSFXOn)
            AudioCenter.playSound("ScoreCount", 1, 1, priority: 1, loop: Math.Clamp(playcount, 0, MostScoreTicks), rate: 1);
    }

    public void OnStarSound() => PlayNamed("SOUND_RESULT_STAR");

    public void OnMenuMoveSound() => PlayNamed("menu move");

    public void OnEndWhistleSound() => PlayNamed("InGame_EndWhistle");

    public void OnCrowdGoalSound() => PlayNamed("crowd_goal");

    public void OnCrowdOutSound() => PlayNamed("InGame_MissionFail");

    public void OnCoinDropSound() => PlayNamed("coin_drop");

    public void OnCoinUpSound() => PlayNamed("coin up");

    public void OnBeginSound() => PlayNamed("SOUND_TARGET");

    public void OnClearSound() => PlayNamed("SOUND_MISSION_CLEAR");

    public void OnClick_ButtonType(E_ButtonSoundType kind, string targetName = "")
    {
        if (ClickOf(kind) is { } click)
            PlayNamed(click);
        else
            Debug.LogErrorFormat("None Sound : {0}, {1}", kind, targetName);
    }

    public void BallEvent_OnCollisionEnter(Contact contact)
    {
        SOUND_NAME? sound = contact.Tag switch
        {
            Tags.Wall => SOUND_NAME.Ball_Hit_Player_Wall,
            Tags.Net => SOUND_NAME.Ball_Hit_Net,
            Tags.Ground => AnyOf(SOUND_NAME.InGame_GroundHit0, SOUND_NAME.InGame_GroundHit2),
            Tags.Pence => AnyOf(SOUND_NAME.InGame_PenceHit0, SOUND_NAME.InGame_PenceHit2),
            _ => null,
        };
        if (sound != null)
            ShotSoundSFX(sound.Value);
    }

    public void PlayRandomInGameScrim() => ShotSoundSFX(AnyOf(SOUND_NAME.InGame_BuBuJella, SOUND_NAME.InGame_Scrim04));

    public void SetRandomScrimeShotPlay(bool flag) => m_ISRandomScrimShotPlay = flag;

    /// <summary>Plays a row on a source of its own, outside the pool, and gives that source's node.</summary>
    public Node playSoundSFX(SOUND_NAME name)
    {
        if (soundSFX.GetValueOrDefault(name) is not { IsDestroyed: false } source)
        {
            source = soundSFX[name] = Node.Child(name.ToString()).Add<AudioSource>();
            source.Clip = getSound(name);
        }

        recheckAllSound();
        source.Play();
        return source.Node;
    }

    /// <summary>Forgets the sources that <see cref="playSoundSFX"/> made.</summary>
    public void clearAll() => soundSFX.Clear();

    protected override void OnFrame() => UpdateRandomScrime();

    void UpdateRandomScrime()
    {
        if (!m_ISRandomScrimShotPlay || Time.Now < m_RandomPlaySec)
            return;

        m_RandomPlaySec = Time.Now + chance.Range(RandomMinSec, RandomMaxSec);
        PlayRandomInGameScrim();
    }

    static string? ClickOf(E_ButtonSoundType kind) => kind switch
    {
        E_ButtonSoundType.OKBTN or E_ButtonSoundType.Cancel or E_ButtonSoundType.Back or E_ButtonSoundType.Ignore
            or E_ButtonSoundType.Retry or E_ButtonSoundType.Next or E_ButtonSoundType.DefaultSkill => "Click02",
        E_ButtonSoundType.MenuOpen => "OpenMenu",
        E_ButtonSoundType.BallSkill => "FireShot",
        >= E_ButtonSoundType.Click0 and <= E_ButtonSoundType.Click3 => "Click04",
        E_ButtonSoundType.GK_LevelUp => "GK_LevelUp",
        E_ButtonSoundType.Combo => "Combo_Up",
        _ => null,
    };

    protected SOUND_NAME AnyOf(SOUND_NAME first, SOUND_NAME last) => (SOUND_NAME)chance.Range((int)first, (int)last + 1);

    void PlayNamed(string name)
    {
        if (isSFXOn)
            AudioCenter.playSound(name);
    }

    bool PassesRepeatGuard(SOUND_NAME name)
    {
        if (m_AudioClipStartTime.TryAdd(name, 0))
            Debug.LogErrorFormat("ClipStart Null : {0}", name);

        if (Time.Now < m_AudioClipStartTime[name] + MinSameSFXSoundDelaySec)
        {
            Debug.LogFormat("SameDupuleSound : {0}", name);
            return false;
        }

        m_AudioClipStartTime[name] = Time.Now;
        return true;
    }
}
