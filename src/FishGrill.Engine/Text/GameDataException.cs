namespace FishGrill.Engine.Text;

/// <summary>
/// The data files the game cannot run on, found in one pass over all of them: start-up stops and names every
/// file with every problem in it, so one repair round fixes them all.
/// </summary>
public sealed class GameDataException(IReadOnlyList<DataFileException> files)
    : Exception(files.Count == 1 ? files[0].Message : $"{files.Count} data files cannot be used:\n" + string.Join("\n", files.Select(f => f.Message)))
{
    public IReadOnlyList<DataFileException> Files { get; } = files;

    /// <summary>
    /// The problems in about <paramref name="lines"/> lines, for a screen: every file named, each with its first
    /// problems as far as they fit; the log has the whole <see cref="Exception.Message"/>.
    /// </summary>
    public string Summary(int lines)
    {
        var header = Files.Count > 1 ? 1 : 0;
        var perFile = Math.Max(1, (lines - header) / Files.Count - 1);
        var text = new List<string>();
        if (header > 0) text.Add($"{Files.Count} data files cannot be used:");
        foreach (var file in Files)
        {
            if (file.Problems.Count == 1)
            {
                text.Add(file.Message);
                continue;
            }
            text.Add($"data file '{file.File}' has {file.Problems.Count} problems:");
            var shown = file.Problems.Count <= perFile ? file.Problems.Count : perFile - 1;
            text.AddRange(file.Problems.Take(Math.Max(1, shown)).Select(p => "  " + p));
            if (file.Problems.Count > Math.Max(1, shown)) text.Add($"  … and {file.Problems.Count - Math.Max(1, shown)} more in the log");
        }
        return string.Join("\n", text);
    }
}

/// <summary>Reads data files one after another, keeping the fault of each that fails instead of stopping at the first.</summary>
public sealed class DataFaults
{
    private readonly List<DataFileException> _files = new();

    /// <summary>The file's data, or null when it was refused (its fault is kept).</summary>
    public T? Read<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (DataFileException e)
        {
            _files.Add(e);
        }
        catch (GameDataException e)
        {
            _files.AddRange(e.Files);
        }
        return null;
    }

    /// <summary>Runs the rules of a file that was read; a fault is kept.</summary>
    public void Run(Action check) => Read<object>(() =>
    {
        check();
        return this;
    });

    public void Add(DataFileException fault) => _files.Add(fault);

    public void ThrowIfAny()
    {
        if (_files.Count > 0) throw Failure();
    }

    /// <summary>The faults kept so far, as the exception that stops start-up.</summary>
    public GameDataException Failure() => new(_files.ToList());
}
