/*
 * Adds a countdown and a refresh button to a store section, and rebuilds its cards when the flash
 * sale changes. The button only sends a request; the new offers appear when FlashSaleRefreshedMsg
 * arrives. The section remembers the arguments of its last UpdateContent, so that it can repeat
 * the call by itself.
 */
namespace Verdimere.Shop;

/// <summary>The flash sale's section, with the countdown to its next offers and the button that brings them at once.</summary>
public sealed class StoreSectionFlashView : StoreSectionView
{
    private readonly Counter _countdown;
    private string? _boardFilter;
    private bool _showHeaders;

    public StoreSectionFlashView()
        : base(new Ribbon(tone: Tone.Rose))
    {
        var bar = Add(new Row(40));
        _countdown = bar.Add(new Counter(Icons.Clock, 280).Named("FlashCountdown"));
        var refresh = bar.Add(new TextButton(Texts.Get("flash_sale_refresh"), Tone.Gold) { Icon = Icons.Refresh });
        refresh.Named("Refresh").Sized(340, 96).Clicked += () => Game.Messenger.SendMessage(new RequestRefreshFlashSaleMsg());
        Content.BringToFront();
    }

    public override void UpdateContent(string? boardFilter, bool showHeaders)
    {
        (_boardFilter, _showHeaders) = (boardFilter, showHeaders);
        base.UpdateContent(boardFilter, showHeaders);
    }

    public void OnTimerUpdateContent(string? boardFilter, bool showHeaders)
    {
        // The cards must go back to their pools first, because UpdateContent destroys the
        // content's children and forgets which cards were placed.
        ReturnCards();
        UpdateContent(boardFilter, showHeaders);
    }

    protected override void OnEnable()
    {
        WhileEnabled(Game.TimeManager.DateTime
            .Subscribe(_ => _countdown.Label.Text = Game.Player.FlashSale.NextRefresh.Value.LeftTime().ToTimeFormat()));
        WhileEnabled(Game.Messenger.Subscribe<FlashSaleRefreshedMsg>(_ => OnTimerUpdateContent(_boardFilter, _showHeaders)));
    }

    /// <summary>
    /// Disabling the section hands its cards back, so it needs UpdateContent to fill it again.
    /// </summary>
    protected override void OnDisable() => ReturnCards();
}
