namespace FishGrill.Engine.Storage;

/// <summary>
/// Where the local service layers keep what a platform would keep for the player (profile, cloud slot, coupon
/// ledger): --services-dir, else FISHGRILL_SERVICES_DIR, else a folder beside the data folder, so wiping the data
/// folder leaves the "cloud" in place.
/// </summary>
public static class ServicesFolder
{
    public const string EnvironmentVariable = "FISHGRILL_SERVICES_DIR";
    public const string Suffix = "-services";

    /// <exception cref="DataFolderException">The chosen place cannot hold the files.</exception>
    public static string Resolve(string? fromCommandLine, Func<string, string?> getEnvironment, string dataFolder)
    {
        if (fromCommandLine != null) return DataFolder.Prepare(fromCommandLine, "--services-dir");
        var fromEnvironment = getEnvironment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return DataFolder.Prepare(fromEnvironment, EnvironmentVariable);
        return DataFolder.Prepare(Beside(dataFolder), "the services folder beside the data folder");
    }

    public static string Beside(string dataFolder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)) + Suffix;
}
