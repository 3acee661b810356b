using System.Text;
using SDL;
using static SDL.SDL3;

namespace Verdimere.Desktop;

/// <summary>Says why the game cannot start: on the standard error, and in a box on the desktop for a player who started it from a menu.</summary>
internal static class StartFailure
{
    /// <summary>Set where nobody is there to close a box, as when the tests start the game; then the standard error alone says it.</summary>
    public const string NoBoxVariable = "VERDIMERE_NO_MESSAGE_BOX";

    // The box sets its text on one line, as long as it is; these keep it within the narrowest screen that a player may have.
    private const int Columns = 72;
    private const int LongestWord = 160;
    // Plain dots: the box's font may have no other.
    private const string Cut = "...";

    /// <param name="dataFolder">The folder that the message may name, whose name is shown with every letter that would steer the text as its code.</param>
    public static unsafe void Tell(string message, string? dataFolder = null)
    {
        message = ShowFolder(message, dataFolder);
        Console.Error.WriteLine(message);
        if (Environment.GetEnvironmentVariable(NoBoxVariable) is { Length: > 0 })
        {
            return;
        }

        try
        {
            StartFailureBox.Show(Plain(message));
        }
        catch (StartFailedException)
        {
            // Without a desktop there is no box, and the standard error has said it already.
        }
        catch (Exception unable) when (unable is DllNotFoundException or TypeInitializationException or EntryPointNotFoundException)
        {
            // Without the drawing library (as without fontconfig), the system's own box says it, in the letters that it has.
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Verdimere", Fit(message), null);
        }
    }

    /// <summary>The message with the folder's name, as the system's words quote it too, shown so that it cannot break a line.</summary>
    public static string ShowFolder(string message, string? dataFolder)
    {
        foreach (var folder in (string?[])[dataFolder, TryFullPath(dataFolder)])
        {
            if (folder is { Length: > 0 } && folder.Any(LogText.IsSteering))
            {
                message = message.Replace(folder, LogText.Visible(folder), StringComparison.Ordinal);
            }
        }

        return message;
    }

    /// <summary>The message as the game's own box shows it: every word that would steer the text shown as codes, and a word of thousands of characters shortened in its middle.</summary>
    public static string Plain(string message) =>
        string.Join(' ', message.Split([" ", "\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries).Select(LogText.Visible).Select(Shorten));

    /// <summary>What a failure that the start did not foresee tells the player: its cause, as far as the system names one.</summary>
    public static string Explain(Exception failure) =>
        failure.IsFileFailure()
            ? $"Verdimere cannot write to its data folder{Cause(failure.CauseOf())}; choose another with --data-dir. {failure.Message}"
            : $"Verdimere could not start. {failure.Message}";

    /// <summary>The words that the system's message leaves out, for the player who must mend it.</summary>
    public static string Cause(FileFailure cause) => cause switch
    {
        FileFailure.NoRoom => ": the disk is full",
        FileFailure.NotAllowed => ": it is not allowed to write there",
        FileFailure.InTheWay => ": something in it is in the way of the game's own files",
        FileFailure.TooLong => ": its path is too long",
        _ => "",
    };

    /// <summary>
    /// The message in lines that fit the box, a path that runs on for thousands of characters shortened in its middle. The
    /// characters of a path that would steer the text rather than show (a carriage return, a tab, a mark that turns the writing
    /// right to left or hides itself) are shown as their codes, so that a folder's name cannot pass for words of the box's own.
    /// </summary>
    public static string Fit(string message)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        // A system's message may end its lines as Windows does; only a carriage return of its own is shown as a code.
        foreach (var word in Plain(message).Split(' '))
        {
            foreach (var piece in Pieces(word))
            {
                if (line.Length > 0 && line.Length + 1 + piece.Text.Length > Columns)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }

                // A piece of a long word joins the next without a space.
                line.Append(line.Length == 0 || piece.IsContinued ? "" : " ").Append(piece.Text);
            }
        }

        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    private static string? TryFullPath(string? folder)
    {
        try
        {
            return folder is { Length: > 0 } ? Path.GetFullPath(folder) : null;
        }
        catch (Exception unusable) when (unusable is ArgumentException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    private static string Shorten(string word) =>
        word.Length <= LongestWord ? word : string.Concat(word.AsSpan(0, LongestWord / 2), Cut, word.AsSpan(word.Length - (LongestWord / 2)));

    // A word longer than a line is broken after a folder's separator where there is one, or else where the line ends.
    private static IEnumerable<(string Text, bool IsContinued)> Pieces(string word)
    {
        for (var start = 0; start < word.Length;)
        {
            var end = Math.Min(word.Length, start + Columns);
            if (end < word.Length && word.LastIndexOfAny(['/', '\\'], end - 1, end - start - 1) is var separator and > 0 && separator > start)
            {
                end = separator + 1;
            }

            yield return (word[start..end], start > 0);
            start = end;
        }
    }
}
