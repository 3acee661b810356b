namespace Verdimere.Online;

/// <summary>Reports that one of the market's operations could not be carried out.</summary>
public readonly record struct DebugAndroidCrash(string Source, string ErrorLog) : IMessage;

/// <summary>Reports that the gem price of a missing product could not be worked out.</summary>
public readonly record struct DebugMarketSlot(string Source, string ErrorLog) : IMessage;
