/*
 * Connects the panel's buttons to replaceable answers. The buttons call fixed handlers, which
 * invoke whichever answer is stored at the moment of the click, so an answer can change without
 * resubscribing.
 */
namespace FreeKick.Game;

// Fills the yes/no message panel. Showing it is up to the caller.
public sealed partial class csUIControl
{
    public csMessagePanel csMessage = null!;

    Action? actYes, actNo;

    public void SetBtnYesDelegate(Action? answer) => actYes = answer;

    public void SetBtnNoDelegate(Action? answer) => actNo = answer;

    public void clickYesButton() => actYes?.Invoke();

    public void clickNoButton() => actNo?.Invoke();

    public void Start_YesListenerButton()
    {
        // Removing the handler first keeps it subscribed once, however often a question is
        // prepared; twice would run the answer twice per click.
        Destroy_YesListenerButton();
        csMessage.BtnYes.Clicked += clickYesButton;
    }

    public void Start_NoListenerButton()
    {
        Destroy_NoListenerButton();
        csMessage.BtnNo.Clicked += clickNoButton;
    }

    public void Destroy_YesListenerButton() => csMessage.BtnYes.Clicked -= clickYesButton;

    public void Destroy_NoListenerButton() => csMessage.BtnNo.Clicked -= clickNoButton;

    public void selectQuit() => PrepareQuestion(Hub.msgExit, Engine.Current.Quit);

    public void selectResetChallenge() => PrepareQuestion("TourReset?", null);

    /// <summary>
    /// Replaces both answers, so none survives from an earlier question.
    /// </summary>
    void PrepareQuestion(string comment, Action? yes)
    {
        Start_YesListenerButton();
        Start_NoListenerButton();
        (actYes, actNo) = (yes, null);
        csMessage.setComment(comment);
    }
}
