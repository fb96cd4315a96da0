namespace FreeKick.Game;

/// <summary>A yes/no question, which the screen controller words and listens to.</summary>
public sealed class csMessagePanel : Component
{
    public Label Title = null!, Comment = null!;
    public Button BtnYes = null!, BtnNo = null!;

    public void setTitle(string title) => Title.Text = title;

    public void setComment(string comment) => Comment.Text = comment;

    protected override void OnHidden()
    {
        csStatic.instance.ui.Destroy_NoListenerButton();
        csStatic.instance.ui.Destroy_YesListenerButton();
    }
}
