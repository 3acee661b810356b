/*
 * Checks colour effects by their drawn result: a node is rendered to a small raster and the pixel
 * in the middle is compared before and after a change. Grey and hue effects are driven through
 * their effect classes, the last test sets the picture's shift directly. ColorInTheMiddle redraws
 * on every call, so two calls in a row also show whether a still picture keeps its colour.
 */
namespace Verdimere.Tests;

public sealed class ColorEffectTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Empty();
    private readonly RasterRenderer _renderer = new();
    private readonly Image _redBadge;

    public ColorEffectTests() => _redBadge = _stage.Scene.Add(new Image(StageDriver.Content.FindPicture("UI/Theme/badge")).Sized(300));

    public void Dispose()
    {
        _renderer.Dispose();
        _stage.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Grey_dims_pictures_and_shapes_by_its_brightness_only_while_it_is_on(bool isPicture)
    {
        Node node = isPicture ? _redBadge : _stage.Scene.Add(new Box(new Color(1, 0.2f, 0)).Sized(300));
        var plain = ColorInTheMiddle();
        var effect = new UIGrayscale(node, brightnessAmount: 0.5f);

        // Expected grey is the weighted sum of the plain channels, halved by the brightness of
        // 0.5. For the box (1, 0.2, 0) that is 0.3 + 0.118 = 0.418, so about 0.209 in all three
        // channels.
        var (dimmed, light) = (ColorInTheMiddle(), 0.3f * plain.R + 0.59f * plain.G + 0.11f * plain.B);
        Assert.All([dimmed.R, dimmed.G, dimmed.B], channel => Assert.Equal(light / 2, channel, tolerance: 0.01));

        effect.ActivateEffect(false);
        // Changing the amount while the effect is off must not bring it back.
        effect.SetEffectAmount(0.7f);
        Assert.Equal(plain, ColorInTheMiddle());
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0.85f, 0.1f, true)]
    [InlineData(0.2f, 0.8f, false)]
    public void A_colour_shift_changes_only_the_hues_of_its_range_and_only_while_it_is_on(float from, float to, bool turnsGreen)
    {
        var plain = ColorInTheMiddle();
        // A range whose start is greater than its end wraps past zero, so 0.85 to 0.1 includes the
        // badge's red, while 0.2 to 0.8 leaves it out.
        var effect = new UIHSL(_redBadge) { Range = new HueRange(from, to) };

        // A third of the hue circle turns red into green, so the green channel should take the
        // value red had; outside the range it keeps its own.
        effect.SetColor(1 / 3f, 0, 0);
        Assert.Equal(turnsGreen ? plain.R : plain.G, ColorInTheMiddle().G, tolerance: 0.01);

        effect.ActivateEffect(false);
        effect.SetSaturation(-1);
        Assert.Equal(plain, ColorInTheMiddle());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shifted_picture_that_holds_still_keeps_its_colour_and_takes_a_new_shift_or_picture_at_once(bool changesPicture)
    {
        _redBadge.Shift = new HslShift(1 / 3f, 0, 0);
        var first = ColorInTheMiddle();
        AssertClose(first, ColorInTheMiddle());

        if (changesPicture)
        {
            _redBadge.Sprite = StageDriver.Content.FindPicture("UI/Theme/ribbon_teal");
        }
        else
        {
            _redBadge.Shift = new HslShift(2 / 3f, 0, 0);
        }

        var changed = ColorInTheMiddle();
        // Both changes must move the green channel by more than 0.1, so a stale result from the
        // earlier draw would fail here.
        Assert.NotEqual(first.G, changed.G, tolerance: 0.1);
        AssertClose(changed, ColorInTheMiddle());

        static void AssertClose(Color expected, Color actual) =>
            Assert.All([expected.R - actual.R, expected.G - actual.G, expected.B - actual.B], difference => Assert.InRange(difference, -0.01f, 0.01f));
    }

    private Color ColorInTheMiddle()
    {
        // The stage and the raster share one size, 108 by 192, which makes pixel (54, 96) the
        // middle, where the tested node lies.
        _stage.Resize(108, 192);
        _renderer.Draw(_stage.Stage, 108, 192, isStill: true);
        return _renderer.ColorAt(54, 96);
    }
}
