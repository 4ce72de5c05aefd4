/*
 * Compares the MessagePack keys found by reflection with the list kept in save-keys.txt, in both
 * directions. SavedRecords finds the record types, Keys lists their keyed members, and ListedKey
 * holds one entry from either side, identified by record name and key number. Differences are
 * gathered as readable faults and reported together at the end.
 */
using System.Reflection;
using FishGrill.Game.Core;
using MessagePack;

namespace FishGrill.Tests.Persistence;

/// <summary>
/// The MessagePack keys of the saved records against save-keys.txt, the list of every key they have ever used:
/// a key keeps its field for good, so a save from any earlier build reads each value into the field it came from.
/// </summary>
public class SaveKeysTests
{
    private static readonly string KeyList = Path.Combine(AppContext.BaseDirectory, "persistence", "fixtures", "save-keys.txt");

    [Fact]
    public void SavedRecords_KeepTheKeysOfEveryEarlierBuild_RetiredKeysAreNeverReused()
    {
        // Blank lines and lines starting with # are skipped. ToDictionary throws if the list names
        // the same record and key twice.
        var listed = File.ReadLines(KeyList).Where(l => l.Length > 0 && !l.StartsWith('#')).Select(ListedKey.Parse)
            .ToDictionary(k => (k.Record, k.Key));
        var keys = SavedRecords().SelectMany(r => Keys(r).Select(k => new ListedKey(r.Name, k.Key, k.Member, k.Type, Retired: false))).ToList();
        // Two members of one record sharing a key are reported here, before the lookup below is
        // built.
        var faults = keys.GroupBy(k => (k.Record, k.Key)).Where(g => g.Count() > 1)
            .Select(g => $"{g.Key.Record} key {g.Key.Key} is used by {string.Join(" and ", g.Select(k => k.Member))}").ToList();
        // DistinctBy keeps the first member of each key; without it a shared key would make
        // ToDictionary throw and hide the faults already gathered.
        var current = keys.DistinctBy(k => (k.Record, k.Key)).ToDictionary(k => (k.Record, k.Key));
        foreach (var (at, now) in current)
        {
            // The fault prints the entry in the list's own line format, ready to be pasted into
            // the file.
            if (!listed.TryGetValue(at, out var before)) faults.Add($"new key, add to save-keys.txt: {now}");
            else if (before.Retired) faults.Add($"{now.Record} key {now.Key} is retired ({before.Member}): give {now.Member} the next free key");
            else if ((before.Member, before.Type) != (now.Member, now.Type))
                faults.Add($"{now.Record} key {now.Key} was '{before.Member} {before.Type}' and is now '{now.Member} {now.Type}': saved values would land in the wrong field");
        }
        // The other direction: a listed key without a member must be marked retired, which keeps
        // its number reserved.
        foreach (var (at, before) in listed)
        {
            if (!before.Retired && !current.ContainsKey(at)) faults.Add($"field removed, mark its line retired in save-keys.txt: {before}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private sealed record ListedKey(string Record, int Key, string Member, string Type, bool Retired)
    {
        /// <summary>
        /// Reads "Record key member type", with an optional fifth word. "Rec 4 gold Int64 retired"
        /// gives key 4 of Rec, retired; a line with fewer than four words throws.
        /// </summary>
        public static ListedKey Parse(string line)
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return new ListedKey(parts[0], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), parts[2], parts[3], parts.Length > 4 && parts[4] == "retired");
        }

        /// <summary>
        /// Writes what Parse reads. The round trip holds because TypeName puts no spaces into
        /// generic types.
        /// </summary>
        public override string ToString() => $"{Record} {Key} {Member} {Type}" + (Retired ? " retired" : "");
    }

    /// <summary>
    /// Scanning the assembly for the attribute brings a new record type under the check without
    /// registering it here. Sorting by name keeps the report in a steady order.
    /// </summary>
    private static IEnumerable<Type> SavedRecords() =>
        typeof(PlayerData).Assembly.GetTypes().Where(t => t.GetCustomAttribute<MessagePackObjectAttribute>() != null).OrderBy(t => t.Name);

    /// <summary>The keyed members of a record; integer keys only, which the record attribute's defaults demand.</summary>
    private static IEnumerable<(int Key, string Member, string Type)> Keys(Type record) =>
        from m in record.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
        where m is FieldInfo or PropertyInfo
        let key = m.GetCustomAttribute<KeyAttribute>()
        where key != null
        select (key.IntKey ?? throw new InvalidOperationException($"{record.Name}.{m.Name} has a text key"), m.Name,
            TypeName(m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType));

    /// <summary>"Dictionary<Int32,StaffSaveData>", "Nullable<Int64>": the shape a saved value must keep.</summary>
    private static string TypeName(Type type) => type.IsGenericType
        ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(",", type.GetGenericArguments().Select(TypeName))}>"
        : type.Name;
}
