/*
 * Opens the first scene on the consent page when Consent.IsDue, otherwise on the logo page.
 * Nothing here hides the other page, so both must start hidden.
 */
namespace FreeKick.Game;

/// <summary>Chooses the first page of the first scene, and keeps that scene's quit box.</summary>
public sealed class TotalLodingMain : Component
{
    public Node GDPRLoading = null!, OriginLoading = null!, MessageBox_Form = null!;

    /// <summary>
    /// Swaps the pages only; keeping the answer is Consent.Store's work.
    /// </summary>
    public void OnClickGDPROk()
    {
        GDPRLoading.Hide();
        OriginLoading.Show();
    }

    public void CloseMessageBox() => MessageBox_Form.Hide();

    public void QuitDirectApplication()
    {
        Debug.Log("종료");
        Engine.Current.Quit();
    }

    protected override void OnFirstFrame() => (Consent.IsDue ? GDPRLoading : OriginLoading).Show();

    protected override void OnFrame()
    {
        // One key both opens and closes the box.
        if (Input.Pressed(Key.Escape))
            MessageBox_Form.SetActive(!MessageBox_Form.ActiveSelf);
    }
}
