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

    public TipJarView()
    {
        this.Sized(900, 300).PressedScale = 0.97f;
        Add(Theme.Card(Size.X, Size.Y));
        _jar = Add(new Image().Sized(250).At(Anchor.Left, 150));
        Add(Theme.Heading(Texts.Get("coin_trickle_title")).Sized(300, 64).At(10, 90)).Align = Anchor.Left;
        _subtext = Add(Theme.Note().Sized(550, 84).At(135, 14));
        _subtext.Align = Anchor.Left;
        var purse = Add(Theme.Pill(220, 60).At(300, 90));
        purse.Add(new Image(Icons.Coin).Sized(72).At(Anchor.Left, 10));
        _coins = purse.Add(Theme.Title("", 36).Stretched(50, 0, 14, 0));
        _timeLeft = Add(Theme.Body("", 34).Sized(550, 70).At(135, -80));
        _claimSign = Add(new TipJarReadyAnimHandler().At(135, -80));
        _claimSign.Add(new TextButton(Texts.Get("coin_trickle_claim")) { IgnoresPointer = true }.Sized(300, 96));
        Clicked += () =>
        {
            this.Cooldown(ClaimCooldown);
            Game.Messenger.SendMessage(new ClaimTipJarMsg());
        };
    }

    protected override void OnEnable() =>
        WhileEnabled(Game.TimeManager.DateTime.Merge(Game.Player.TipJarFull).Subscribe(_ => Refresh()));

    private void Refresh()
    {
        var player = Game.Player;
        var full = TipJarHelper.IsFull(player);
        Enabled = _claimSign.Active = full;
        _jar.Sprite = Art.Get(full ? "UI/TipJar/jar_full" : "UI/TipJar/jar_empty");
        _subtext.Text = Texts.Get(full ? "coin_trickle_subtext_full" : "coin_trickle_subtext_charging");
        _coins.Text = $"{TipJarHelper.GetCoins(player)}/{Game.Constants.COIN_TRICKLE_MAX}";
        _timeLeft.Text = full ? "" : Texts.Format("coin_trickle_timeleft", player.TipJarFull.Value.LeftTime().ToTimeFormat());
    }
}
