using System.CommandLine;

namespace FreeKick.Playtest;

/// <summary>Measures the real window's speed and memory against those of a window that does next to nothing.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var quick = new Option<bool>("--quick") { Description = "Leaves out the run through the whole campaign." };

        // How the bench starts its own trials.
        var trial = new Option<string>("--trial") { Hidden = true };
        var data = new Option<string>("--data-dir") { Hidden = true };
        var launched = new Option<long>("--launched") { Hidden = true };

        const string Description = "Measures speed and memory. Needs a display, and a machine that does nothing else.";
        return Runner.Command("bench", Description, [quick, trial, data, launched], arguments =>
        {
            if (arguments.GetValue(trial) is { } name)
                return new Outcome(Trial.All[name](arguments.GetValue(data)!, arguments.GetValue(launched)), Passed: true);

            var figures = BenchFigures.Measure(wholeCampaign: !arguments.GetValue(quick));
            return new Outcome(figures, figures.Missed.Length == 0);
        });
    }
}
