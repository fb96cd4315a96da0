/*
 * Turns the arguments into LaunchOptions: Read declares the flags and parses them, throws for the
 * first error, and otherwise invokes the command, whose action fills in the options. ReadSeed and
 * ReadSize report a bad value as a parse error, so it ends in the same exception.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace FreeKick.Desktop;

/// <summary>The game's flags.</summary>
static class CommandLine
{
    /// <summary>The options to play with, or null when only help or the version was asked for, and printed.</summary>
    /// <exception cref="StartupException">A flag is unknown or has a bad value.</exception>
    public static LaunchOptions? Read(string[] arguments)
    {
        Option<string> dataFolder = new("--data-dir") { HelpName = "DIR", Description = "The folder of the saved game." };
        // Nullable, so that a seed of 0 stays 0 and only a missing flag falls back to the usual
        // seed.
        Option<int?> seed = new("--seed") { HelpName = "N", Description = "Fixes the game's chance.", CustomParser = ReadSeed };
        Option<WindowSize?> size = new("--size") { HelpName = "WxH", Description = "Window size.", CustomParser = ReadSize };
        Option<bool> development = new("--dev") { Description = "Turns on the developer tools." };
        var command = new RootCommand("A free-kick game.") { dataFolder, seed, size, development };

        // Stays null when help or the version is asked for, since those run their own action
        // instead of the one below.
        LaunchOptions? options = null;
        command.SetAction(flags =>
        {
            var usual = new LaunchOptions();
            options = new LaunchOptions
            {
                DataFolder = flags.GetValue(dataFolder) ?? usual.DataFolder,
                Seed = flags.GetValue(seed) ?? usual.Seed,
                Size = flags.GetValue(size),
                Development = flags.GetValue(development),
            };
        });

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            throw new StartupException($"{first.Message} See --help.");

        // With no timeout the library leaves Ctrl+C and termination signals alone.
        parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        return options;
    }

    static int? ReadSeed(ArgumentResult flag)
    {
        // Takes "-5" but neither " 5" nor "1,000", whatever the machine's language.
        if (int.TryParse(flag.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;

        flag.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, not '{flag.Tokens[0].Value}'.");
        return null;
    }

    static WindowSize? ReadSize(ArgumentResult flag)
    {
        var size = WindowSize.Parse(flag.Tokens[0].Value);
        // The error, not the null, marks a bad size: null alone would pass for a flag that wasn't
        // given.
        if (size == null)
            flag.AddError($"--size takes WxH, each from {WindowSize.Least} to {WindowSize.Most}, not '{flag.Tokens[0].Value}'.");
        return size;
    }
}
