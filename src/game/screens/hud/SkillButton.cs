namespace FreeKick.Game;

/// <summary>A skill's button on the HUD. It shows the uses that are left, or that it wants a refill.</summary>
public sealed class SkillButton : Button
{
    public Label Count = null!;
    public Node StockedLook = null!, EmptyLook = null!;

    public required Skill Skill { get; init; }

    public void ShowUses()
    {
        var uses = Skill.Uses;
        StockedLook.SetActive(uses >= 1);
        EmptyLook.SetActive(uses < 1);
        Count.Text = uses >= 1 ? uses.Digits() : "";
    }

    /// <summary>Shows it ready for use, or hides it.</summary>
    public void Offer(bool offered)
    {
        Node.SetActive(offered);
        Interactable = true;
    }
}
