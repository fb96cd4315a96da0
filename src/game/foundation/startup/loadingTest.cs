namespace FreeKick.Game;

/// <summary>The logo page: plays the jingle, loads the main scene meanwhile, and lets it in when the jingle is over.</summary>
public sealed class loadingTest : Component
{
    public Label textScript = null!;
    public AudioSource logomusic = null!;

    bool IsLoadGame, IsSoundCheck;

    public void StartLoading() => IsSoundCheck = true;

    public IEnumerator<Wait> StartLoad()
    {
        if (IsLoadGame)
            yield break;

        IsLoadGame = true;
        var load = Scenes.Load(MainScene.Name, held: true);
        while (!load.IsDone)
        {
            textScript.Node.SetActive(IsSoundCheck);
            if (IsSoundCheck)
                (textScript.Text, load.Held) = ("Loading", false);
            yield return Wait.Frame;
        }
    }

    // The jingle's length is only a duration here, so neither a missing clip nor a missing audio device holds up the start.
    protected override void OnFirstFrame() => this.After(0.3f, () =>
    {
        logomusic.PlayOneShot(logomusic.Clip);
        this.StartRoutine(StartLoad());
        Node.TweenValue(logomusic.Volume, 2, logomusic.Clip?.Length ?? 0, volume => logomusic.Volume = volume)
            .OnComplete(StartLoading);
    });
}
