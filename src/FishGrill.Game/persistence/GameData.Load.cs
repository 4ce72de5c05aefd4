using System.Collections;
using FishGrill.Engine.Routines;
using FishGrill.Engine.Storage;
using FishGrill.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

/// <summary>Reading the player record: main file first, then its previous copy, then the key-value backup.</summary>
public sealed partial class GameData
{
    /// <summary>What the player must be told once about a main file that could not be read.</summary>
    public SaveRecovery PendingSaveRecovery { get; private set; }
    /// <summary>The unreadable main file (or a folder in its place) could not be kept aside.</summary>
    private bool _mainLeftInPlace;
    /// <summary>Where the record in memory was read from; empty for a record made afresh.</summary>
    private string _recordSource = "";
    /// <summary>Copies whose record loaded but made the start-up fail in this process; they count as unreadable.</summary>
    private readonly HashSet<string> _failedToStart = new();
    /// <summary>The main record was read by the start-up sequence, which has not reached its end yet.</summary>
    private bool _startPending;
    /// <summary>Start-up attempts refused so far: the main file, its previous copy, the backup, then a new game.</summary>
    private const int MostRefusedStarts = 3;

    /// <summary>Routine: loads the main record.</summary>
    public IEnumerator LoadData()
    {
        yield return null;
        try
        {
            LoadProcess();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.LogError(e, "3)Load from data");
        }
        // Until the record has started, its saves wait: one that cannot start must not replace the copies behind it.
        _startPending = true;
        yield return new WaitRealSeconds(0.1f);
    }

    /// <summary>Loads the main record. Whatever is in memory afterwards is the main game's record.</summary>
    public void LoadProcess()
    {
        Log.LogInformation("Loading the normal game data");
        FlushSaves();
        _tutorialRecordInMemory = false;
        _mainRecordRead = true;
        _recordSource = "";
        var problem = Directory.Exists(Files.MainPath) ? "a folder stands in its place" : "missing";
        if (File.Exists(Files.MainPath) && AdoptCopy(Files.MainPath, out problem))
        {
            _loadChkInit = false;
            return;
        }
        if (Files.MainExists || _failedToStart.Count > 0)
        {
            RecoverUnreadableMain(problem);
            return;
        }
        if (_loadChkInit) LoadBackup();
    }

    /// <summary>
    /// The main file exists but cannot be read: keep it aside, then take the newest copy that survives.
    /// </summary>
    private void RecoverUnreadableMain(string problem)
    {
        _loadChkInit = true;
        if (problem == "empty") Log.LogWarning("File Load failed");
        // A file the system will not let us read may be whole: it stays where it is, untouched, and the player is
        // told it could not be read rather than that it is damaged.
        var mayNotRead = problem.StartsWith(SaveFiles.AccessDenied, StringComparison.Ordinal);
        if (mayNotRead) Log.LogWarning("Save file {Path} could not be read ({Problem}); it is left in place", Files.MainPath, problem);
        if (mayNotRead || !SetAside(Files.MainPath, problem))
        {
            _mainLeftInPlace = true;
            // A file that could not be moved must not be overwritten; a folder only makes the writes fail.
            _mainFileProtected = File.Exists(Files.MainPath);
        }
        if (File.Exists(Files.MainBackupPath))
        {
            if (AdoptCopy(Files.MainBackupPath, out var bakProblem))
            {
                _loadChkInit = false;
                PendingSaveRecovery = SaveRecovery.RestoredOlderCopy;
                Log.LogWarning("The previous copy of the main save was restored");
                return;
            }
            if (!SetAside(Files.MainBackupPath, bakProblem)) _mainFileProtected = true;
        }
        PendingSaveRecovery = LoadBackup() ? SaveRecovery.RestoredOlderCopy : SaveRecovery.StartedNewGame;
    }

    private bool AdoptCopy(string path, out string problem)
    {
        if (FailedToStart(path, out problem)) return false;
        var record = SaveFiles.TryRead(path, out problem);
        if (record == null) return false;
        NoteRepairs(path, problem);
        CheckRecord(record, path);
        _playerData = record;
        _recordSource = path;
        return true;
    }

    private RecordCatalogue? _catalogue;

    /// <summary>
    /// Repairs what a readable record names or holds that the game cannot play: references to rows or slots that do
    /// not exist, and numbers outside their ranges. One warning per field.
    /// </summary>
    public void CheckRecord(PlayerData record, string copy)
    {
        var catalogue = _catalogue ??= RecordCatalogue.Read(Engine.Resources, Scene);
        var notes = new List<string>();
        RecordReferences.Repair(record, catalogue, notes);
        RecordRanges.Repair(record, catalogue, notes);
        foreach (var note in notes) Log.LogWarning("The record in {Copy} was repaired: {Repair}", copy, note);
    }

    private bool FailedToStart(string copy, out string problem)
    {
        problem = _failedToStart.Contains(copy) ? "its record could not start" : "";
        return problem.Length > 0;
    }

    /// <summary>
    /// The start-up failed with the record in memory: the copy it came from counts as damaged from now on, so the
    /// next start takes the next surviving copy and the player is told. False when there is nothing left to refuse
    /// (a record made afresh), so the failure is the game's own.
    /// </summary>
    public bool RefuseRecordThatCannotStart(Exception failure)
    {
        if (_recordSource.Length == 0 || _failedToStart.Count >= MostRefusedStarts) return false;
        Log.LogWarning(failure, "The record from {Copy} could not start; it is treated as damaged", _recordSource);
        _failedToStart.Add(_recordSource);
        // A tutorial record is only the tutorial's: a fresh one takes its place.
        if (_recordSource == Files.TutorialPath) SetAside(Files.TutorialPath, "its record could not start");
        if (_recordSource == SaveFiles.BackupKey) SetAsideBackup();
        _recordSource = "";
        return true;
    }

    /// <summary>Keeps the key-value backup's text aside in a file of its own, then removes it from the settings.</summary>
    private void SetAsideBackup()
    {
        var path = Path.Combine(Engine.DataFolder, SaveFiles.BackupKey + ".backup");
        try
        {
            AtomicFile.WriteAllText(path, Engine.Settings.GetString(SaveFiles.BackupKey), keepBackup: false);
            var aside = AtomicFile.SetAside(path, Engine.Platform.UtcNow);
            Engine.Settings.DeleteKey(SaveFiles.BackupKey);
            Log.LogWarning("The key-value backup could not start; kept as {Aside}", aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.LogWarning(e, "The key-value backup could not start nor be kept aside; it stays in the settings");
        }
    }

    /// <summary>The start-up reached its end: copies written from now on are new ones.</summary>
    public void StartSucceeded()
    {
        _failedToStart.Clear();
        _startPending = false;
    }

    private void NoteRepairs(string copy, string problem)
    {
        if (problem.Length > 0) Log.LogWarning("The record in {Copy} was repaired: {Problem}", copy, problem);
    }

    /// <summary>Keeps an unreadable copy aside; false when it is still in place.</summary>
    private bool SetAside(string path, string problem)
    {
        if (Directory.Exists(path))
        {
            // A folder in the file's place is not ours to move.
            Log.LogWarning("Save file {Path} could not be read ({Problem}); it is left in place", path, problem);
            return false;
        }
        if (!File.Exists(path)) return true;
        try
        {
            var aside = AtomicFile.SetAside(path, Engine.Platform.UtcNow);
            Log.LogWarning("Save file {Path} could not be read ({Problem}); kept as {Aside}", path, problem, aside);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.LogError(e, "Save file {Path} could not be read ({Problem}) nor moved aside", path, problem);
            return false;
        }
    }

    /// <summary>Loads the key-value backup when there is one; true when a record was taken from it.</summary>
    private bool LoadBackup()
    {
        if (!Engine.Settings.HasKey(SaveFiles.BackupKey))
        {
            Log.LogInformation("No data in this project, first game.");
            return false;
        }
        Log.LogInformation("A backup of the record was found");
        var text = Engine.Settings.GetString(SaveFiles.BackupKey);
        if (text == "") return false;
        var record = FailedToStart(SaveFiles.BackupKey, out var problem) ? null : SaveFiles.TryDecodeBackup(text, out problem);
        if (record == null)
        {
            Log.LogWarning("The backup of the record could not be read ({Problem})", problem);
            return false;
        }
        NoteRepairs(SaveFiles.BackupKey, problem);
        CheckRecord(record, SaveFiles.BackupKey);
        _playerData = record;
        _recordSource = SaveFiles.BackupKey;
        _loadChkInit = false;
        Log.LogInformation("Data loaded");
        return true;
    }

    /// <summary>Routine: loads the tutorial record.</summary>
    public IEnumerator LoadTutoData()
    {
        yield return new WaitRealSeconds(0.1f);
        Log.LogInformation("Loading the tutorial game data");
        Log.LogInformation("Tutorial loaded");
        _loadChkInit = false;
        FlushSaves();
        var path = Files.TutorialPath;
        var problem = "missing";
        _recordSource = "";
        var record = File.Exists(path) ? SaveFiles.TryRead(path, out problem) : null;
        // A damaged tutorial file is kept aside like the main one before a fresh tutorial record replaces it.
        if (record == null && File.Exists(path)) SetAside(path, problem);
        if (record != null)
        {
            CheckRecord(record, path);
            _playerData = record;
            _recordSource = path;
            _tutorialRecordInMemory = true;
            _firstTotuChk = false;
        }
        else
        {
            _firstTotuChk = true;
            Log.LogInformation(problem == "missing" ? "No data in this project, first game." : "File Load failed");
        }
        yield return new WaitRealSeconds(0.1f);
    }

    /// <summary>
    /// Tells the player once that a damaged save was replaced by an older copy or a new game, and whether the
    /// damaged file was kept aside or is still in its place.
    /// </summary>
    public void ShowSaveRecoveryNotice()
    {
        if (PendingSaveRecovery == SaveRecovery.None) return;
        var key = PendingSaveRecovery == SaveRecovery.RestoredOlderCopy ? "SAVE_RESTORED_OLDER" : "SAVE_STARTED_NEW";
        if (_mainLeftInPlace) key += "_IN_PLACE";
        PendingSaveRecovery = SaveRecovery.None;
        SaveNotices.Notice(Engine.Localization.Get(key));
    }
}

/// <summary>How the last load dealt with an unreadable main file.</summary>
public enum SaveRecovery
{
    None,
    RestoredOlderCopy,
    StartedNewGame,
}
