/*
 * Draws the sign's two faces, a level label and a currency icon, and turns the first into the
 * second with a punch and sparkles when PlotView reports that the level is reached.
 */
using System.Globalization;

namespace Verdimere.Garden;

/// <summary>The board on a locked plot: the level that it needs, and once that is reached, the currency that it costs.</summary>
public sealed class PlotSign : Image
{
    private static readonly Vector2 Punch = new(-0.1f, 0.45f);

    private readonly Label _level;
    private readonly Image _currency;
    private readonly Particles _sparkles;

    public PlotSign()
        : base(Art.Get("Garden/Plots/sign"))
    {
        var face = Add(new Node().At(Anchor.Top, 0, -42));
        _level = face.Add(Theme.Heading(size: 38).Sized(52));
        _currency = face.Add(new Image().Sized(56).Hidden());
        _sparkles = face.Add(GardenEffects.Sparkles());
    }

    public bool ShowsPrice => _currency.Active;

    public void ShowLevel(PlotConfig config) => _level.Text = config.UnlockLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Hides the level label for good, since ShowLevel sets its text but does not show it again.
    /// </summary>
    public void ShowCurrency(PlotConfig config)
    {
        _level.Active = false;
        _currency.Sprite = config.CostsGems ? Icons.Gem : Icons.Coin;
        _currency.Active = true;
    }

    public void CelebrateLevel(PlotConfig config)
    {
        _level.Text = "!";
        // The random wait, from 0 to just under 0.5, keeps signs that share a level from jumping
        // in step. ShowsPrice stays false until the punch is complete.
        this.PunchScale(Punch, 0.8f).SetEase(Ease.InBack).SetDelay(Game.Random.NextSingle() * 0.5f).OnStart(_sparkles.Play).OnComplete(() =>
        {
            _sparkles.Play();
            ShowCurrency(config);
        });
    }
}
