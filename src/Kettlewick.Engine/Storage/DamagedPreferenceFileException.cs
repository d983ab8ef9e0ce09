namespace Kettlewick.Engine.Storage;

/// <summary>The preference file opened as SQLite but fails its integrity or schema check.</summary>
internal sealed class DamagedPreferenceFileException(string reason) : Exception(reason);
