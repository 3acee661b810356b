/*
 * Keeps the play button's target and look in step with the game. The signals subscribed in
 * OnEnable all lead to UpdateStatus, which picks a board, stores it in BoardId and animates the
 * change of colour and icon. A click acts on the stored BoardId without choosing anew, and
 * TryOpenBoard brings the building into view before it requests the board.
 */
using Verdimere.Garden;

namespace Verdimere.Board;

/// <summary>The garden's play button. It leads to the board of a missing pinned ingredient, or else to the board in view.</summary>
public sealed class SmartPlayButtonView : ThemeButton
{
    private const float FadeSeconds = 0.5f;

    private readonly Image _face;
    private readonly Image _medal;
    private readonly Image _iconFadeIn;
    private readonly Image _iconFadeOut;
    /// <summary>
    /// The running fade, kept so that the next update can stop it.
    /// </summary>
    private Tween? _iconChange;

    public SmartPlayButtonView()
    {
        this.Sized(200);
        _face = Add(new Image(Art.Get("UI/Board/play_button")) { Grey = 1 }.Stretched());
        Add(new Mask("Shine") { CornerRadius = 80 }.Sized(160).At(0, 4)).Add(new PlayButtonShine(new Vector2(280, 0)).At(-140, 0))
            .Add(new Box(Color.White.WithAlpha(0.4f)) { Rotation = -25 }.Sized(44, 220));
        _medal = Add(new Image(Art.Get("UI/Board/medal")) { Opacity = 0, Grey = 1 }.Named("Background").At(Anchor.TopLeft, 22, -22));
        _iconFadeOut = _medal.Add(new Image().Named("IconFadeOut").Stretched(16));
        _iconFadeIn = _medal.Add(new Image().Named("IconFadeIn").Stretched(16));
        Clicked += OnSmartPlayClicked;
    }

    /// <summary>The board that a click opens; null while the button is grey.</summary>
    public string? BoardId { get; private set; }

    private static bool IsUnlocked =>
        Game.Player.Progression.Level >= Game.Constants.UNLOCK_FEATURE_PLAY_BTN && !PoEHelper.IsLock(PoEType.BottomBar);

    /// <summary>
    /// BoardId is recomputed only on these signals, so a new condition in UpdateStatus needs its
    /// own signal here. The camera's matters because BoardInView depends on which buildings are
    /// visible.
    /// </summary>
    protected override void OnEnable()
    {
        WhileEnabled(Game.Player.PinnedRecipe.ObserveCountChanged().Subscribe(_ => UpdateStatus()));
        WhileEnabled(Game.Player.Progression.LevelChanged.Subscribe(_ => UpdateStatus()));
        this.ListenWhileEnabled<CameraSnappedMsg>(_ => UpdateStatus());
        this.ListenWhileEnabled<InventoryChangeEvent>(_ => UpdateStatus());
        WhileEnabled(PoEHelper.Find(PoEType.BottomBar).Lock.Subscribe(_ => UpdateStatus()));
    }

    private static PoEProviderView? BuildingOf(string boardId) =>
        Game.PoEProvider.TryGet(PoEHelper.GetPoEFromBoard(boardId), out var building) ? building : null;

    /// <summary>
    /// The first missing ingredient alone decides; null if there is none or no chain is found for
    /// it.
    /// </summary>
    private static string? BoardOfMissingIngredient() =>
        ResourceHelper.FindChain(BoardHintsHelper.GetMissingResources(Game.Player).FirstOrDefault())?.BoardId;

    /// <summary>
    /// With several buildings in view, the first in config order wins. A board without a building
    /// cannot match, since null is not true.
    /// </summary>
    private static string? BoardInView() => Game.ConfigManager.Get<BoardsConfig>().Boards.Find(board =>
        board.UnlockLevel <= Game.Player.Progression.Level
        && !PoEHelper.IsLock(PoEHelper.GetPoEFromBoard(board.BoardId))
        && BuildingOf(board.BoardId)?.IsVisible() == true)?.BoardId;

    private static void TryOpenBoard(string boardId)
    {
        Game.WindowsManager.CloseLayer(LayerType.GardenWorldSpace);
        // Without a building there is no position to open from, so the click ends here, with the
        // layer already closed.
        if (BuildingOf(boardId) is not { } building)
        {
            return;
        }

        var request = new RequestOpenBoardMsg(boardId, building.WorldPosition, openAction: null);
        if (building.IsVisible())
        {
            Game.Messenger.SendMessage(request);
        }
        else
        {
            // The request waits until the camera has arrived. If MoveCamera returns null, none is
            // sent.
            Game.GardenCamera.MoveCamera(building.WorldPosition, 1, force: true)?.OnComplete(() => Game.Messenger.SendMessage(request));
        }
    }

    private void OnSmartPlayClicked()
    {
        if (BoardId is { } boardId)
        {
            // A grey button has two meanings: with the feature unlocked the player is advised what
            // to do, otherwise the click has no effect.
            TryOpenBoard(boardId);
        }
        else if (IsUnlocked)
        {
            Game.Messenger.SendMessage(new ShowSmallSuggestionMsg("floating_msg_smart_play_pin_plant"));
        }
    }

    private void UpdateStatus()
    {
        var boardId = IsUnlocked ? BoardOfMissingIngredient() ?? BoardInView() : null;
        BoardId = boardId;
        // Stopped first, or two sequences would drive the same opacities and greys.
        _iconChange?.Kill();
        // The old icon must move to the fading image before the new one replaces it; in reverse
        // order both images would show the new icon.
        _iconFadeOut.Sprite = _iconFadeIn.Sprite;
        _iconFadeIn.Sprite = boardId is null ? null : Game.ResourceManager.GetBoardIcon(boardId);
        // The grey starts from its present value, so an interrupted change goes on smoothly, while
        // the icons restart at 0 and 1. The medal is invisible only until the first update.
        _iconChange = this.Sequence()
            .Append(_face.Tween(_face.Grey, boardId is null ? 1 : 0, FadeSeconds, grey => _face.Grey = _medal.Grey = grey))
            .Join(_medal.FadeTo(1, FadeSeconds))
            .Join(_iconFadeIn.FadeTo(1, FadeSeconds).From(0))
            .Join(_iconFadeOut.FadeTo(0, FadeSeconds).From(1));
    }
}
