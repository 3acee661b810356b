using Verdimere.Board;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Shows merge after merge, or the spawner when there is no pair, until the player has made every wanted item.</summary>
public sealed class MergeTutorialStep : PopupTutorialStep
{
    private readonly List<string> _wanted = [];
    private IDisposable? _nextHint;
    private BoardData? _boardData;

    public float InitialHandSuggestionDelay { get; init; } = 1;

    public float DelayBetweenHandSuggestions { get; init; } = 3;

    private static MergeFieldView Field => Game.WindowsManager.Find<BoardWindow>()!.FieldView;

    protected override void OnStepStart()
    {
        _wanted.AddRange((StepData.TargetName ?? "").Split(',').Where(typeId => TotalOf(typeId) < 1));
        if (_wanted.Count == 0)
        {
            EndStep();
            return;
        }

        _boardData = Game.Boards.Current;
        Subscribe<MergeSuccessfulMsg>(OnMerged);
        Subscribe<SpawnerSpawnResourceMsg>(spawned => OnObtained(spawned.ResourceType));
        Subscribe<MoveSuccessfulMsg>(_ => RenewHint());
        Subscribe<OpenCrateEvent>(_ => RenewHint());
        After(InitialHandSuggestionDelay, () => ShowHint(restrictsDrops: StepData.ShowShade));
        InitPopup();
        InitLocks();
    }

    // A step that ends by a spawner's drop, or is cleared, while its first hint holds the drops to the pair would leave every
    // other cell of the board refusing the player's items.
    protected override void RemoveLocks()
    {
        base.RemoveLocks();
        LiftRestriction();
    }

    private static void LiftRestriction() => Game.Messenger.SendMessage(new RestrictMergeAreaMsg(default, default, false));

    private void OnMerged(MergeSuccessfulMsg merge)
    {
        LiftRestriction();
        OnObtained(_boardData is { } board ? BoardHelper.FindItem(board, merge.BoardItem.Position)?.TypeId : null);
    }

    private void OnObtained(string? typeId)
    {
        _wanted.Remove(typeId ?? "");
        if (_wanted.Count == 0)
        {
            EndStep();
        }
        else
        {
            RenewHint();
        }
    }

    private void RenewHint()
    {
        Spotlight.ShowHand(false);
        _nextHint?.Dispose();
        _nextHint = this.Delay(DelayBetweenHandSuggestions, () => ShowHint(restrictsDrops: false));
    }

    private void ShowHint(bool restrictsDrops)
    {
        if (_wanted.Count == 0)
        {
            return;
        }

        var chain = _wanted[0][..^1];
        if (BoardHelper.GetMergeables(Game.Boards.Current!, StepData.RestrictEdge1, StepData.RestrictEdge2, chain, int.MaxValue) is not { } pair)
        {
            PointAtSpawner();
            return;
        }

        var (from, to) = (pair.First.Position, pair.Second.Position);
        if (restrictsDrops)
        {
            Game.Messenger.SendMessage(new RestrictMergeAreaMsg(from, to, true));
        }

        Spotlight.ShowHand(() => HandControl.ShowHand(from, to));
        Spotlight.Frame(BoundsOf(from).Union(BoundsOf(to)));
        if (StepData.ShowShade)
        {
            Spotlight.FadeShadeIn();
        }
    }

    private void PointAtSpawner()
    {
        // A shade left from an earlier pair would hold its cut-out there, and cover the spawner.
        Spotlight.ShowShade(false);
        if (BoardHintsHelper.GetSpawnerSuggestion(_wanted, out _) is { Length: > 0 } spawner)
        {
            Game.Messenger.SendMessage(new HintAtSpawnerItemMsg(spawner, view => Spotlight.ShowHand(() => HandControl.ShowHand(view))));
        }
    }

    private static Rect BoundsOf(GridPoint cell) => Field.GetCellByPos(CellSpace.Board, cell)!.CanvasBounds;
}
