using System.Collections;
using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Staff;

public sealed partial class StaffMN
{
    /// <summary>Start-up: the staff table, the records merged with it, the workers back at their ovens, the dialogue table.</summary>
    public IEnumerator LoadStaffData()
    {
        yield return null;
        GetStaffData(_gameData.Tables.Staff);
        // Always run: a save made with another table may hold the same number of different keys.
        SetSaveMonsterData();
        PadKeptSlots();
        yield return ApplySavedata();
        GetStaffmentData(_gameData.Tables.StaffLines);
        StaffPopup();
        _buff.InitManagerState();
    }

    /// <summary>Adds each row unless its key is already there (the first row read wins).</summary>
    public void GetStaffData(IReadOnlyList<StaffLoadData> rows)
    {
        foreach (var row in rows) _gameData._staffLoadDataDic.TryAdd(row.index, row);
    }

    /// <summary>Creates the record of every table row that has none; existing records are left as they are.</summary>
    public void SetSaveMonsterData()
    {
        foreach (var row in _gameData._staffLoadDataDic.Values)
        {
            if (!Player._staffDataList.ContainsKey(row.index)) Player._staffDataList[row.index] = NewRecord(row);
        }
    }

    public static StaffSaveData NewRecord(StaffLoadData row) => new()
    {
        index = row.index,
        exp = row.exp,
        crush = row.crush,
        sense = row.sense,
        fatigue = row.fatigue,
        currentOrder = -1,
        firstGet = true,
    };

    /// <summary>Puts every owned staff member back on its post; posts that cannot be taken again become idle.</summary>
    public IEnumerator ApplySavedata()
    {
        var claimedSlots = new HashSet<int>();
        var managerKept = false;
        foreach (var key in TableKeys())
        {
            var data = Player._staffDataList[key];
            if (data.purchased)
            {
                data = RestorePost(data, claimedSlots, ref managerKept);
                data.oneMorGotchaed = true;
            }
            data.crush = Math.Min(data.crush, 100f);
            Player._staffDataList[key] = data;
        }
        yield return null;
    }

    private StaffSaveData RestorePost(StaffSaveData data, HashSet<int> claimedSlots, ref bool managerKept)
    {
        switch (data.workingType)
        {
            case 2 when !managerKept:
                managerKept = true;
                AddManager(data.index);
                return data;
            case 1 when CanRestoreWorker(data.currentOrder) && claimedSlots.Add(data.currentOrder):
                data.exp = Math.Min(data.exp, 100f);
                Player._staffDataList[data.index] = data;
                _staffList[data.currentOrder].RestoreFromRecord(data);
                return Player._staffDataList[data.index];
            case 0:
                return data;
            default:
                _gameData.Log.LogInformation("Staff {Key} could not take its saved post {Type}/{Slot} again and is idle", data.index, data.workingType, data.currentOrder);
                return Idle(data);
        }
    }

    /// <summary>The slot exists and holds an oven (not an air cleaner).</summary>
    private bool CanRestoreWorker(int slot) =>
        slot >= 0 && slot < _staffList.Count && _staffList[slot].HasOven;

    private static StaffSaveData Idle(StaffSaveData data)
    {
        data.workingType = 0;
        data.currentOrder = -1;
        return data;
    }

    /// <summary>The dialogue rows, keyed by index; the first row of a key wins.</summary>
    public void GetStaffmentData(IReadOnlyList<StaffMentData> rows)
    {
        foreach (var row in rows) _gameData._staffMentDataDic.TryAdd(row.index, row);
    }

    /// <summary>The staff keys of the table in ascending order; records beyond the table are ignored.</summary>
    public IEnumerable<int> TableKeys() => _gameData._staffLoadDataDic.Keys.Order();

    /// <summary>Keys of the owned staff members, ascending.</summary>
    public IEnumerable<int> OwnedKeys() => TableKeys().Where(k => Player._staffDataList.TryGetValue(k, out var d) && d.purchased);

    public StaffSaveData Record(int key) => Player._staffDataList[key];

    public StaffLoadData Row(int key) => _gameData._staffLoadDataDic[key];

    public bool IsOwned(int key) => Player._staffDataList.TryGetValue(key, out var d) && d.purchased;

    public string StaffName(int key) =>
        _gameData._staffLoadDataDic.TryGetValue(key, out var row) ? _gameData.Engine.Localization.Get(row.nameCode) : "-";
}
