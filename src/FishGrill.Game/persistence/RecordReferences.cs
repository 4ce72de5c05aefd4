/*
 * Checks the keys and indexes a loaded player record holds against a RecordCatalogue, and edits
 * the record in place where they match nothing. Repair runs five steps over separate fields, so no
 * step relies on the result of another. Within a step, DropUnknown first removes dictionary
 * entries with unknown keys, and the loops after it then work on known keys only. The record's
 * collections must not be null here, which RecordRepair sees to during deserialization. The steps
 * share one list of notes, to which they only append.
 */
using FishGrill.Game.Core;

namespace FishGrill.Game.Persistence;

/// <summary>
/// A record that passes its checksum may still name a staff member, fish, theme, achievement, loan, research item,
/// oven slot or job that the tables do not have (a save of another version, or edited by hand), and the managers
/// that read those names at start-up look them up without a fallback. Each such reference is repaired to its
/// first-run value, or its entry dropped, when the record is adopted; every repair is noted once per field.
/// </summary>
public static class RecordReferences
{
    public static void Repair(PlayerData r, RecordCatalogue c, List<string> notes)
    {
        RepairStaff(r, c, notes);
        RepairFish(r, c, notes);
        RepairSlots(r, c, notes);
        RepairSelections(r, c, notes);
        RepairProgress(r, c, notes);
    }

    /// <summary>
    /// The dictionary key was checked against the catalogue, so it outranks the index stored inside
    /// the entry.
    /// </summary>
    private static void RepairStaff(PlayerData r, RecordCatalogue c, List<string> notes)
    {
        DropUnknown(r._staffDataList, c.StaffKeys.Contains, "_staffDataList", notes);
        foreach (var key in r._staffDataList.Keys.ToList())
        {
            var staff = r._staffDataList[key];
            var field = $"_staffDataList[{key}]";
            if (staff.index != key) notes.Add($"{field}.index {staff.index} is not its key; set to {key}");
            staff.index = key;
            // Slot -1 means no slot, so the accepted range is -1 to OvenSlots - 1. Type and slot
            // are judged separately, so type 1 at slot -1 passes, but one bad value resets both:
            // type 1 at slot OvenSlots becomes type 0 at slot -1.
            if (staff.workingType is not (0 or 1 or 2) || staff.currentOrder < -1 || staff.currentOrder >= RecordCatalogue.OvenSlots)
            {
                notes.Add($"{field} works as {staff.workingType} at slot {staff.currentOrder}, which do not exist; made idle");
                staff.workingType = 0;
                staff.currentOrder = -1;
            }
            r._staffDataList[key] = staff;
        }
        var kept = r._reOpenClienIndex;
        // Zero marks an empty place. An unknown staff key is zeroed, not removed, so the other
        // entries keep their positions in the list.
        for (var i = 0; i < kept.Count; i++)
        {
            if (kept[i] == 0 || c.StaffKeys.Contains(kept[i])) continue;
            notes.Add($"_reOpenClienIndex[{i}] keeps staff {kept[i]}, which does not exist; emptied");
            kept[i] = 0;
        }
        // Special guests are keyed by staff key too, hence the same set of known keys.
        DropUnknown(r._specialGuestData, c.StaffKeys.Contains, "_specialGuestData", notes);
        foreach (var key in r._specialGuestData.Keys.ToList()) r._specialGuestData[key] = r._specialGuestData[key] with { index = key };
    }

    private static void RepairFish(PlayerData r, RecordCatalogue c, List<string> notes)
    {
        DropUnknown(r._fishDataList, c.FishKeys.Contains, "_fishDataList", notes);
        foreach (var key in r._fishDataList.Keys.ToList()) r._fishDataList[key] = r._fishDataList[key] with { index = key };
        DropUnknown(r._collectionDataList, c.FishKeys.Contains, "_collectionDataList", notes);
        foreach (var key in r._collectionDataList.Keys.ToList()) r._collectionDataList[key] = r._collectionDataList[key] with { type = key };

        // The stock is keyed 0..n-1 in the order it was stocked; a fish of an unknown type leaves a gap, so it is renumbered.
        var stock = r._grilledFishData.OrderBy(e => e.Key).Select(e => e.Value).ToList();
        var known = stock.Where(f => c.FishKeys.Contains(f.type)).ToList();
        // Renumbers when a fish was dropped or when the sorted keys differ from their positions.
        // With keys 0, 1, 2 and an unknown type at 1, the fish at 2 moves to 1. Keys 0, 2, 3 with
        // known types become 0, 1, 2 without a note, as no fish is lost.
        if (known.Count != stock.Count || r._grilledFishData.Keys.Order().Where((k, i) => k != i).Any())
        {
            if (known.Count != stock.Count) notes.Add($"_grilledFishData holds {stock.Count - known.Count} fish of unknown types; dropped");
            r._grilledFishData.Clear();
            for (var i = 0; i < known.Count; i++) r._grilledFishData[i] = known[i];
        }

        // Loops over a copy, since clients are removed on the way. An order count outside 1 to 3
        // drops the client before its fish are looked at.
        foreach (var (key, client) in r._clientDataList.ToList())
        {
            // Type 0 is an ordinary client's "any fish".
            if (client.orderTypeCount is >= 1 and <= 3 && OrderedFish(client).All(t => t == 0 || c.FishKeys.Contains(t))) continue;
            notes.Add($"_clientDataList[{key}] orders fish that do not exist; the client is not brought back");
            r._clientDataList.Remove(key);
        }
    }

    /// <summary>
    /// Yields only the order fields in use: with a count of 2, whatever orderType_2 holds is
    /// ignored.
    /// </summary>
    private static IEnumerable<int> OrderedFish(ClientData client) =>
        new[] { client.orderType_0, client.orderType_1, client.orderType_2 }.Take(client.orderTypeCount);

    private static void RepairSlots(PlayerData r, RecordCatalogue c, List<string> notes)
    {
        DropUnknown(r._ovenSpaceDataDic, k => k is >= 0 and < RecordCatalogue.OvenSlots, "_ovenSpaceDataDic", notes);
        foreach (var key in r._ovenSpaceDataDic.Keys.ToList())
        {
            var slot = r._ovenSpaceDataDic[key];
            var field = $"_ovenSpaceDataDic[{key}]";
            slot.order = key;
            if (!RecordCatalogue.IsSlotItem(slot.type))
            {
                notes.Add($"{field}.type {slot.type} is no oven item; the slot is empty");
                slot.type = 0;
            }
            // Zero is accepted without a lookup, as it is for the slot's type.
            if (slot.currentMecroFishType != 0 && !c.FishKeys.Contains(slot.currentMecroFishType))
            {
                notes.Add($"{field}.currentMecroFishType {slot.currentMecroFishType} does not exist; set to 1");
                slot.currentMecroFishType = 1;
            }
            r._ovenSpaceDataDic[key] = slot;
        }
    }

    private static void RepairSelections(PlayerData r, RecordCatalogue c, List<string> notes)
    {
        if (!c.StoreThemes.Contains(r.currentStoreTheme))
        {
            notes.Add($"currentStoreTheme {r.currentStoreTheme} does not exist; set to 0");
            r.currentStoreTheme = 0;
        }
        DropUnknown(r._storeDataList, c.StoreThemes.Contains, "_storeDataList", notes);
        // Loans and jobs are positions in a list, not table keys, so the check is against its
        // size: with 3 loan products, 2 stays and 3 becomes 0.
        if (r.currentSelectLoan < 0 || r.currentSelectLoan >= c.LoanProducts)
        {
            notes.Add($"currentSelectLoan {r.currentSelectLoan} does not exist; set to 0");
            r.currentSelectLoan = 0;
        }
        if (r.currentPartTimeJobIndex < 0 || r.currentPartTimeJobIndex >= c.PartTimeJobs)
        {
            notes.Add($"currentPartTimeJobIndex {r.currentPartTimeJobIndex} does not exist; set to 0");
            r.currentPartTimeJobIndex = 0;
        }
    }

    private static void RepairProgress(PlayerData r, RecordCatalogue c, List<string> notes)
    {
        DropUnknown(r._achievementSaveData, c.Achievements.Contains, "_achievementSaveData", notes);
        foreach (var key in r._achievementSaveData.Keys.ToList()) r._achievementSaveData[key] = r._achievementSaveData[key] with { index = key };
        // The keys of the fame thresholds are the fame levels in the table, so they serve as the
        // known set.
        DropUnknown(r._famousDataList, c.FameThresholds.ContainsKey, "_famousDataList", notes);
        var levels = r._reserachLevel;
        // Stops at the shorter list, so saved levels with no matching maximum stay as they are.
        // With a maximum of 5, a saved 7 becomes 5 and a saved -1 becomes 0.
        for (var i = 0; i < levels.Count && i < c.ResearchMaxLevels.Count; i++)
        {
            var level = Math.Clamp(levels[i], 0, c.ResearchMaxLevels[i]);
            if (level == levels[i]) continue;
            notes.Add($"_reserachLevel[{i}] {levels[i]} is outside 0..{c.ResearchMaxLevels[i]}; set to {level}");
            levels[i] = level;
        }
    }

    /// <summary>
    /// Removes the entries whose key fails the test and adds a single note for the whole field. The
    /// note names at most five keys: seven unknown ones show as five and an ellipsis.
    /// </summary>
    private static void DropUnknown<TKey, TValue>(Dictionary<TKey, TValue> entries, Func<TKey, bool> known, string field, List<string> notes)
        where TKey : notnull
    {
        // The list must be built before the removal: a lazy query would read the dictionary while
        // it changes, and would find nothing left to name in the note.
        var unknown = entries.Keys.Where(k => !known(k)).ToList();
        if (unknown.Count == 0) return;
        foreach (var key in unknown) entries.Remove(key);
        notes.Add($"{field} names {string.Join(", ", unknown.Take(5))}{(unknown.Count > 5 ? ", ..." : "")}, which do not exist; dropped");
    }
}
