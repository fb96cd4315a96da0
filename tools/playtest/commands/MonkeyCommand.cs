/*
 * Runs one MonkeyRun per seed, side by side, and adds up what they found. PlayAndTell plays a seed
 * and writes its findings to the error stream as soon as it ends; Create waits for all seeds, then
 * merges their findings and error tallies into the figures. The command passes when no run has a
 * finding and the merged tally is clean.
 */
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
        Option<string> backend = new("--backend") { Description = "A backend's address. With one, no run repeats exactly." };
        Option<FileInfo> table = new("--missions") { Description = "A mission table to play in place of the game's own." };
        Option[] options = [seed, seeds, frames, backend, table.AcceptExistingOnly()];
        return Runner.Command("monkey", "Checks that no input breaks the game.", options, arguments =>
        {
            var settings = new GameSettings { BackendUrl = arguments.GetValue(backend) };
            // Read once, before the runs begin, and shared by them as text; null when no table is
            // given.
            var missions = arguments.GetValue(table) is { } file ? File.ReadAllText(file.FullName) : null;
            var (firstSeed, length) = (arguments.GetValue(seed), arguments.GetValue(frames));
            // Seed 5 with three seeds plays 5, 6 and 7. Results come back in seed order, whichever
            // run ends first.
            var runs = Runner.InParallel(
                arguments.GetValue(seeds), index => PlayAndTell(unchecked(firstSeed + index), settings, missions, length));

            var findings = runs.SelectMany(run => run.Findings).ToArray();
            var errors = new ErrorTally();
            foreach (var run in runs)
                errors.Add(run.Errors);
            // Frames are summed as long because Sum over int throws on overflow, which 11,000
            // seeds of 200,000 frames would cause. Exceptions and stuck together make up all
            // findings.
            var figures = new
            {
                frames = runs.Sum(run => (long)run.Frames),
                exceptions = findings.Count(finding => finding.Fault is not StuckException),
                stuck = findings.Count(finding => finding.Fault is StuckException),
                wins = runs.Sum(run => run.Wins),
                losses = runs.Sum(run => run.Losses),
                screens = new SortedSet<string>(runs.SelectMany(run => run.Screens)),
                errors = errors.Errors,
                expected = errors.Expected,
                reports = errors.Reports,
            };
            return new Outcome(figures, findings.Length == 0 && errors.IsClean);
        });
    }

    // Each seed is told of as it ends, so that a long run is of use before its end.
    static MonkeyRun PlayAndTell(int seed, GameSettings settings, string? missions, int frames)
    {
        var run = new MonkeyRun(seed, settings, missions).Play(frames);
        // A dead end prints its message alone, any other fault its stack trace too. Story and
        // fault go out in one write, since other seeds may be writing at the same time.
        foreach (var (fault, story) in run.Findings)
            Console.Error.WriteLine($"{story}\n{(fault is StuckException ? fault.Message : fault)}\n");
        run.Errors.Tell(run.ErrorStories);
        var (faults, errors, reports) = (run.Findings.Count, run.Errors.Errors.Values.Sum(), run.Errors.Reports.Values.Sum());
        Console.Error.WriteLine($"Seed {seed}: {run.Frames} frames, {faults} faults, {errors} errors, {reports} reports.");
        return run;
    }
}
