using System.Text;
using FishGrill.Engine.Storage;

namespace FishGrill.Engine.Text;

/// <summary>Read-only text files of the game's data folder (tables, scene values, texts).</summary>
public sealed class ResourceFolder
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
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

    public bool Exists(string relativePath) => _replaced.ContainsKey(relativePath) || File.Exists(Resolve(relativePath));

    /// <summary>
    /// A data file's text (or the text replacing it), strict UTF-8 under the size cap of the save files: a huge file is refused before it is read
    /// whole, and bytes that are no text are refused rather than read as replacement characters (which would quietly
    /// rename a key).
    /// </summary>
    /// <exception cref="DataFileException">The file is missing, unreadable, too large or not UTF-8 text.</exception>
    public string ReadText(string relativePath)
    {
        if (_replaced.TryGetValue(relativePath, out var replaced)) return replaced;
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(Resolve(relativePath));
        }
        catch (FileTooLargeException)
        {
            throw new DataFileException(relativePath, $"is larger than {BoundedFile.DefaultLimit / (1024 * 1024)} MiB, far beyond any table or text of the game");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException(relativePath, "could not be read: " + e.Message, e);
        }
        ReadOnlySpan<byte> text = bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes;
        try
        {
            return StrictUtf8.GetString(text);
        }
        catch (DecoderFallbackException e)
        {
            var at = Math.Max(0, e.Index);
            throw new DataFileException(relativePath, $"line {text[..at].Count((byte)'\n') + 1}: byte {at + 1} is not UTF-8 text; save the file as UTF-8", e);
        }
    }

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
