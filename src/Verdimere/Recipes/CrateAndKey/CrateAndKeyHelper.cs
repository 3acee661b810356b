namespace Verdimere.Recipes;

/// <summary>The rules of the crate-and-key event.</summary>
public static class CrateAndKeyHelper
{
    public static bool IsCrateAndKeyActive(PlayerData player) => !string.IsNullOrEmpty(player.LiveOps.CrateAndKey.RoundId.Value);

    public static void ClearCrateAndKey(CrateAndKeyData round)
    {
        round.RoundId.Value = "";
        round.Crate.Value = 0;
        round.Key.Value = 0;
        round.KeyLeft.Value = 0;
    }
}
