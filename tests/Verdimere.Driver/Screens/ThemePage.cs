/*
 * Builds a page that shows the parts of the theme together: counters on top, then a panel with a
 * column of texts, tiles, buttons, switches and cards. The constructor does all the work, and Line
 * and Price keep its rows short. The samples are fixed English texts, which is why ScreenAudit
 * leaves labels inside a ThemePage out of its check for untranslated text.
 */
namespace Verdimere.Driver;

/// <summary>Every part of the theme on one page, to see a change to the look at a glance.</summary>
public sealed class ThemePage : Node
{
    public ThemePage()
    {
        this.Stretched();
        // The highest possible value, so that no other node can be sorted above the page.
        SortOrder = int.MaxValue;
        Add(Theme.Shade());
        Add(new Counter(Icons.Coin, 280) { Value = 1240 }.At(Anchor.Top, -170, -90)).AddPlus();
        Add(new Counter(Icons.Gem) { Value = 35 }.At(Anchor.Top, 190, -90)).AddPlus();

        var panel = Add(new Panel(940, 1580).At(0, -70));
        panel.AddTitle("The theme");
        panel.AddClose();

        var page = panel.Add(new Column(28).At(0, -30));
        page.Add(Theme.Heading("Heading on paper").Sized(800, 56));
        // Covers bold, colour and an inline icon in one wrapping text. The words added below in
        // Cyrillic, Japanese and Korean show whether the fonts draw those scripts.
        const string Markup = "Text wraps, takes <b>bold</b>, <color=#FF8500>colour</color> and <icon=CurrencyImages/soft_currency> icons.";
        page.Add(Theme.Body($"{Markup} Сад, 庭園, 정원.").Sized(760, 100));
        page.Add(Line(new RewardTile(Icons.Coin, 120), new RewardTile(Icons.Gem, 5), new RewardTile(Icons.Experience, 1500)));
        page.Add(new ProgressBar(700, tone: Tone.Water)).Show(46, 70);
        page.Add(Line(new TextButton("Collect"), new TextButton("Later", Tone.Paper).Sized(340, 124)));
        // A button that cannot be pressed, to show the disabled look beside the active ones.
        var off = new TextButton("Off") { Interactable = false }.Sized(180, 96);
        page.Add(Line(Price(8, "Sell", Tone.Teal), Price(12500, "", Tone.Gold), off));

        var settings = new IconButton(Icons.Gear);
        settings.Add(new Badge { Count = 2 });
        page.Add(Line(settings, new Switch { IsOn = true }, new Switch(), new Counter(Icons.Clock, 220) { Label = { Text = "1m 20s" } }));
        // The text is too long for the 600 width on purpose, to show how a ribbon copes with it.
        page.Add(new Ribbon("A title that is much too long", 600, Tone.Rose));

        var card = Theme.Card(380, 200);
        card.Add(Theme.Rays(190));
        card.Add(new Image(Icons.Star).Sized(110));
        var plank = Theme.Plank(360, 110);
        plank.Add(Theme.Title("Nursery", 44));
        page.Add(Line(card, plank));
    }

    /// <summary>
    /// Puts the parts side by side in the order given, with a gap of 36, so that one call makes one
    /// row of the page.
    /// </summary>
    private static Row Line(params Node[] parts)
    {
        var row = new Row(36);
        Array.ForEach(parts, part => row.Add(part));
        return row;
    }

    /// <summary>
    /// An empty caption leaves the price alone on the button, as with 12500, which also shows how a
    /// long number fits in the 270 width.
    /// </summary>
    private static PriceButton Price(int price, string caption, Tone tone)
    {
        var button = new PriceButton(Icons.Coin, tone).Sized(270, 96);
        button.SetPrice(price, caption);
        return button;
    }
}
