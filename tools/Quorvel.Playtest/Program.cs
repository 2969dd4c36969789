using System.CommandLine;
using Quorvel.Playtest;

var tool = new RootCommand("Plays, pictures and measures Quorvel without a player.")
{
    ShotsCommand.Create(),
    ShowCommand.Create(),
};
return tool.Parse(args).Invoke();
