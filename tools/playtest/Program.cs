/*
 * Gathers the subcommands under one root command, parses the arguments against it and returns the
 * invocation's result as the exit code.
 */
using System.CommandLine;
using FreeKick.Playtest;

var commands = new RootCommand("Plays the real game by clicks and swipes. Each command ends with one line of JSON.")
{
    ShotsCommand.Create(),
    CampaignCommand.Create(),
    DifficultyCommand.Create(),
    TourCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    KillsCommand.CreateVictim(),
    BenchCommand.Create(),
};
return commands.Parse(args).Invoke();
