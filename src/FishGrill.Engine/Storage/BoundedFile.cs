using System.Text;

namespace FishGrill.Engine.Storage;

/// <summary>
/// Reads the game's own files with a size limit far above any real one, so a huge or endless file (a scribbled
/// disk, a device node in its place) is refused as damaged instead of being read whole into memory.
/// </summary>
public static class BoundedFile
{
    public const int DefaultLimit = 16 * 1024 * 1024;

    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadAllBytes(string path, int limit = DefaultLimit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        if (stream.CanSeek && stream.Length > limit) throw new FileTooLargeException(path, limit);
        var buffer = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (buffer.Length + read > limit) throw new FileTooLargeException(path, limit);
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    public static string ReadAllText(string path, int limit = DefaultLimit)
    {
        var bytes = ReadAllBytes(path, limit);
        return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetString(bytes.AsSpan(Utf8Bom(bytes)));
    }

    private static int Utf8Bom(byte[] bytes) => bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
}

/// <summary>A file far larger than any the game writes: treated like a damaged one.</summary>
public sealed class FileTooLargeException(string path, int limit)
    : IOException($"{Path.GetFileName(path)} is larger than {limit / (1024 * 1024)} MiB, far beyond any file the game writes");
