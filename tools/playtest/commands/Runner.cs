using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;
using FreeKick.Desktop;

namespace FreeKick.Playtest;

/// <summary>What a command found: the figures that it prints, and whether they are as they must be.</summary>
public readonly record struct Outcome(object Figures, bool Passed);

/// <summary>What all commands share: their common options, their last line, and playing many games at once.</summary>
public static class Runner
{
    public static Option<int> Seed() => Number("--seed", "The seed of the game's and the player's chance.", 1, int.MinValue);

    public static Option<WindowSize> Size() => new("--size")
    {
        Description = "The window's size, as WxH.",
        DefaultValueFactory = _ => new WindowSize(540, 960),
        CustomParser = result =>
        {
            var size = WindowSize.Parse(result.Tokens[0].Value);
            if (size == null)
                result.AddError("--size must be a size such as 540x960.");
            return size.GetValueOrDefault();
        },
    };

    public static Option<int> Number(string name, string description, int usual, int least = 1)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < least)
                result.AddError($"{name} must be at least {least}.");
        });
        return option;
    }

    /// <summary>
    /// A command that prints one JSON object as its last line, also when the game throws, and exits 1 on a failure.
    /// </summary>
    public static Command Command(string name, string description, Option[] options, Func<ParseResult, Outcome> play)
    {
        var command = new Command(name, description);
        foreach (var option in options)
            command.Add(option);
        command.SetAction(arguments =>
        {
            Outcome outcome;
            try
            {
                outcome = play(arguments);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine(exception);
                outcome = new Outcome(new { error = exception.GetBaseException().Message }, Passed: false);
            }

            Console.WriteLine(JsonSerializer.Serialize(outcome.Figures, JsonSerializerOptions.Web));
            return outcome.Passed ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Plays numbered games side by side, each on one thread from start to end, and returns their results in order.
    /// </summary>
    public static T[] InParallel<T>(int games, Func<int, T> play)
    {
        var results = new T[games];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, games), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            game => results[game] = play(game));
        return results;
    }
}
