namespace FreeKick.Game;

/// <summary>
/// Tells the player, over every screen, that progress can't be saved now, and why. It comes at the first failed save of a
/// run, stays while saves fail, and goes once one succeeds; play goes on under it, and the store tries again at its next
/// save. It takes no touch, and makes way while a notice of the HUD stands in its place.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    const float FadeSeconds = 0.15f;

    public Node Banner = null!;
    public Tint Fade = null!;

    /// <summary>The line for each reason, one of which shows.</summary>
    public Dictionary<SaveTrouble, Label> Reasons = [];

    /// <summary>The notices that it makes way for.</summary>
    public List<Node> Yields = [];

    SaveTrouble shown;

    protected override void OnFrame()
    {
        var yielding = Yields.Any(notice => notice.Active);
        Fade.Alpha = Maths.Clamp01(Fade.Alpha + (yielding ? -1 : 1) * Time.RealDelta / FadeSeconds);

        var trouble = Prefs.Trouble;
        if (trouble == shown)
            return;

        shown = trouble;
        foreach (var (reason, label) in Reasons)
            label.Node.SetActive(reason == trouble);
        if (trouble == SaveTrouble.None)
            Banner.Hide();
        else if (!Banner.ActiveSelf)
            Banner.Show();
    }
}
