using System.Globalization;
using System.Reflection;

namespace Verdimere.Driver;

/// <summary>One picture of the game: a save, and what a player does from there to get to it.</summary>
/// <param name="Name">The window's class, with a suffix such as "-Full" for a further state of it.</param>
/// <param name="Save">None for a new game.</param>
public sealed record Screen(string Name, Save? Save, Action<GameDriver> Show)
{
    /// <summary>False hands <see cref="Show"/> a game that is not yet launched; for the screens of the start-up.</summary>
    public bool StartsLoaded { get; init; } = true;

    public DriverOptions Options { get; init; } = new();

    /// <summary>The screens that the public static properties of the classes named "...Screens" list.</summary>
    public static IReadOnlyList<Screen> All { get; } =
    [
        .. typeof(Screen).Assembly.GetTypes()
            .Where(type => type.Name.EndsWith("Screens", StringComparison.Ordinal))
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(property => property.GetValue(null) as IEnumerable<Screen> ?? [])
            .OrderBy(screen => screen.Name, StringComparer.Ordinal),
    ];

    /// <summary>Plays up to the screen, lets it be looked at, and fails if the game logged an error on the way.</summary>
    public void Visit(Action<GameDriver> look, LocalizationLanguage language = LocalizationLanguage.en)
    {
        using var game = GameDriver.Prepare(Save, Options);
        game.Platform.SystemLanguage = CultureInfo.GetCultureInfo(LocalizationHelper.IsoCode(language));
        PlayOn(game);
        look(game);
    }

    /// <summary>Plays up to the screen on a game that was prepared with its save and options.</summary>
    public void PlayOn(GameDriver game)
    {
        if (StartsLoaded)
        {
            game.Launch();
            game.FinishLoading();
        }

        Show(game);
        game.Step();
    }

    public override string ToString() => Name;
}
