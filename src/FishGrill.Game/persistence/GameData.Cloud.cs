using System.Collections;
using FishGrill.Engine.Routines;
using FishGrill.Engine.Storage;
using FishGrill.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

/// <summary>Adopting a copy of the record from the cloud slot; it takes effect at the next launch.</summary>
public sealed partial class GameData
{
    /// <summary>A cloud copy arrived: show its summary beside this device's and let the player choose.</summary>
    public void ConfirmCloudData(byte[] savedat)
    {
        Log.LogInformation("Cloud data received: {Count} bytes", savedat.Length);
        var problem = "empty";
        var copy = savedat.Length == 0 ? null : RecordSerializer.TryDeserialize(savedat, out problem);
        if (copy == null)
        {
            // An empty or unreadable copy is refused and the game goes on as it was.
            _loadSuccess = false;
            _errCase = 3;
            if (savedat.Length > 0) Log.LogWarning("The cloud copy could not be read ({Problem})", problem);
            ResumeAfterCloud();
            SaveNotices.Notice(Text("UI_TITLE_354"));
            return;
        }
        CheckRecord(copy, "the cloud");
        _tmpCloudData = copy;
        ResumeAfterCloud();
        Events.RaiseCloudCopyReady(copy);
    }

    /// <summary>Routine: writes the confirmed cloud copy over the main file, if it has more play time.</summary>
    public IEnumerator LoadFromCloud()
    {
        Engine.Clock.TimeScale = 0f;
        SaveNotices.Busy(true);
        _errCase = AdoptCloudCopy();
        _saveChk = false;
        Log.LogInformation("Cloud Data Changed Complete");
        yield return new WaitRealSeconds(1.0f);
        ResumeAfterCloud();
        if (_errCase == 0)
        {
            Log.LogInformation("Cloud load succeeded; the game starts afresh");
            SaveNotices.Notice(Text("UI_TITLE_352"), restartsTheGame: true);
            yield break;
        }
        Log.LogInformation("Cloud load failed; the game goes on as it was");
        SaveNotices.Notice(Text(CloudFailureKey(_errCase)));
    }

    private int AdoptCloudCopy()
    {
        if (_tmpCloudData == null) return 4;
        if (_tmpCloudData._totalPlayTime <= _playerData._totalPlayTime) return 1;
        _saveChk = true;
        _tmpCloudData._lastPlayTime = Engine.Platform.UtcNow.Ticks;
        try
        {
            FlushSaves();
            AtomicFile.WriteAllBytes(Files.MainPath, RecordSerializer.Serialize(_tmpCloudData));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.LogError(e, "4)Load from CloudData");
            return 2;
        }
        _loadSuccess = true;
        // The record in memory is now older than the file: saving it would undo the adoption.
        _cloudCopyAdopted = true;
        return 0;
    }

    private static string CloudFailureKey(int errCase) => errCase switch
    {
        1 => "UI_TITLE_353",
        4 => "UI_TITLE_355",
        _ => "UI_TITLE_354",
    };

    private void ResumeAfterCloud()
    {
        Engine.Clock.TimeScale = 1f;
        SaveNotices.Busy(false);
    }

    /// <summary>1970-01-01 00:00:00 plus the given seconds.</summary>
    public static DateTime DateTimeChange(double timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    private string Text(string key) => Engine.Localization.Get(key);
}
