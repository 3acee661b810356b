/*
 * Fills one popup for whichever item it is opened with. OnActivated sets the common header, then
 * hands over to ShowProduct when the item belongs to a merge chain and to ShowDiy otherwise; these
 * turn on the entries that apply, and the popup is sized to fit them last. The entry buttons pin a
 * recipe through a message or use HintRoutes to travel, and the popup closes once the player is on
 * the way.
 */
using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Tutorial;

namespace Verdimere.Recipes;

/// <summary>Tells where an ingredient comes from, and leads the player there.</summary>
public sealed class HintResourcePopupWindow : WindowBase<OpenHintResourcePopupWindowMsg>
{
    private const float Width = 960;

    private readonly Node _popup;
    private readonly Column _lines;
    private readonly Image _frame;
    private readonly Image _resource;
    private readonly Image _checkMark;
    private readonly Label _name;
    private readonly ChainStrip _chain;
    private readonly Label _mergeInText;
    private readonly HintEntry _mergeIn;
    private readonly Label _getFromText;
    private readonly HintEntry _getFrom;
    private readonly HintEntry _getFromCrate;

    public HintResourcePopupWindow()
    {
        // Added before the popup, so it lies beneath it and catches the taps that miss; the frame
        // blocks the pointer, which keeps taps on the panel from closing the window.
        Container.Add(new Button("TapToClose").Stretched()).Clicked += Close;
        _popup = Container.Add(new Node("Popup"));
        // Stretched over the popup and added ahead of the lines, so it stays behind them and
        // follows the size set in OnActivated.
        _frame = _popup.Add(new Image { BlocksPointer = true, SliceScale = 1.5f }.Stretched());
        _lines = _popup.Add(new Column(14) { Padding = new Vector2(0, 76) });
        _popup.Add(new Ribbon(Texts.Get("pin_popup_title")).At(Anchor.Top, 0, -6));
        _popup.Add(new CloseButton().At(Anchor.TopRight, -34, -26)).Clicked += Close;

        _resource = _lines.Add(new Image().Named("Resource").Sized(210));
        _checkMark = _resource.Add(new Image(Icons.Check).Named("Check").Sized(80).At(Anchor.BottomRight, -10, 36));
        _name = _lines.Add(Theme.Heading().Sized(820, 60));
        _chain = _lines.Add(new ChainStrip(width: 830));
        _mergeInText = _lines.Add(CreateCaption());
        _mergeIn = _lines.Add(new HintEntry("MergeIn", "pin_popup_go", Tone.Teal));
        _getFromText = _lines.Add(CreateCaption());
        _getFrom = _lines.Add(new HintEntry("GetFrom", "pin_popup_pin", Tone.Green));
        _getFromCrate = _lines.Add(new HintEntry("GetFromCrate", "pin_popup_go", Tone.Teal));
        _getFrom.Button.Add(new TutorialAnchorProviderView(TutorialAnchorType.PinFromHint).Stretched());
    }

    protected override void OnActivated(OpenHintResourcePopupWindowMsg param)
    {
        var id = param.ResourceTypeId;
        _resource.Sprite = ResourceHelper.GetProductOrDIYImage(id);
        _checkMark.Active = ResourceHelper.IsEnoughProducts(Game.Player, id, 1);
        _name.Text = Texts.Get(RecipeHelper.GetRecipeInfo(id)?.NameKey);
        // Entries left over from an earlier opening are hidden first, because the two Show methods
        // below only turn entries on.
        _mergeInText.Active = _mergeIn.Active = _getFrom.Active = _getFromCrate.Active = false;
        if (ResourceHelper.FindChain(id) is { } chain)
        {
            ShowProduct(id, chain);
        }
        else
        {
            ShowDiy(id);
        }

        // The caption belongs to both source entries, so it shows when either of them does.
        _getFromText.Active = _getFrom.Active || _getFromCrate.Active;
        // The column must be laid out after the entries are switched on or off, since the popup
        // takes its height from the result.
        _lines.LayOut();
        _popup.Sized(Width, _lines.Size.Y);
    }

    /// <summary>
    /// Relies on OnActivated having set the picture and the name already. An item without a DIY
    /// board gets the plain panel as its frame.
    /// </summary>
    private void ShowDiy(string id)
    {
        _frame.Sprite = DIYHelper.GetDIYBoardId(id) is { } boardId
            ? Game.ResourceManager.GetBoardCollectionBookFrame(boardId)
            : Art.Get("UI/Theme/panel");
        _chain.ShowFrom(_resource.Sprite);
        _getFromText.Text = Texts.Format("pin_popup_getmore_from", _name.Text);
        _getFrom.Show(_resource.Sprite, Texts.Get("pin_popup_diy_source"), _name.Text, () => Pin(id));
    }

    /// <summary>
    /// Shows the board where the chain is merged, then its sources as ChainOrigin finds them: a
    /// spawner for a basic chain, otherwise a plant, a crate, both or neither.
    /// </summary>
    private void ShowProduct(string id, ChainConfig chain)
    {
        var (pictures, boardId, chainName) = (Game.ResourceManager, chain.BoardId, Texts.Get(chain.NameKey));
        var boardName = Texts.Get(Game.ConfigManager.Get<BoardsConfig>().Boards.FindByTypeId(boardId)?.NameKey);
        // Both parts are needed: the board window must be open and show this very board. The entry
        // then gets no action, and so no button.
        var isThere = Game.WindowsManager.IsActive<BoardWindow>() && Game.Boards.CurrentBoardTypeId.Value == boardId;
        _frame.Sprite = pictures.GetBoardCollectionBookFrame(boardId);
        _mergeInText.Text = Texts.Format("pin_popup_merge_in", chainName);
        _mergeInText.Active = true;
        _mergeIn.Show(pictures.GetBoardHouseIcon(boardId), boardName, "", isThere ? null : () => GoToBoard(boardId));
        _getFromText.Text = Texts.Format("pin_popup_getmore_from", chainName);

        var (spawner, plant, crate) = ChainOrigin.Of(id, chain);
        // Becomes the first picture of the chain strip. A plant's picture replaces the crate's
        // when both exist, and it stays null when no source is found.
        Sprite? source = null;
        if (crate is not null)
        {
            source = pictures.GetCrateImage(crate.UniqueId);
            var subtitle = $"{Texts.Get(crate.CrateName)} {Texts.Get("pin_popup_crate_subtext")}";
            var inStore = Game.WindowsManager.IsActive<CrateStoreWindow>();
            _getFromCrate.Show(source, Texts.Get("pin_popup_crates_title"), subtitle, inStore ? null : () => GoToCrates(boardId));
        }

        if (plant is not null)
        {
            source = pictures.GetPlantSprite(plant.UniqueId);
            // The button pins the plant that yields the chain, not the product the popup was
            // opened for.
            _getFrom.Show(source, Texts.Get("pin_popup_crate_header"), Texts.Get(plant.NameKey), () => Pin(plant.UniqueId));
        }
        else if (spawner is not null)
        {
            source = pictures.GetSpawnerImage(spawner.SpawnerId);
            // A spawner is not a recipe that could be pinned, so its entry has no button.
            _getFrom.Show(source, Texts.Get("pin_popup_spawner_header"), Texts.Get(spawner.NameKey), null);
        }

        _chain.ShowFrom(source, chain, highlighted: id);
    }

    /// <summary>
    /// Stacks the recipe on what is already pinned instead of replacing it: with one recipe at key
    /// 0, the new one gets key 1 and the old one comes back when it is removed.
    /// </summary>
    private void Pin(string recipeId)
    {
        GardenWindow.Return();
        Game.Messenger.SendMessage(new PinRecipeMsg(recipeId, PinSource.hint, IsStacked: true));
        Close();
    }

    private void GoToBoard(string boardId)
    {
        HintRoutes.OpenBoard(boardId);
        Leave();
    }

    private void GoToCrates(string boardId)
    {
        // A locked store only sends the message with its floater key, and the popup stays open
        // because Leave is not reached.
        if (PoEHelper.Find(PoEType.Crates) is { Lock.Value: true } store)
        {
            Game.Messenger.SendMessage(new FailedGardenClickMsg(store.WrongWayFloaterKey ?? ""));
            return;
        }

        HintRoutes.OpenCrates(boardId);
        Leave();
    }

    // The window that the way leads to may already have taken this one's place.
    private static void Leave() => Game.WindowsManager.CloseIfActive<HintResourcePopupWindow>();

    private static Label CreateCaption()
    {
        var caption = Theme.Body("", 34).Sized(800, 66);
        caption.Align = Anchor.BottomLeft;
        return caption;
    }
}
