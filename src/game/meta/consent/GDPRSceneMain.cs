namespace FreeKick.Game;

/// <summary>The first scene's consent page: one term, which starts unticked.</summary>
public sealed class GDPRSceneMain : Component
{
    public Toggle[] MemToggle = [];
    public Node NoAcceptBtn = null!, AcceptBtn = null!;

    public void _OnClickTermFirst()
    {
        CheckAllgree();
        NoAcceptBtn.SetActive(!MemToggle[0].IsOn);
        AcceptBtn.SetActive(MemToggle[0].IsOn);
    }

    /// <summary>Stores the consent when every term is ticked, and withdraws it when one is unticked again.</summary>
    public void CheckAllgree()
    {
        var given = MemToggle.All(term => term.IsOn);
        if (given || Consent.IsGiven)
            Consent.Store(given);
    }
}
