using FishGrill.Game.Core;

namespace FishGrill.Game.Persistence;

/// <summary>
/// A readable record may still carry nil where the game expects a collection or a text (a save edited by hand or
/// written by another tool). Each such field gets its first-run value, so the record can be played.
/// </summary>
public static class RecordRepair
{
    public static PlayerData Repair(PlayerData record)
    {
        var fresh = new PlayerData();
        record._titleName ??= fresh._titleName;
        record._language ??= fresh._language;
        record._cloudSaveMsg ??= fresh._cloudSaveMsg;
        record._tutorialChk ??= fresh._tutorialChk;
        record._reOpenClienIndex ??= fresh._reOpenClienIndex;
        record._canGetClientSlot ??= fresh._canGetClientSlot;
        record._achiveRewardGet ??= fresh._achiveRewardGet;
        record._reserachLevel ??= fresh._reserachLevel;
        record._grilledFishData ??= fresh._grilledFishData;
        record._ovenSpaceDataDic ??= fresh._ovenSpaceDataDic;
        record._ovenSpaceDataList ??= fresh._ovenSpaceDataList;
        record._collectionDataList ??= fresh._collectionDataList;
        record._clientDataList ??= fresh._clientDataList;
        record._taxDataList ??= fresh._taxDataList;
        record._staffDataList ??= fresh._staffDataList;
        record._storeDataList ??= fresh._storeDataList;
        record._famousDataList ??= fresh._famousDataList;
        record._fishDataList ??= fresh._fishDataList;
        record._achievementSaveData ??= fresh._achievementSaveData;
        record._noticeSaveData ??= fresh._noticeSaveData;
        record._specialGuestData ??= fresh._specialGuestData;
        record._noticeSaveDataList ??= fresh._noticeSaveDataList;
        record._faceBookFriendList ??= fresh._faceBookFriendList;
        return record;
    }
}
