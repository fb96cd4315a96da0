/*
 * Takes a message box request and drops it, so answered is never called.
 */
namespace FreeKick.Game;

public class ModalTopCanvas : Singleton_Mono<ModalTopCanvas>
{
    public static void OKBGMessageBoxShow(string message, string? title, Action<DialogResult>? answered, string okCaption) { }
}
