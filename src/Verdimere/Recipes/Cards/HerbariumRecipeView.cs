using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;

namespace Verdimere.Recipes;

/// <summary>A recipe card, in the herbarium or pinned to the HUD: it follows the ingredients, and pins or makes its recipe.</summary>
public sealed class HerbariumRecipeView : Node
{
    private const float PinDelay = 0.35f;

    private readonly List<IDisposable> _subscriptions = [];
    private readonly SimpleGameObjectPool<HerbariumResourceView> _ingredients;
    private readonly SimpleGameObjectPool<PinboardPortraitView> _portraits;
    private readonly PinnedProductEffect _pinnedProductEffect;
    private RecipeInfo? _recipe;
    private bool _pinPanel;
    private bool _isDuplicate;

    public HerbariumRecipeView()
    {
        this.Sized(RecipeCardFace.Width, RecipeCardFace.Height);
        Face = Add(new RecipeCardFace());
        _pinnedProductEffect = Add(new PinnedProductEffect());
        _ingredients = new(() => new HerbariumResourceView(), Face.Ingredients);
        _portraits = new(() => new PinboardPortraitView(), Face.Portraits);
        Face.PinButton.Clicked += Pin;
        Face.CreateButton.Clicked += Create;
    }

    /// <summary>The top pinned card has just got all it needs.</summary>
    public event Action<RecipeKind>? BecameReady;

    public RecipeCardFace Face { get; }

    public string? RecipeId => _recipe?.Id;

    /// <summary>The entry of the pinned stack that the card follows: the top, or the one under it for the lower HUD card.</summary>
    private string? FollowedEntry =>
        _isDuplicate ? RecipeHelper.PeekPreviousPinnedRecipe(Game.Player) : RecipeHelper.PeekPinnedRecipe(Game.Player);

    private bool IsPinned => RecipeId == FollowedEntry;

    private bool IsPinButtonHidden => Game.Player.HidePlantsPinBtn.FindByTypeId(RecipeId) is not null;

    /// <summary>Fills it as a card of the herbarium; one with a <paramref name="lockedText"/> is shown locked.</summary>
    public void InitRecipe(IRecipeConfig config, string? lockedText, string lockedTitleKey)
    {
        (_pinPanel, _isDuplicate, Name) = (false, false, config.TypeId);
        UpdateContent(config.TypeId, lockedText, lockedTitleKey);
    }

    /// <summary>Fills it as a card of the HUD: the top one, or the duplicate that shows the recipe underneath.</summary>
    public void InitPinnedItem(string typeId, bool isDuplicate)
    {
        (_pinPanel, _isDuplicate) = (true, isDuplicate);
        UpdateContent(typeId, null, null);
    }

    protected override void OnEnable()
    {
        Subscribe();
        if (this.Enclosing<PinnedPlantView>() is null)
        {
            SetScale(1);
        }
    }

    protected override void OnDisable() => _subscriptions.DisposeAndClear();

    private void UpdateContent(string typeId, string? lockedText, string? lockedTitleKey)
    {
        _recipe = RecipeHelper.GetRecipeInfo(typeId);
        _subscriptions.DisposeAndClear();
        _ingredients.PushAllAlive();
        _portraits.PushAllAlive();
        Face.Active = _recipe is not null;
        if (_recipe is null)
        {
            Log.Error($"Not defined TypeId:{typeId}");
            return;
        }

        Face.ShowRecipe(_recipe);
        Face.ShowTitle(Texts.Get(string.IsNullOrEmpty(lockedText) ? _recipe.NameKey : lockedTitleKey), lockedText);
        foreach (var ingredient in _recipe.Ingredients)
        {
            var icon = _ingredients.Pull(ingredient);
            icon.BringToFront();
            icon.Init(ingredient, inHerbarium: !_pinPanel);
        }

        if (!_pinPanel && !PoEHelper.IsLock(PoEType.Market))
        {
            ShowCustomers(typeId);
        }

        if (IsActiveInTree)
        {
            Subscribe();
        }
    }

    private void ShowCustomers(string recipeId)
    {
        foreach (var order in Game.Player.Market.CurrentOrders)
        {
            if (order.Resources.Find(product => (ResourceHelper.Find(product.TypeId)?.Source ?? product.TypeId) == recipeId) is { } wanted)
            {
                var portrait = _portraits.Pull();
                portrait.BringToFront();
                portrait.Init(OrderHelper.GetCustomerSprite(order), TotalOf(wanted.TypeId).Value, wanted.Amount.Value);
            }
        }
    }

    private void Subscribe()
    {
        _subscriptions.DisposeAndClear();
        if (_recipe is not { } recipe)
        {
            return;
        }

        var player = Game.Player;
        _subscriptions.AddRange(recipe.Ingredients.Select(id => TotalOf(id).Skip(1).Subscribe(_ => OnProductAmountChanged(recipe))));
        _subscriptions.Add(player.PinnedRecipe.ObserveAdd().Subscribe(_ => UpdatePinButton()));
        _subscriptions.Add(player.PinnedRecipe.ObserveRemove().Subscribe(_ => UpdatePinButton()));
        _subscriptions.Add(player.HidePlantsPinBtn.ObserveAdd().Subscribe(_ => UpdatePinButton()));
        _subscriptions.Add(player.HidePlantsPinBtn.ObserveRemove().Subscribe(_ => UpdatePinButton()));
        foreach (var plot in player.Plots)
        {
            _subscriptions.Add(plot.Plant.Skip(1).Subscribe(_ => OnPlantPlanted()));
            _subscriptions.Add(plot.Locked.Skip(1).Subscribe(_ => OnPlantPlanted()));
        }

        // Filling leaves the pinned mark to the stack's changes; it is set here too, so that a card never shows a stale one.
        Face.PinnedIcon.Active = !_pinPanel && IsPinned;
        OnPlantPlanted();
        OnProductAmountChanged(recipe);
    }

    private void OnProductAmountChanged(RecipeInfo recipe)
    {
        var ready = recipe.Kind == RecipeKind.Processed ? IsOnItsBoard() : HasIngredients();

        // A card that is only playing out after a pop no longer speaks for the stack.
        if (ready && _pinPanel && !Face.IsReady && IsPinned)
        {
            Game.Messenger.SendMessage(new PinnedPlantReadyMsg(_isDuplicate));
            if (!_isDuplicate)
            {
                BecameReady?.Invoke(recipe.Kind);
            }
        }

        Face.ShowReady(ready);

        // The pinned card has no pin button of its own. A hidden one stays hidden: the herbarium closes at every pin, so that the
        // stack's next change would never come while its cards are there to hear it.
        Face.PinButton.Active = !_pinPanel && !ready && !IsPinButtonHidden;
    }

    private bool HasIngredients()
    {
        var ready = true;
        foreach (var icon in _ingredients.Alive)
        {
            var isAtHand = TotalOf(icon.TypeId).Value > 0;
            icon.SetCheckActive(isAtHand);
            ready &= isAtHand;
        }

        return ready;
    }

    // By the card's own product: while a collected product's card plays out its pop, the stack already follows the recipe beneath,
    // which is no product and would be reported as a fault at every change of the totals.
    private bool IsOnItsBoard()
    {
        if (CleanOnItsBoard(RecipeId) is not { } onItsBoard)
        {
            return false;
        }

        foreach (var icon in _ingredients.Alive)
        {
            icon.SetCheckActive(onItsBoard);
        }

        return onItsBoard;
    }

    private void UpdatePinButton()
    {
        Face.PinnedIcon.Active = !_pinPanel && IsPinned;
        Face.PinButton.Active = !_pinPanel && !IsPinned && !IsPinButtonHidden;
    }

    private void OnPlantPlanted() =>
        Face.CreateButton.Grey = _recipe?.Kind == RecipeKind.Plant && !PlantHelper.HasAvailablePlot(Game.Player.Plots) ? 1 : 0;

    private void Pin()
    {
        if (RecipeId is { } recipeId)
        {
            _pinnedProductEffect.StartPinnedRecipeSequence(recipeId, Face.RecipeIcon);
            this.Delay(PinDelay, () => Game.Messenger.SendMessage(new PinRecipeMsg(recipeId, PinSource.pinboard)));
        }
    }

    private void Create()
    {
        switch (_recipe?.Kind)
        {
            case RecipeKind.Plant:
                Game.Messenger.SendMessage(new PlantPlantMsg(_recipe.Id));
                break;
            case RecipeKind.Diy:
                Game.Messenger.SendMessage(new CraftDIYMsg(_recipe.Id));
                break;
            case RecipeKind.Processed:
                Collect(_recipe.Id);
                break;
        }
    }

    private void Collect(string productId)
    {
        GardenWindow.Return();
        Doobers.Fly(1, productId, DooberTargetType.basket, Face.RecipeIcon.CanvasCenter, DooberViewType.Processed);
        Game.Messenger.SendMessage(new CollectProductMsg(productId));
        if (FollowedEntry == productId)
        {
            Game.Messenger.SendMessage(new FinishRecipeMsg());
        }
    }

    private static IntReactiveProperty TotalOf(string productId) => InventoryHelper.GetTotalAmount(Game.Player.Inventory, productId);

    /// <summary>Whether a clean, visible one of the pinned product lies on its board; null, reported, when that cannot be told.</summary>
    private static bool? CleanOnItsBoard(string? pinnedRecipe)
    {
        const string Fault = "[OnProductAmountChangedResource] Can't find";
        if (string.IsNullOrWhiteSpace(pinnedRecipe))
        {
            Log.Error("[OnProductAmountChangedResource] PinnedRecipe is NULL");
            return null;
        }

        if (ResourceHelper.Find(pinnedRecipe) is not { } product)
        {
            Log.Error($"{Fault} resource config, pinnedRecipe:{pinnedRecipe}");
            return null;
        }

        if (ResourceHelper.FindChain(pinnedRecipe) is not { } chain)
        {
            Log.Error($"{Fault} chain config, ChainId:{product.ChainId}");
            return null;
        }

        if (Game.Boards.Find(chain.BoardId) is not { } board)
        {
            Log.Error($"{Fault} boardData, boardId:{chain.BoardId}");
            return null;
        }

        return RecipeHelper.HoldsClean(board, pinnedRecipe);
    }
}
