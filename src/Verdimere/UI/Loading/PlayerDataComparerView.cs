/*
 * Builds the card's labels and counters once, and Init then fills them from one
 * PlayerDataComparer. The values are read at that moment and nothing is subscribed to, so a later
 * change shows only after another call.
 */
namespace Verdimere.UI;

/// <summary>A card with the level and the balances of one of two gardens.</summary>
public sealed class PlayerDataComparerView : Node
{
    private readonly Label _source;
    private readonly Label _level;
    private readonly Counter _softCurrency;
    private readonly Counter _hardCurrency;

    public PlayerDataComparerView()
    {
        Add(Theme.Inset(380, 430));
        _source = Add(Theme.Note(size: 34).Sized(340, 60).At(0, 160));
        _level = Add(Theme.Heading(size: 54).Named("Level").Sized(340, 80).At(0, 84));
        _softCurrency = Add(new Counter(Icons.Coin, 280) { IsGrouped = false }.At(10, -30));
        _hardCurrency = Add(new Counter(Icons.Gem, 280) { IsGrouped = false }.At(10, -136));
    }

    public void Init(string source, PlayerDataComparer data)
    {
        _source.Text = source;
        // Text and number are joined directly, so a space between them has to come from the
        // login_level text.
        _level.Text = $"{Texts.Get("login_level")}{data.Progression.Level}";
        _softCurrency.Value = data.SoftCurrency.Value;
        _hardCurrency.Value = data.HardCurrency.Value;
    }
}
