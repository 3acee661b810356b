using System.Globalization;

namespace Verdimere.UI;

/// <summary>Fills a label from the text table.</summary>
public static class Localizator
{
    /// <param name="uppercase">Whether the text is shown in capitals.</param>
    public static Label Localized(this Label label, string keyCode, bool uppercase = false)
    {
        var text = Texts.Get(keyCode);
        label.Text = uppercase ? text.ToUpper(CultureInfo.InvariantCulture) : text;
        return label;
    }
}
