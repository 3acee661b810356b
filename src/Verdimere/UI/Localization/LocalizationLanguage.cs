namespace Verdimere.UI;

/// <summary>The languages of the game; a member's name is the name of its text table.</summary>
public enum LocalizationLanguage
{
    /// <summary>The player has not chosen one.</summary>
    none,
    en,
    fr,
    it,
    de,
    es,
    jp,
    kr,
    ru,
    cn,
    pt,
}
