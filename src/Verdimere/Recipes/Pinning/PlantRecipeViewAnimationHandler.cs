/*
 * Builds the decorations of a pinned card once and replays them on demand. The constructor puts
 * rays, a glow and a masked shine on the given card face, while the banner becomes a child of this
 * node. PlayAnimation rewinds these shared pieces and runs them in one sequence, which is kept in
 * a field so that the next play can kill it and CompleteSequence can finish it early.
 */
namespace Verdimere.Recipes;

/// <summary>The cheer of a pinned card that has become ready: a glow, a shine, and a banner that rises and flies into the card.</summary>
public sealed class PlantRecipeViewAnimationHandler : Node
{
    private const float ShineReach = 600;
    private const float BannerStartY = -2550;
    private const float BannerShowY = -828;
    private const float BannerShineReach = 350;

    private static readonly Vector2 NarrowBanner = new(0.2f, 0.9f);

    private readonly RecipeCardFace _face;
    private readonly Particles _explosiveGlow;
    private readonly Image _panelShine;
    private readonly Image _banner;
    private readonly Label _bannerText;
    private readonly Image _bannerShine;
    private readonly Particles _bannerSparkles;
    private Sequence? _sequence;

    public PlantRecipeViewAnimationHandler(RecipeCardFace face)
    {
        _face = face;
        face.Backlight.Add(Theme.Rays(250));
        _explosiveGlow = face.Backlight.Add(Theme.Sparkles(16, 520));
        // The mask clips the shine to the card's rounded area while it sweeps across.
        _panelShine = face.Add(new Mask { CornerRadius = 30 }.Stretched(8, 8, 8, 14)).Add(Art.Image("UI/Recipes/shine").At(-ShineReach, 0));
        _banner = Add(new Image().Named("ReadyBanner").Sized(800, 190).Hidden());
        _bannerText = _banner.Add(Theme.Title("", 60).Sized(500, 96).At(0, 10));
        _bannerShine = _banner.Add(new Mask().Sized(520, 100).At(0, 10)).Add(Art.Image("UI/Recipes/shine"));
        _bannerSparkles = _banner.Add(Theme.Sparkles(24, 600).Stretched());
    }

    public void PlayAnimation(RecipeKind kind)
    {
        // Diy and Processed share one set: a Diy recipe gives banner_item and pinned_item_ready.
        var subject = kind == RecipeKind.Plant ? "plant" : "item";
        // The running sequence has to stop before the reset below, or its tweens would go on
        // moving the same images.
        _sequence?.Kill();
        _banner.Sprite = Art.Get($"UI/Recipes/banner_{subject}");
        _bannerText.Text = Texts.Get($"pinned_{subject}_ready");
        (_banner.Y, _banner.Scale, _banner.Opacity, _banner.Active) = (BannerStartY, NarrowBanner, 1, true);
        (_panelShine.X, _bannerShine.X) = (-ShineReach, -BannerShineReach);
        _explosiveGlow.Play();

        // The panel shine waits 1 second, sweeps for 0.5, and is then sent back from 600 to -600
        // by a short tween of its own. The banner moves from -2550 to -828, later fades and
        // narrows on its way to 0, and is hidden at the end.
        _sequence = this.Sequence()
            .Append(_face.RecipeIcon.PunchScale(0.25f, 2, vibrato: 3).SetDelay(0.1f))
            .Join(_panelShine.MoveXTo(ShineReach, 0.5f).SetEase(Ease.Linear).SetDelay(1)
                .OnComplete(() => _panelShine.MoveXTo(-ShineReach, 0.01f)))
            .Join(_banner.MoveYTo(BannerShowY, 0.5f).OnComplete(_bannerSparkles.Play))
            .Join(_banner.ScaleTo(1, 0.8f).SetEase(Ease.OutBack))
            .Join(_banner.ScaleTo(1.1f, 0.5f).SetEase(Ease.InBack))
            .Join(_bannerShine.MoveXTo(BannerShineReach, 1).SetDelay(1.2f))
            .AppendInterval(0.5f)
            .Join(_banner.FadeTo(0, 1).SetDelay(0.2f))
            .Join(_banner.MoveYTo(0, 0.5f).SetEase(Ease.InQuad).SetDelay(0.25f))
            .Join(_banner.ScaleTo(NarrowBanner, 0.8f).SetEase(Ease.OutBack))
            .OnComplete(() => _banner.Active = false);
    }

    /// <summary>Jumps the cheer to its end.</summary>
    public void CompleteSequence() => _sequence?.Complete();
}
