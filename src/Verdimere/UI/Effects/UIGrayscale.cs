namespace Verdimere.UI;

/// <summary>Drains a node and all below it of colour while it is switched on.</summary>
public sealed class UIGrayscale
{
    private readonly Node _target;
    private bool _isEffectActive;
    private float _effectAmount = 1;

    public UIGrayscale(Node target, bool active = true)
    {
        _target = target;
        ActivateEffect(active);
    }

    public void ActivateEffect(bool active)
    {
        _isEffectActive = active;
        _target.Grey = GetEffectAmount();
    }

    public void SetEffectAmount(float amount)
    {
        _effectAmount = amount;
        _target.Grey = GetEffectAmount();
    }

    public float GetEffectAmount() => _isEffectActive ? _effectAmount : 0;
}
