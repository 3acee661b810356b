using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Garden;

/// <summary>The overlay that holds the buildings' floating hints, one above the other at the left edge.</summary>
public sealed class HintsWindow : WindowBase
{
    // Upwards from the road, the commonest first: lower down they would lie over the plots, higher up over the events' buttons.
    private const float FirstHintY = 100;
    private const float HintSpacing = 146;

    private readonly HintPoEView[] _hintsPoE =
    [
        new HintMarketView(),
        new HintCrateView(),
        new HintTruckView(),
    ];

    public HintsWindow()
    {
        foreach (var (index, hint) in _hintsPoE.Index())
        {
            Container.Add(hint).HintButton.Y = FirstHintY + index * HintSpacing;
        }
    }

    protected override void OnCreate() => Array.ForEach(_hintsPoE, hint => hint.Init());
}
