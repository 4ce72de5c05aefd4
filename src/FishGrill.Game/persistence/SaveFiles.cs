using FishGrill.Engine.Storage;

namespace FishGrill.Game.Persistence;

/// <summary>Where the record's copies live inside the data folder, and how one copy is read.</summary>
public sealed class SaveFiles
{
    public const string MainFileName = "SaveFile0.dat";
    public const string TutorialFileName = "SaveFileTotu.dat";
    /// <summary>Key-value key of the Base64 backup of the record.</summary>
    public const string BackupKey = "SaveData";

    public SaveFiles(string dataFolder)
    {
        MainPath = Path.Combine(dataFolder, MainFileName);
        TutorialPath = Path.Combine(dataFolder, TutorialFileName);
    }

    public string MainPath { get; }
    public string TutorialPath { get; }
    /// <summary>The previous main file, kept by every durable replace.</summary>
    public string MainBackupPath => MainPath + ".bak";

    /// <summary>
    /// A main save is present, even if only its previous copy survived, or something else stands in its place
    /// (a folder): that is a save that cannot be read, not a first launch.
    /// </summary>
    public bool MainExists => File.Exists(MainPath) || Directory.Exists(MainPath) || File.Exists(MainBackupPath);

    /// <summary>Start of the problem of a copy the system does not let the game read: it is not damaged.</summary>
    public const string AccessDenied = "may not be read: ";

    /// <summary>Reads one copy; the problem is "empty" for a zero-length file. Never throws.</summary>
    public static Core.PlayerData? TryRead(string path, out string problem)
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(path);
        }
        catch (UnauthorizedAccessException e)
        {
            problem = AccessDenied + e.Message;
            return null;
        }
        catch (IOException e)
        {
            problem = "unreadable: " + e.Message;
            return null;
        }
        if (bytes.Length == 0)
        {
            problem = "empty";
            return null;
        }
        return RecordSerializer.TryDeserialize(bytes, out problem);
    }

    /// <summary>Decodes the key-value backup text. Never throws.</summary>
    public static Core.PlayerData? TryDecodeBackup(string text, out string problem)
    {
        var bytes = new byte[text.Length * 3 / 4 + 3];
        if (!Convert.TryFromBase64String(text, bytes, out var written))
        {
            problem = "not Base64 text";
            return null;
        }
        return RecordSerializer.TryDeserialize(bytes.AsMemory(0, written), out problem);
    }
}
