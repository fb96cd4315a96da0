using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace FreeKick.Playtest;

/// <summary>
/// Measures the real window against the floor. Each trial runs in a process of its own, since only a new process tells
/// how fast the game starts, what a first kick costs and how much memory it needs.
/// </summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var trial = new Option<string>("--trial") { Description = "Runs one trial alone, in this process." };
        trial.AcceptOnlyFromAmong([.. Trials.Keys]);
        var launched = new Option<long>("--launched") { Hidden = true, DefaultValueFactory = _ => Stopwatch.GetTimestamp() };
        var data = new Option<string>("--data-dir") { Hidden = true };
        return Runner.Command("bench", "Measures speed and memory. Needs a display.", [trial, launched, data], arguments =>
            new Outcome(Trials[arguments.GetValue(trial)!](arguments.GetValue(data)!, arguments.GetValue(launched)), true));
    }

    static Dictionary<string, Func<string, long, object>> Trials => new()
    {
        ["floor"] = (_, launched) => Floor.Measure(launched),
        ["start"] = (data, launched) => WindowPlay.Run(data, play => StartUp.Measure(play, launched)),
        ["workout"] = (data, _) => WindowPlay.Run(data, play => new Workout(play).Measure()),
        ["save"] = (data, _) => { new JsonPreferenceFile(Path.Combine(data, "preferences.json"), new DiskFileSystem(), _ => { }).Write(Workout.Save()); return 0; },
    };
}
