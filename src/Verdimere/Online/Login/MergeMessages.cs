namespace Verdimere.Online;

/// <summary>Asks the player which of two differing gardens to keep: A is the device's account, B the social login's.</summary>
public readonly record struct ShowMergePopupMsg(
    PlayerDataComparer PlayerDataA,
    PlayerDataComparer PlayerDataB,
    string RawPlayerDataA,
    string RawPlayerDataB) : IMessage;

/// <summary>The player's answer to that question.</summary>
public readonly record struct OnMergeAccountMsg(ShowMergePopupMsg ShowMergeMsg, bool UseOnMergeA) : IMessage;
