namespace Verdimere.UI;

/// <summary>The beginnings of text keys that are completed with a name from the game, such as a section's.</summary>
public static class LocalizationPrefix
{
    /// <summary>Followed by a DIY category's name in lower case: "diy_category_dishes".</summary>
    public const string DiySection = "diy_category_";
}
