using Verdimere.Board;

namespace Verdimere.Tutorial;

/// <summary>Points at a spawner until the player has merged with a dusty item.</summary>
public sealed class GreyMergeTutorialStep : SpawnerTutorialStep
{
    protected override void OnStepStart()
    {
        base.OnStepStart();
        Subscribe<MergeSuccessfulMsg>(OnMergeSuccess);
        Spotlight.ShowShade(true);
        Spotlight.ShowHand(true);
    }

    protected override void OnSpawnerClick() => Spotlight.ShowShade(false);

    private void OnMergeSuccess(MergeSuccessfulMsg merge)
    {
        if (merge.IsMergedFromDusty)
        {
            EndStepKeepingPopup();
        }
    }
}
