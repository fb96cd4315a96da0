using Answered = System.Action<FreeKick.Game.DialogResult>;

namespace FreeKick.Game;

/// <summary>
/// The one place through which a screen asks a question or shows a notice. Each call returns its box at once, and the answer
/// comes later through the callback. Texts are shown as they are given.
/// </summary>
public sealed class ModalTopCanvas : Singleton_Mono<ModalTopCanvas>
{
    public const float DurationSec = 0.3f, ScaleSize = 0.3f, HideScaleSize = 0.05f;
    public const Ease Easetype = Ease.OutExpo;

    public DialogLayer DefaultLayer = null!, BGLayer = null!, TopLayer = null!;
    public Func<Node, LoadingBox> LoadingModalBox = null!;

    /// <summary>Whether any layer has a box that awaits its answer.</summary>
    public bool IsAnyBoxOpen => DefaultLayer.Boxes.Count + BGLayer.Boxes.Count + TopLayer.Boxes.Count > 0;

    public static MessageBox OKMessageBoxShow(string? message, string? title, Answered? callback, string? p_ok) =>
        Popped(Open(GetI.DefaultLayer, message, title, callback, MessageBoxButtons.OK, p_ok));

    public static MessageBox OkCancelMessageBoxShow(
        string? message, string? title, Answered? callback, string? p_ok, string? p_cancel) =>
        Popped(Open(GetI.DefaultLayer, message, title, callback, MessageBoxButtons.OKCancel, p_ok, p_cancel));

    public static MessageBox MessageBoxShow(string? message, string? title, Answered? callback, MessageBoxButtons buttons) =>
        Open(GetI.DefaultLayer, message, title, callback, buttons);

    public static MessageBox OKBGMessageBoxShow(string? message, string? title, Answered? callback, string? p_ok) =>
        Popped(Open(GetI.BGLayer, message, title, callback, MessageBoxButtons.OK, p_ok));

    /// <summary>Shows nothing, and returns null, while a box with this id is open.</summary>
    public static MessageBox? OKBGMessageBoxInstanceShow(
        string? message, int id, string? title, Answered? callback, string? p_ok) =>
        Once(id, () => OKBGMessageBoxShow(message, title, callback, p_ok));

    public static MessageBox OkCancelBGMessageBoxShow(
        string? message, string? title, Answered? callback, string? p_ok, string? p_cancel) =>
        Popped(Open(GetI.BGLayer, message, title, callback, MessageBoxButtons.OKCancel, p_ok, p_cancel));

    /// <summary>A notice that closes itself after some seconds, at least one.</summary>
    public static MessageBox BGMessageBoxTimerShow(
        string? message, float seconds, string? title, Answered? callback, string? p_ok)
    {
        var box = Open(GetI.BGLayer, message, title, callback, MessageBoxButtons.OK, p_ok);
        box.StartCoroutineDialogBox(MathF.Max(1, seconds));
        return box;
    }

    public static MessageBox? BGMessageBoxTimerInstanceShow(
        string? message, int id, float seconds, string? title, Answered? callback, string? p_ok) =>
        Once(id, () => BGMessageBoxTimerShow(message, seconds, title, callback, p_ok));

    public static MessageBox OKTopMessageBoxShow(string? message, string? title, Answered? callback, string? p_ok) =>
        Open(GetI.TopLayer, message, title, callback, MessageBoxButtons.OK, p_ok);

    public static MessageBox OKCancelTopMessageBoxShow(
        string? message, string? title, Answered? callback, string? p_ok, string? p_cancel) =>
        Open(GetI.TopLayer, message, title, callback, MessageBoxButtons.OKCancel, p_ok, p_cancel);

    public static MessageBox TopQuitGameMessageBoxShow(
        string? message, string? title, Answered? callback, string? p_ok, string? p_cancel) =>
        OKCancelTopMessageBoxShow(
            string.IsNullOrEmpty(message) ? "Quit Game" : message, string.IsNullOrEmpty(title) ? "Alert" : title,
            callback ?? CloseMessageBox, p_ok, p_cancel);

    /// <summary>
    /// A waiting box that calls back if it is still up after <paramref name="seconds"/>; with 0 it waits for ever.
    /// </summary>
    public static LoadingBox TopLoadingBox(
        string? message, float seconds, bool imageOnly, Action<LoadingBox>? callback, bool secondsText)
    {
        var box = GetI.TopLayer.Create(GetI.LoadingModalBox);
        box.Show(message, seconds, imageOnly, callback, secondsText);
        GetI.TopLayer.Add(box);
        return box;
    }

    public static LoadingBox TopLoadingBoxInfinity(string? message, bool imageOnly, Action<LoadingBox>? callback) =>
        TopLoadingBox(message, 0, imageOnly, callback, secondsText: false);

    public static bool ISBGMessageBoxInstance(int id) => id >= 0 && GetI.BGLayer.Boxes.Any(box => box.CurrentBoxInstancID == id);

    public static void ShowTweenAnimation(ModalBox box) =>
        PanelEventAniManager_Com.GetI.SetScaleAnimation(box.Node, ScaleSize, 1, DurationSec, null, Easetype, halt: true);

    /// <summary>A copy of a template that belongs to no layer; null without a template.</summary>
    public static T? RTTIInstantituLoadingBox<T>(Template? template) where T : class =>
        CoreFN.RTTIInstantiateComponent<T>(template);

    public static void RemoveMessageBox(ModalBox box) => box.DefaultCloseEvent();

    public static void CloseMessageBox(ModalBox box) => box.DefaultCloseEvent();

    /// <summary>The quit box's own answer.</summary>
    public static void CloseMessageBox(DialogResult result)
    {
        if (result == DialogResult.OK)
            Engine.Current.Quit();
    }

    /// <summary>Shows a sample box on the top layer (0), the BG layer (1) or the default one (2).</summary>
    public static void OnTest_ModalBox(int kind)
    {
        Func<string, string, Answered?, string, MessageBox>[] shows = [OKTopMessageBoxShow, OKBGMessageBoxShow, OKMessageBoxShow];
        shows.ElementAtOrDefault(kind)?.Invoke("Test", "Title Top", null, "OK");
    }

    static MessageBox Open(
        DialogLayer layer, string? message, string? title, Answered? callback, MessageBoxButtons buttons,
        string? ok = nameof(DialogResult.OK), string? cancel = nameof(DialogResult.Cancel))
    {
        var box = layer.Create();
        box.SetButtonLabel(DialogResult.OK, ok);
        box.SetButtonLabel(DialogResult.Cancel, cancel);
        box.Show(message, title, callback, buttons, DialogResult.Cancel, showX: false);
        layer.Add(box);
        return box;
    }

    static MessageBox Popped(MessageBox box)
    {
        ShowTweenAnimation(box);
        return box;
    }

    static MessageBox? Once(int id, Func<MessageBox> show)
    {
        var box = ISBGMessageBoxInstance(id) ? null : show();
        box?.SetBoxInstanceID(id);
        return box;
    }
}
