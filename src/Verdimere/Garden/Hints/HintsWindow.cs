using Verdimere.Market;
using Verdimere.Recipes;

namespace Verdimere.Garden;

/// <summary>The overlay that holds the buildings' floating hints, one below the other at the left edge.</summary>
public sealed class HintsWindow : WindowBase
{
    // Below the buttons of the live events.
    private const float FirstHintY = 280;
    private const float HintSpacing = 160;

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
            Container.Add(hint).HintButton.Y = FirstHintY - index * HintSpacing;
        }
    }

    protected override void OnCreate() => Array.ForEach(_hintsPoE, hint => hint.Init());
}
