using System.CommandLine;

namespace FreeKick.Playtest;

/// <summary>Sends the game random input, and tells of each exception and dead end with the steps that led to it.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Runner.Seed();
        var seeds = Runner.Number("--seeds", "How many consecutive seeds to run, side by side.", 1);
        var frames = Runner.Number("--frames", "How many frames to play with each seed.", 200_000);
        var backend = new Option<string>("--backend") { Description = "The address of a backend. With one, no run repeats exactly." };
        return Runner.Command("monkey", "Checks that no input breaks the game.", [seed, seeds, frames, backend], arguments =>
        {
            var settings = new GameSettings { BackendUrl = arguments.GetValue(backend) };
            var runs = Runner.InParallel(
                arguments.GetValue(seeds),
                index => new MonkeyRun(unchecked(arguments.GetValue(seed) + index), settings).Play(arguments.GetValue(frames)));

            var findings = runs.SelectMany(run => run.Findings).ToArray();
            foreach (var (fault, story) in findings)
                Console.Error.WriteLine($"{story}\n{(fault is StuckException ? fault.Message : fault)}\n");

            var figures = new
            {
                frames = runs.Sum(run => (long)run.Frames),
                exceptions = findings.Count(finding => finding.Fault is not StuckException),
                stuck = findings.Count(finding => finding.Fault is StuckException),
                wins = runs.Sum(run => run.Wins),
                losses = runs.Sum(run => run.Losses),
                screens = new SortedSet<string>(runs.SelectMany(run => run.Screens)),
            };
            return new Outcome(figures, findings.Length == 0);
        });
    }
}
