/*
 * Keeps the key tables in docs/data.md in step with the records that define the data files.
 * KeyList renders the tables from DataKeys.Rows, and the first test compares them with the marked
 * section of the document or rewrites that section. The second goes the other way, from the values
 * in the shipped files to the document, and the third requires a stated range on numeric keys.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Kettlewick.Content;
using Kettlewick.Engine.DataRules;

namespace Kettlewick.Tests.Content;

/// <summary>
/// docs/data.md lists every key of every data file with what it holds, its unit and range, as the records state them.
/// KETTLEWICK_WRITE_DATA_DOCS=1 writes the list into the document instead of checking it.
/// </summary>
public class DataDocsTests
{
    /// <summary>
    /// The markers are searched for literally, so they must stand in the document exactly as
    /// written here, this one first.
    /// </summary>
    private const string Start = "<!-- keys: made from the records, see DataDocsTests -->";
    private const string End = "<!-- /keys -->";

    /// <summary>
    /// Five levels up lead from a build folder such as
    /// tests/Kettlewick.Tests/bin/Debug/&lt;framework&gt; to the folder that holds docs.
    /// </summary>
    private static string DocPath => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../docs/data.md"));

    private static string KeyList()
    {
        var text = new StringBuilder();
        // Ordinal order keeps the generated text the same under any culture and whatever order
        // JsonFiles has.
        foreach (var (file, record) in GameContent.JsonFiles.OrderBy(f => f.File, StringComparer.Ordinal))
        {
            text.Append("\n### ").Append(file).Append("\n\n| Key | Holds | |\n|---|---|---|\n");
            foreach (var row in DataKeys.Rows(file, record)) text.Append(row.Line).Append('\n');
        }
        return text.ToString();
    }

    [Fact]
    public void The_data_document_lists_every_key_with_what_it_holds()
    {
        string doc = File.ReadAllText(DocPath);
        int start = doc.IndexOf(Start, StringComparison.Ordinal), end = doc.IndexOf(End, StringComparison.Ordinal);
        Assert.True(start >= 0 && end > start, $"docs/data.md has no section between {Start} and {End}");
        string list = KeyList();
        // Writing keeps both markers and replaces only what lies between them, so text around the
        // section survives and the next run finds it again. Nothing is compared in this mode.
        if (Environment.GetEnvironmentVariable("KETTLEWICK_WRITE_DATA_DOCS") == "1")
            File.WriteAllText(DocPath, doc[..(start + Start.Length)] + "\n" + list + "\n" + doc[end..]);
        else
            Assert.Equal(list.Trim(), doc[(start + Start.Length)..end].Trim());
    }

    [Fact]
    public void Every_key_of_every_shipped_file_is_in_the_data_document()
    {
        string doc = File.ReadAllText(DocPath);
        foreach (var (file, record) in GameContent.JsonFiles)
        {
            var rows = DataKeys.Rows(file, record).Select(r => r.Path).ToList();
            foreach (var (path, _, _, _) in DataKeys.Values(DataKeys.Shipped(file)))
            {
                // Indices are dropped to match the row form, so items[3].name becomes
                // items[].name.
                string key = Regex.Replace(path, @"\[\d+\]", "[]");
                // A row with <name> is turned into a pattern in which that part matches any run of
                // characters without a dot or bracket: sizes.<name>.width matches
                // sizes.small.width.
                string? row = rows.FirstOrDefault(r => r == key || r.Contains("<name>") && Regex.IsMatch(key, "^" + Regex.Escape(r).Replace("<name>", @"[^.\[]+") + "$"));
                // Rows gives a plain list one row under its own key and none for its elements, so
                // an element path without a row is expected.
                if (key.EndsWith("[]", StringComparison.Ordinal) && row is null) continue;
                Assert.True(row is not null && doc.Contains($"| `{row}` |", StringComparison.Ordinal), $"{file}: {key} is not listed in docs/data.md");
            }
        }
    }

    [Fact]
    public void Every_number_of_every_data_record_states_its_range()
    {
        foreach (var (file, record) in GameContent.JsonFiles)
            foreach (var row in DataKeys.Rows(file, record))
            {
                // Peels off nullability and then list or dictionary layers until a scalar is left,
                // so a list of numbers needs a range too. It stops before a record, whose own keys
                // have rows of their own.
                var type = Nullable.GetUnderlyingType(row.Type) ?? row.Type;
                while (DataSchema.Inner(type) is { } inner && !DataSchema.IsRecord(inner)) type = inner;
                bool number = type.IsPrimitive && type != typeof(bool) || type.Name == "FloatRange";
                if (number) Assert.True(row.Key!.GetCustomAttribute<DataRangeAttribute>() is not null, $"{file}: {row.Path} states no range");
            }
    }
}
