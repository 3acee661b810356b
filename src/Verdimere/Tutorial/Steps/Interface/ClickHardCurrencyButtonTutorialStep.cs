using Verdimere.Shop;

namespace Verdimere.Tutorial;

/// <summary>Points at the gems until the shop opens or, if it was open, closes.</summary>
public sealed class ClickHardCurrencyButtonTutorialStep : UIClickTutorialStep
{
    protected override void OnStepStart()
    {
        Target = StepTargets.Anchored(TutorialAnchorType.HardCurrencyButton);
        base.OnStepStart();
        OnWindowOpen<ShopWindow>(EndStep);
        EndOn<WindowCloseEvent>(closed => closed.Type == typeof(ShopWindow));
    }
}
