using Verdimere.Recipes;

namespace Verdimere.UI;

/// <summary>Presents all the crates of a level at once; they pop one after another.</summary>
public sealed class UnlockCratePanelView(Button button) : UnlockPanelBase(button)
{
    private const float PopInterval = 0.25f;
    private const int MostPerRow = 3;

    private Node? _crateContainer;

    protected override IEnumerable<Action> GetIntros(CelebrationUnlockParam param)
    {
        var crates = RowsOf(param.Crates, Game.ConfigManager.Get<CratesConfig>().Crates).Select(row => row.TypeId).ToList();
        return crates.Count == 0 ? [] : [() => Present(crates)];
    }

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
        _crateContainer = Add(
            new CenteredGridLayoutGroup(cell) { Constraint = GridConstraint.FixedColumnCount, ConstraintCount = MostPerRow });
        _crateContainer.Y = 90;
        foreach (var (index, crate) in crates.Index())
        {
            _crateContainer.Add(new UnlockCrateView(crate)).PlayAnim((index + 2) * PopInterval);
        }

        Reveal(Texts.Get("celebration_crates"), growAt: (0.4f, 0.25f), textDelay: 0.35f);
    }
}
