namespace FreeKick.Game;

/// <summary>Loads some clips into the effect pool a frame after it starts, and plays them on request.</summary>
public sealed class TestAudioCenter : Component
{
    public AudioClip[] BeepAudioClipArr = [];

    public void OnPlaySound(AudioClip clip) => AudioCenter.playSound(clip.Name);

    protected override void OnFirstFrame() => this.StartRoutine(LoadClips());

    IEnumerator<Wait> LoadClips()
    {
        yield return Wait.Frame;
        foreach (var clip in BeepAudioClipArr)
        {
            Debug.Log(" clip name : " + clip.Name);
            AudioCenter.loadSound(clip.Name);
        }
    }
}
