using System.Globalization;

namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>Fish popup button: the next owned fish chosen becomes the selected slot's automatic fish.</summary>
    public void StartMecroFishMode()
    {
        _nowSelectMecroMode.Active = true;
        _fishStoreMode = FishStoreMode.mecroFishSelect;
    }

    /// <summary>Called by the fish entry once the slot's automatic fish is stored.</summary>
    public void MecroFishDone(int type)
    {
        var name = _gameData._fishLoadDataList.TryGetValue(type, out var row) ? Text(row.nameCode) : "";
        _mecroFishType.Text = name;
        EndMecroFishMode();
        var slot = _gameData._currentSelectOven;
        var text = _gameData._localizationBuilder.SentenceBuild(Text("FISH_MECRO_CHANGE"), (slot + 1).ToString(CultureInfo.InvariantCulture), name);
        _gameData._uiMN.NoticePopupOpen(0, text, this, nameof(EndChangeFishMode), 0);
        ApplyFishData();
    }

    /// <summary>Back to the plain mode, where choosing a fish lays it on the oven.</summary>
    public void EndMecroFishMode()
    {
        _nowSelectMecroMode.Active = false;
        _fishStoreMode = FishStoreMode.purchase;
    }

    public void EndChangeFishMode()
    {
        _gameData._uiMN.CloseAllNoticePopup();
        _mecroPicturePop?.Restart();
    }
}
