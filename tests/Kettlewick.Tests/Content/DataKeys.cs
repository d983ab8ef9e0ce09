/*
 * Describes data file keys from two sides so that tests can compare them. Rows follows the record
 * types through Walk and consults the shipped JSON only for spelling, while Values follows the
 * JSON itself through Collect. The paths differ in form: Rows writes [] and <name> where Values
 * gives real indices and names, so callers must normalise before matching.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Kettlewick.Content;
using Kettlewick.Engine.DataRules;

namespace Kettlewick.Tests.Content;

/// <summary>The keys of the data files as their records define them and as the shipped files write them.</summary>
public static class DataKeys
{
    /// <summary>
    /// Shared by both parsers here, so that comments and trailing commas in a data file are
    /// accepted whichever way it is read.
    /// </summary>
    public static readonly JsonDocumentOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>One key of a file's records: its path (lists as <c>[]</c>, a dictionary's keys as <c>&lt;name&gt;</c>), the property and what it holds.</summary>
    public sealed record Row(string Path, PropertyInfo? Key, Type Type)
    {
        public string Line
        {
            get
            {
                var range = Key?.GetCustomAttribute<DataRangeAttribute>();
                var least = Key?.GetCustomAttribute<DataMinCountAttribute>();
                // The order of the tests matters: a stated range wins over the type. A ranged type
                // with its own converter is described as a pair, a ranged list as "each" with the
                // range, and a ranged scalar by the range alone.
                string holds = range is not null
                        ? (Type.GetCustomAttribute<JsonConverterAttribute>() is not null ? "[minimum, maximum], each " + range.Text
                            : DataSchema.Inner(Type) is null ? range.Text : "each " + range.Text)
                    : Type == typeof(string) ? "text"
                    : Type == typeof(bool) ? "true or false"
                    : Type.IsEnum ? string.Join(", ", Enum.GetNames(Type))
                    : Type.IsPrimitive ? "number"
                    : Type.IsGenericType && Type.GetGenericArguments().Length == 2 ? "object of named entries"
                    : DataSchema.Inner(Type) is { } item ? (item == typeof(string) ? "list of text" : "list")
                    : "object";
                if (least is not null) holds += $", at least {least.Count}";
                string optional = Key?.GetCustomAttribute<DataOptionalAttribute>() is not null || Nullable.GetUnderlyingType(Type) is not null ? "may be left out" : "";
                return $"| `{Path}` | {holds} | {optional} |";
            }
        }
    }

    /// <summary>Every key a document of <paramref name="record"/> holds, named as the shipped <paramref name="fileName"/> writes it.</summary>
    public static List<Row> Rows(string fileName, Type record)
    {
        var rows = new List<Row>();
        // The document may be disposed on return because the rows keep only strings and type
        // information, no JSON elements.
        using var shipped = JsonDocument.Parse(EmbeddedData.Text(fileName), Reading);
        Walk(record, shipped.RootElement, "", null, rows);
        return rows;
    }

    /// <summary>The path of every value in the shipped file, lists as <c>[]</c> and a dictionary's keys as they stand.</summary>
    public static IEnumerable<(string Path, JsonNode? Value, JsonNode Parent, string Key)> Values(JsonNode root)
    {
        // The list is filled before it is returned, so a caller may change the nodes while going
        // through the results.
        var found = new List<(string, JsonNode?, JsonNode, string)>();
        Collect(root, "", found);
        return found;
    }

    /// <summary>
    /// Parses the text anew on each call, so a caller can alter its tree without affecting
    /// another's.
    /// </summary>
    public static JsonNode Shipped(string fileName) => JsonNode.Parse(EmbeddedData.Text(fileName), documentOptions: Reading)!;

    /// <summary>
    /// Lists a parent before its children, in document order: {"a":[{"b":1}]} gives a, a[0] and
    /// a[0].b. A null is listed too but has nothing below it to visit.
    /// </summary>
    private static void Collect(JsonNode node, string path, List<(string, JsonNode?, JsonNode, string)> found)
    {
        if (node is JsonObject obj)
            foreach (var (key, value) in obj)
            {
                string at = path.Length == 0 ? key : $"{path}.{key}";
                found.Add((at, value, node, key));
                if (value is not null) Collect(value, at, found);
            }
        else if (node is JsonArray list)
            for (int i = 0; i < list.Count; i++)
            {
                found.Add(($"{path}[{i}]", list[i], node, i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                if (list[i] is { } item) Collect(item, $"{path}[{i}]", found);
            }
    }

    /// <summary>
    /// Recursion follows the types, so keys absent from the shipped file are still listed; it
    /// relies on no record containing itself. The owner is the property whose attributes describe
    /// the current value, and it is handed down unchanged to entries of a collection.
    /// </summary>
    private static void Walk(Type type, JsonElement? shipped, string path, PropertyInfo? owner, List<Row> rows)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying) type = underlying;
        if (DataSchema.Inner(type) is { } inner)
        {
            bool dictionary = type.IsGenericType && type.GetGenericArguments().Length == 2;
            // The first element alone supplies the spelling for all entries. An empty or absent
            // collection gives no sample, and the names below it then come from the record.
            var sample = shipped is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() > 0 ? list[0]
                : shipped is { ValueKind: JsonValueKind.Object } map && map.EnumerateObject().Any() ? map.EnumerateObject().First().Value
                : (JsonElement?)null;
            string item = path + (dictionary ? ".<name>" : "[]");
            // A dictionary's entries get a row here. A list adds none, since the caller has
            // already added the row for the list's key.
            if (dictionary) rows.Add(new Row(item, owner, inner));
            if (DataSchema.IsRecord(inner) || DataSchema.Inner(inner) is not null) Walk(inner, sample, item, owner, rows);
            return;
        }
        if (!DataSchema.IsRecord(type)) return;
        foreach (var key in DataSchema.Keys(type))
        {
            JsonElement? value = null;
            // The record's name is the fallback. A property that matches it apart from case
            // replaces it, so the path carries the file's spelling and its value serves as the
            // sample further down.
            string name = key.Name;
            if (shipped is { ValueKind: JsonValueKind.Object } element)
                foreach (var property in element.EnumerateObject())
                    if (property.Name.Equals(key.Name, StringComparison.OrdinalIgnoreCase)) (name, value) = (property.Name, property.Value);
            string at = path.Length == 0 ? name : $"{path}.{name}";
            rows.Add(new Row(at, key.Property, key.Type));
            Walk(key.Type, value, at, key.Property, rows);
        }
    }
}
