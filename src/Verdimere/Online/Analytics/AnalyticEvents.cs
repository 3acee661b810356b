using Parameter = (string Name, object? Value);

namespace Verdimere.Online;

/// <summary>The events of one area of the game. Reports are built on their names and parameters, so even the odd ones must stay.</summary>
public abstract class AnalyticEvents(AnalyticManager manager)
{
    protected AnalyticManager Manager => manager;

    protected static PlayerData Player => Game.Player;

    protected static Parameter PlayerLevel => Level(Player.Progression.Level);

    /// <summary>The player's level, where a message brings its own.</summary>
    protected static Parameter Level(int level) => ("player_level", level);

    /// <summary>One parameter for each kind of product, with its whole amount.</summary>
    protected static IEnumerable<Parameter> Resources(IEnumerable<ProductData> products) =>
        products.GroupBy(product => product.TypeId)
            .Select(Parameter (kind) => ($"resource_{kind.Key}", kind.Sum(product => product.Amount.Value)));

    protected static void On<T>(Action<T> handler)
        where T : struct, IMessage => Game.Messenger.Subscribe(handler);

    /// <summary>Sends a custom event for every message of a kind.</summary>
    protected void Report<T>(string eventName, Func<T, Parameter[]> parameters)
        where T : struct, IMessage => On<T>(message => Track(eventName, parameters(message)));

    protected void Track(string eventName, params Parameter[] parameters) => manager.TrackEvent(eventName, ToMap(parameters));

    protected void TrackStandard(string eventName, params Parameter[] parameters) =>
        manager.TrackFirebaseEvent(eventName, ToMap(parameters));

    private static Dictionary<string, object?> ToMap(Parameter[] parameters) =>
        parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
}
