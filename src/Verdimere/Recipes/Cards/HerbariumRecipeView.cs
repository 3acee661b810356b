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
    private bool _isReady;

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

    private bool IsPinned =>
        RecipeId == (_isDuplicate ? RecipeHelper.PeekPreviousPinnedRecipe(Game.Player) : RecipeHelper.PeekPinnedRecipe(Game.Player));

    private bool CanBePinned => !_pinPanel && !_isReady && Game.Player.HidePlantsPinBtn.FindByTypeId(RecipeId) is null;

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

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => _subscriptions.DisposeAndClear();

    private void UpdateContent(string typeId, string? lockedText, string? lockedTitleKey)
    {
        _isReady &= typeId == RecipeId;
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
        _subscriptions.Add(player.PinnedRecipe.ObserveCountChanged().Subscribe(_ => UpdatePinButton()));
        _subscriptions.Add(player.HidePlantsPinBtn.ObserveCountChanged().Subscribe(_ => UpdatePinButton()));
        foreach (var plot in player.Plots)
        {
            _subscriptions.Add(plot.Plant.Skip(1).Subscribe(_ => OnPlantPlanted()));
            _subscriptions.Add(plot.Locked.Skip(1).Subscribe(_ => OnPlantPlanted()));
        }

        UpdatePinButton();
        OnPlantPlanted();
        OnProductAmountChanged(recipe);
    }

    private void OnProductAmountChanged(RecipeInfo recipe)
    {
        var wasReady = _isReady;
        _isReady = true;
        foreach (var icon in _ingredients.Alive)
        {
            var isAtHand = recipe.Kind == RecipeKind.Processed ? LiesOnItsBoard(recipe.Id) : TotalOf(icon.TypeId).Value > 0;
            icon.SetCheckActive(isAtHand);
            _isReady &= isAtHand;
        }

        Face.ShowReady(_isReady);
        Face.PinButton.Active = CanBePinned;

        // A card that is only playing out after a pop no longer speaks for the stack.
        if (_isReady && !wasReady && _pinPanel && IsPinned)
        {
            if (!_isDuplicate)
            {
                BecameReady?.Invoke(recipe.Kind);
            }

            Game.Messenger.SendMessage(new PinnedPlantReadyMsg(_isDuplicate));
        }
    }

    private void UpdatePinButton()
    {
        Face.PinnedIcon.Active = !_pinPanel && IsPinned;
        Face.PinButton.Active = CanBePinned && !IsPinned;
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
        // A finished card lingers on the HUD for a moment; a second click must not make its recipe again.
        if (_pinPanel && !IsPinned)
        {
            return;
        }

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
        Game.Messenger.SendMessage(new FinishRecipeMsg());
    }

    private static IntReactiveProperty TotalOf(string productId) => InventoryHelper.GetTotalAmount(Game.Player.Inventory, productId);

    private static bool LiesOnItsBoard(string productId)
    {
        const string Fault = "[OnProductAmountChangedResource] Can't find";
        if (ResourceHelper.FindChain(productId) is not { } chain)
        {
            Log.Error($"{Fault} chain config, ChainId:{ResourceHelper.GetChainId(productId)}");
            return false;
        }

        if (Game.Boards.Find(chain.BoardId) is not { } board)
        {
            Log.Error($"{Fault} boardData, boardId:{chain.BoardId}");
            return false;
        }

        return RecipeHelper.HoldsClean(board, productId);
    }
}
