namespace Verdimere.Tutorial;

/// <summary>Shows the guide's popup with a text that is already localized, or hides it.</summary>
/// <param name="ClickAnywhere">Adds the invitation to tap, and keeps that tap from whatever lies under it.</param>
public readonly record struct DisplayPemmaPopupMsg(
    bool IsActive,
    string? Message = "",
    Vector2 Position = default,
    bool ClickAnywhere = false,
    TutorialPortraitAsset PortraitAsset = TutorialPortraitAsset.pemma) : IMessage;

/// <summary>Flies gems from the guide's portrait to their counter. It grants nothing.</summary>
public readonly record struct RewardFromPemmaPopupMsg(int HardCurrencyReward) : IMessage;
