using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Verdimere.Driver;

/// <summary>
/// What must hold on every screen in every language. A missing picture or text needs no rule here: it is an error in the log.
/// </summary>
public static class ScreenAudit
{
    private const float SmallestText = 22;

    // A key such as "shop_title", or a placeholder that nobody filled.
    private static readonly Regex Raw = new(@"^[a-z][a-z0-9]*(_[A-Za-z0-9]+)+$|\{\d\}|</?(b|color|icon)\b");

    private static readonly Dictionary<LocalizationLanguage, HashSet<string>> EnglishOnly = [];

    public static void Require(GameDriver game)
    {
        if (Problems(game).ToList() is [_, ..] problems)
        {
            throw game.Failure(string.Join(Environment.NewLine, problems));
        }
    }

    private static IEnumerable<string> Problems(GameDriver game)
    {
        foreach (var label in game.All<Label>().Where(label => label.Text.Length > 0))
        {
            if (ProblemOf(label) is { } problem)
            {
                yield return $"{label}: \"{label.Text}\" {problem}.";
            }
        }

        // What lies in a list or in the garden may be out of view, and a window or panel may lie over those below it.
        foreach (var button in game.All<Button>().Where(button => button.CanBeClicked && IsFixed(button) && !game.CanReach(button)))
        {
            var cover = game.Stage.Pointer.NodeAt(button.CanvasCenter);
            if (!game.Stage.Canvas.Contains(button.CanvasCenter))
            {
                yield return $"{button} is off screen.";
            }
            else if (cover?.Enclosing<Button>() is { } other && SurfaceOf(other) == SurfaceOf(button) && !IsBackdrop(other, game))
            {
                yield return $"{button} is covered by {other}.";
            }
        }
    }

    private static string? ProblemOf(Label label) => label switch
    {
        { Overflows: true } => "is clipped",
        { FittedFontSize: < SmallestText } => "is too small",
        _ when Raw.IsMatch(label.PlainText) && label.Enclosing<WindowBase>()?.Name != "DebugWindow" => "is not a finished text",
        _ when EnglishOnlyTexts().Contains(label.PlainText) && label.Enclosing<ThemePage>() is null => "is left in English",
        _ when !label.PlainText.EnumerateRunes().All(character => character.Value == '\n' || Fonts.CanDraw(character)) =>
            "has a character that no font draws",
        _ => null,
    };

    // English texts that the language of the run writes otherwise and never uses itself; none when the run speaks English.
    private static HashSet<string> EnglishOnlyTexts()
    {
        var language = Game.Localizator.Speaks;
        if (!EnglishOnly.TryGetValue(language, out var texts))
        {
            var english = JsonConvert.DeserializeObject<Dictionary<string, string>>(
                File.ReadAllText(Path.Combine(ContentFolder.Path, "text", $"{LocalizationLanguage.en}.json")))!;
            var own = english.Keys.Select(key => Game.Localizator.GetText(key)).ToHashSet();
            EnglishOnly[language] = texts = language == LocalizationLanguage.en
                ? []
                : [.. english.Values.Where(text => !own.Contains(text))];
        }

        return texts;
    }

    private static Node? SurfaceOf(Node node) => node.Enclosing<Panel>() ?? (Node?)node.Enclosing<WindowBase>();

    private static bool IsFixed(Node node) => node.Enclosing<Mask>() is null && node.Enclosing<WorldNode>() is null && !IsShutOut(node);

    private static bool IsShutOut(Node? node) => node is not null && (node.IgnoresPointer || IsShutOut(node.Parent));

    private static bool IsBackdrop(Node node, GameDriver game) => node.CanvasBounds.Width >= game.Stage.CanvasSize.X;
}
