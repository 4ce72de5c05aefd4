namespace FishGrill.Engine.Storage;

/// <summary>Where the player's files live: --data-dir, else FISHGRILL_DATA_DIR, else the per-user app data folder.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "FISHGRILL_DATA_DIR";

    /// <summary>The data folder, created when missing.</summary>
    /// <param name="fromCommandLine">The --data-dir value, or null when the option was not given.</param>
    /// <exception cref="DataFolderException">The chosen place cannot hold the player's files.</exception>
    public static string Resolve(string? fromCommandLine, Func<string, string?> getEnvironment)
    {
        if (fromCommandLine != null) return Prepare(fromCommandLine, "--data-dir");
        var fromEnvironment = getEnvironment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return Prepare(fromEnvironment, EnvironmentVariable);
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Prepare(Path.Combine(appData, "FishGrill"), "the per-user data folder");
    }

    /// <summary>
    /// A folder the player named: it may be new, but the folder above it must exist, so a mistyped path is
    /// reported rather than built.
    /// </summary>
    public static string Prepare(string folder, string source)
    {
        if (string.IsNullOrWhiteSpace(folder)) throw new DataFolderException($"{source} needs a folder name");
        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DataFolderException($"{source}: '{folder}' is not a usable folder name ({e.Message})");
        }
        if (File.Exists(full)) throw new DataFolderException($"{source}: '{full}' is a file, not a folder");
        var parent = Path.GetDirectoryName(full);
        if (!Directory.Exists(full) && parent != null && !Directory.Exists(parent))
            throw new DataFolderException($"{source}: the folder '{parent}' does not exist, so '{full}' cannot be made in it");
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"{source}: the folder '{full}' cannot be made ({e.Message})");
        }
        return full;
    }
}

/// <summary>The data folder the player chose cannot be used; the message says why.</summary>
public sealed class DataFolderException(string message) : Exception(message);
