using FishGrill.Engine;
using FishGrill.Game.Persistence;
using MessagePack;

namespace FishGrill.Sim;

/// <summary>
/// Makes hostile variants of a player record that still pass the save's checksum: the payload is read as a plain
/// MessagePack tree, a few of its values are changed to what a hand-edited or foreign save may hold, and the tree is
/// written back inside a valid envelope.
/// </summary>
public sealed class RecordMutator
{
    private static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    private readonly object _tree;

    public RecordMutator(byte[] envelope)
    {
        var payload = SaveEnvelope.Unwrap(envelope, out var problem) ?? throw new ArgumentException("not a record: " + problem);
        _tree = MessagePackSerializer.Deserialize<object>(payload, Options);
    }

    /// <summary>The record with one to four of its values changed, in a valid envelope.</summary>
    public byte[] Mutate(GameRandom random)
    {
        var tree = Copy(_tree);
        var count = random.Range(1, 5);
        for (var i = 0; i < count; i++)
        {
            var slots = new List<Slot>();
            Collect(tree, slots);
            var slot = slots[random.Range(0, slots.Count)];
            slot.Set(Hostile(slot.Get(), random));
        }
        return SaveEnvelope.Wrap(MessagePackSerializer.Serialize(tree, Options));
    }

    /// <summary>A place in the tree that holds a value: an array element, a map value or a map key.</summary>
    private sealed record Slot(Func<object?> Get, Action<object?> Set);

    private static void Collect(object? node, List<Slot> slots)
    {
        switch (node)
        {
            case object?[] array:
                for (var i = 0; i < array.Length; i++)
                {
                    var index = i;
                    slots.Add(new Slot(() => array[index], v => array[index] = v));
                    Collect(array[i], slots);
                }
                break;
            case Dictionary<object, object?> map:
                foreach (var key in map.Keys.ToList())
                {
                    slots.Add(new Slot(() => map[key], v => map[key] = v));
                    slots.Add(new Slot(() => key, v =>
                    {
                        if (v == null || map.ContainsKey(v)) return;
                        map[v] = map[key];
                        map.Remove(key);
                    }));
                    Collect(map[key], slots);
                }
                break;
        }
    }

    private static readonly long[] Integers = [-1, 0, 1, 2, 7, 41, 99, 100, 101, 1000, 9999, int.MaxValue, int.MinValue, long.MaxValue, long.MinValue];
    private static readonly double[] Reals = [double.NaN, double.PositiveInfinity, double.NegativeInfinity, -1, 0, 1e30, -1e30, float.MaxValue, 100.5];

    /// <summary>A value of the same kind where the record expects one (so most mutants still load), or of another.</summary>
    private static object? Hostile(object? value, GameRandom random)
    {
        if (random.Range(0, 10) == 0) return random.Range(0, 2) == 0 ? null : Integers[random.Range(0, Integers.Length)];
        return value switch
        {
            bool b => !b,
            float => (float)Reals[random.Range(0, Reals.Length)],
            double => Reals[random.Range(0, Reals.Length)],
            string => random.Range(0, 3) switch { 0 => "", 1 => new string('x', 5000), _ => "999" },
            object?[] array => Reshaped(array, random),
            Dictionary<object, object?> map => Reshaped(map, random),
            null => Integers[random.Range(0, Integers.Length)],
            _ => random.Range(0, 3) == 0 ? random.Range(-3, 200) : Integers[random.Range(0, Integers.Length)],
        };
    }

    private static object?[] Reshaped(object?[] array, GameRandom random) => random.Range(0, 3) switch
    {
        0 => [],
        1 => array.Length > 0 ? [.. array, Copy(array[^1])] : [0],
        _ => array.Length > 0 ? array[..(array.Length - 1)] : [],
    };

    private static Dictionary<object, object?> Reshaped(Dictionary<object, object?> map, GameRandom random)
    {
        var copy = (Dictionary<object, object?>)Copy(map)!;
        if (copy.Count == 0 || random.Range(0, 2) == 0) return [];
        var (key, value) = copy.First();
        // A second entry shaped like the first under a key the game may not know.
        object other = key is string ? "unknown" : (long)random.Range(-2, 500);
        copy.TryAdd(other, Copy(value));
        return copy;
    }

    private static object? Copy(object? node) => node switch
    {
        object?[] array => array.Select(Copy).ToArray(),
        Dictionary<object, object?> map => map.ToDictionary(e => e.Key, e => Copy(e.Value)),
        _ => node,
    };
}
