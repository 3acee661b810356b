namespace Verdimere.Progress;

/// <summary>Presents the day's coins or gems.</summary>
public sealed class DailyLoginCurrencyPanelView() : DailyLoginPartPanel(DailyLoginPart.Currency)
{
    protected override string NameOf(DailyLoginPart part) =>
        Texts.Get(part.RewardType == DailyLoginRewardType.coin ? "rchain_coins" : "rchain_diamond");
}
