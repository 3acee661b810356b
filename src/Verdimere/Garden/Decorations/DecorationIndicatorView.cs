/*
 * Shows a bubble over one decoration, driven by messages. Init subscribes to them; each show
 * message works the state out afresh from the record and the config, stores the matching click
 * action in _onClick and scales the bubble in, and a hide message scales it out. The hold ring
 * works apart from the bubble: messages that carry a decoration id switch it, and so does the
 * owning view through SetActiveHoldIndicator.
 */
namespace Verdimere.Garden;

/// <summary>The icon over a decoration in the edit mode: the level or the quest that it waits for, or the skin that it wears.</summary>
public sealed class DecorationIndicatorView : ClickableSceneObject
{
    private readonly string _decorationId;
    private readonly Image _bubble;
    private readonly Image _icon;
    private readonly Label _lockedText;
    private readonly Image _holdIndicator;
    private Action? _onClick;
    /// <summary>
    /// The bubble's latest scale tween, in or out. Show and Hide both kill it first, so that a hide
    /// still under way does not switch off a bubble that was just shown again.
    /// </summary>
    private Tween? _change;

    public DecorationIndicatorView(string decorationId, Vector2 decorationSize)
    {
        _decorationId = decorationId;
        Layer = WorldLayer.Overlay;
        Size = decorationSize * 1.05f;
        BlocksPointer = false;
        _bubble = Add(Art.Image("Garden/Plots/bubble").Sized(140).Docked(Anchor.Bottom, 0, Size.Y * 0.8f).Hidden());
        _icon = _bubble.Add(new Image().Sized(84).At(0, 8));
        _lockedText = _bubble.Add(Theme.Title(size: 30).Sized(130, 44).At(0, -30));
        _holdIndicator = Add(new Image(Art.Get("Garden/Effects/hold_ring")).Hidden());
    }

    public void Init(DecorationData data, DecorationConfig config)
    {
        WhileEnabled(Game.Messenger.Subscribe<ShowDecorationViewIndicatorMsg>(_ => Show(data, config)));
        WhileEnabled(Game.Messenger.Subscribe<HideDecorationViewIndicatorMsg>(_ => Hide()));
        WhileEnabled(Game.Messenger.Subscribe<ShowDecorationHoldIndicatorMsg>(message => ShowHoldFor(message.DecorationId, true)));
        WhileEnabled(Game.Messenger.Subscribe<HideDecorationHoldIndicatorMsg>(message => ShowHoldFor(message.DecorationId, false)));
    }

    /// <summary>A ring around the decoration while it is held down.</summary>
    public void SetActiveHoldIndicator(bool isActive) => _holdIndicator.Active = isActive;

    protected override void OnClick()
    {
        base.OnClick();
        _onClick?.Invoke();
    }

    /// <summary>
    /// A random wait below 0.1 seconds, so that bubbles answering the same message do not move in
    /// step.
    /// </summary>
    private static float Stagger() => Game.Random.NextSingle() * 0.1f;

    private void ShowHoldFor(string decorationId, bool isActive)
    {
        if (decorationId == _decorationId)
        {
            SetActiveHoldIndicator(isActive);
        }
    }

    private void Show(DecorationData data, DecorationConfig config)
    {
        // With an UnlockLevel of 5, a locked decoration shows the lock and the level at player
        // level 4, but the quest icon at level 5. An unlocked one gets a bubble only if it has
        // more than one skin to choose from.
        var awaitsLevel = data.Locked.Value && Game.Player.Progression.Level < config.UnlockLevel;
        var isShown = data.Locked.Value || DecorationsHelper.HasChoice(data);
        BlocksPointer = _bubble.BlocksPointer = _bubble.Active = isShown;
        _lockedText.Text = awaitsLevel ? Texts.Format("context_indicator_lvl", config.UnlockLevel) : "";
        _change?.Kill();
        if (!isShown)
        {
            return;
        }

        // Each branch sets _onClick, because the action of an earlier show would otherwise stay in
        // place.
        if (awaitsLevel)
        {
            (_icon.Sprite, _onClick) = (Icons.Lock, null);
        }
        else if (data.Locked.Value)
        {
            _icon.Sprite = Art.Get("UI/Garden/tab_quests");
            _onClick = () => Game.Messenger.SendMessage(new ShowSmallSuggestionMsg("floating_msg_finish_quest_deco"));
        }
        else
        {
            // A decoration that was never restored wears no skin yet, so its icon shows the first one on offer.
            var skin = data.CurrentAssetId.Value is { Length: > 0 } worn ? worn : data.AvailableSkins.FirstOrDefault()?.TypeId;
            _icon.Sprite = skin is null ? null : Game.ResourceManager.GetDecorationImage(skin);
            // DecorationView answers this message by opening the shop for the matching id.
            _onClick = () => Game.Messenger.SendMessage(new ClickDecorationViewIndicatorMsg(_decorationId));
        }

        _change = _bubble.ScaleTo(1, 0.35f).From(Vector2.Zero).SetEase(Ease.OutBack).SetDelay(Stagger());
    }

    /// <summary>
    /// The pointer is let through at once, while the bubble stays active until it has shrunk.
    /// </summary>
    private void Hide()
    {
        BlocksPointer = _bubble.BlocksPointer = false;
        _change?.Kill();
        _change = _bubble.ScaleTo(0, 0.25f).From(Vector2.One).SetEase(Ease.InBack).SetDelay(Stagger()).OnComplete(() => _bubble.Active = false);
    }
}
