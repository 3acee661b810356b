using System.CommandLine;
using Verdimere.Tools;

var root = new RootCommand("Tools for making Verdimere.")
{
    BenchCommand.Create(),
    ContentCheck.Command(),
    NewSaveCommand.Create(),
    PlayCommand.Create(),
    ScreensCommand.Create(),
    SoundsCommand.Create(),
};

return root.Parse(args).Invoke();
