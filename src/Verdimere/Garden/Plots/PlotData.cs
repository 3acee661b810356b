/*
 * Holds a plot's plant and lock as reactive properties, so that a PlotView subscribed to them
 * redraws when either changes.
 */
using Newtonsoft.Json;

namespace Verdimere.Garden;

/// <summary>The saved state of one plot.</summary>
public sealed class PlotData : IIdentity
{
    public int Id { get; init; }

    [JsonConverter(typeof(ReactivePropertyConverter<ReactiveProperty<PlantData?>, PlantData?>))]
    public ReactiveProperty<PlantData?> Plant { get; init; } = new();

    public BoolReactiveProperty Locked { get; init; } = new();
}
