namespace FreeKick.Game;

/// <summary>On a Korean device, holds the start until both terms have been accepted once.</summary>
public sealed class LoadingSceneMain : Component
{
    const string AgreedKey = "Agree";

    public Toggle[] MemToggle = [];

    /// <summary>The terms page and the page after it.</summary>
    public Node[] MemSceneObj = [];

    readonly bool[] terms = new bool[2];

    public void _OnClickTermFirst() => Tick(0);

    public void _OnClickTermSecond() => Tick(1);

    public void CheckAllgree()
    {
        if (terms.Contains(false))
            return;

        Prefs.SetInt(AgreedKey, 0);
        ShowPage(termsDue: false);
    }

    protected override void OnFirstFrame() => ShowPage(termsDue: Host.Locale.Language == "ko" && !Prefs.Has(AgreedKey));

    void Tick(int term)
    {
        terms[term] = MemToggle[term].IsOn;
        CheckAllgree();
    }

    void ShowPage(bool termsDue)
    {
        MemSceneObj[0].SetActive(termsDue);
        MemSceneObj[1].SetActive(!termsDue);
    }
}
