namespace Verdimere.Engine;

/// <summary>How eagerly pictures are read ahead on another thread, against what the frames need of the machine.</summary>
public enum LoadingPriority
{
    Low,
    BelowNormal,
    Normal,
    High,
}
