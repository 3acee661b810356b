namespace Verdimere.UI;

/// <summary>Covers the screen; the window manager's covering shows the icon and no texts.</summary>
public readonly record struct StartFadeInMsg(bool HideIcon, string MainText, string SideText) : IMessage
{
    public StartFadeInMsg()
        : this(HideIcon: false, MainText: "", SideText: "")
    {
    }
}

/// <summary>Uncovers the screen.</summary>
public readonly record struct StartFadeOutMsg : IMessage;

/// <summary>Keeps the fade out of sight, whatever it is doing.</summary>
public readonly record struct DisableFadeOutScreen : IMessage;

/// <summary>Lets the fade be seen again.</summary>
public readonly record struct EnableFadeOutScreen : IMessage;
