using FishGrill.Engine.Storage;
using FishGrill.Game.Persistence;
using MessagePack;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

/// <summary>Writing the player record: the main file, the key-value backup and the cloud cadence.</summary>
public sealed partial class GameData : IRecordKeeper
{
    /// <summary>Saves between two key-value backups: the 21st save of a process writes one.</summary>
    private const int BackupCadence = 20;
    /// <summary>Saves between two cloud uploads while the cloud save is on.</summary>
    private const int CloudCadence = 50;

    private SaveFiles? _saveFiles;
    private Action<string, Exception>? _onSaveFailed;
    private Action<string>? _onSaveWritten;
    /// <summary>The record in memory came from the tutorial file; it must never reach the main file.</summary>
    private bool _tutorialRecordInMemory;
    /// <summary>A cloud copy has replaced the main file; the record in memory is stale until the next launch.</summary>
    private bool _cloudCopyAdopted;
    /// <summary>An unreadable main file could not be moved aside, so it must not be overwritten.</summary>
    private bool _mainFileProtected;
    /// <summary>
    /// The saved record has been read (or found missing). Before that the record in memory is a blank one, and
    /// writing it — say when the player quits during the intro — would replace their progress.
    /// </summary>
    private bool _mainRecordRead;
    /// <summary>A save was asked for in this frame; the record is serialized once, when the frame ends.</summary>
    private bool _saveDirty;
    /// <summary>The save in this frame is the one that also refreshes the key-value backup.</summary>
    private bool _backupDue;

    public SaveFiles Files => _saveFiles ??= new SaveFiles(Engine.DataFolder);

    private SaveWriter Writer => Engine.Writer;

    /// <summary>Whether saves reach the disk; the player is told when they stop and when they work again.</summary>
    public SaveHealth SaveHealth { get; } = new();

    /// <summary>Where the saves' notices go; the screen's, once it exists.</summary>
    public ISaveNotices SaveNotices { get; set; } = new UnheardSaveNotices();

    private LocalizationBuilder? _sentences;
    private LocalizationBuilder Sentences => _sentences ??= new LocalizationBuilder(this);

    private Action<string, Exception> OnSaveFailed => _onSaveFailed ??= (path, e) =>
    {
        Log.LogError(e, "Save game failed: {Path} could not be written", path);
        SaveHealth.Failed(SaveHealth.Classify(path, e));
    };

    private Action<string> OnSaveWritten => _onSaveWritten ??= _ => SaveHealth.Succeeded();

    /// <summary>Writes a save asked for in this frame, then waits until every file handed to the writer is on disk.</summary>
    public void FlushSaves()
    {
        CommitSave();
        Writer.Drain();
    }

    /// <summary>
    /// Saves the main record, then advances the cloud and backup cadences. However often it is called in a frame,
    /// the record is serialized once, at the end of that frame (<see cref="CommitSave"/>), with all its changes.
    /// </summary>
    public void SaveData()
    {
        if (!_mainRecordRead || _saveChk || _isNowTutorial || _tutorialRecordInMemory || _cloudCopyAdopted) return;
        _firstDataSave = false;
        _playerData._gameVersion = Engine.Platform.AppVersion;
        _playerData._lastPlayTime = Engine.Platform.UtcNow.Ticks;
        if (_mainFileProtected) KeepUnreadableMain();
        else _saveDirty = true;
        AdvanceCloudCadence();
        AdvanceBackupCadence();
    }

    /// <summary>
    /// Serializes the record once for the saves asked for since the last commit and hands the bytes to the
    /// background writer (with the key-value backup when one fell due). Runs at the end of every frame and before
    /// anything reads or replaces the main file or the record in memory.
    /// </summary>
    public void CommitSave()
    {
        if (!_saveDirty && !_backupDue || _startPending) return;
        var writeMain = _saveDirty;
        var writeBackup = _backupDue;
        _saveDirty = _backupDue = false;
        // Only the main game's record may reach the main file.
        if (_tutorialRecordInMemory || _cloudCopyAdopted) return;
        var buffer = Writer.RentBuffer();
        try
        {
            RecordSerializer.Serialize(_playerData, buffer);
        }
        catch (MessagePackSerializationException e)
        {
            Log.LogError(e, writeMain ? "0)Save to SaveData.dat" : "1)Save to settings backup");
            if (writeMain) Log.LogError("Save game failed");
            Writer.ReturnBuffer(buffer);
            return;
        }
        if (writeBackup) Engine.Settings.SetBytes(SaveFiles.BackupKey, buffer.WrittenSpan);
        if (writeMain) Writer.Submit(Files.MainPath, buffer, OnSaveFailed, OnSaveWritten);
    }

    private void KeepUnreadableMain()
    {
        Log.LogError("Save game failed: the unreadable main file is still in place");
        SaveHealth.Failed(SaveHealth.Classify(Files.MainPath, null));
    }

    /// <summary>
    /// Tells the player once when saves start failing (why, and that the last good file is kept) and once when
    /// they work again. Waits while the tutorial runs or another notice is open, so it never hides one.
    /// </summary>
    public void TellSaveHealth()
    {
        if (_isNowTutorial || !SaveNotices.CanTell) return;
        switch (SaveHealth.Take(out var reason))
        {
            case SaveNews.Failing:
                SaveNotices.Notice(Sentences.SentenceBuild(Text("SAVE_FAILED"), Text(FailureKey(reason))));
                break;
            case SaveNews.WorksAgain:
                SaveNotices.Toast(Text("SAVE_WORKS_AGAIN"));
                break;
        }
    }

    private static string FailureKey(SaveFailure reason) => reason switch
    {
        SaveFailure.DiskFull => "SAVE_FAILED_DISK_FULL",
        SaveFailure.ReadOnly => "SAVE_FAILED_READ_ONLY",
        SaveFailure.FolderInTheWay => "SAVE_FAILED_FOLDER",
        SaveFailure.DamagedFileInPlace => "SAVE_FAILED_IN_PLACE",
        _ => "SAVE_FAILED_OTHER",
    };

    private void AdvanceCloudCadence()
    {
        if (!_playerData._cloudSaveUse) return;
        if (_cloudSaveNum == 0) Events.RaiseCloudUploadDue();
        _cloudSaveNum = _cloudSaveNum + 1 == CloudCadence ? 0 : _cloudSaveNum + 1;
    }

    private void AdvanceBackupCadence()
    {
        if (_playerPreSavenum != BackupCadence)
        {
            _playerPreSavenum++;
            return;
        }
        _playerPreSavenum = 0;
        _backupDue = true;
    }

    /// <summary>Writes the key-value backup: the record's bytes as Base64 text.</summary>
    public void FileSaveToPrefab()
    {
        try
        {
            Engine.Settings.SetBytes(SaveFiles.BackupKey, RecordSerializer.Serialize(_playerData));
        }
        catch (MessagePackSerializationException e)
        {
            Log.LogError(e, "1)Save to settings backup");
        }
    }

    /// <summary>Saves the tutorial record; a fresh one while no tutorial file has been loaded yet.</summary>
    public void SaveDataTuto()
    {
        if (_saveChk) return;
        Log.LogInformation("Saving the tutorial game");
        _firstDataSave = false;
        _saveChk = true;
        var record = _firstTotuChk ? new PlayerData() : _playerData;
        try
        {
            Writer.Submit(Files.TutorialPath, RecordSerializer.Serialize(record), OnSaveFailed);
        }
        catch (MessagePackSerializationException e)
        {
            Log.LogError(e, "2)Save to totuData");
            Log.LogError("Save game failed");
        }
        finally
        {
            _saveChk = false;
        }
        _fileChkDone = true;
    }

    /// <summary>Notes whether a main save exists: the file (or its previous copy), else a non-empty backup.</summary>
    public void ChkFilePath()
    {
        FlushSaves();
        _fileChkPath = false;
        if (Files.MainExists)
        {
            _fileChkPath = true;
            return;
        }
        if (Engine.Settings.HasKey(SaveFiles.BackupKey) && Engine.Settings.GetString(SaveFiles.BackupKey) != "")
        {
            Log.LogInformation("Checking that the saved data is valid");
            _fileChkPath = true;
        }
    }

    /// <summary>Debug operation: removes the main save file and its previous copy.</summary>
    public void DeleteData()
    {
        FlushSaves();
        File.Delete(Files.MainPath);
        File.Delete(Files.MainBackupPath);
        Log.LogWarning("The main save file was deleted");
    }
}
