/*
 * Looks up shared sprites by path through Art.Get, with one property for each picture. Nothing is
 * stored here, so a property runs its lookup again on each read, and its type lets the result be
 * null. Callers such as ExperienceBar and ToastMessageView hand the result straight to an Image.
 */
namespace Verdimere.UI;

/// <summary>The small pictures that many screens share.</summary>
public static class Icons
{
    public static Sprite? Coin => Art.Get("CurrencyImages/soft_currency");

    public static Sprite? Gem => Art.Get("CurrencyImages/hard_currency");

    /// <summary>
    /// Lies with the currency pictures, apart from Star, which ExperienceBar puts behind the level
    /// number.
    /// </summary>
    public static Sprite? Experience => Art.Get("CurrencyImages/star_blue");

    public static Sprite? Star => Art.Get("UI/Icons/star");

    public static Sprite? Check => Art.Get("UI/Icons/check");

    public static Sprite? Lock => Art.Get("UI/Icons/lock");

    public static Sprite? Clock => Art.Get("UI/Icons/clock");

    public static Sprite? Gear => Art.Get("UI/Icons/gear");

    public static Sprite? ArrowLeft => Art.Get("UI/Icons/arrow_left");

    public static Sprite? ArrowRight => Art.Get("UI/Icons/arrow_right");

    public static Sprite? ArrowUp => Art.Get("UI/Icons/arrow_up");

    public static Sprite? ArrowDown => Art.Get("UI/Icons/arrow_down");

    public static Sprite? Info => Art.Get("UI/Icons/info");

    public static Sprite? Question => Art.Get("UI/Icons/question");

    public static Sprite? Alert => Art.Get("UI/Icons/alert");

    public static Sprite? Video => Art.Get("UI/Icons/video");

    public static Sprite? Refresh => Art.Get("UI/Icons/refresh");
}
