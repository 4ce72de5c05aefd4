using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace FishGrill.Engine.Storage;

/// <summary>
/// Durable replacement of a file: the bytes go to a temporary file in the same folder, are flushed to disk,
/// and only then take the old file's place, the old one kept as ".bak". A crash at any moment leaves either the old
/// file or the new one, never a half-written one, and once a previous copy exists one always does.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>The steps of a replace, in order; a crash between any two leaves a whole file and a previous copy.</summary>
    public enum Step
    {
        TemporaryWritten,
        PreviousKept,
        Replaced,
    }

    /// <param name="durable">Flush to the disk before the replace; without it the replace is still atomic for a
    /// crash of the program, but a power cut may lose the newest copy.</param>
    /// <param name="afterStep">Called after each step; a test stops the sequence there as a crash would.</param>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool keepBackup = true, bool durable = true, Action<Step>? afterStep = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = TemporaryPath(folder, path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, durable ? FileOptions.WriteThrough : FileOptions.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: durable);
            }
            afterStep?.Invoke(Step.TemporaryWritten);
            if (keepBackup && File.Exists(path)) KeepPrevious(path, folder);
            afterStep?.Invoke(Step.PreviousKept);
            File.Move(temp, path, overwrite: true);
            afterStep?.Invoke(Step.Replaced);
        }
        catch
        {
            // A failed write (a full disk above all) must not leave its partial copy taking up the space.
            TryDelete(temp);
            throw;
        }
        if (durable) FlushFolder(folder);
    }

    private static string TemporaryPath(string folder, string path) =>
        Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp");

    /// <summary>
    /// The current file becomes the previous copy: a second name for it (a hard link, or a copy where the system has
    /// none) is moved over ".bak" in one rename, so the old previous copy is never gone before the new one is there.
    /// </summary>
    private static void KeepPrevious(string path, string folder)
    {
        var backup = path + ".bak";
        var next = TemporaryPath(folder, backup);
        try
        {
            TryDelete(next);
            if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows) || Link(path, next) != 0) File.Copy(path, next, overwrite: true);
            File.Move(next, backup, overwrite: true);
        }
        catch
        {
            TryDelete(next);
            throw;
        }
    }

    /// <summary>
    /// Removes temporary copies left in the folder by a process that was killed while writing: ours by name, and
    /// written by a process that no longer runs. Returns how many went.
    /// </summary>
    public static int RemoveStaleTemporaries(string folder)
    {
        if (!Directory.Exists(folder)) return 0;
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(folder, ".*.tmp"))
        {
            var match = TemporaryName().Match(Path.GetFileName(file));
            if (!match.Success || !int.TryParse(match.Groups[1].Value, out var pid) || IsRunning(pid)) continue;
            if (TryDelete(file)) removed++;
        }
        return removed;
    }

    [GeneratedRegex(@"^\..+\.(\d+)\.\d+\.tmp$")]
    private static partial Regex TemporaryName();

    private static bool IsRunning(int pid)
    {
        if (pid == Environment.ProcessId) return true;
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static void WriteAllText(string path, string text, bool keepBackup = true) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text), keepBackup);

    /// <summary>Makes the rename itself durable where the platform allows syncing a directory.</summary>
    private static void FlushFolder(string folder)
    {
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows)) return;
        var fd = Open(folder, 0);
        if (fd < 0) return;
        Fsync(fd);
        Close(fd);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(string existing, string newName);

    /// <summary>
    /// Moves an unreadable file aside (never deletes it) and returns where it went. A name already taken, by a file
    /// set aside in the same millisecond, gets a number: nothing set aside is ever replaced.
    /// </summary>
    public static string SetAside(string path, DateTime utcNow)
    {
        var stamp = $"{path}.corrupt-{utcNow:yyyyMMddTHHmmssfffZ}";
        for (var n = 0; ; n++)
        {
            var target = n == 0 ? stamp : $"{stamp}-{n}";
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(path, target, overwrite: false);
                return target;
            }
            catch (IOException) when (File.Exists(target) && File.Exists(path))
            {
                // Taken between the look and the move: try the next number.
            }
        }
    }
}
