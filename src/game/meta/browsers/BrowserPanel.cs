namespace FreeKick.Game;

/// <summary>The outer panel of a browser: it takes the stage list's place, and steps round a catalogue.</summary>
/// <typeparam name="T">The catalogue's types, the last of which is <c>Max</c>.</typeparam>
public abstract class BrowserPanel<T> : Component where T : struct, Enum
{
    static readonly T[] Entries = Enum.GetValues<T>()[..^1];

    public BrowserInfoPanel<T> Info = null!;

    int position = Entries.Length;

    protected static csUIControl Screens => csStatic.instance.ui;

    /// <summary>The entry that the player has chosen.</summary>
    protected abstract T InUse { get; }

    /// <summary>Leaves the stage list for the dressing room.</summary>
    public void Open()
    {
        Screens.activeUIOnly(eUI._TopBarUI);
        Screens.CamRoomMov?.CutTo((int)eCam.Room);
        Glide();
        Node.Show();
        SetVisibleBallPanelUICom();
    }

    /// <summary>Returns to the stage list, with the chosen ball and kicker back on show.</summary>
    public void Close()
    {
        HideBallPanelUICom();
        Info.Dress(InUse);
        Screens.BackStore();
        Screens.GoHome();
    }

    public void SetVisibleBallPanelUICom() => StepTo(Array.IndexOf(Entries, InUse));

    public void HideBallPanelUICom() => Node.Hide();

    public void _On_LeftClick() => StepTo(position > 0 ? position - 1 : Entries.Length - 1);

    public void _On_RightClick() => StepTo(position + 1 < Entries.Length ? position + 1 : 0);

    /// <summary>Sends the lobby's camera to what is on show.</summary>
    protected abstract void Glide();

    protected override void OnShown() => BackKeyEventManager.GetI.AddBackCallFN(OnBackKey);

    protected override void OnHidden() => BackKeyEventManager.Existing?.RemoveBackCallFN(OnBackKey);

    // The top bar's free-gold panel leads home when it closes.
    protected override void OnLateFrame()
    {
        if (Screens.IsShowing(eUI._ScrollPage))
            Close();
    }

    void OnBackKey(int count) => Close();

    void StepTo(int index) => Info.Show(Entries[position = Math.Max(0, index)]);
}
