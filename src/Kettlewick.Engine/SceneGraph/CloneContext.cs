using System.Runtime.CompilerServices;

namespace Kettlewick.Engine.SceneGraph;

/// <summary>
/// One copy of an object tree: the map from originals to copies, used to point references that
/// stay inside the tree at the copies.
/// </summary>
internal sealed class CloneContext
{
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    public void Add(object original, object copy) => map[original] = copy;

    public object? Remap(object? value) => value is not null && map.TryGetValue(value, out var copy) ? copy : value;

    /// <summary>A value-copy of a serializable plain object (each object copied once per tree).</summary>
    public object? CopySerializable(object? value)
    {
        if (value is null) return null;
        if (map.TryGetValue(value, out var existing)) return existing;
        var copy = FieldCopier.ShallowCopy(value);
        map[value] = copy;
        FieldCopier.For(value.GetType()).Apply(value, copy, this);
        return copy;
    }

    public List<T>? CopyList<T>(List<T>? list)
    {
        if (list is null) return null;
        var rule = FieldCopier.RuleFor(typeof(T));
        if (rule is null) return new List<T>(list);
        var copy = new List<T>(list.Count);
        foreach (var item in list) copy.Add((T)rule(this, item)!);
        return copy;
    }

    public T[]? CopyArray<T>(T[]? array)
    {
        if (array is null) return null;
        var copy = (T[])array.Clone();
        var rule = FieldCopier.RuleFor(typeof(T));
        if (rule is not null)
            for (int i = 0; i < copy.Length; i++) copy[i] = (T)rule(this, copy[i])!;
        return copy;
    }

    public static bool IsSerializablePlainClass(Type t) =>
        t.IsClass && t != typeof(string) && !typeof(Delegate).IsAssignableFrom(t) && !typeof(EngineObject).IsAssignableFrom(t)
        && t.IsDefined(typeof(SerializableAttribute), false) && !t.IsArray && !(t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        && t.GetCustomAttributes(typeof(CompilerGeneratedAttribute), false).Length == 0;
}
