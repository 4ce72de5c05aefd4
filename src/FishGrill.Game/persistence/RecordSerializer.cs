using System.Buffers;
using System.Runtime.InteropServices;
using FishGrill.Game.Core;
using MessagePack;

namespace FishGrill.Game.Persistence;

/// <summary>
/// The one byte form of the player record, shared by the save file, the key-value backup and the cloud slot:
/// MessagePack with integer keys inside a <see cref="SaveEnvelope"/>. Bytes from disk or the cloud are
/// untrusted, so the standard resolver runs with the untrusted-data guards and no type-carrying resolver.
/// </summary>
public static class RecordSerializer
{
    private static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Serialize(PlayerData record) =>
        SaveEnvelope.Wrap(MessagePackSerializer.Serialize(record, Options));

    /// <summary>Serializes into an empty buffer, the envelope's header written in place in front of the payload.</summary>
    public static void Serialize(PlayerData record, ArrayBufferWriter<byte> output)
    {
        output.GetSpan(SaveEnvelope.HeaderSize)[..SaveEnvelope.HeaderSize].Clear();
        output.Advance(SaveEnvelope.HeaderSize);
        MessagePackSerializer.Serialize(output, record, Options);
        SaveEnvelope.WriteHeader(MemoryMarshal.AsMemory(output.WrittenMemory).Span);
    }

    /// <summary>
    /// The record in these bytes, or null with the reason they could not be read. A record with nil fields is
    /// repaired (see <see cref="RecordRepair"/>), and the problem then names them. Never throws.
    /// </summary>
    public static PlayerData? TryDeserialize(ReadOnlyMemory<byte> bytes, out string problem)
    {
        var payload = SaveEnvelope.Unwrap(bytes, out problem);
        if (payload == null) return null;
        try
        {
            var record = MessagePackSerializer.Deserialize<PlayerData>(payload.Value, Options)
                         ?? throw new MessagePackSerializationException("the record is nil");
            var repaired = RecordRepair.Repair(record);
            if (repaired.Count > 0) problem = "nil fields given their first-run values: " + string.Join(", ", repaired);
            return record;
        }
        catch (MessagePackSerializationException e)
        {
            problem = "not a player record: " + e.Message;
            return null;
        }
    }
}
