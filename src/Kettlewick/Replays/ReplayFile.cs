using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;
using Kettlewick.Host;

namespace Kettlewick.Replays;

/// <summary>A replay file that cannot be read: one line for the user.</summary>
public sealed class ReplayException(string message) : Exception(message);

/// <summary>Replays as gzip-compressed JSON (a match is tens of thousands of frames).</summary>
public static class ReplayFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static void Write(Stream file, Replay replay)
    {
        using var zip = new GZipStream(file, CompressionLevel.Optimal, leaveOpen: true);
        JsonSerializer.Serialize(zip, replay, Options);
    }

    public static Replay Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var zip = new GZipStream(file, CompressionMode.Decompress);
            return JsonSerializer.Deserialize<Replay>(zip, Options) ?? throw new ReplayException($"{path}: the replay is empty");
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException)
        {
            throw new ReplayException($"{path}: not a replay ({ex.Message})");
        }
        catch (Exception ex) when (OutputFile.IsWriteFailure(ex))
        {
            throw new ReplayException($"cannot read the replay '{path}': {ex.Message}");
        }
    }

    /// <summary>Why the replay may not play as recorded here: another build or other data; null when it should.</summary>
    public static string? Mismatch(Replay replay)
    {
        string data = BuildInfo.Data();
        if (replay.Build != BuildInfo.Build)
            return $"the replay was recorded with another build ({replay.Version}, {replay.Build}) than this one ({BuildInfo.Version}, {BuildInfo.Build}): it may play differently";
        if (replay.Data != data)
            return $"the replay was recorded with other data files ({replay.Data}) than these ({data}): it may play differently";
        return null;
    }
}
