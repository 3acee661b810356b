using Newtonsoft.Json;

namespace Verdimere.Progress;

/// <summary>A level and the experience earned inside it, ordered by level first.</summary>
[JsonConverter(typeof(ProgressionSerializer))]
public sealed class Progression(int level, int xp) : IEquatable<Progression>, IComparable<Progression>
{
    private readonly Subject<int> _levelChanged = new();
    private readonly Subject<Progression> _changed = new();

    public Progression()
        : this(1, 0)
    {
    }

    public int Level { get; private set; } = level;

    public int Xp { get; private set; } = xp;

    /// <summary>Each new level, told before the subscribers of the whole value hear of it.</summary>
    public Observable<int> LevelChanged => _levelChanged;

    /// <summary>The level first, then the experience; each tells its own listeners only when it changes.</summary>
    public void Set(int newLevel, int newXp)
    {
        if (newLevel != Level)
        {
            Level = newLevel;
            _levelChanged.OnNext(newLevel);
        }

        if (newXp != Xp)
        {
            Xp = newXp;
            _changed.OnNext(this);
        }
    }

    public void Set(Progression other) => Set(other.Level, other.Xp);

    public Progression Clone() => new(Level, Xp);

    /// <summary>Calls back at once and then after every change of the experience; a new level alone is not told here.</summary>
    public IDisposable Subscribe(Action<Progression> callback) => _changed.Prepend(this).Subscribe(callback);

    /// <summary>Calls back after every change of the experience; a new level alone is not told here.</summary>
    public IDisposable SubscribeOnNext(Action<Progression> callback) => _changed.Subscribe(callback);

    public int CompareTo(Progression? other) => other is null ? 1 : (Level, Xp).CompareTo((other.Level, other.Xp));

    public bool Equals(Progression? other) => CompareTo(other) == 0;

    public override bool Equals(object? obj) => Equals(obj as Progression);

    public override int GetHashCode() => Xp << (Level + 10);

    public override string ToString() => FormattableString.Invariant($"{Level}_{Xp}");

    /// <summary>Where this much more experience leads on the player's ladder of levels.</summary>
    public static Progression operator +(Progression progression, int amount)
    {
        var levels = Game.ConfigManager.Get<ExperienceConfig>();
        if (levels.TotalXp(progression) is { } totalXp)
        {
            return levels.ProgressionAt(totalXp + amount);
        }

        Log.Error($"Current level configuration not found : {progression.Level}");
        return progression.Clone();
    }

    public static bool operator ==(Progression? left, Progression? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(Progression? left, Progression? right) => !(left == right);

    public static bool operator >(Progression left, Progression right) => left.CompareTo(right) > 0;

    public static bool operator <(Progression left, Progression right) => left.CompareTo(right) < 0;

    public static bool operator >=(Progression left, Progression right) => left.CompareTo(right) >= 0;

    public static bool operator <=(Progression left, Progression right) => left.CompareTo(right) <= 0;
}
