using System.Buffers.Binary;
using System.IO.Hashing;

namespace FishGrill.Game.Persistence;

/// <summary>
/// The frame around a serialized record: magic, format version, payload length and a CRC-32 of the payload.
/// A torn, truncated or scribbled copy is recognised instead of being half-read; zero bytes after the payload
/// (a file system that grew the file before a crash) are ignored.
/// </summary>
public static class SaveEnvelope
{
    public const ushort FormatVersion = 1;
    public const int HeaderSize = 16;
    private static ReadOnlySpan<byte> Magic => "FGSV"u8;

    public static byte[] Wrap(ReadOnlySpan<byte> payload)
    {
        var bytes = new byte[HeaderSize + payload.Length];
        payload.CopyTo(bytes.AsSpan(HeaderSize));
        WriteHeader(bytes);
        return bytes;
    }

    /// <summary>Fills in the header of an envelope whose payload already follows its first <see cref="HeaderSize"/> bytes.</summary>
    public static void WriteHeader(Span<byte> envelope)
    {
        var payload = envelope[HeaderSize..];
        Magic.CopyTo(envelope);
        BinaryPrimitives.WriteUInt16LittleEndian(envelope[4..], FormatVersion);
        BinaryPrimitives.WriteUInt16LittleEndian(envelope[6..], 0);
        BinaryPrimitives.WriteInt32LittleEndian(envelope[8..], payload.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(envelope[12..], Crc32.HashToUInt32(payload));
    }

    /// <summary>The payload of an intact envelope, or null with the reason it was refused.</summary>
    public static ReadOnlyMemory<byte>? Unwrap(ReadOnlyMemory<byte> bytes, out string problem)
    {
        var span = bytes.Span;
        problem = "";
        if (span.Length < HeaderSize || !span[..4].SequenceEqual(Magic))
        {
            problem = "not a save record";
            return null;
        }
        var version = BinaryPrimitives.ReadUInt16LittleEndian(span[4..]);
        if (version > FormatVersion)
        {
            problem = $"written by a newer format ({version})";
            return null;
        }
        var length = BinaryPrimitives.ReadInt32LittleEndian(span[8..]);
        if (length < 0 || length > span.Length - HeaderSize)
        {
            problem = "truncated";
            return null;
        }
        var payload = bytes.Slice(HeaderSize, length);
        if (span[(HeaderSize + length)..].ContainsAnyExcept((byte)0))
        {
            problem = "unexpected bytes after the record";
            return null;
        }
        if (Crc32.HashToUInt32(payload.Span) != BinaryPrimitives.ReadUInt32LittleEndian(span[12..]))
        {
            problem = "checksum mismatch";
            return null;
        }
        return payload;
    }
}
