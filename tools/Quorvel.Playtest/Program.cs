/*
 * Gathers the tool's commands under one root and returns the invoked command's result as exit
 * code.
 */
using System.CommandLine;
using Quorvel.Playtest;

var tool = new RootCommand("Plays, pictures and measures Quorvel without a player.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
    ShowCommand.Create(),
    BenchCommand.Create(),
    KillCommand.Create(),
    KillCommand.CreateVictim(),
};
return tool.Parse(args).Invoke();
