using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Verdimere.Data;

/// <summary>
/// Gets and sets a property of a record through delegates bound to its own accessors. The window's runtime makes no code of its
/// own, so the JSON library would otherwise go through expressions that it interprets, which took a late-game save 1.7 times as
/// long to write as the same text written from plain lists.
/// </summary>
internal static class AccessorValueProvider
{
    /// <summary>A provider for a property of a class, or null for anything else, which the library's own then serves.</summary>
    public static IValueProvider? For(MemberInfo member) =>
        member is PropertyInfo { GetMethod: { IsStatic: false }, DeclaringType: { IsValueType: false } declaring } property
        && property.GetIndexParameters().Length == 0 && !declaring.ContainsGenericParameters
            ? (IValueProvider)Activator.CreateInstance(typeof(Accessors<,>).MakeGenericType(declaring, property.PropertyType), property)!
            : null;

    private sealed class Accessors<TRecord, TValue>(PropertyInfo property) : IValueProvider
        where TRecord : class
    {
        private readonly Func<TRecord, TValue> _get = property.GetMethod!.CreateDelegate<Func<TRecord, TValue>>();
        private readonly Action<TRecord, TValue>? _set = property.SetMethod?.CreateDelegate<Action<TRecord, TValue>>();

        public object? GetValue(object target)
        {
            try
            {
                return _get((TRecord)target);
            }
            catch (Exception exception)
            {
                throw new JsonSerializationException(string.Format(CultureInfo.InvariantCulture, "Error getting value from '{0}' on '{1}'.", property.Name, target.GetType()), exception);
            }
        }

        public void SetValue(object target, object? value)
        {
            try
            {
                (_set ?? throw new InvalidOperationException($"{property.Name} cannot be set."))((TRecord)target, (TValue)value!);
            }
            catch (Exception exception)
            {
                throw new JsonSerializationException(string.Format(CultureInfo.InvariantCulture, "Error setting value to '{0}' on '{1}'.", property.Name, target.GetType()), exception);
            }
        }
    }
}
