/*
 * Gathers the tools as subcommands of one command line, runs the one named in the arguments and
 * returns its exit code.
 */
using System.CommandLine;
using Verdimere.Tools;

var root = new RootCommand("Tools for making Verdimere.")
{
    BenchCommand.Create(),
    ContentCheck.Command(),
    DamageCommand.Create(),
    KillCommand.Create(),
    KillVictim.Command(),
    MonkeyCommand.Create(),
    NewSaveCommand.Create(),
    PaceCommand.Create(),
    PlayCommand.Create(),
    ScreensCommand.Create(),
    SoundsCommand.Create(),
    WindowTrial.Command(),
};

return root.Parse(args).Invoke();
