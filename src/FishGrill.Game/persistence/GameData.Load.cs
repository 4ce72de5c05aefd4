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
        yield return new WaitRealSeconds(0.1f);
    }

    /// <summary>Loads the main record. Whatever is in memory afterwards is the main game's record.</summary>
    public void LoadProcess()
    {
        Log.LogInformation("Loading the normal game data");
        FlushSaves();
        _tutorialRecordInMemory = false;
        _mainRecordRead = true;
        var problem = Directory.Exists(Files.MainPath) ? "a folder stands in its place" : "missing";
        if (File.Exists(Files.MainPath) && AdoptCopy(Files.MainPath, out problem))
        {
            _loadChkInit = false;
            return;
        }
        if (Files.MainExists)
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
        if (!SetAside(Files.MainPath, problem))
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
        var record = SaveFiles.TryRead(path, out problem);
        if (record == null) return false;
        NoteRepairs(path, problem);
        _playerData = record;
        return true;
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
        var record = SaveFiles.TryDecodeBackup(text, out var problem);
        if (record == null)
        {
            Log.LogWarning("The backup of the record could not be read ({Problem})", problem);
            return false;
        }
        NoteRepairs(SaveFiles.BackupKey, problem);
        _playerData = record;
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
        var record = File.Exists(path) ? SaveFiles.TryRead(path, out problem) : null;
        // A damaged tutorial file is kept aside like the main one before a fresh tutorial record replaces it.
        if (record == null && File.Exists(path)) SetAside(path, problem);
        if (record != null)
        {
            _playerData = record;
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
        _uiMN.NoticePopupOpen(0, Engine.Localization.Get(key), null, "CloseAllNoticePopup", 1);
    }
}

/// <summary>How the last load dealt with an unreadable main file.</summary>
public enum SaveRecovery
{
    None,
    RestoredOlderCopy,
    StartedNewGame,
}
