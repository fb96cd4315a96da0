using System.Collections.Concurrent;

namespace FreeKick.Playtest;

/// <summary>
/// The errors that the games of a run noted in themselves, and the lines that they reported, summed over the games, for a
/// bot to tell of in place of failing at the end of each game. Games on many threads may be watched at once.
/// </summary>
public sealed class ErrorTally
{
    readonly ConcurrentQueue<ErrorLog> logs = new();
    readonly ConcurrentQueue<ReportLog> reports = new();

    /// <summary>The errors that nobody foresaw, each message with how often it came.</summary>
    public SortedDictionary<string, int> Errors => Sum(log => log.Unforeseen);

    /// <summary>
    /// The errors that the game gives on purpose for a thing that play can reach, and the lines that a game was set up to
    /// report.
    /// </summary>
    public SortedDictionary<string, int> Expected =>
        new(Sum(log => log.Foreseen).Concat(Count(log => log.Excused)).GroupBy(pair => pair.Key)
            .ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value)), StringComparer.Ordinal);

    /// <summary>
    /// The lines that the games reported, each with how often it came. Play gives none on purpose: each tells of a fault,
    /// such as a missing text or a sound that can't be played.
    /// </summary>
    public SortedDictionary<string, int> Reports => Count(log => log.Unexcused);

    /// <summary>Whether the games noted no error and reported no line that nobody foresaw.</summary>
    public bool IsClean => Errors.Count == 0 && Reports.Count == 0;

    /// <summary>Each message that nobody foresaw, as it came the first time.</summary>
    public IEnumerable<NotedError> FirstOfEach =>
        logs.SelectMany(log => log.Unforeseen).DistinctBy(error => error.Message);

    /// <summary>
    /// Keeps the game's errors, which it no longer fails on at its end, and its reports. They are read once the run is over.
    /// A game watched already is not counted twice.
    /// </summary>
    /// <param name="game">The game.</param>
    /// <param name="excusing">The beginnings of the lines that the game was set up to report, such as a backend that
    /// isn't there.</param>
    public void Watch(Driver game, params string[] excusing)
    {
        game.ChecksErrors = false;
        if (logs.Contains(game.Host.Errors))
            return;

        logs.Enqueue(game.Host.Errors);
        reports.Enqueue(new ReportLog(game.Host.Reports, excusing));
    }

    public void Add(ErrorTally other)
    {
        foreach (var log in other.logs)
            logs.Enqueue(log);
        foreach (var log in other.reports)
            reports.Enqueue(log);
    }

    /// <summary>
    /// Writes each error that nobody foresaw to standard error: what led to it, if that is known, how often it came and
    /// where it first came from. Then each line reported that nobody foresaw.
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
        foreach (var (line, times) in Reports)
            Console.Error.WriteLine($"Reported \"{line}\", {times} times\n");
    }

    SortedDictionary<string, int> Sum(Func<ErrorLog, IEnumerable<NotedError>> pick) => new(
        logs.SelectMany(pick).GroupBy(error => error.Message).ToDictionary(group => group.Key, group => group.Sum(error => error.Count)),
        StringComparer.Ordinal);

    SortedDictionary<string, int> Count(Func<ReportLog, IEnumerable<string>> pick) =>
        new(reports.SelectMany(pick).CountBy(line => line).ToDictionary(), StringComparer.Ordinal);

    sealed record ReportLog(List<string> Lines, string[] Excusing)
    {
        public IEnumerable<string> Excused => Lines.Where(IsExcused);
        public IEnumerable<string> Unexcused => Lines.Where(line => !IsExcused(line));

        bool IsExcused(string line) => Excusing.Any(start => line.StartsWith(start, StringComparison.Ordinal));
    }
}
