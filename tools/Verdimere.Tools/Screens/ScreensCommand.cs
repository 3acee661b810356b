/*
 * Visits each selected screen in turn, takes its picture, audits it, and then lays the pictures
 * out on one sheet. A screen that throws is reported on the error stream and counted, so the rest
 * are still rendered. The count decides the exit code.
 */
using System.CommandLine;

namespace Verdimere.Tools;

/// <summary>Renders the registered screens to picture files, with a contact sheet of them all.</summary>
public static class ScreensCommand
{
    private const string ContactSheet = "_contact-sheet.png";
    private const int SheetColumns = 6;
    private const int CellWidth = 324;
    private const int CellHeight = 576;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the screens whose name contains one of these comma-separated texts.",
        };
        var language = new Option<LocalizationLanguage>("--language") { DefaultValueFactory = _ => LocalizationLanguage.en };
        var command = new Command("screens", "Render every screen from a fixture save to DIR/<name>.png.") { folder, only, language };
        // Without --only the text is empty and splits into one empty name, which every screen's
        // name contains, so all are selected. The parts are not trimmed: "a, b" looks for " b"
        // with its space.
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder).FullName, (given.GetValue(only) ?? "").Split(','), given.GetValue(language)));
        return command;
    }

    private static int Run(string folder, string[] names, LocalizationLanguage language)
    {
        var screens = Screen.All
            .Where(screen => names.Any(name => screen.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        var pictures = new List<string>();
        var failures = 0;
        foreach (var screen in screens)
        {
            try
            {
                screen.Visit(game =>
                {
                    pictures.Add(Path.Combine(folder, screen.Name + ".png"));
                    // Taken before the audit, so a screen that fails the audit still leaves a
                    // picture to look at.
                    game.Screenshot(pictures[^1]);
                    ScreenAudit.Require(game);
                }, language);
            }
            catch (Exception exception)
            {
                failures++;
                Console.Error.WriteLine($"{screen.Name}: {(exception is DriverException ? exception.Message : exception)}");
            }
        }

        if (pictures.Count > 0)
        {
            Png.SaveContactSheet(pictures, Path.Combine(folder, ContactSheet), SheetColumns, CellWidth, CellHeight);
        }

        Console.WriteLine($"Rendered {pictures.Count} of {screens.Count} screens to {folder}, with {ContactSheet}.");
        // A filter that matches no screen also returns 1, so a mistyped name does not pass as
        // success.
        return failures == 0 && screens.Count > 0 ? 0 : 1;
    }
}
