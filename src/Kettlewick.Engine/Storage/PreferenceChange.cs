using System.Globalization;
using System.Text;

namespace Kettlewick.Engine.Storage;

/// <summary>
/// One change of a store, applied in order: to the in-memory view at once, and to the file by the writer,
/// each time against the values it finds there, so counts change by their amounts whoever wrote last.
/// </summary>
internal sealed class PreferenceChange
{
    private enum Kind
    {
        Put,
        Delete,
        Clear,
        Edit,
    }

    private readonly Kind kind;
    private readonly string key;
    private readonly PreferenceValue value;
    private readonly IntEdit[] edits;

    private PreferenceChange(Kind kind, string key = "", PreferenceValue value = default, IntEdit[]? edits = null)
    {
        this.kind = kind;
        this.key = key;
        this.value = value;
        this.edits = edits ?? [];
    }

    public static PreferenceChange Put(string key, PreferenceValue value) => new(Kind.Put, key, value);

    public static PreferenceChange Delete(string key) => new(Kind.Delete, key);

    public static PreferenceChange Clear() => new(Kind.Clear);

    public static PreferenceChange Edit(IReadOnlyList<IntEdit> edits)
    {
        var kept = new IntEdit[edits.Count];
        for (int i = 0; i < kept.Length; i++) kept[i] = edits[i] with { key = StoredText.Of(edits[i].key) };
        return new(Kind.Edit, edits: kept);
    }

    /// <summary>Applies the change to <paramref name="rows"/>; false (nothing changed) when its edits are refused.</summary>
    public bool ApplyTo(IPreferenceRows rows)
    {
        switch (kind)
        {
            case Kind.Put:
                rows.Put(key, value);
                return true;
            case Kind.Delete:
                rows.Delete(key);
                return true;
            case Kind.Clear:
                rows.Clear();
                return true;
            default:
                var results = new List<KeyValuePair<string, int>>(edits.Length);
                if (!IntEdit.Resolve(edits, k => rows.TryGet(k, out var v) && v.Kind == PreferenceKind.Int ? v.Bits : 0, results)) return false;
                foreach (var (k, v) in results) rows.Put(k, PreferenceValue.Of(v));
                return true;
        }
    }

    /// <summary>What the change would have kept, for a report of changes that never reached the file.</summary>
    public override string ToString()
    {
        switch (kind)
        {
            case Kind.Put:
                return $"{key} = {Shown(value)}";
            case Kind.Delete:
                return $"{key} deleted";
            case Kind.Clear:
                return "every value deleted";
            default:
                var text = new StringBuilder();
                foreach (var edit in edits)
                {
                    if (edit.key is null) continue;
                    if (text.Length > 0) text.Append(", ");
                    text.Append(edit.key).Append(edit.adds ? (edit.amount < 0 ? " " : " +") : " = ").Append(edit.amount.ToString(CultureInfo.InvariantCulture));
                }
                return text.ToString();
        }
    }

    private static string Shown(PreferenceValue value) => value.Kind switch
    {
        PreferenceKind.Int => value.Bits.ToString(CultureInfo.InvariantCulture),
        PreferenceKind.Float => value.Float.ToString(CultureInfo.InvariantCulture),
        _ => $"\"{value.Text}\"",
    };
}
