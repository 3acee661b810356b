using Newtonsoft.Json;

namespace Verdimere.Core;

/// <summary>An observable integer that is saved as a bare number.</summary>
[JsonConverter(typeof(ReactivePropertyConverter<IntReactiveProperty, int>))]
public sealed class IntReactiveProperty(int initialValue) : ReactiveProperty<int>(initialValue)
{
    public IntReactiveProperty()
        : this(0)
    {
    }
}

/// <summary>An observable flag that is saved as a bare true or false.</summary>
[JsonConverter(typeof(ReactivePropertyConverter<BoolReactiveProperty, bool>))]
public sealed class BoolReactiveProperty(bool initialValue) : ReactiveProperty<bool>(initialValue)
{
    public BoolReactiveProperty()
        : this(false)
    {
    }
}

/// <summary>An observable float that is saved as a bare number.</summary>
[JsonConverter(typeof(ReactivePropertyConverter<FloatReactiveProperty, float>))]
public sealed class FloatReactiveProperty(float initialValue) : ReactiveProperty<float>(initialValue)
{
    public FloatReactiveProperty()
        : this(0)
    {
    }
}

/// <summary>An observable text that is saved as a bare string or null.</summary>
[JsonConverter(typeof(ReactivePropertyConverter<StringReactiveProperty, string?>))]
public sealed class StringReactiveProperty(string? initialValue) : ReactiveProperty<string?>(initialValue)
{
    public StringReactiveProperty()
        : this(null)
    {
    }
}

/// <summary>An observable moment that is saved as bare ISO 8601 text.</summary>
[JsonConverter(typeof(ReactivePropertyConverter<DateTimeReactiveProperty, DateTime>))]
public sealed class DateTimeReactiveProperty(DateTime initialValue) : ReactiveProperty<DateTime>(initialValue)
{
    public DateTimeReactiveProperty()
        : this(default)
    {
    }
}
