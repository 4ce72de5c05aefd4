namespace FishGrill.Engine.Text;

/// <summary>Read-only text files of the game's data folder (tables, scene values, texts).</summary>
public sealed class ResourceFolder
{
    public ResourceFolder(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }

    /// <summary>The folder "data" next to the running program.</summary>
    public static ResourceFolder BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "data"));

    public bool Exists(string relativePath) => File.Exists(Resolve(relativePath));

    public string ReadText(string relativePath) => File.ReadAllText(Resolve(relativePath));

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
