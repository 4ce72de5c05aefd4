namespace FishGrill.Engine.Storage;

/// <summary>Where the player's files live: --data-dir, else FISHGRILL_DATA_DIR, else the per-user app data folder.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "FISHGRILL_DATA_DIR";

    public static string Resolve(IReadOnlyList<string> args, Func<string, string?> getEnvironment)
    {
        for (var i = 0; i < args.Count - 1; i++)
        {
            if (args[i] == "--data-dir") return Prepare(args[i + 1]);
        }
        var fromEnvironment = getEnvironment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return Prepare(fromEnvironment);
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Prepare(Path.Combine(appData, "FishGrill"));
    }

    private static string Prepare(string folder)
    {
        var full = Path.GetFullPath(folder);
        Directory.CreateDirectory(full);
        return full;
    }
}
