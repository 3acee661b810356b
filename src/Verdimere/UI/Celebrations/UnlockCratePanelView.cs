/*
 * Shows all the unlocked crates in one grid, as a single step of the celebration. GetIntros looks
 * up the ids and returns one action, which builds the grid, reveals the title and then lets the
 * crates pop in turn. The grid belongs to _crateContainer until ResetAnimation destroys it.
 */
using Verdimere.Recipes;

namespace Verdimere.UI;

/// <summary>Presents all the crates of a level at once; they pop one after another.</summary>
public sealed class UnlockCratePanelView(Button button) : UnlockPanelBase(button, hasFrame: false)
{
    private const float PopInterval = 0.25f;
    private const int MostPerRow = 3;

    private static readonly RevealTiming Timing = new(
        LeadIn: 0.25f,
        GrowDelay: 0.15f,
        GrowSeconds: 0.25f,
        TextDelay: TextAnimDelay,
        TextPunchSeconds: 0.25f,
        ButtonDelay: ButtonAnimDelay,
        ButtonSeconds: 0.2f,
        ButtonVibrato: 10,
        ButtonElasticity: 1,
        HorizontalPunchScale);

    private Node? _crateContainer;

    public override void ResetAnimation()
    {
        base.ResetAnimation();
        _crateContainer?.Destroy();
        _crateContainer = null;
    }

    protected override IEnumerable<Action> GetIntros(CelebrationUnlockParam param)
    {
        var crates = RowsOf(param.Crates, Game.ConfigManager.Get<CratesConfig>().Crates).Select(row => row.TypeId).ToList();
        // No known crate means no step at all, so the celebration does not stop at an empty panel.
        return crates.Count == 0 ? [] : [() => Present(crates)];
    }

    /// <summary>
    /// Fewer crates get larger cells: two take 680 across, and a full row of three takes 720,
    /// before any spacing.
    /// </summary>
    private static float CellSize(int crates) => crates switch
    {
        1 => 400,
        2 => 340,
        _ => 240,
    };

    private void Present(List<string> crates)
    {
        _crateContainer?.Destroy();
        var cell = new Vector2(CellSize(crates.Count));
        var container = Add(
            new CenteredGridLayoutGroup(cell) { Constraint = GridConstraint.FixedColumnCount, ConstraintCount = MostPerRow });
        container.Y = 90;
        // ToList creates the views now; a lazy query would add them to the grid only when the pops
        // begin.
        var views = crates.Select(crate => container.Add(new UnlockCrateView(crate))).ToList();
        _crateContainer = container;
        Reveal(Texts.Get("celebration_crates"), Timing, onShown: () => PlayCratesAnims(views));
    }

    private static void PlayCratesAnims(List<UnlockCrateView> views)
    {
        foreach (var (index, view) in views.Index())
        {
            // The first crate waits 0.25 seconds, the second 0.5 and the third 0.75.
            view.PlayAnim((index + 1) * PopInterval);
        }
    }
}
