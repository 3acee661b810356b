using System.CommandLine;

var root = new RootCommand("Tools for making Verdimere.")
{
};

return root.Parse(args).Invoke();
