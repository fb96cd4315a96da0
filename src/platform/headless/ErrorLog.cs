using System.Diagnostics;

namespace FreeKick.Platform;

/// <summary>
/// The errors that the games on one machine noted in themselves. Some are foreseen: those that the game gives on purpose
/// for a thing that play can reach, which may come, and those that a test provokes, which must.
/// </summary>
public sealed class ErrorLog
{
    readonly Dictionary<string, NotedError> byMessage = [];
    readonly List<NotedError> inOrder = [];
    readonly HashSet<string> allowed = [], expected = [];

    /// <summary>Every message in the order of its first coming.</summary>
    public IReadOnlyList<NotedError> All => inOrder;

    /// <summary>The errors that nobody foresaw: each one is a fault.</summary>
    public IEnumerable<NotedError> Unforeseen => inOrder.Where(error => !IsForeseen(error));

    public IEnumerable<NotedError> Foreseen => inOrder.Where(IsForeseen);

    /// <summary>What was expected and never came.</summary>
    public IEnumerable<string> Missing => expected.Where(text => !inOrder.Any(error => Matches(error, text)));

    /// <summary>Lets the errors of a form, or with this message, come without fault.</summary>
    public void Allow(params IEnumerable<string> formsOrMessages) => allowed.UnionWith(formsOrMessages);

    /// <summary>Says that an error of this form, or with this message, must come at least once.</summary>
    public void Expect(string formOrMessage) => expected.Add(formOrMessage);

    [StackTraceHidden]
    public void Add(string form, string message)
    {
        if (byMessage.TryGetValue(message, out var known))
        {
            known.Count++;
            return;
        }

        // Only the first of each message pays for its stack, so that a repeated one costs little. The calls that carry it
        // here hide themselves, which still holds once the compiler has folded some of them into their callers.
        var error = new NotedError(form, message, new StackTrace(fNeedFileInfo: true).ToString());
        byMessage[message] = error;
        inOrder.Add(error);
    }

    /// <summary>What a test must be told: the errors that nobody foresaw, and the expected ones that never came.</summary>
    public string? Complaint()
    {
        var told = Unforeseen.Select(error => $"Unexpected error: {error}")
            .Concat(Missing.Select(text => $"An expected error never came: {text}"))
            .ToArray();
        return told.Length == 0 ? null : string.Join('\n', told);
    }

    bool IsForeseen(NotedError error) => allowed.Contains(error.Form) || allowed.Contains(error.Message)
        || expected.Any(text => Matches(error, text));

    static bool Matches(NotedError error, string text) => error.Form == text || error.Message == text;
}
