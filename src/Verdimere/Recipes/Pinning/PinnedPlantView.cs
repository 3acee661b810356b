using Verdimere.Board;
using Verdimere.Garden;
using Verdimere.Market;
using Verdimere.Tutorial;

namespace Verdimere.Recipes;

/// <summary>The pinned recipe on the HUD, and behind it the recipe that it was pinned on top of.</summary>
public sealed class PinnedPlantView : Node
{
    private const float MarketDelay = 0.75f;
    private const float StackOnBoardDelay = 0.8f;
    private const float RemoveOnBoardDelay = 2;

    private readonly Node _cards;
    private readonly PinnedCard _top;
    private readonly PinnedCard _lower;
    private readonly PinnedRecipeAnimationHandler _animation;
    private bool _isAllowed = true;

    public PinnedPlantView()
    {
        _cards = Add(new Node("Cards"));
        _lower = _cards.Add(new PinnedCard(isDuplicate: true).Hidden());
        _top = _cards.Add(new PinnedCard(isDuplicate: false).Hidden());
        _animation = new PinnedRecipeAnimationHandler(_top, _lower);
        Size = _top.Size;
        Add(new DooberTargetProviderView(DooberTargetType.pinned_recipe_view).At(-270, 0));
        Add(new TutorialAnchorProviderView(TutorialAnchorType.PinnedRecipe).Stretched());
    }

    private static bool IsOnBoard => Game.WindowsManager.IsActive<BoardWindow>();

    protected override void OnCreate()
    {
        var stack = Game.Player.PinnedRecipe;
        Own(stack.ObserveAdd().Subscribe(_ => OnPinnedPlantAdd()));
        Own(stack.ObserveRemove().Subscribe(_ => OnPinnedPlantRemove()));

        // A clearing is not followed: the cards keep what they show until the next pin or pop.
        this.Listen<WindowOpenEvent>(_ => OnWindow());
        this.Listen<WindowCloseEvent>(_ => OnWindow());
        this.Listen<BoardInventoryStateChanged>(OnBoardInventoryStateChanged);
        this.Listen<SetActivePinnedPlantViewMsg>(message => Active = _isAllowed = message.IsActive);
        OnWindow();
    }

    // The saved stack comes in as a pin would.
    protected override void OnStart()
    {
        if (Game.Player.PinnedRecipe.Count == 0)
        {
            ShowStack();
            return;
        }

        OnPinnedPlantAdd();
    }

    private void OnPinnedPlantAdd()
    {
        var count = Game.Player.PinnedRecipe.Count;
        if (count > 1 && _top.Shows(RecipeHelper.PeekPinnedRecipe(Game.Player)))
        {
            return;
        }

        if (count > 1)
        {
            _animation.AddStackWindow(IsOnBoard ? StackOnBoardDelay : 0);
            FillCards();
        }
        else if (!_top.Shows(RecipeHelper.PeekPinnedRecipe(Game.Player)))
        {
            _animation.PopOutWindow(Game.WindowsManager.IsActive<MarketWindow>() ? MarketDelay : 0);
            FillCards();
        }
    }

    // The basket's panel takes the cards' place on a board while it is open.
    private void OnBoardInventoryStateChanged(BoardInventoryStateChanged message)
    {
        var count = Game.Player.PinnedRecipe.Count;
        if (count > 0)
        {
            _top.Active = !message.IsOpened;
        }

        if (count > 1)
        {
            _lower.Active = !message.IsOpened;
        }
    }

    private void OnPinnedPlantRemove()
    {
        if (Game.Player.PinnedRecipe.Count == 0)
        {
            ShowStack();
            return;
        }

        var top = RecipeHelper.PeekPinnedRecipe(Game.Player);
        if (!_top.Shows(top))
        {
            _animation.RemoveStackWindow(IsOnBoard ? RemoveOnBoardDelay : 0, () => _top.Show(top));
        }
    }

    private void ShowStack()
    {
        _animation.Rest();
        FillCards();
    }

    // The lower card goes last: if its recipe is ready it pops the stack, and that must find both cards filled.
    private void FillCards()
    {
        _top.Show(RecipeHelper.PeekPinnedRecipe(Game.Player));
        _lower.Show(RecipeHelper.PeekPreviousPinnedRecipe(Game.Player));
    }

    private void OnWindow() =>
        Active = _isAllowed && !PinCovers.HideCards && (IsOnBoard || Game.WindowsManager.IsActive<GardenWindow>());
}
