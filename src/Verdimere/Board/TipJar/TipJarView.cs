/*
 * Shows the jar's state from one stored value, the time at which it will be full. A change of that
 * value or a tick of the clock leads to CheckJarFull, which sets the card to full or charging
 * through UpdateJarState and so stops or starts the ticking. A click only sends ClaimTipJarMsg;
 * the new full time comes back through the subscription to TipJarFull.
 */
namespace Verdimere.Board;

/// <summary>The tip jar's card in the shop: its coins so far and the time left. A full jar is claimed by a click.</summary>
public sealed class TipJarView : ThemeButton
{
    private const float ClaimCooldown = 2;

    private readonly Image _jar;
    private readonly Label _coins;
    private readonly Label _subtext;
    private readonly Label _timeLeft;
    private readonly Node _claimSign;
    private readonly SerialDisposable _updateTimerSubscriber;

    public TipJarView()
    {
        this.Sized(900, 300);
        Add(Theme.Card(Size.X, Size.Y));
        _jar = Add(new Image().Sized(250).At(Anchor.Left, 150));
        Add(Theme.Heading(Texts.Get("coin_trickle_title")).Sized(300, 64).At(10, 90)).Align = Anchor.Left;
        _subtext = Add(Theme.Note().Sized(550, 84).At(135, 14));
        _subtext.Align = Anchor.Left;
        var purse = Add(Theme.Pill(220, 60).At(300, 90));
        purse.Add(new Image(Icons.Coin).Sized(72).At(Anchor.Left, 10));
        _coins = purse.Add(Theme.Title("", 36).Stretched(50, 0, 14, 0));
        _timeLeft = Add(Theme.Body("", 34).Sized(550, 70).At(135, -80));
        // Lies on the same spot as the time left; UpdateJarState shows just one of the two.
        _claimSign = Add(new TipJarReadyAnimHandler().At(135, -80));
        _claimSign.Add(new TextButton(Texts.Get("coin_trickle_claim")) { IgnoresPointer = true }.Sized(300, 96));
        _updateTimerSubscriber = Own(new SerialDisposable());
        Clicked += OnClickClaim;
        Own(Game.Player.TipJarFull.Subscribe(_ => CheckJarFull()));
        // A jar that is full from the start never subscribes the timer, so the labels get their
        // first text here.
        UpdateVisualTimer();
    }

    private void OnClickClaim()
    {
        this.Cooldown(ClaimCooldown);
        Game.Messenger.SendMessage(new ClaimTipJarMsg());
        CheckJarFull();
    }

    private void CheckJarFull() => UpdateJarState(TipJarHelper.IsFull(Game.Player));

    private void UpdateJarState(bool isJarFull)
    {
        Enabled = _claimSign.Active = isJarFull;
        _timeLeft.Active = !isJarFull;
        _jar.Sprite = Art.Get(isJarFull ? "UI/TipJar/jar_full" : "UI/TipJar/jar_empty");
        _subtext.Text = Texts.Get(isJarFull ? "coin_trickle_subtext_full" : "coin_trickle_subtext_charging");
        if (isJarFull)
        {
            UnsubscribeTimer();
        }
        else
        {
            SubscribeTimer();
        }
    }

    private void SubscribeTimer()
    {
        // UpdateVisualTimer leads back here through CheckJarFull at each tick while the jar
        // charges; this guard ends that circle.
        if (_updateTimerSubscriber.Disposable is not null)
        {
            return;
        }

        // Must be stored before UpdateVisualTimer is called, or the guard above would not yet hold
        // and the two methods would call each other without end. Skip(1) drops the first value;
        // the direct call below takes its place.
        _updateTimerSubscriber.Disposable = Game.TimeManager.DateTime.Skip(1).Subscribe(_ => UpdateVisualTimer());
        UpdateVisualTimer();
    }

    /// <summary>
    /// Setting null disposes the running subscription and lets SubscribeTimer start a new one when
    /// the jar is next emptied.
    /// </summary>
    private void UnsubscribeTimer() => _updateTimerSubscriber.Disposable = null;

    private void UpdateVisualTimer()
    {
        var player = Game.Player;
        _timeLeft.Text = Texts.Format("coin_trickle_timeleft", player.TipJarFull.Value.LeftTime());
        _coins.Text = $"{TipJarHelper.GetCoins(player)}/{Game.Constants.COIN_TRICKLE_MAX}";
        // The jar fills by time passing, without a change of TipJarFull, so this check is what
        // notices it.
        CheckJarFull();
    }
}
