namespace Kettlewick.Content;

/// <summary>
/// One file of <c>data/</c> with a built-in value, read through <see cref="DataLoad"/>: <see cref="Shipped"/> is the
/// file beside the program (or in the engine's data folder), read once per engine, or at start by
/// <see cref="GameContent.LoadAll"/>, which refuses to run with a wrong file.
/// </summary>
public sealed class DataFile<T> : IDataFile where T : class
{
    private readonly string what;
    private readonly Func<string, List<string>, T> parse;
    private readonly Func<T> builtIn;
    private readonly EngineLocal<T> read = new();

    /// <param name="what">what the built-in value is, for the log ("zone", "sound table: no sounds")</param>
    public DataFile(string fileName, string what, Func<string, List<string>, T> parse, Func<T> builtIn)
    {
        FileName = fileName;
        this.what = what;
        this.parse = parse;
        this.builtIn = builtIn;
    }

    public string FileName { get; }

    public string PathInFolder => DataFiles.PathOf(FileName);

    /// <summary>This engine's value: read at start, or now (logging any problem and using the built-in value).</summary>
    public T Shipped
    {
        get
        {
            if (read.Value is { } value) return value;
            value = Load(PathInFolder);
            read.Value = value;
            return value;
        }
    }

    /// <summary>The file at <paramref name="path"/>; problems are logged and the built-in value is used.</summary>
    public T Load(string path) => DataLoad.Logged(path, what, parse, builtIn);

    /// <summary>The file at <paramref name="path"/>; problems are added as "file: field: what is wrong".</summary>
    public T Read(string path, List<string> problems) => DataLoad.Read(path, what, parse, builtIn, problems);

    void IDataFile.LoadForEngine(List<string> problems) => read.Value = Read(PathInFolder, problems);
}

/// <summary>A data file that <see cref="GameContent.LoadAll"/> reads and checks at start.</summary>
public interface IDataFile
{
    string FileName { get; }

    void LoadForEngine(List<string> problems);
}
