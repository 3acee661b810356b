namespace Verdimere.UI;

/// <summary>Drains a node and all below it of colour, and dims or lightens them, while it is switched on.</summary>
public sealed class UIGrayscale
{
    private readonly Node _target;
    private readonly float _brightnessAmount;
    private bool _isEffectActive;
    private float _effectAmount = 1;

    public UIGrayscale(Node target, bool active = true, float brightnessAmount = 1)
    {
        _target = target;
        _brightnessAmount = brightnessAmount;
        ActivateEffect(active);
    }

    public void ActivateEffect(bool active)
    {
        _isEffectActive = active;
        _target.Grey = GetEffectAmount();
        _target.Brightness = active ? _brightnessAmount : 1;
    }

    public void SetEffectAmount(float amount)
    {
        _effectAmount = amount;
        _target.Grey = GetEffectAmount();
    }

    public float GetEffectAmount() => _isEffectActive ? _effectAmount : 0;
}
