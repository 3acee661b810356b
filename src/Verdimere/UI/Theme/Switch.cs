/*
 * Shows the on or off state of a Toggle by recolouring its track at once and sliding its knob
 * between -Travel and Travel.
 */
namespace Verdimere.UI;

/// <summary>A knob that slides to the green side when on.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 36;
    private const float SlideTime = 0.12f;

    private readonly Box _track;
    private readonly Image _knob;

    public Switch()
    {
        Size = new Vector2(150, 80);
        _track = Add(new Box(Palette.Sand, 32) { BorderColor = Palette.Ink, BorderWidth = 6 }.Sized(140, 64));
        _knob = Add(Art.Image("UI/Theme/knob").At(-Travel, 0));
    }

    protected override void Show(bool isOn)
    {
        _track.Color = isOn ? Palette.Leaf : Palette.Sand;
        // A quick second flip would otherwise leave two slides pulling the knob opposite ways.
        _knob.KillTweens();
        _knob.MoveXTo(isOn ? Travel : -Travel, SlideTime);
    }
}
