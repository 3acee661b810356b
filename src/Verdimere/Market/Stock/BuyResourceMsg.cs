namespace Verdimere.Market;

public enum BuyResourceSource
{
    market = 0,
    truck = 1,
}

/// <summary>Reports that missing products were bought for gems.</summary>
public readonly record struct BuyResourceMsg(string ResourceId, int HcAmount, int PlayerLevel, BuyResourceSource Source) : IMessage;
