namespace FreeKick.Game;

/// <summary>Closes the box that shows a link's details.</summary>
public sealed class UiManager : Component
{
    public Node hrefDetailRect = null!, closeButton = null!;

    public void OnCloseButtonClicked()
    {
        hrefDetailRect.Hide();
        closeButton.Hide();
    }
}
