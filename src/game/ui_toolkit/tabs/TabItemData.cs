/*
 * Ties a tab's button to its page and holds the caption, which reaches the button's label only
 * through UpdateLabel.
 */
namespace FreeKick.Game;

/// <summary>One tab of a <see cref="TabWindow"/>.</summary>
public sealed class TabItemData(int p_index)
{
    public required Node TabWindowPanel { get; init; }
    public required Button TabBTN { get; init; }
    public string TabButtonLabel { get; set; } = "Tab00";
    public int TabIndex => p_index;

    public void UpdateLabel() => TabBTN.Node.GetInChildren<Label>()?.Text = TabButtonLabel;
}
