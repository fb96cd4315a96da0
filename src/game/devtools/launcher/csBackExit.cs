namespace FreeKick.Game;

/// <summary>How <see cref="csBackExit"/> answers the back key.</summary>
public enum eExitMode
{
    /// <summary>It quits at once.</summary>
    simple,

    /// <summary>It does nothing; the game quits once the player has signed out of the game services.</summary>
    gpg,

    /// <summary>It asks first.</summary>
    yesno,
}

/// <summary>Quits from a developer scene. The game's own way out is the quit panel.</summary>
public sealed class csBackExit : Component
{
    const float Moment = 0.01f;

    /// <summary>Set it to quit in the next frame.</summary>
    public bool quiting;

    public eExitMode mode;
    public Node? YesNoDialog;

    /// <summary>Whether a player is signed in to game services. A desktop has none.</summary>
    public Func<bool> IsSignedIn { get; init; } = () => false;

    public void BeginInvoke_CheckGpgQuit() => this.Every(Moment, CheckGpgSignOutinInvoke, firstDelay: Moment);

    public void CheckGpgSignOutinInvoke()
    {
        if (IsSignedIn())
            return;

        this.CancelCalls();
        this.After(Moment, QuitinInvoke);
    }

    public void QuitinInvoke() => Engine.Current.Quit();

    protected override void OnFrame()
    {
        if (Input.Held(Key.Escape) && mode == eExitMode.yesno)
            YesNoDialog?.Show();
        else if (Input.Held(Key.Escape) && mode == eExitMode.simple)
            QuitinInvoke();

        if (!quiting)
            return;

        quiting = false;
        QuitinInvoke();
    }
}
