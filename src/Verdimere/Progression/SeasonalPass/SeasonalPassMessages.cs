namespace Verdimere.Progress;

/// <summary>The joined season is over. Sent while the record still holds it, so that pending rewards can be claimed.</summary>
public readonly record struct SeasonalPassEndedMsg(string SeasonPassId) : IMessage;

/// <summary>The player's season points changed.</summary>
public readonly record struct SeasonalPassProgressMsg : IMessage;
