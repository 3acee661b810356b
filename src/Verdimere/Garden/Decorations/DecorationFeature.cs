namespace Verdimere.Garden;

/// <summary>The controllers that unlock, sell and apply the garden's decorations.</summary>
public sealed class DecorationFeature : FeatureBase
{
    public DecorationFeature()
    {
        AddController<DecorationRegistrationController>();
        AddController<BuyDecorationController>();
        AddController<ConfirmDecorationController>();
        AddController<UnlockDecorationController>();
    }
}
