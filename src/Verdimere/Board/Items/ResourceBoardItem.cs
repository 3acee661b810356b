/*
 * Draws a resource record and keeps its dust, shadows and marks in step with it while bound.
 * Initialize runs at each binding: the base class sets the picture and calls Subscribe, whose dust
 * subscription reports the current value at once and so sets the first look through ShowDust and
 * ShowMarks. Later changes of the dust or of the pinned recipe count run those methods again.
 */
using Verdimere.Recipes;

namespace Verdimere.Board;

/// <summary>A mergeable item: grey under cobwebs while dusty, and marked when it is a pinned ingredient or the top of its chain.</summary>
public sealed class ResourceBoardItem : BoardItem<BoardResourceData>
{
    private const float SellSeconds = 0.3f;

    private readonly Image _grayBackground;
    private readonly Image _contactShadow;
    private readonly Image _storageShadow;
    private readonly Image _cobweb;
    private readonly Node _lastInChain;
    private readonly Node _pinnedMark;

    public ResourceBoardItem()
    {
        _grayBackground = Ground.Add(new Image(Art.Get("UI/Board/dust_tile")));
        _contactShadow = Ground.Add(new Image(Art.Get("UI/Board/contact_shadow")) { Opacity = 0.5f }.Named("ContactShadow").At(0, -54));
        _storageShadow = Ground.Add(new Image(Art.Get("UI/Board/contact_shadow")) { Color = Palette.Wood }.At(0, -54));
        _cobweb = VisibleState.Add(new Image(Art.Get("UI/Board/cobweb")).Named("Cobweb"));
        _lastInChain = Body.Add(new Image(Art.Get("UI/Board/crown")).Named("LastInChain").Sized(46).At(-50, 50));
        _pinnedMark = Body.Add(new MergeableItemVFX(Icons.Check).Named("PinnedMark").Sized(50).At(48, -72));
    }

    protected override bool IsDraggable => Data.IsUsable();

    public override void Initialize(BoardItemData data, BoardItemInitSource source, float scale)
    {
        base.Initialize(data, source, scale);
        TintShadow(BoardHelper.FindConfig(Game.Boards.CurrentBoardTypeId.Value)?.ContactShadowColor);
        // The base class has put the view and Body at rest but not the picture, so a punch still
        // running there is stopped and its scale reset.
        ItemImage.KillTweens();
        ItemImage.SetScale(1);
        if (source != BoardItemInitSource.init)
        {
            // The negative punch first shrinks the picture, then lets it spring back to full size.
            // Items present when the board is built appear without it.
            ItemImage.PunchScale(-0.5f, 0.5f, vibrato: 2);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        // A dusty item may not be draggable, but a press on it still opens its menu, unless weeds
        // hide it.
        if (IsDusty && !Data.Hidden.Value)
        {
            Game.Messenger.SendMessage(new OpenDustyContextMenuMsg(Id, CellPosition));
        }
    }

    protected override Sprite? GetItemImage(BoardResourceData data) => Game.ResourceManager.GetProductImage(data.TypeId);

    protected override void Subscribe()
    {
        base.Subscribe();
        WhileBound(Data.IsDusty.Subscribe(ShowDust));
        WhileBound(Game.Player.PinnedRecipe.ObserveCountChanged().Subscribe(_ => ShowMarks()));
        WhileBound(Game.Messenger.Subscribe<SellResourceMsg>(OnSell));
    }

    private void ShowDust(bool dusty)
    {
        ItemImage.Grey = dusty ? 1 : 0;
        _grayBackground.Active = _cobweb.Active = dusty;
        _contactShadow.Active = dusty && CellSpace == CellSpace.Board;
        _storageShadow.Active = CellSpace == CellSpace.Storage;
        ShowMarks();
    }

    private void ShowMarks()
    {
        // Dust rules out the check mark, and with no pinned recipe the comparison with true yields
        // false.
        _pinnedMark.Active = !IsDusty && RecipeHelper.GetRecipeInfo(Game.Player)?.Ingredients.Contains(ItemType) == true;
        // The check mark takes precedence over the crown: a clean top item that the recipe needs
        // shows the check, while a dusty one shows the crown.
        _lastInChain.Active = !_pinnedMark.Active && !BoardHelper.HasNextItemInChain(Data);
    }

    private void TintShadow(string? html)
    {
        if (Color.TryParse(html, out var color))
        {
            _contactShadow.Color = color;
        }
        else
        {
            Log.Error($"Can't parse ContactShadowColor:+{html}");
        }
    }

    private void OnSell(SellResourceMsg sale)
    {
        if (sale.ItemId == Id)
        {
            // This lasts until the view is bound again, when Initialize lets the pointer back in
            // and restores the scale.
            IgnoresPointer = true;
            Play(this.ScaleTo(0, SellSeconds));
        }
    }
}
