namespace FreeKick.Game;

/// <summary>The pool of short effects: it loads them when the scene starts and plays them by name or by id.</summary>
public sealed class AudioCenter : Component
{
    /// <summary>The id of a sound that could not be loaded. Playing it does nothing.</summary>
    public const int NoSound = 0;

    const int NormalPriority = 1;

    static readonly PerGame<AudioCenter?> Current = new();

    readonly Dictionary<string, int> m_SyncStringNInt = [];
    readonly Dictionary<int, AudioClip> clips = [];
    int lastId;

    /// <summary>The names of the effects to load at creation.</summary>
    public IEnumerable<string> BeepAudioClipArr = [];

    public static AudioCenter? instance => Current.Value is { IsDestroyed: false } center ? center : null;

    public string ExtendSoundFolder { get; set; } = "ShotSound/";
    public string DefaultFileExtend { get; set; } = "wav";

    /// <summary>Loads an effect and gives its id; a name that is loaded already keeps the one it has.</summary>
    public static int loadSound(string soundName) => instance?.Load(soundName) ?? NoSound;

    public static void unloadSound(int soundId) => instance?.clips.Remove(soundId);

    public static void unloadSound(string soundName)
    {
        unloadSound(IdOf(soundName));
        instance?.m_SyncStringNInt.Remove(soundName);
    }

    public static void playSound(int soundId, float volume = 1) => playSound(soundId, volume, volume, NormalPriority, 0, 1);

    /// <summary>Plays an effect and then <paramref name="loop"/> times more.</summary>
    public static void playSound(int soundId, float leftVolume, float rightVolume, int priority, int loop, float rate)
    {
        if (instance?.clips.GetValueOrDefault(soundId) is not { } clip)
            return;

        var volume = MathF.Max(leftVolume, rightVolume);
        var pan = volume > 0 ? (rightVolume - leftVolume) / volume : 0;

        // A silent effect must not take the voice of one that can be heard.
        Audio.Play(clip, new Playback(volume, pan, rate, loop, volume > 0 ? priority : int.MinValue));
    }

    public static void playSound(string soundName, float volume = 1) => playSound(IdOf(soundName), volume);

    public static void playSound(string soundName, float leftVolume, float rightVolume, int priority, int loop, float rate) =>
        playSound(IdOf(soundName), leftVolume, rightVolume, priority, loop, rate);

    public static void PlaySound(string soundName) =>
        playSound(IdOf(soundName, " Static PlaySound Miss Matching AudioClip Str : "));

    public static void PlaySound(AudioClip clip) => playSound(IdOf(clip.Name, " Static PlaySound Miss Matching AudioClip : "));

    public void OnPlaySound(AudioClip clip) => playSound(IdOf(clip.Name, "Miss Matching AudioClip : "));

    /// <summary>Makes the list to load out of every effect in the folder.</summary>
    public void Editor_AdjustResourceFolderDatas()
    {
        var files = Directory.GetFiles(Assets.PathOf(ExtendSoundFolder), $"*.{DefaultFileExtend}");
        BeepAudioClipArr = [.. files.Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)];
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Destroy();
            return;
        }

        Current.Value = this;
        foreach (var name in BeepAudioClipArr)
            Load(name);
    }

    static int IdOf(string soundName, string? complaint = null)
    {
        if (instance != null && instance.m_SyncStringNInt.TryGetValue(soundName, out var id))
            return id;

        Debug.LogError(complaint ?? $"The sound \"{soundName}\" was never loaded.");
        return NoSound;
    }

    int Load(string soundName)
    {
        if (m_SyncStringNInt.TryGetValue(soundName, out var id) && clips.ContainsKey(id))
            return id;

        var path = $"{ExtendSoundFolder}{soundName}.{DefaultFileExtend}";
        if (Audio.Clip(path) is not { } clip)
        {
            Debug.LogError($"The sound {path} is missing.");
            return NoSound;
        }

        Audio.Prepare(clip);
        clips[++lastId] = clip;
        return m_SyncStringNInt[soundName] = lastId;
    }
}
