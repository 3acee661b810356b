using Verdimere.Market;

namespace Verdimere.Tutorial;

/// <summary>Waits, unseen, for the next order to arrive.</summary>
public sealed class FreePlayOrderClickTutorialStep : PopupTutorialStep
{
    protected override void OnStepStart() => Subscribe<AddNewOrderMsg>(_ => EndStep());
}
