using Newtonsoft.Json;
using Verdimere.Progress;

namespace Verdimere.Data;

/// <summary>The part of a player's record by which two accounts are compared.</summary>
public class PlayerDataComparer
{
    /// <summary>The game server's id of the account.</summary>
    public string? Uid { get; set; }

    public Progression Progression { get; set; } = new();

    /// <summary>The level as older saves kept it. Read only by the load repairs.</summary>
    [JsonProperty("Level")]
    public IntReactiveProperty DoNotUseMe { get; init; } = new(1);

    /// <summary>All experience ever earned, as older saves kept it. Read only by the load repairs.</summary>
    public IntReactiveProperty XP { get; init; } = new();

    public ReactiveCurrency SoftCurrency { get; } = new(ReactiveCurrency.Coins);

    public ReactiveCurrency HardCurrency { get; } = new(ReactiveCurrency.Gems);

    /// <summary>Whether level, coins and gems are the same. A level in the older form is converted first, on both records.</summary>
    public bool IsPlayerDataEqual(PlayerDataComparer? other)
    {
        if (other is null)
        {
            return false;
        }

        LegacyRepairs.ValidatePlayerLevel(this);
        LegacyRepairs.ValidatePlayerLevel(other);
        return Progression.Level == other.Progression.Level
            && SoftCurrency.Value == other.SoftCurrency.Value
            && HardCurrency.Value == other.HardCurrency.Value;
    }
}
