using System.Text.Json;
using System.Text.Json.Nodes;
using Kettlewick.Content;

namespace Kettlewick.Tests.Core.Fixtures;

/// <summary>
/// A data file for a test of its checks: the shipped file with the test's values laid over it, so the document is
/// complete and only what the test writes is wrong. Objects are laid over key by key (any letter case), lists entry
/// by entry, and a list is as long as the test's.
/// </summary>
public static class DataFixture
{
    private static readonly JsonDocumentOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The shipped <paramref name="fileName"/> with <paramref name="over"/> laid over it; broken JSON is returned as it is.</summary>
    public static string Over(string fileName, string over)
    {
        JsonNode? top;
        try
        {
            top = JsonNode.Parse(over, documentOptions: Reading);
        }
        catch (JsonException)
        {
            return over;
        }
        var shipped = JsonNode.Parse(EmbeddedData.Text(fileName), documentOptions: Reading);
        return Lay(shipped, top)?.ToJsonString() ?? "null";
    }

    /// <summary>The shipped <paramref name="fileName"/> without the key at <paramref name="path"/> ("palette.sand", "Weapons[0].clip").</summary>
    public static string Without(string fileName, string path)
    {
        var top = JsonNode.Parse(EmbeddedData.Text(fileName), documentOptions: Reading)!;
        int dot = path.LastIndexOf('.');
        var holder = dot < 0 ? top : Find(top, path[..dot]);
        holder!.AsObject().Remove(path[(dot + 1)..]);
        return top.ToJsonString();
    }

    private static JsonNode? Find(JsonNode? node, string path)
    {
        foreach (var part in path.Split('.'))
        {
            int bracket = part.IndexOf('[');
            node = node?[bracket < 0 ? part : part[..bracket]];
            if (bracket >= 0) node = node?[int.Parse(part[(bracket + 1)..^1], System.Globalization.CultureInfo.InvariantCulture)];
        }
        return node;
    }

    private static JsonNode? Lay(JsonNode? under, JsonNode? over)
    {
        if (over is JsonObject overObject && under is JsonObject underObject)
        {
            foreach (var (key, value) in overObject.ToList())
            {
                string? same = underObject.Select(p => p.Key).FirstOrDefault(k => k.Equals(key, StringComparison.OrdinalIgnoreCase));
                var laid = Lay(same is null ? null : underObject[same], value?.DeepClone());
                if (same is not null) underObject.Remove(same);
                underObject[key] = laid;
            }
            return underObject;
        }
        if (over is JsonArray overList && under is JsonArray underList)
        {
            var laid = new JsonArray();
            for (int i = 0; i < overList.Count; i++)
                laid.Add(Lay(i < underList.Count ? underList[i]?.DeepClone() : null, overList[i]?.DeepClone()));
            return laid;
        }
        return over?.DeepClone();
    }
}
