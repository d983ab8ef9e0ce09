using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kettlewick.Content;

/// <summary>
/// Checks a data document against the record it is read into, before it is read: every key present (unless
/// <see cref="DataOptionalAttribute"/>), none given twice, no null where the record holds no null, every number within
/// its <see cref="DataRangeAttribute"/> and every list as long as its <see cref="DataMinCountAttribute"/>. A value of the
/// wrong kind is left to the reader, which names it.
/// </summary>
public static class DataSchema
{
    private static readonly ConcurrentDictionary<Type, DataKey[]> KeysByType = new();

    /// <summary>Adds "field: what is wrong" for each fault of <paramref name="root"/> as a <paramref name="type"/>.</summary>
    public static void Check(JsonElement root, Type type, List<string> errors) => Value(root, type, "", null, errors);

    /// <summary>The keys a record of <paramref name="type"/> is read from: the properties a document may set.</summary>
    public static IReadOnlyList<DataKey> Keys(Type type) => KeysByType.GetOrAdd(type, static type =>
    {
        var nullability = new NullabilityInfoContext();
        return type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && p.GetCustomAttribute<JsonIgnoreAttribute>() is null)
            .Select(p => new DataKey(p, !p.PropertyType.IsValueType && nullability.Create(p).WriteState == NullabilityState.Nullable))
            .ToArray();
    });

    /// <summary>The record type, list item type or dictionary value type found below <paramref name="type"/>, or null for a plain value.</summary>
    public static Type? Inner(Type type)
    {
        if (type.IsArray) return type.GetElementType();
        if (Dictionary(type) is { } dictionary) return dictionary;
        if (type != typeof(string) && type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type)) return type.GetGenericArguments()[0];
        return null;
    }

    public static bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && Inner(type) is null && type.GetCustomAttribute<JsonConverterAttribute>() is null;

    private static void Value(JsonElement element, Type type, string path, DataKey? key, List<string> errors)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (element.ValueKind == JsonValueKind.Null)
        {
            if (underlying is null && key is not { NullAllowed: true }) errors.Add($"{Named(path)}: is null, must be {Kind(type)}");
            return;
        }
        type = underlying ?? type;
        if (element.ValueKind == JsonValueKind.Number && key?.Range is { } range) Number(element, path, range, errors);
        else if (element.ValueKind == JsonValueKind.Array) List(element, type, path, key, errors);
        else if (element.ValueKind == JsonValueKind.Object && Dictionary(type) is { } values)
            foreach (var entry in Given(element, path, errors).Values) Value(entry.Value, values, $"{path}.{DataText.Shown(entry.Name)}", null, errors);
        else if (element.ValueKind == JsonValueKind.Object && IsRecord(type)) Record(element, type, path, errors);
    }

    private static void Number(JsonElement element, string path, DataRangeAttribute range, List<string> errors)
    {
        if (!element.TryGetDouble(out double value) || !range.Holds(value))
            errors.Add($"{Named(path)}: {DataText.Shown(element.GetRawText())} is outside {range.Text}");
    }

    private static void List(JsonElement element, Type type, string path, DataKey? key, List<string> errors)
    {
        if (key?.MinCount is { } least && element.GetArrayLength() < least.Count)
            errors.Add($"{Named(path)}: needs at least {least.Count} {(least.Count == 1 ? "entry" : "entries")}");
        // A pair read by a converter ([min, max]) holds numbers of the key's own range.
        var item = Inner(type) ?? typeof(double);
        int i = 0;
        foreach (var entry in element.EnumerateArray())
        {
            Value(entry, item, $"{path}[{i}]", key is null || Inner(item) is null && IsRecord(item) ? null : key, errors);
            i++;
        }
    }

    private static void Record(JsonElement element, Type type, string path, List<string> errors)
    {
        var given = Given(element, path, errors);
        // A missing key is named as the file writes its neighbours: "radius" beside "center", "Num" beside "Loot".
        bool lowerFirst = given.Count > 0 && given.Keys.All(k => char.IsLower(k[0]));
        foreach (var key in Keys(type))
        {
            if (given.TryGetValue(key.Name, out var value))
                Value(value.Value, key.Type, $"{path}.{DataText.Shown(value.Name)}", key, errors);
            else if (!key.Optional)
                errors.Add($"{Named(path + "." + (lowerFirst ? char.ToLowerInvariant(key.Name[0]) + key.Name[1..] : key.Name))}: missing");
        }
    }

    // The object's keys in any letter case, each key given twice reported.
    private static Dictionary<string, JsonProperty> Given(JsonElement element, string path, List<string> errors)
    {
        var given = new Dictionary<string, JsonProperty>(StringComparer.OrdinalIgnoreCase);
        foreach (var property in element.EnumerateObject())
            if (!given.TryAdd(property.Name, property)) errors.Add($"{Named(path + "." + DataText.Shown(given[property.Name].Name))}: is given twice");
        return given;
    }

    private static Type? Dictionary(Type type) =>
        type.IsGenericType && type.GetGenericArguments().Length == 2 && typeof(IDictionary).IsAssignableFrom(type) ? type.GetGenericArguments()[1] : null;

    private static string Kind(Type type) =>
        type == typeof(string) ? "text"
        : type == typeof(bool) ? "true or false"
        : type.IsEnum ? "one of " + string.Join(", ", Enum.GetNames(type))
        : type.IsPrimitive ? "a number"
        : Inner(type) is not null && Dictionary(type) is null || type.GetCustomAttribute<JsonConverterAttribute>() is not null ? "a list"
        : "an object";

    private static string Named(string path) => path.Length == 0 ? DataJson.Document : path.TrimStart('.');
}
