/*
 * Holds the rules that act on the saved round and on new orders. A round counts as active while
 * its id is neither null nor empty, so writing the id is what switches the event on or off.
 * Starting and clearing share one reset, which also empties the crates and keys. Rolling an order
 * does not check for an active round; the caller has to do that first.
 */
using Verdimere.Market;

namespace Verdimere.Recipes;

/// <summary>The rules of the crate-and-key event.</summary>
public static class CrateAndKeyHelper
{
    public const string ConfirmationHeader = "cnk_confirm_header";
    public const string ConfirmationText = "cnk_confirm_text";

    public static bool IsCrateAndKeyActive(PlayerData player) => !string.IsNullOrEmpty(player.LiveOps.CrateAndKey.RoundId.Value);

    public static bool HasCrate(CrateAndKeyData round) => round.Crate.Value > 0;

    public static bool HasKey(CrateAndKeyData round) => round.Key.Value > 0;

    public static bool IsAbleToUnlockCrate(CrateAndKeyData round) => HasCrate(round) && HasKey(round);

    public static bool IsCrateAndKeyOrder(OrderData order) => order.CrateReward > 0 || order.KeyReward > 0;

    public static void StartCrateAndKey(CrateAndKeyData round, string? roundId) =>
        Reset(round, roundId, Game.Constants.CNK_KEY_PURCHASE_AMT);

    public static void ClearCrateAndKey(CrateAndKeyData round) => Reset(round, "", keysForSale: 0);

    /// <summary>May turn a new order into one that pays a crate or a key in place of its experience.</summary>
    public static void CalculateCrateAndKey(OrderData order)
    {
        if (MarketDataHelper.IsSpecial(order))
        {
            return;
        }

        var (crateOdds, keyOdds) = (Odds(Game.Constants.CNK_CRATE_ORDER_ODDS), Odds(Game.Constants.CNK_KEY_ORDER_ODDS));
        // One roll decides both prizes, so an order gets a crate or a key but not both. With crate
        // odds of 20 and key odds of 10, rolls 0 to 19 give a crate, 20 to 29 a key, and 30 to 99
        // leave the order as it was.
        var percent = Game.Random.Next(100);
        if (percent < crateOdds)
        {
            order.CrateReward = 1;
        }
        else if (percent < crateOdds + keyOdds)
        {
            order.KeyReward = 1;
        }
        else
        {
            return;
        }

        // Reached only when a prize was won, so other orders keep their experience and their usual
        // skip texts.
        order.XPReward = 0;
        order.SkipConfirmationTitleKeyCode = ConfirmationHeader;
        order.SkipConfirmationKeyCode = ConfirmationText;
    }

    // The odds of keys go by the crates held too: the more crates wait, the likelier a key.
    private static int Odds(IReadOnlyList<int> byCratesHeld) =>
        byCratesHeld.Count == 0 ? 0 : byCratesHeld[Math.Clamp(Game.Player.LiveOps.CrateAndKey.Crate.Value, 0, byCratesHeld.Count - 1)];

    private static void Reset(CrateAndKeyData round, string? roundId, int keysForSale)
    {
        round.RoundId.Value = roundId;
        round.Crate.Value = 0;
        round.Key.Value = 0;
        round.KeyLeft.Value = keysForSale;
    }
}
