using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kettlewick.Content;
using Kettlewick.Engine.DataRules;
using Kettlewick.Tests.Core;

namespace Kettlewick.Tests.Content;

/// <summary>
/// Every key of every shipped data file, at its first place, made null, left out, of the wrong kind, negative, huge
/// and (a list or dictionary) empty: each variant is refused with a line naming the file and the key, or taken only where the record allows it
/// (a key that may be left out, a negative within its range). The table is made from the files, so a new key is
/// covered by itself.
/// </summary>
public sealed class DataVariantTests : GameTest
{
    private readonly TempFolder data = new("kettlewick-variants-");

    public enum Change { Null, Missing, WrongType, Negative, Huge, Empty }

    public DataVariantTests()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data"))) File.Copy(file, data.File(Path.GetFileName(file)));
        DataFiles.Folder = data.Path;
        Assert.Empty(GameContent.LoadAll());
    }

    public override void Dispose()
    {
        base.Dispose();
        data.Dispose();
    }

    /// <summary>The JSON files, one theory case each: the variants of a file run together.</summary>
    public static TheoryData<string> Files => new(GameContent.JsonFiles.Select(f => f.File));

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_variant_of_every_key_is_refused_cleanly_or_allowed_by_its_record(string fileName)
    {
        var record = GameContent.JsonFiles.Single(f => f.File == fileName).Record;
        var rows = DataKeys.Rows(fileName, record);
        Assert.Empty(ReadProblems(fileName, EmbeddedData.Text(fileName)));
        var wrong = new List<string>();
        int variants = 0;
        foreach (var (path, change, text, number) in Variants(fileName))
        {
            variants++;
            var row = RowOf(rows, path);
            var problems = ReadProblems(fileName, text);
            string named = Regex.Replace(path, @"\[\d+\]", "");
            named = named[(named.LastIndexOf('.') + 1)..];
            if (problems.Count == 0)
            {
                if (!Allowed(change, row, number)) wrong.Add($"{path} {change}: taken");
            }
            else if (!problems.Any(p => p.StartsWith(data.File(fileName) + ": ", StringComparison.Ordinal) && p.Contains(named, StringComparison.OrdinalIgnoreCase)))
                wrong.Add($"{path} {change}: {problems[0]}");
        }
        Assert.True(variants > 0);
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {variants} variants of {fileName}:\n" + string.Join("\n", wrong.Take(30)));
    }

    private List<string> ReadProblems(string fileName, string text)
    {
        File.WriteAllText(data.File(fileName), text);
        var problems = new List<string>();
        GameContent.Read(fileName, problems);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "data", fileName), data.File(fileName), overwrite: true);
        return problems;
    }

    /// <summary>The variants of each key path (indices as []) at its first place in the shipped file.</summary>
    public static IEnumerable<(string Path, Change Change, string Text, double Number)> Variants(string fileName)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (path, value, _, _) in DataKeys.Values(DataKeys.Shipped(fileName)))
        {
            if (!seen.Add(Regex.Replace(path, @"\[\d+\]", "[]"))) continue;
            foreach (var change in Enum.GetValues<Change>())
                if (Changed(fileName, path, value, change, out double number) is { } text) yield return (path, change, text, number);
        }
    }

    private static string? Changed(string fileName, string path, JsonNode? value, Change change, out double number)
    {
        number = value is JsonValue v && v.TryGetValue<double>(out double was) ? change == Change.Huge ? 1e39 : was > 0 ? -was : -1 : double.NaN;
        if (change is Change.Negative or Change.Huge && double.IsNaN(number)) return null;
        if (change == Change.Empty && value is not (JsonArray or JsonObject)) return null;
        var root = DataKeys.Shipped(fileName);
        var (parent, key) = DataKeys.Values(root).Where(e => e.Path == path).Select(e => (e.Parent, e.Key)).Single();
        if (change == Change.Missing)
        {
            if (parent is not JsonObject holder) return null;
            holder.Remove(key);
            return root.ToJsonString();
        }
        JsonNode? replaced = change switch
        {
            Change.Null => null,
            Change.WrongType => value is JsonValue s && s.TryGetValue<string>(out _) ? JsonValue.Create(5) : JsonValue.Create("x"),
            Change.Empty => value is JsonArray ? new JsonArray() : new JsonObject(),
            _ => JsonValue.Create(number),
        };
        if (parent is JsonObject obj) obj[key] = replaced;
        else parent.AsArray()[int.Parse(key, System.Globalization.CultureInfo.InvariantCulture)] = replaced;
        return root.ToJsonString();
    }

    private static DataKeys.Row? RowOf(List<DataKeys.Row> rows, string path)
    {
        // A list's number is held to its list's range.
        for (string key = Regex.Replace(path, @"\[\d+\]", "[]"); key.Length > 0; key = key.EndsWith("[]", StringComparison.Ordinal) ? key[..^2] : "")
            if (rows.FirstOrDefault(r => r.Path == key || r.Path.Contains("<name>") && Regex.IsMatch(key, "^" + Regex.Escape(r.Path).Replace("<name>", @"[^.\[]+") + "$")) is { } row)
                return row;
        return null;
    }

    // What a record allows: a key that may be left out, a null where it holds one, a negative number within range.
    private static bool Allowed(Change change, DataKeys.Row? row, double number)
    {
        var key = row?.Key;
        bool optional = key?.GetCustomAttribute<DataOptionalAttribute>() is not null;
        bool nullable = row is not null && (Nullable.GetUnderlyingType(row.Type) is not null
            || key is not null && !row.Type.IsValueType && new NullabilityInfoContext().Create(key).WriteState == NullabilityState.Nullable);
        return change switch
        {
            Change.Missing => optional || nullable,
            Change.Null => nullable,
            Change.Negative => key?.GetCustomAttribute<DataRangeAttribute>() is { } range && range.Holds(number),
            // An empty list where the record allows one; an empty record has every key missing.
            Change.Empty => row is not null && DataSchema.Inner(row.Type) is not null && key?.GetCustomAttribute<DataMinCountAttribute>() is null,
            _ => false,
        };
    }
}
