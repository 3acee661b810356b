/*
 * Gives each unlocked board, DIY, plant or decoration a step of its own, with picture and name.
 * The base class makes one intro for each pair that GetSequenceParams yields, and each subclass
 * chooses only the id list, the config sheet and the source of the sprite. All items of a panel
 * share one icon, so each reveal replaces the picture of the one before.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.UI;

/// <summary>Presents unlocked things one at a time, each with its picture and name.</summary>
public abstract class UnlockSingleItemPanel : UnlockPanelBase
{
    private static readonly RevealTiming Timing = new(
        LeadIn: 0.25f,
        GrowDelay: 0.1f,
        GrowSeconds: 0.25f,
        TextDelay: 0.15f,
        TextPunchSeconds: 0.2f,
        ButtonDelay: ButtonAnimDelay * 1.2f,
        ButtonSeconds: 0.2f,
        ButtonVibrato: 0,
        ButtonElasticity: 0,
        HorizontalPunchScale);

    private readonly Image _icon;

    protected UnlockSingleItemPanel(Button button, string kindKey)
        : base(button)
    {
        _icon = Add(new Image().Named("Icon").Sized(380).At(0, 100));
        Add(Theme.Note(Texts.Get(kindKey), 36).Sized(740, 56).At(0, -146));
    }

    /// <summary>
    /// Three plants give three intros, and GetSequences adds an outro to each, which makes six
    /// steps. The name is looked up when the step runs, and the sprite is put on the icon only when
    /// Reveal calls onShown.
    /// </summary>
    protected override IEnumerable<Action> GetIntros(CelebrationUnlockParam param) =>
        GetSequenceParams(param).Select(item => (Action)(() =>
            Reveal(Texts.Get(item.NameKey), Timing, onShown: () => _icon.Sprite = item.Sprite)));

    /// <summary>
    /// Yields the items in the order of presentation. The subclasses here read their ids through
    /// RowsOf, so a null list yields nothing and an id without a row is skipped.
    /// </summary>
    protected abstract IEnumerable<(string NameKey, Sprite? Sprite)> GetSequenceParams(CelebrationUnlockParam param);
}

public sealed class UnlockBoardPanelView(Button button) : UnlockSingleItemPanel(button, "celebration_board")
{
    protected override IEnumerable<(string, Sprite?)> GetSequenceParams(CelebrationUnlockParam param) =>
        RowsOf(param.Boards, Game.ConfigManager.Get<BoardsConfig>().Boards)
            .Select(row => (row.NameKey, Game.ResourceManager.GetBoardHouseIcon(row.TypeId)));
}

public sealed class UnlockDIYPanelView(Button button) : UnlockSingleItemPanel(button, "celebration_diy")
{
    protected override IEnumerable<(string, Sprite?)> GetSequenceParams(CelebrationUnlockParam param) =>
        RowsOf(param.DIYs, Game.ConfigManager.Get<DiysConfig>().Diys)
            .Select(row => (row.NameKey, Game.ResourceManager.GetDIYSprite(row.TypeId)));
}

public sealed class UnlockPlantPanelView(Button button) : UnlockSingleItemPanel(button, "celebration_plant")
{
    protected override IEnumerable<(string, Sprite?)> GetSequenceParams(CelebrationUnlockParam param) =>
        RowsOf(param.Plants, Game.ConfigManager.Get<PlantsConfig>().Plants)
            .Select(row => (row.NameKey, Game.ResourceManager.GetPlantSprite(row.TypeId)));
}

public sealed class UnlockDecorationPanelView(Button button) : UnlockSingleItemPanel(button, "celebration_decoration")
{
    /// <summary>
    /// The picture is found by the row's IconAsset, where the other kinds use the TypeId.
    /// </summary>
    protected override IEnumerable<(string, Sprite?)> GetSequenceParams(CelebrationUnlockParam param) =>
        RowsOf(param.Decorations, Game.ConfigManager.Get<DecorationsConfig>().Decorations)
            .Select(row => (row.NameKey, Game.ResourceManager.GetDecorationBrokenRenderImage(row.IconAsset)));
}
