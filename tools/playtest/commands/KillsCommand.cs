using System.CommandLine;

namespace FreeKick.Playtest;

/// <summary>Kills the real game while it buys, wins and saves, and checks what each restart finds. It needs a display.</summary>
public static class KillsCommand
{
    /// <summary>A save runs out of things to buy, so a new one is begun after this many kills.</summary>
    const int KillsOfSave = 10;

    public static Command Create()
    {
        var (seed, count) = (Runner.Seed(), Runner.Number("--count", "How many times to kill the game.", 200));
        return Runner.Command("kills", "Checks that a killed game loses nothing. Needs a display.", [seed, count], arguments =>
        {
            var (firstSeed, kills) = (arguments.GetValue(seed), arguments.GetValue(count));

            // One at a time: a second window would take the focus, and with it send the first to the background.
            var saves = Enumerable.Range(0, kills).Chunk(KillsOfSave)
                .Select((batch, index) => new KillSeries(unchecked(firstSeed + index)).Run(batch.Length)).ToList();

            string[] faults = [.. saves.SelectMany(save => save.Faults)];
            Array.ForEach(faults, Console.Error.WriteLine);
            var figures = new
            {
                kills = saves.Sum(save => save.Interrupted.Count),
                faults = faults.Length,
                midWrite = saves.Sum(save => save.MidWrite),
                interrupted = saves.SelectMany(save => save.Interrupted).Order().CountBy(deal => deal).ToDictionary(),
            };
            return new Outcome(figures, faults.Length == 0);
        });
    }

    /// <summary>The process that is killed.</summary>
    public static Command CreateVictim()
    {
        const int UndrawnFrames = 60;

        var (seed, folder) = (Runner.Seed(), new Option<string>("--data-dir") { Required = true });
        var command = new Command("shopper") { seed, folder };
        command.Hidden = true;
        command.SetAction(arguments => WindowPlay.Run(arguments.GetRequiredValue(folder), play =>
        {
            play.Skipping = UndrawnFrames;
            new Shopper(play.Game, new RandomSource(arguments.GetValue(seed))).Play();
            return 0;
        }));
        return command;
    }
}
