/*
 * Declares the command line and hands its values to DesktopGame, whose result becomes the exit
 * code. The parser and validator add errors to the parse, and such errors keep the action from
 * running.
 */
using System.CommandLine;
using Verdimere.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the saves, the settings and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Verdimere"),
};
var size = new Option<WindowSize?>("--size")
{
    Description = "The window's size at the start, as 540x960.",
    HelpName = "WxH",
    CustomParser = given =>
    {
        var parsed = WindowSize.Parse(given.Tokens[0].Value);
        if (parsed is null)
        {
            given.AddError($"--size takes a width and a height from {WindowSize.Smallest} to {WindowSize.Largest}, as 540x960.");
        }

        return parsed;
    },
};
var link = new Argument<string?>("link") { Description = "A link to the game that it should act on.", Arity = ArgumentArity.ZeroOrOne };
link.Validators.Add(given =>
{
    // An unknown option would otherwise be taken for the link: a mistyped "--sise" arrives here as
    // the only token and is refused by its leading dash.
    if (given.Tokens is [{ Value: ['-', ..] unknown }])
    {
        given.AddError($"There is no option {unknown}.");
    }
});

var emptyWindow = new Option<bool>("--empty-window") { Description = "Show one empty frame and end.", Hidden = true };

var command = new RootCommand("Verdimere, a merge-puzzle garden game.") { dataFolder, size, link, emptyWindow };
command.SetAction(given => given.GetValue(emptyWindow)
    ? DesktopGame.ShowEmptyWindow(given.GetValue(size))
    : DesktopGame.Run(given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(link)));
// With no timeout the library leaves termination signals alone, so FrameLoop's own handlers can
// end the game in order.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
