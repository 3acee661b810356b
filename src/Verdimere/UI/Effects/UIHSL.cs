namespace Verdimere.UI;

/// <summary>Shifts a picture's hue, saturation and lightness while it is switched on.</summary>
public sealed class UIHSL(Image target)
{
    private bool _isEffectActive = true;
    private HslShift _color;

    public void ActivateEffect(bool active)
    {
        _isEffectActive = active;
        SetColor(_color);
    }

    public void SetColor(HslShift color)
    {
        _color = color;
        target.Shift = _isEffectActive ? color : default;
    }

    public void SetSaturation(float saturation) => SetColor(_color with { Saturation = saturation });
}
