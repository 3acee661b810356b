namespace Verdimere.UI;

/// <summary>The phones whose notches a tester can lay over the screen.</summary>
public enum SimDevice
{
    None,
    iPhoneX,
    iPhoneXsMax,
    Pixel3XL_LSL,
    Pixel3XL_LSR,
}
