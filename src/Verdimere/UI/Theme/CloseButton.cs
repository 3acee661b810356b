namespace Verdimere.UI;

/// <summary>The rose cross that closes a window.</summary>
public sealed class CloseButton : IconButton
{
    public CloseButton()
        : base(Art.Get("UI/Theme/close"), 108, onTile: false)
    {
    }
}
