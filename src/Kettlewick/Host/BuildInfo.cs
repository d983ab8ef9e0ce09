using System.Reflection;
using System.Security.Cryptography;
using Kettlewick.Content;

namespace Kettlewick.Host;

/// <summary>What a report or a replay was made with: the build and the data files.</summary>
public static class BuildInfo
{
    /// <summary>The game's version as built, with the source revision where the build knew it.</summary>
    public static string Version { get; } =
        typeof(BuildInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    /// <summary>The compiled game and engine themselves: the same sources and settings give the same id.</summary>
    public static string Build { get; } = Hash(w =>
    {
        w.Write(typeof(BuildInfo).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        w.Write(typeof(EngineInstance).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
    });

    /// <summary>Every file of the data folder, by name and content.</summary>
    public static string Data() => Hash(w =>
    {
        string folder = DataFiles.Folder;
        if (!Directory.Exists(folder)) return;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            w.Write(Path.GetRelativePath(folder, file).Replace('\\', '/'));
            w.Write(File.ReadAllBytes(file));
        }
    });

    private static string Hash(Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true)) write(writer);
        return Convert.ToHexStringLower(SHA256.HashData(bytes.ToArray()))[..16];
    }
}
