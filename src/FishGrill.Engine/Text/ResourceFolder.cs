namespace FishGrill.Engine.Text;

/// <summary>Read-only text files of the game's data folder (tables, scene values, texts).</summary>
public sealed class ResourceFolder
{
    public ResourceFolder(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }

    /// <summary>The game's "data" folder of the running program (see <see cref="FindData"/>).</summary>
    public static ResourceFolder BesideProgram() => new(FindData(AppContext.BaseDirectory));

    /// <summary>
    /// The "data" folder next to the program, or, for a program inside a macOS app bundle (Contents/MacOS), the
    /// one in the bundle's Contents/Resources, where macOS expects resources and keeps the signature intact.
    /// </summary>
    public static string FindData(string programFolder)
    {
        var beside = Path.Combine(programFolder, "data");
        var bundled = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "data"));
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
    }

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
