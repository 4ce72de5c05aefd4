/*
 * Compares two object trees by reflection and returns one readable line per difference, each with
 * the path that leads to it. Compare calls itself for dictionary values, list items and public
 * fields until it reaches simple values, and adds to one shared list, so a single pass reports all
 * it finds instead of stopping at the first. The trees must not contain cycles, since visited
 * objects are not remembered.
 */
using System.Collections;
using System.Reflection;

namespace FishGrill.Tests.Soak;

/// <summary>
/// Walks two records field by field (nested records, lists and dictionaries included) and names every path
/// whose values differ, so a field that never reaches the save shows up as the value the game held.
/// </summary>
internal static class RecordComparer
{
    public static List<string> Differences(object held, object reloaded)
    {
        var found = new List<string>();
        Compare(held, reloaded, held.GetType().Name, found);
        return found;
    }

    private static void Compare(object? held, object? reloaded, string path, List<string> found)
    {
        if (held == null || reloaded == null)
        {
            // At least one side is null here, so the two are equal only if both are.
            if (held != reloaded) found.Add($"{path}: held {Show(held)}, reloaded {Show(reloaded)}");
            return;
        }
        var type = held.GetType();
        if (type.IsPrimitive || type.IsEnum || held is string or decimal)
        {
            if (!held.Equals(reloaded)) found.Add($"{path}: held {Show(held)}, reloaded {Show(reloaded)}");
            return;
        }
        switch (held)
        {
            case IDictionary map:
                var other = (IDictionary)reloaded;
                // A key missing from the reloaded map is compared as null, which reports a held
                // value as lost. The second loop finds keys that exist only after reloading.
                foreach (var key in map.Keys) Compare(map[key], other.Contains(key) ? other[key] : null, $"{path}[{key}]", found);
                foreach (var key in other.Keys)
                {
                    if (!map.Contains(key)) found.Add($"{path}[{key}]: not held, reloaded {Show(other[key])}");
                }
                return;
            case IList list:
                var second = (IList)reloaded;
                // Differing lengths are reported once, then the shared part is still compared:
                // with 3 items held and 2 reloaded, items 0 and 1 are checked.
                if (list.Count != second.Count) found.Add($"{path}: held {list.Count} items, reloaded {second.Count}");
                for (var i = 0; i < Math.Min(list.Count, second.Count); i++) Compare(list[i], second[i], $"{path}[{i}]", found);
                return;
        }
        // Only public instance fields count; properties and private fields are skipped. Both
        // objects must be of the held type, or reading the field from the second one throws.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Compare(field.GetValue(held), field.GetValue(reloaded), path + "." + field.Name, found);
        }
    }

    private static string Show(object? value) => value switch
    {
        null => "null",
        string s => $"\"{s}\"",
        _ => value.ToString() ?? "",
    };
}
