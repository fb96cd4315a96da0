namespace FreeKick.Game;

/// <summary>The options' consent page, where consent is given or withdrawn. Each change is stored at once.</summary>
public sealed class GDPRTextPanelUI_Com : Component
{
    public Toggle[] MemToggle = [];
    public Node NoAcceptBtn = null!, AcceptBtn = null!;

    public void _OnClickTermFirst()
    {
        CheckAllgree();
        ShowButton(changed: true);
    }

    public void CheckAllgree() => Consent.Store(MemToggle.All(term => term.IsOn));

    // Read at every showing, since a reset of the saved game takes the consent with it.
    protected override void OnShown()
    {
        MemToggle[0].SetSilently(Consent.IsGiven);
        ShowButton(changed: false);
    }

    void ShowButton(bool changed)
    {
        NoAcceptBtn.SetActive(!changed);
        AcceptBtn.SetActive(changed);
    }
}
