namespace Verdimere.Engine;

/// <summary>What a routine yields: how long to stay away. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until the tween, timer or routine no longer runs.</summary>
    public static Wait For(Activity activity) => Until(() => !activity.IsRunning);
}
