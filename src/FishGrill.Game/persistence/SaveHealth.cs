namespace FishGrill.Game.Persistence;

/// <summary>Why a save could not be written, in the terms the player is told.</summary>
public enum SaveFailure
{
    None,
    DiskFull,
    ReadOnly,
    FolderInTheWay,
    DamagedFileInPlace,
    Other,
}

/// <summary>What the player has not been told yet about saving.</summary>
public enum SaveNews
{
    None,
    Failing,
    WorksAgain,
}

/// <summary>
/// Follows whether saves reach the disk, from the writer's thread, so the game thread can tell the player once when
/// a run of failures starts and once when saving works again.
/// </summary>
public sealed class SaveHealth
{
    // Written by the writer's thread, read once a frame by the game thread: a plain volatile field, no lock.
    private volatile SaveFailure _failing;
    /// <summary>The player knows saving fails (and has not yet heard that it works again); game thread only.</summary>
    private bool _told;

    public void Failed(SaveFailure reason) => _failing = reason;

    public void Succeeded() => _failing = SaveFailure.None;

    /// <summary>
    /// What to tell the player now, and the reason of the current failure. A failure that mends itself before it
    /// is told is never told, nor is its mending.
    /// </summary>
    public SaveNews Take(out SaveFailure reason)
    {
        reason = _failing;
        if (reason != SaveFailure.None && !_told)
        {
            _told = true;
            return SaveNews.Failing;
        }
        if (reason == SaveFailure.None && _told)
        {
            _told = false;
            return SaveNews.WorksAgain;
        }
        return SaveNews.None;
    }

    /// <summary>The reason class of a write that failed at this path (or at its previous copy beside it).</summary>
    public static SaveFailure Classify(string path, Exception? error)
    {
        // The replace writes the previous copy as well as the file itself.
        if (Directory.Exists(path) || Directory.Exists(path + ".bak")) return SaveFailure.FolderInTheWay;
        return error switch
        {
            null => SaveFailure.DamagedFileInPlace,
            UnauthorizedAccessException => SaveFailure.ReadOnly,
            IOException io when IsDiskFull(io.HResult) => SaveFailure.DiskFull,
            IOException io when io.HResult == ReadOnlyFileSystem => SaveFailure.ReadOnly,
            _ => SaveFailure.Other,
        };
    }

    // Unix reports the errno itself; Windows an HRESULT around its error code.
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private static bool IsDiskFull(int hresult) =>
        hresult is NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull;
}
