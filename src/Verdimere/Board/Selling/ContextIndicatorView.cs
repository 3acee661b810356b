/*
 * Keeps the id of the selected item and shows its picture and name. When the board is updated,
 * SelectFirstItem announces the first visible resource with UpdateContextIndicatorMsg instead of
 * calling Show, so this card and the other listeners follow the same choice. A click passes the
 * stored id on to the panel.
 */
using Verdimere.Tutorial;

namespace Verdimere.Board;

/// <summary>The card under the board that names the selected item. For a clean resource, a click on it opens the item's panel.</summary>
public sealed class ContextIndicatorView : ThemeButton
{
    private readonly Image _icon;
    private readonly Label _title;
    private readonly Image _questionMark;
    private int _itemId = -1;

    public ContextIndicatorView()
    {
        this.Sized(680, 244);
        Add(new Panel(Size.X, Size.Y));
        _icon = Add(Theme.Inset(150, 150).At(Anchor.Left, 124, 4)).Add(new Image().Sized(136));
        _title = Add(Theme.Heading("", 42).Named("ItemName").Stretched(220, 44, 56, 50));
        _title.Align = Anchor.Left;
        _questionMark = Add(new Image(Icons.Question).Sized(84).At(Anchor.TopRight, -30, -24));
        _questionMark.Add(new TutorialAnchorProviderView(TutorialAnchorType.BoardContextButton));
        Clicked += () => Game.Messenger.SendMessage(new OpenContextPanelRequestMsg(_itemId));

        this.Listen<UpdatedBoardEvent>(_ => SelectFirstItem());
        this.Listen<UpdateContextIndicatorMsg>(message => Show(message.ItemId));
    }

    private bool CanOpenPanel
    {
        get => Enabled;
        // Switched together, so the question mark is shown just when a click can open the panel.
        set => Enabled = _questionMark.Active = value;
    }

    /// <summary>
    /// Needs an open board. The board's icon set here remains only if no visible resource is found,
    /// since the selection message makes Show replace it.
    /// </summary>
    private void SelectFirstItem()
    {
        var board = Game.Boards.Current!;
        _icon.Sprite = Game.ResourceManager.GetBoardIcon(board.TypeId);
        if (board.Resources.FirstOrDefault(item => !item.Hidden.Value) is { } first)
        {
            Game.Messenger.SendMessage(new UpdateContextIndicatorMsg(first.Id));
        }
        else
        {
            Log.Warning("No resources on your board");
        }
    }

    private void Show(int itemId)
    {
        _itemId = itemId;
        // Off until a resource without dust is found, so a spawner, a dusty resource or an unknown
        // id cannot open the panel. An unknown id also leaves the previous picture and title in
        // place.
        CanOpenPanel = false;
        var board = Game.Boards.Current;
        if (board?.Resources.FindById(itemId) is { } resource)
        {
            CanOpenPanel = !resource.IsDusty.Value;
            var level = ResourceHelper.GetLevelInChain(resource.TypeId);
            var title = $"<color=#A2A3AD>{Texts.Format("context_indicator_lvl", level)}</color> {Texts.Get($"resource_{resource.TypeId}")}";
            Show(Game.ResourceManager.GetProductImage(resource.TypeId), title);
        }
        else if (board?.Spawners.FindById(itemId) is { } spawner)
        {
            Show(Game.ResourceManager.GetSpawnerImage(spawner.TypeId), Texts.Get($"spawner_{spawner.TypeId}"));
        }
    }

    private void Show(Sprite? picture, string title) => (_icon.Sprite, _title.Text) = (picture, title);
}
