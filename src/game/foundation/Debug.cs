using System.Globalization;
using StackTraceHidden = System.Diagnostics.StackTraceHiddenAttribute;

namespace FreeKick.Game;

/// <summary>
/// The game's own diagnostics. No player sees a message; what a player or a developer must see goes to
/// <see cref="IHost.Report"/> instead. Errors, failed assertions and exceptions are handed to the host all the same, whose
/// tests and bots keep them, so that a fault the game goes on past is still seen.
/// </summary>
public static partial class Debug
{
    public static bool isDebugBuild => FreeKickGame.IsDevelopment;

    public static void Log(object? message, object? context = null) { }

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) { }

    public static void LogFormat(Node? context, string format, params ReadOnlySpan<object?> args) { }

    public static void LogCat(params ReadOnlySpan<object?> args) { }

    public static void LogWarning(object? message, object? context = null) { }

    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> args) { }

    public static void LogWarningFormat(Node? context, string format, params ReadOnlySpan<object?> args) { }

    public static void LogWarningCat(params ReadOnlySpan<object?> args) { }

    [StackTraceHidden]
    public static void LogError(object? message, object? context = null)
    {
        var text = $"{message}";
        NoteError(text, text);
    }

    /// <summary>Forms the message even where nobody keeps it, so that a format that doesn't match its arguments fails.</summary>
    [StackTraceHidden]
    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        NoteError(format, string.Format(CultureInfo.InvariantCulture, format, args));

    [StackTraceHidden]
    public static void LogErrorFormat(Node? context, string format, params ReadOnlySpan<object?> args) =>
        LogErrorFormat(format, args);

    [StackTraceHidden]
    public static void LogException(Exception exception, object? context = null)
    {
        var text = $"{exception.GetType().Name}: {exception.Message}";
        NoteError(text, text);
    }

    [StackTraceHidden]
    public static void Assert(bool condition, string? message = null, params ReadOnlySpan<object?> args)
    {
        if (condition)
            return;

        var form = message == null ? "An assertion failed." : $"An assertion failed: {message}";
        NoteError(form, args.IsEmpty ? form : string.Format(CultureInfo.InvariantCulture, form, args));
    }

    // Code that runs outside a game, as a routine in a test may, has nobody to tell.
    [StackTraceHidden]
    static void NoteError(string form, string message) => Engine.CurrentOrNone?.Host.NoteError(form, message);

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void DebugBreak()
    {
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }
}
