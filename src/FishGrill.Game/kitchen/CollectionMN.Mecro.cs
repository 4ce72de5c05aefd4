namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>Fish popup button: the next owned fish chosen becomes the selected slot's automatic fish.</summary>
    public void StartMecroFishMode()
    {
        // Choosing is allowed on a busy oven too, so the grilling sign makes way for the mode's banner.
        _gameData._uiMN.ChkNowGrilledState(false);
        _nowSelectMecroMode.Active = true;
        _fishStoreMode = FishStoreMode.mecroFishSelect;
    }

    /// <summary>Called by the fish entry once the slot's automatic fish is stored.</summary>
    public void MecroFishDone(int type)
    {
        var name = FishName(type);
        _mecroFishType.Text = name;
        EndMecroFishMode();
        var slot = _gameData._emptyOvenMN?._btnOrder ?? _gameData._currentSelectOven;
        var text = _gameData._localizationBuilder.SentenceBuild(Text("FISH_MECRO_CHANGE"), _gameData.Numbers.Whole(slot + 1), name);
        _gameData._uiMN.NoticePopupOpen(0, text, this, nameof(EndChangeFishMode), 0);
        ApplyFishData();
        _gameData._uiMN.ChkNowGrilledState(_gameData._emptyOvenMN?._ovenItem is { IsBusy: true });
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
