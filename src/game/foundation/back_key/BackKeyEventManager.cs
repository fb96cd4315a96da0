namespace FreeKick.Game;

/// <summary>
/// Answers the back key. A panel adds its handler when it opens and removes it when it closes; the newest one runs.
/// </summary>
public sealed class BackKeyEventManager : Singleton_Mono_NotDestroy<BackKeyEventManager>
{
    readonly List<Action<int>> m_BackEventList = [];

    /// <summary>The handlers, oldest first.</summary>
    public IReadOnlyList<Action<int>> BackEventList => m_BackEventList;

    /// <summary>Whether the key is answered at all. Panels switch it off while they animate.</summary>
    public bool ISBackKeyEvent { get; set; } = true;

    // Going to the background can pause the game with the ball in the air, and the key must then resume it.
    static bool PlayIsBusy =>
        csStatic.instance?.ui is { IsPaused: false } screens && (screens._MissionSuccessCom.isTween || Shoot.share.IsShoot);

    public void AddBackCallFN(Action<int> handler)
    {
        if (ISSameCallBackFN(handler))
            Debug.LogError("Same Back FN : ");
        else
            m_BackEventList.Add(handler);
    }

    public bool ISSameCallBackFN(Action<int> handler) => m_BackEventList.Contains(handler);

    public void RemoveBackCallFN(Action<int> handler) => m_BackEventList.Remove(handler);

    public void ClearBackAllFN() => m_BackEventList.Clear();

    /// <summary>Calls a registered handler with its place in the stack, 0 for the oldest, and removes it.</summary>
    public void SetBackEventCallBackFNNRemove(Action<int> handler)
    {
        var place = m_BackEventList.IndexOf(handler);
        if (place < 0)
            return;

        // Removed by value, since a handler may well remove itself or others.
        handler(place);
        RemoveBackCallFN(handler);
    }

    /// <summary>
    /// Calls the newest handler with the number of handlers. Without any it leads to the title, and from there out.
    /// </summary>
    public void LastCallBackFN()
    {
        if (m_BackEventList is [.., var newest])
            newest(m_BackEventList.Count);
        else if (csStatic.instance.ui.isActiveStartPanel())
            QuitGameMessage();
        else
            csStatic.instance.ui.OnClickBackTitle();
    }

    public void QuitGameMessage() => csStatic.instance.ui.SetChangeQuitPanel();

    public void QuitMsgCallFN(DialogResult result)
    {
        if (result == DialogResult.OK)
            QuitDirectApplication();
    }

    public void QuitDirectApplication() => Engine.Current.Quit();

    protected override void OnFrame()
    {
        if (Input.Released(Key.Escape) && ISBackKeyEvent && !PlayIsBusy)
            LastCallBackFN();
    }
}
