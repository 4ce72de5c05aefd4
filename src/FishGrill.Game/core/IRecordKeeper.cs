using System.Collections;

namespace FishGrill.Game.Core;

/// <summary>What the main loop and the start-up sequence ask of the save: reading, writing and judging the record.</summary>
public interface IRecordKeeper
{
    /// <summary>Finds out whether a save exists (sets the registry's file flags).</summary>
    void ChkFilePath();
    IEnumerator LoadData();
    IEnumerator LoadTutoData();
    void SaveData();
    void SaveDataTuto();
    /// <summary>Writes every save asked for at once, before the process ends.</summary>
    void FlushSaves();
    IEnumerator LoadFromCloud();
    /// <summary>A record that loaded but cannot start: true when it was set aside and the next copy may be tried.</summary>
    bool RefuseRecordThatCannotStart(Exception failure);
    void StartSucceeded();
    void ShowSaveRecoveryNotice();
    /// <summary>Once a frame: tells the player when saving keeps failing.</summary>
    void TellSaveHealth();
}
