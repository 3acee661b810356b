namespace Verdimere.Shop;

/// <summary>Keeps the SDK's ad-free status in step with whether the player has ever spent money.</summary>
public sealed class PremiumController : BaseController
{
    private const float OneCent = 0.01f;

    public PremiumController()
    {
        var spent = Game.Player.SpentInUsd;
        if (!OrvaneTrumo.IsPremium())
        {
            spent.Where(usd => usd > 0).Take(1).Subscribe(_ => OrvaneTrumo.EnablePremium());
        }
        else if (Math.Abs(spent.Value) < OneCent)
        {
            OrvaneTrumo.DisablePremium();
        }
    }
}
