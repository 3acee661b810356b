/*
 * Walks the daily bonus rows in sheet order, wanting day numbers that count up from 1, and passes
 * the four parts of each day to the local CheckPart. DailyLoginPart turns a day's fields into a
 * part, and null there means that the part is left out.
 */
using Verdimere.Progress;

namespace Verdimere.Tools;

/// <summary>The calendar's days stand in order, and each part is either filled in whole or left out.</summary>
public sealed class DailyLoginRules : IContentRules
{
    public void Check(ContentCheck content)
    {
        var sheet = content.Sheet<DailyBonusConfig>();
        content.Require(sheet.DailyBonus.Count > 0, sheet, nameof(sheet.DailyBonus), "needs a day");
        content.Require(content.Constants.DAILY_BONUS_COOLDOWN > 0, content.Constants, "DAILY_BONUS_COOLDOWN", "must be at least a second");
        foreach (var (index, day) in sheet.DailyBonus.Index())
        {
            content.Require(day.Day == index + 1, day, nameof(day.Day), $"must be {index + 1}");
            CheckPart(nameof(day.Reward1), DailyLoginPart.Reward1(day), day.R1RV);
            CheckPart(nameof(day.Reward2), DailyLoginPart.Reward2(day), day.R2RV);
            CheckPart(nameof(day.RewardCurrency), DailyLoginPart.Currency(day), day.CurrencyRV);
            CheckPart(nameof(day.RewardCrate), DailyLoginPart.Crate(day), day.CrateRV);

            void CheckPart(string field, DailyLoginPart? part, bool isVideoOnly)
            {
                // A missing part is fine unless its video flag is set. It also passes the next
                // line, because the pattern matches only a part that exists with a quantity below
                // 1.
                content.Require(part is not null || !isVideoOnly, day, field, "is kept for a video but is empty");
                content.Require(part is not { Quantity: < 1 }, day, field, "needs a quantity");
            }
        }
    }
}
