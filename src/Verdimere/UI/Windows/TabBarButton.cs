using Verdimere.Garden;

namespace Verdimere.UI;

/// <summary>A button that opens one window, or closes it when it is open. Its children are its face.</summary>
public class TabBarButton<T> : ThemeButton
    where T : WindowBase
{
    public TabBarButton(string? name = null)
        : base(name) => Clicked += OnClick;

    protected virtual void OnClick()
    {
        if (PoEHelper.IsLock(PoEType.BottomBar) || !CustomClickCheck())
        {
            return;
        }

        var open = !Game.WindowsManager.IsActive<T>();
        if (open)
        {
            Game.WindowsManager.Open<T>();
        }
        else
        {
            Game.WindowsManager.Close<T>();
        }

        OnClick(open);
    }

    /// <summary>A click has opened or closed the window.</summary>
    protected virtual void OnClick(bool open)
    {
    }

    /// <summary>False refuses the click.</summary>
    protected virtual bool CustomClickCheck() => true;
}
