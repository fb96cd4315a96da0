namespace FreeKick.Game;

/// <summary>The name of a link in a rich text, and the address that it opens.</summary>
public sealed record HyperLinkDetails(string hyperlinkName, string hyperlinkDescription);

/// <summary>Opens the links of the rich text on its node.</summary>
public sealed class HrefManager : Component
{
    public List<HyperLinkDetails> hyperLinkDetails = [];

    public void OnHrefClick(string name)
    {
        if (hyperLinkDetails.Find(link => link.hyperlinkName == name) is { } found)
            Host.OpenPage(found.hyperlinkDescription);
    }

    protected override void OnShown() => Node.Get<RichText>()?.LinkClicked += OnHrefClick;

    protected override void OnHidden() => Node.Get<RichText>()?.LinkClicked -= OnHrefClick;
}
