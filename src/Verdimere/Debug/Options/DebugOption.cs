using System.Reflection;

namespace Verdimere.Debug;

/// <summary>One value or action of an options container, as the panel sees it.</summary>
public sealed record DebugOption(object Container, MemberInfo Member, OptionAttribute Attribute)
{
    public string Name => Member.Name;

    public string Label => Attribute.Label ?? Name;

    /// <summary>Null for an action.</summary>
    public PropertyInfo? Property => Member as PropertyInfo;

    public object? Value
    {
        get => Property?.GetValue(Container);
        set => Property?.SetValue(Container, value is int number ? Math.Max(number, Attribute.Min) : value);
    }

    /// <summary>In the order in which they are declared.</summary>
    public static IReadOnlyList<DebugOption> AllOf(object container) =>
    [
        .. from member in container.GetType().GetMembers()
           let attribute = member.GetCustomAttribute<OptionAttribute>()
           where attribute is not null
           orderby ((member as PropertyInfo)?.GetMethod ?? member).MetadataToken
           select new DebugOption(container, member, attribute),
    ];

    public void Run() => (Member as MethodInfo)?.Invoke(Container, BindingFlags.DoNotWrapExceptions, binder: null, [], culture: null);
}
