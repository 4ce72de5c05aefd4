namespace FishGrill.Engine.Text;

/// <summary>Read-only text files of the game's data folder (tables, scene values, texts).</summary>
public sealed class ResourceFolder
{
    private readonly IReadOnlyDictionary<string, string> _replaced;

    /// <param name="replaced">Texts read in place of some files (a designer's trial values), by relative path.</param>
    public ResourceFolder(string root, IReadOnlyDictionary<string, string>? replaced = null)
    {
        Root = Path.GetFullPath(root);
        _replaced = replaced ?? new Dictionary<string, string>();
    }

    public string Root { get; }

    /// <summary>The same folder with some files read as the given texts instead.</summary>
    public ResourceFolder With(IReadOnlyDictionary<string, string> replaced) => new(Root, replaced);

    /// <summary>The folder "data" next to the running program.</summary>
    public static ResourceFolder BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "data"));

    public bool Exists(string relativePath) => _replaced.ContainsKey(relativePath) || File.Exists(Resolve(relativePath));

    public string ReadText(string relativePath) =>
        _replaced.TryGetValue(relativePath, out var text) ? text : File.ReadAllText(Resolve(relativePath));

    public IEnumerable<string> List(string relativeFolder, string pattern)
    {
        var folder = Resolve(relativeFolder);
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern).Select(f => Path.GetRelativePath(Root, f)).Order(StringComparer.Ordinal)
            : [];
    }

    /// <summary>Keeps every lookup inside the data folder.</summary>
    private string Resolve(string relativePath)
    {
        var full = Path.GetFullPath(Path.Combine(Root, relativePath));
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && full != Root)
            throw new ArgumentException($"'{relativePath}' is outside the data folder", nameof(relativePath));
        return full;
    }
}
