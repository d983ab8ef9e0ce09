namespace Kettlewick.Content;

/// <summary>
/// One file of <c>data/</c>, read through <see cref="DataLoad"/>: <see cref="Shipped"/> is the file beside the
/// program (or in the engine's data folder), read once per engine, or at start by <see cref="GameContent.LoadAll"/>,
/// which refuses to run with a wrong file. Its built-in value is the shipped file as built into the game
/// (<see cref="EmbeddedData"/>), read by the same parser.
/// </summary>
public sealed class DataFile<T> : IDataFile where T : class
{
    private readonly string what;
    private readonly Func<string, List<string>, T?> parse;
    private readonly EngineLocal<T> read = new();

    /// <param name="what">what the built-in value is, for the log ("zone", "sound table")</param>
    /// <param name="parse">reads the text, adding "field: what is wrong" lines; null or a line means unusable</param>
    /// <param name="record">the record the document is read into, when it is not <typeparamref name="T"/></param>
    public DataFile(string fileName, string what, Func<string, List<string>, T?> parse, Type? record = null)
    {
        FileName = fileName;
        this.what = what;
        this.parse = parse;
        Record = record ?? typeof(T);
    }

    public string FileName { get; }

    public Type Record { get; }

    public string PathInFolder => DataFiles.PathOf(FileName);

    /// <summary>The shipped file as built into the game.</summary>
    public T BuiltIn => EmbeddedData.Parse(FileName, parse);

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

    /// <summary>Makes <paramref name="value"/> this engine's value (a test's own tuning).</summary>
    public void Use(T value) => read.Value = value;

    /// <summary>The file at <paramref name="path"/>; problems are logged and the built-in value is used.</summary>
    public T Load(string path) => DataLoad.Logged(path, what, parse, () => BuiltIn);

    /// <summary>The file at <paramref name="path"/> (the built-in value when missing), or null with the problems added as "file: field: what is wrong".</summary>
    public T? Read(string path, List<string> problems) => DataLoad.Read(path, what, parse, () => BuiltIn, problems);

    /// <summary>The value in <paramref name="json"/>, or null with the problems added as "field: what is wrong".</summary>
    public T? Parse(string json, List<string> errors) => parse(json, errors);

    void IDataFile.LoadForEngine(List<string> problems)
    {
        if (Read(PathInFolder, problems) is { } value) read.Value = value;
    }
}

/// <summary>A data file that <see cref="GameContent.LoadAll"/> reads and checks at start.</summary>
public interface IDataFile
{
    string FileName { get; }

    /// <summary>The record the document is read into (<see cref="string"/> for a plain text file).</summary>
    Type Record { get; }

    void LoadForEngine(List<string> problems);
}
