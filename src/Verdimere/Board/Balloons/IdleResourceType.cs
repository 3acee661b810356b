namespace Verdimere.Board;

/// <summary>The kinds of balloon: free, or paying after a video.</summary>
public enum IdleResourceType
{
    standard = 0,
    rewarded = 1,
}
