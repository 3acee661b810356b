namespace Verdimere.Data;

/// <summary>A balance changed by the amount, which is negative when spent. The source is a <see cref="CurrencyActionSource"/>.</summary>
public readonly record struct CurrencyBalanceMsg(string Type, int Amount, string Source, string Balance) : IMessage;
