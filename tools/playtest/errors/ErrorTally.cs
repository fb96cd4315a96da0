using System.Collections.Concurrent;

namespace FreeKick.Playtest;

/// <summary>
/// The errors that the games of a run noted in themselves, summed over the games, for a bot to tell of in place of failing
/// at the end of each game. Games on many threads may be watched at once.
/// </summary>
public sealed class ErrorTally
{
    readonly ConcurrentQueue<ErrorLog> logs = new();

    /// <summary>The errors that nobody foresaw, each message with how often it came.</summary>
    public SortedDictionary<string, int> Errors => Sum(log => log.Unforeseen);

    /// <summary>The errors that the game gives on purpose for a thing that play can reach.</summary>
    public SortedDictionary<string, int> Expected => Sum(log => log.Foreseen);

    /// <summary>Each message that nobody foresaw, as it came the first time.</summary>
    public IEnumerable<NotedError> FirstOfEach =>
        logs.SelectMany(log => log.Unforeseen).DistinctBy(error => error.Message);

    /// <summary>Keeps the game's errors, which it no longer fails on at its end. They are read once the run is over.</summary>
    public void Watch(Driver game)
    {
        game.ChecksErrors = false;
        logs.Enqueue(game.Host.Errors);
    }

    public void Add(ErrorTally other)
    {
        foreach (var log in other.logs)
            logs.Enqueue(log);
    }

    /// <summary>
    /// Writes each error that nobody foresaw to standard error: what led to it, if that is known, how often it came and
    /// where it first came from.
    /// </summary>
    public void Tell(IReadOnlyDictionary<string, string>? stories = null)
    {
        var counts = Errors;
        foreach (var error in FirstOfEach)
        {
            if (stories?.GetValueOrDefault(error.Message) is { } story)
                Console.Error.WriteLine(story);
            Console.Error.WriteLine($"Error \"{error.Message}\", {counts[error.Message]} times, first at:\n{error.Origin}\n");
        }
    }

    SortedDictionary<string, int> Sum(Func<ErrorLog, IEnumerable<NotedError>> pick) => new(
        logs.SelectMany(pick).GroupBy(error => error.Message).ToDictionary(group => group.Key, group => group.Sum(error => error.Count)),
        StringComparer.Ordinal);
}
