namespace Verdimere.UI;

/// <summary>The player confirmed a new language.</summary>
public readonly record struct ChooseLanguageMsg(LocalizationLanguage Language) : IMessage;

/// <summary>A row of the language list was tapped.</summary>
public readonly record struct ClickLanguageMsg(LocalizationLanguage Language) : IMessage;
