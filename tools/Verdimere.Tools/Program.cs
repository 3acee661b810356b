using System.CommandLine;
using Verdimere.Tools;

var root = new RootCommand("Tools for making Verdimere.")
{
    ContentCheck.Command(),
};

return root.Parse(args).Invoke();
