namespace Verdimere.UI;

/// <summary>The ids of what has just become available, and the seconds to wait before celebrating it.</summary>
public readonly record struct CelebrationUnlockParam(
    IReadOnlyList<string>? Boards = null,
    IReadOnlyList<string>? Crates = null,
    IReadOnlyList<string>? DIYs = null,
    IReadOnlyList<string>? Plants = null,
    IReadOnlyList<string>? Decorations = null,
    bool LevelUp = false,
    float Delay = 0) : IWindowParam;
