namespace Verdimere.Core;

/// <summary>Walks an object's public members by their declared type.</summary>
public static class ReflectionHelper
{
    /// <summary>Calls back with the value of each field, then of each property, that is declared as a <typeparamref name="T"/>.</summary>
    public static void ForeachFieldAndPropertyWhichInheritType<T>(object targetObject, Action<T?> callback)
        where T : class
    {
        var type = targetObject.GetType();
        var fields = type.GetFields().Where(field => field.FieldType.IsAssignableTo(typeof(T)));
        var properties = type.GetProperties().Where(property => property.PropertyType.IsAssignableTo(typeof(T)));
        var values = fields.Select(field => field.GetValue(targetObject))
            .Concat(properties.Select(property => property.GetValue(targetObject)));
        foreach (var value in values)
        {
            callback((T?)value);
        }
    }
}
