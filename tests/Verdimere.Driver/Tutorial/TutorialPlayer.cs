using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Tutorial;

namespace Verdimere.Driver;

/// <summary>
/// A new player. They follow what the screen shows; when it has shown nothing for a while, they work on the pinned recipe.
/// </summary>
public sealed class TutorialPlayer(GameDriver game)
{
    public const float ReactionTime = 0.4f;

    public const float Patience = 4;
    private const float StepTimeout = 240;

    /// <summary>The steps in which the player had to act without a hand to follow.</summary>
    public SortedSet<int> UnguidedSteps { get; } = [];

    /// <summary>Plays until a step has started, or to the end. Fails if any step cannot be finished.</summary>
    public void Play(int? untilStep = null)
    {
        while (!Game.Player.Funnel.FinishedTutorial.Value && !(game.TutorialStep >= untilStep))
        {
            FinishStep();
        }
    }

    public void FinishStep()
    {
        var (step, started) = (game.TutorialStep, game.Stage.Time);
        var lastGuided = started;
        while (game.TutorialStep == step)
        {
            if (game.Stage.Time > started + StepTimeout)
            {
                throw game.Failure($"The player is stuck in step {step}.");
            }

            if (game.FollowGuidance())
            {
                lastGuided = game.Stage.Time;
            }
            else if (game.Stage.Time > lastGuided + Patience && ActUnguided())
            {
                UnguidedSteps.Add(step ?? 0);
            }

            for (var until = game.Stage.Time + ReactionTime; game.Stage.Time < until && game.TutorialStep == step;)
            {
                game.Step();
            }
        }
    }

    /// <summary>Makes one move towards the pinned recipe or the waiting order. False if none is in reach.</summary>
    public bool ActUnguided()
    {
        if (TryClick<Button>(button => button.Name is "Deliver" or "CreateButton"))
        {
            return true;
        }

        if (TryClick<CloseButton>(_ => true))
        {
            return true;
        }

        if (Game.WindowsManager.HolderOf(LayerType.GardenWorldSpace) is { } menu)
        {
            return TryClick<CloseButton>(button => button.IsWithin(menu));
        }

        // The guide still speaks of the market that the player has left.
        if (game.TutorialStep is { } step && MainTutorialSteps.GetConfigData(step).WindowType == typeof(MarketWindow)
            && Game.WindowsManager.IsActive<GardenWindow>())
        {
            return TryClick<OpenMarketWindow>(_ => true);
        }

        var missing = BoardHintsHelper.GetMissingResources(Game.Player);
        if (game.IsOpen<BoardWindow>())
        {
            return PlayBoard(missing);
        }

        // With nothing to make, a plant that shows its bubble is there to be picked.
        var board = missing.Select(id => ResourceHelper.FindChain(id)?.BoardId).FirstOrDefault(id => id is not null);
        return (board is not null && TryClick<OpenBoard>(building => building.BoardId == board))
            || (Game.WindowsManager.IsActive<GardenWindow>() && TryClick<PlantView>(plant => plant.Indicator.IsShown));
    }

    private bool PlayBoard(List<string> missing)
    {
        if (BoardHintsHelper.GetHighestMergeablesByType(Game.Boards.Current!, missing) is { } pair)
        {
            game.Drag(game.Field.GetPosition(pair.First.Position), game.Field.GetPosition(pair.Second.Position));
            return true;
        }

        var spawner = BoardHintsHelper.GetSpawnerSuggestion(missing, out var isRefilling);
        return spawner.Length > 0
            ? !isRefilling && TryClick<BoardItem>(item => item.ItemType == spawner)
            : TryClick<Button>(button => button is { Name: "BackButton", CanBeClicked: true });
    }

    private bool TryClick<T>(Func<T, bool> condition)
        where T : Node
    {
        if (game.All<T>().Where(condition).Select(node => game.PointOn(node)).FirstOrDefault(point => point is not null) is not { } reached)
        {
            return false;
        }

        game.Click(reached);
        return true;
    }
}
