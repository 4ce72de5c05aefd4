using System.Runtime.CompilerServices;
using FishGrill.Game.Core;

namespace FishGrill.Game.Persistence;

/// <summary>
/// A readable record may still carry nil where the game expects a collection or a text (a save edited by hand or
/// written by another tool). Each such field gets its first-run value, so the record can be played.
/// </summary>
public static class RecordRepair
{
    /// <summary>Repairs the record in place; returns the fields that were nil.</summary>
    public static IReadOnlyList<string> Repair(PlayerData record)
    {
        var fresh = new PlayerData();
        var repaired = new List<string>();
        Fill(ref record._titleName, fresh._titleName, repaired);
        Fill(ref record._language, fresh._language, repaired);
        Fill(ref record._cloudSaveMsg, fresh._cloudSaveMsg, repaired);
        Fill(ref record._tutorialChk, fresh._tutorialChk, repaired);
        Fill(ref record._reOpenClienIndex, fresh._reOpenClienIndex, repaired);
        Fill(ref record._canGetClientSlot, fresh._canGetClientSlot, repaired);
        Fill(ref record._achiveRewardGet, fresh._achiveRewardGet, repaired);
        Fill(ref record._reserachLevel, fresh._reserachLevel, repaired);
        Fill(ref record._grilledFishData, fresh._grilledFishData, repaired);
        Fill(ref record._ovenSpaceDataDic, fresh._ovenSpaceDataDic, repaired);
        Fill(ref record._ovenSpaceDataList, fresh._ovenSpaceDataList, repaired);
        Fill(ref record._collectionDataList, fresh._collectionDataList, repaired);
        Fill(ref record._clientDataList, fresh._clientDataList, repaired);
        Fill(ref record._taxDataList, fresh._taxDataList, repaired);
        Fill(ref record._staffDataList, fresh._staffDataList, repaired);
        Fill(ref record._storeDataList, fresh._storeDataList, repaired);
        Fill(ref record._famousDataList, fresh._famousDataList, repaired);
        Fill(ref record._fishDataList, fresh._fishDataList, repaired);
        Fill(ref record._achievementSaveData, fresh._achievementSaveData, repaired);
        Fill(ref record._noticeSaveData, fresh._noticeSaveData, repaired);
        Fill(ref record._specialGuestData, fresh._specialGuestData, repaired);
        Fill(ref record._noticeSaveDataList, fresh._noticeSaveDataList, repaired);
        Fill(ref record._faceBookFriendList, fresh._faceBookFriendList, repaired);
        Fill(ref record._usedCoupons, fresh._usedCoupons, repaired);
        Fill(ref record._couponRewards, fresh._couponRewards, repaired);
        return repaired;
    }

    private static void Fill<T>(ref T field, T firstRun, List<string> repaired, [CallerArgumentExpression(nameof(field))] string name = "")
        where T : class
    {
        if (field != null) return;
        field = firstRun;
        repaired.Add(name["record.".Length..]);
    }
}
