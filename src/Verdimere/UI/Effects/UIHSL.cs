namespace Verdimere.UI;

/// <summary>Shifts the hue, saturation and lightness of a picture, or of some of its hues, while it is switched on.</summary>
public sealed class UIHSL(Image target)
{
    private bool _isEffectActive = true;
    private HslShift _color;

    public HueRange Range { get; init; } = HueRange.All;

    public void ActivateEffect(bool active)
    {
        _isEffectActive = active;
        SetColor(_color);
    }

    public void SetColor(float hue, float saturation, float lightness) => SetColor(new HslShift(hue, saturation, lightness));

    public void SetColor(HslShift color)
    {
        _color = color;
        (target.Shift, target.ShiftRange) = _isEffectActive ? (color, Range) : (default, HueRange.All);
    }

    public void SetSaturation(float saturation) => SetColor(_color with { Saturation = saturation });
}
