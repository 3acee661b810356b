using Verdimere.Board;
using Verdimere.Recipes;
using Verdimere.Shop;

namespace Verdimere.Progress;

/// <summary>Grants a day that is due and moves the calendar on; asks for the video of a video claim.</summary>
public sealed class DailyLoginClaimController : BaseController
{
    public DailyLoginClaimController()
    {
        Subscribe<FinishDailyLoginMsg>(OnFinishDailyLogin);
        Subscribe<ClaimDailyLoginRVMsg>(_ => OnClaimDailyLoginRV());
    }

    private static void OnFinishDailyLogin(FinishDailyLoginMsg claim)
    {
        var calendar = Game.Player.DailyLogin;
        var row = DailyLoginHelper.NextDay(Game.Player);
        Game.Messenger.SendMessage(new DailyLoginAnalyticsMsg(row.Day, claim.IsRV, claim.IsRvShown));
        calendar.NextBonus = Game.TimeManager.Now.AddSeconds(Game.Constants.DAILY_BONUS_COOLDOWN);
        DailyLoginPart.Granted(row, claim.IsRV).ForEach(Grant);
        if (claim.IsRV)
        {
            calendar.ClaimedRV.Add(row.Day);
        }

        if (row.Day == DailyLoginHelper.Days.Count)
        {
            calendar.ClaimedRV.Clear();
        }

        calendar.DailyLoginCounter.Value = row.Day % DailyLoginHelper.Days.Count;
    }

    private static void Grant(DailyLoginPart part)
    {
        switch (part.RewardType)
        {
            case DailyLoginRewardType.coin:
                Game.Player.SoftCurrency.Add(part.Quantity, CurrencyActionSource.daily_bonus);
                break;
            case DailyLoginRewardType.gem:
                Game.Player.HardCurrency.Add(part.Quantity, CurrencyActionSource.daily_bonus);
                break;
            case DailyLoginRewardType.crate:
                for (var i = 0; i < part.Quantity; i++)
                {
                    Game.Messenger.SendMessage(new AddCrateMsg(part.TypeId, CrateSource.daily_login));
                }

                break;
            default:
                InventoryHelper.AddToInventory(Game.Player.Inventory, part.TypeId, part.Quantity);
                break;
        }
    }

    private static void OnClaimDailyLoginRV()
    {
        if (DailyLoginHelper.IsVideoReady || DailyLoginHelper.IsRvBandaid())
        {
            Game.Messenger.SendMessage(new StartWatchAdToClaimDailyLoginMsg());
            return;
        }

        Game.Messenger.SendMessage(new ShowSmallSuggestionMsg("watch_ad_unavailable"));
        Game.Messenger.SendMessage(new AdResultDailyLoginMsg(IsSuccess: false));
    }
}
