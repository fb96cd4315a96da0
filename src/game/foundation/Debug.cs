using System.Globalization;

namespace FreeKick.Game;

/// <summary>
/// The game's own diagnostics. The messages go nowhere; what a player or a developer must see goes to
/// <see cref="IHost.Report"/> instead.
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

    public static void LogError(object? message, object? context = null) { }

    /// <summary>
    /// Forms the message and drops it, so that a format that doesn't match its arguments still shows up in tests.
    /// </summary>
    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        _ = string.Format(CultureInfo.InvariantCulture, format, args);

    public static void LogErrorFormat(Node? context, string format, params ReadOnlySpan<object?> args) { }

    public static void LogException(Exception exception, object? context = null) { }

    public static void Assert(bool condition, string? message = null, params ReadOnlySpan<object?> args) { }

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void DebugBreak()
    {
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }
}
