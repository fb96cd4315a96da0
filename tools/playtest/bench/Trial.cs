using System.Diagnostics;
using System.Text.Json;
using FreeKick.Desktop;

namespace FreeKick.Playtest;

/// <summary>
/// The parts of the bench. Each runs in a process of its own, with the game's runtime settings, since only a new process
/// tells how fast the game starts, what a first kick costs and how much memory it needs.
/// </summary>
static class Trial
{
    /// <summary>Each takes its data folder and the time at which its process was started.</summary>
    public static IReadOnlyDictionary<string, Func<string, long, object>> All { get; } =
        new Dictionary<string, Func<string, long, object>>
        {
            [nameof(Floor)] = (_, launched) => Floor.Measure(launched),
            [nameof(StartUp)] = (data, launched) => WindowPlay.Run(data, play => StartUp.Measure(play, launched)),
            [nameof(Workout)] = (data, _) => WindowPlay.Run(data, play => new Workout(play).Measure()),
            [nameof(Endurance)] = (data, _) => WindowPlay.Run(data, Endurance.Measure),
        };

    /// <summary>Runs the trial whose figures these are, on a new data folder.</summary>
    public static TFigures Run<TFigures>(Dictionary<string, object>? save = null)
    {
        var (name, data) = (typeof(TFigures).DeclaringType!.Name, Directory.CreateTempSubdirectory("freekick-"));
        try
        {
            var store = Path.Combine(data.FullName, "preferences.json");
            if (save != null)
                new JsonPreferenceFile(store, new DiskFileSystem(), _ => { }).Write(save);

            using var process = Process.Start(StartInfo(name, data.FullName))!;
            var lastLine = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
            process.WaitForExit();
            return process.ExitCode == 0
                ? JsonSerializer.Deserialize<TFigures>(lastLine, JsonSerializerOptions.Web)!
                : throw new InvalidOperationException($"The trial {name} failed: {lastLine}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static ProcessStartInfo StartInfo(string name, string data) => new("dotnet",
    [
        "exec", "--runtimeconfig", Path.ChangeExtension(typeof(DesktopGame).Assembly.Location, "runtimeconfig.json"),
        typeof(Trial).Assembly.Location, "bench", "--trial", name, "--data-dir", data,
        "--launched", $"{Stopwatch.GetTimestamp()}",
    ])
    {
        RedirectStandardOutput = true,

        // Sound is mixed but not heard, and the locale is one whose start asks no questions.
        Environment = { ["SDL_AUDIODRIVER"] = "dummy", ["LANG"] = "en_US.UTF-8" },
    };
}
