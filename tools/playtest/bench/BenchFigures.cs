/*
 * Measures the game against a bare window and judges the outcome by a table of limits. Measure
 * runs the trials through Trial.Run, each in its own process, then a headless career in this one,
 * and fills the required properties. The ratios, the stadium figures and the missed limits are
 * worked out from those properties at each read. Limits pairs each name with its outcome, and
 * Missed keeps the names that failed.
 */
using System.Diagnostics;

namespace FreeKick.Playtest;

/// <summary>What the bench found: the ratios to the floor, the limits that were missed, and the figures behind them.</summary>
sealed class BenchFigures
{
    const double CappedFrameMs = 22;

    /// <summary>By how much two measurements of the same thing may differ before one counts as higher.</summary>
    const double Noise = 1.1;

    public double FrameRatio => Ratio(Busiest.MedianMs, Floor.MedianMs);
    public double P99Ms => Stadiums.Max(stadium => stadium.P99Ms);
    public double StartRatio => Ratio(StartUp.FirstFrameMs, Floor.FirstFrameMs);
    /// <summary>
    /// Without an endurance run its peak counts as 0, so the workout's decides.
    /// </summary>
    public double MemoryRatio => Ratio(Math.Max(Workout.PeakMb, Endurance?.PeakMb ?? 0), Floor.PeakMb);
    public long BytesPerFrame => Math.Max(Workout.Scenes["aiming"].BytesPerFrame, Workout.Scenes["flight"].BytesPerFrame);

    /// <summary>How many times faster than real time a bot plays the first chapters, its thinking included.</summary>
    public required double HeadlessSpeed { get; init; }

    public string[] Missed => [.. Limits().Where(limit => !limit.Met).Select(limit => limit.Name)];

    public required Floor.Figures Floor { get; init; }
    public required StartUp.Figures StartUp { get; init; }
    public required Workout.Figures Workout { get; init; }
    public Endurance.Figures? Endurance { get; init; }

    IEnumerable<FrameFigures> Stadiums => ScenesNamed("stadium");
    /// <summary>
    /// Needs at least one scene whose name begins with "stadium": for none, MaxBy gives null, and
    /// Max in P99Ms throws.
    /// </summary>
    FrameFigures Busiest => Stadiums.MaxBy(stadium => stadium.MedianMs)!;

    public static BenchFigures Measure(bool wholeCampaign)
    {
        const int Starts = 3;
        // ToArray keeps the results: the sequence is read twice below, and each lazy pass would
        // start all the processes again.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Floor: Trial.Run<Floor.Figures>(), Game: Trial.Run<StartUp.Figures>())).ToArray();
        var floors = starts.Select(start => start.Floor).ToArray();
        // The floor's three medians may come from different starts, but StartUp is one whole run,
        // picked by its first frame.
        return new BenchFigures
        {
            Floor = new(Middle(floor => floor.FirstFrameMs), Middle(floor => floor.MedianMs), Middle(floor => floor.PeakMb)),
            StartUp = starts.Select(start => start.Game).OrderBy(start => start.FirstFrameMs).ElementAt(Starts / 2),
            Workout = Trial.Run<Workout.Figures>(Playtest.Workout.Save()),
            Endurance = wholeCampaign ? Trial.Run<Endurance.Figures>() : null,
            HeadlessSpeed = MeasureHeadless(),
        };

        // With three starts, 3 / 2 picks index 1: of 80, 95 and 200 it gives 95, so one slow start
        // doesn't count.
        double Middle(Func<Floor.Figures, double> figure) => floors.Select(figure).Order().ElementAt(Starts / 2);
    }

    static double MeasureHeadless()
    {
        // The clock runs before the game is made, so its start counts against the speed.
        var clock = Stopwatch.StartNew();
        using var game = TestGame.NewPlayer();
        new Career(game, new Unsteadiness(1)).Play(3 * csStatic.StagesPerChapter);
        return Math.Round(Time.RealNow / clock.Elapsed.TotalSeconds);
    }

    /// <summary>
    /// The limits see the rounded ratio, so 6.004 becomes 6 and still meets a limit of 6.
    /// </summary>
    static double Ratio(double game, double floor) => Math.Round(game / floor, 2);

    IEnumerable<FrameFigures> ScenesNamed(params string[] beginnings) =>
        Workout.Scenes.Where(scene => beginnings.Any(scene.Key.StartsWith)).Select(scene => scene.Value);

    IEnumerable<(string Name, bool Met)> Limits()
    {
        yield return ("frameRatio", FrameRatio <= 6);
        yield return ("p99Ms", P99Ms <= CappedFrameMs);
        yield return ("startRatio", StartRatio <= 2.5);
        yield return ("memoryRatio", MemoryRatio <= 2);
        yield return ("bytesPerFrame", BytesPerFrame < 256);
        yield return ("headlessSpeed", HeadlessSpeed >= 100);
        // All holds for an empty sequence, so this limit is met if no scene has such a name.
        yield return ("screens", ScenesNamed("title", "stageList", "reward").All(screen => screen.MedianMs <= CappedFrameMs));

        // A longer frame than this loses game time.
        const float HitchMs = 1000 * GameClock.LongestFrame;
        yield return ("hitches", ScenesNamed("kick", "goal", "save").All(moment => moment.WorstMs <= HitchMs));
        yield return ("readyInTime", StartUp.ReadyBeforeJingleEndsMs > 0);
        yield return ("busyWaiting", StartUp.ProcessorMsCapped <= StartUp.ProcessorMsUncapped * Noise);
        yield return ("background", StartUp.BackgroundPercent < 2);
        // The positional pattern doesn't match null, so without the whole campaign neither limit
        // below is listed.
        if (Endurance is var (early, late, again, _))
        {
            yield return ("endurance", late.MemoryMb <= early.MemoryMb * Noise && late.MedianMs <= early.MedianMs * Noise);

            // By the end of the first campaign every stadium has been seen, so a second keeps nothing more that lasts.
            yield return ("secondCampaign", again.LiveObjectsMb <= late.LiveObjectsMb * 1.02);
        }
    }
}
