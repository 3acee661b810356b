/*
 * Shows one ingredient with a tick or a question mark, and opens its hint when pressed.
 * HerbariumRecipeView pulls these icons from a pool, calls Init to give each its ingredient, and
 * then calls SetCheckActive whenever the totals change. While enabled, a pinned card's icon also
 * reacts to merges on the board. The icon keeps itself registered as the anchor for its TypeId, so
 * Init and the enabling and disabling all touch that registration.
 */
using Verdimere.Board;

namespace Verdimere.Recipes;

/// <summary>An ingredient on a recipe card: ticked once it is at hand, and the way to the hint that says where to get it.</summary>
public sealed class HerbariumResourceView : ThemeButton
{
    // On a board, the tick waits for the star that flies to it from the merge.
    private const float CheckDelay = 1.5f;
    private const float Punch = 0.15f;

    /// <summary>
    /// Delayed ticks, held so that a later immediate one can cancel them.
    /// </summary>
    private readonly List<IDisposable> _pendingChecks = [];
    private readonly Image _background;
    private readonly Image _icon;
    private readonly Box _check;
    private readonly Image _questionMark;
    private bool _inHerbarium;

    public HerbariumResourceView()
    {
        this.Sized(132);
        _background = Add(new Image().Stretched());
        _icon = Add(new Image().Stretched(2));
        _check = Add(new Box(Color.White, 24) { BorderColor = Palette.Leaf, BorderWidth = 4 }.Named("Check").Sized(48));
        _check.At(Anchor.BottomRight, -18, 20).Add(new Image(Icons.Check).Stretched(4));
        _questionMark = Add(new Image(Icons.Question).Named("Question").Sized(52).At(Anchor.BottomRight, -18, 20));
        Clicked += () => Game.WindowsManager.Open<HintResourcePopupWindow, OpenHintResourcePopupWindowMsg>(new(TypeId));
    }

    public string TypeId { get; private set; } = "";

    public void Init(string resourceId, bool inHerbarium)
    {
        // Must come before TypeId changes, as the old registration is found by the old id.
        UnRegisterAnchor();
        (TypeId, _inHerbarium) = (resourceId, inHerbarium);
        // A herbarium icon starts out unpressable; SetCheckActive opens it once the ingredient is
        // missing.
        Enabled = !inHerbarium;
        // An id without a resource config is looked up as a DIY item. If no board is found either
        // way, the plain background is used.
        var boardId = ResourceHelper.Find(resourceId) is null
            ? DIYHelper.GetDIYBoardId(resourceId)
            : ResourceHelper.FindChain(resourceId)?.BoardId;
        _background.Sprite = boardId is null ? Art.Get("UI/Recipes/ingredient") : Game.ResourceManager.GetResourceBg(boardId);
        _icon.Sprite = ResourceHelper.GetProductOrDIYImage(resourceId);
        RegisterAnchor();
    }

    public void SetCheckActive(bool isActive)
    {
        _questionMark.Active = !isActive;
        // This can only switch the button on. Once an ingredient has been missing, the icon stays
        // pressable until the next Init.
        Enabled |= !isActive;
        if (Game.WindowsManager.IsActive<BoardWindow>())
        {
            _pendingChecks.Add(this.Delay(CheckDelay, () => _check.Active = isActive));
            return;
        }

        // A tick set at once outdates the ones still on their way.
        _pendingChecks.DisposeAndClear();
        _check.Active = isActive;
    }

    protected override void OnEnable()
    {
        SetScale(1);
        WhileEnabled(Game.Messenger.Subscribe<PostMergeSuccessfulMsg>(OnPostMergeSuccessful));
        RegisterAnchor();
    }

    protected override void OnDisable() => UnRegisterAnchor();

    private void OnPostMergeSuccessful(PostMergeSuccessfulMsg message)
    {
        // Only icons on a pinned card answer a merge, and only while something is pinned.
        if (_inHerbarium || RecipeHelper.PeekPinnedRecipe(Game.Player) is null)
        {
            return;
        }

        var merged = message.BoardItem.TypeId;
        // Merging this very ingredient sends a star from the merged item to the icon; merging
        // another rank of its chain only makes the icon bounce.
        if (merged == TypeId)
        {
            var from = message.ConcreteBoardItem.CanvasCenter;
            Game.Messenger.SendMessage(new StartDooberMsg(0, 1, Doobers.XpImage, this, from, DooberViewType.MergeFinal));
        }
        else if (ResourceHelper.Find(TypeId) is { } mine && ResourceHelper.Find(merged)?.ChainId == mine.ChainId)
        {
            // Reset before and after the punch, so that merges in quick succession cannot leave
            // the icon at a wrong size.
            SetScale(1);
            this.PunchScale(Punch, 0.3f, vibrato: 0).SetDelay(0.02f).OnComplete(() => SetScale(1));
        }
    }

    // Several cards may show one product. The tutorial is pointed at the icon that came on screen last.
    private void RegisterAnchor()
    {
        // Init may run before the icon is in the tree; OnEnable then does the registering.
        if (TypeId.Length > 0 && IsActiveInTree)
        {
            Game.HerbariumResourceAnchorsProvider.UnRegister(TypeId);
            Game.HerbariumResourceAnchorsProvider.Register(TypeId, this);
        }
    }

    private void UnRegisterAnchor()
    {
        // Another card's icon may have taken over the id since, and its registration must survive.
        if (Game.HerbariumResourceAnchorsProvider.TryGet(TypeId, out var anchor) && anchor == this)
        {
            Game.HerbariumResourceAnchorsProvider.UnRegister(TypeId);
        }
    }
}
