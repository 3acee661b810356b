namespace Verdimere.UI;

/// <summary>The four channels that sound plays on, each with a volume of its own.</summary>
public enum AudioSourceType
{
    Bgm,
    Sfx,
    AmbientBgm,
    Sfx_loop,
}
