using System.Reflection;

namespace Kettlewick.Content;

/// <summary>One key of a data record: its field and what the field states about it.</summary>
public sealed class DataKey(PropertyInfo property, bool nullAllowed)
{
    public PropertyInfo Property { get; } = property;
    public string Name => Property.Name;
    public Type Type => Property.PropertyType;

    /// <summary>A null is allowed: the field holds a reference that may be null.</summary>
    public bool NullAllowed { get; } = nullAllowed;

    public bool Optional { get; } = property.GetCustomAttribute<DataOptionalAttribute>() is not null;
    public DataRangeAttribute? Range { get; } = property.GetCustomAttribute<DataRangeAttribute>();
    public DataMinCountAttribute? MinCount { get; } = property.GetCustomAttribute<DataMinCountAttribute>();
}
