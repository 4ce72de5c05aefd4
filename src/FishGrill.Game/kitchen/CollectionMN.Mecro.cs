using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>
    /// The fish panel opens with fresh rows; choosing the automatic fish ends with the panel that started it (also when
    /// another panel took its place).
    /// </summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel != PanelId.Recipe) return;
        EndMecroFishMode();
        ApplyFishData();
    }

    /// <summary>Fish popup button: the next owned fish chosen becomes the selected slot's automatic fish.</summary>
    public void StartMecroFishMode()
    {
        // Choosing is allowed on a busy oven too, so the grilling sign makes way for the mode's banner.
        _ui.ChkNowGrilledState(false);
        View.MecroModeBanner.Active = true;
        _fishStoreMode = FishStoreMode.mecroFishSelect;
    }

    /// <summary>Called by the fish entry once the slot's automatic fish is stored.</summary>
    public void MecroFishDone(int type)
    {
        var name = FishName(type);
        View.MecroFishName.Text = name;
        EndMecroFishMode();
        var slot = _kitchen._emptyOvenMN?._btnOrder ?? _gameData._currentSelectOven;
        var text = _sentences.SentenceBuild(Text("FISH_MECRO_CHANGE"), _gameData.Numbers.Whole(slot + 1), name);
        _ui.NoticePopupOpen(0, text, this, nameof(EndChangeFishMode), 0);
        ApplyFishData();
        _ui.ChkNowGrilledState(_kitchen._emptyOvenMN?._ovenItem is { IsBusy: true });
    }

    /// <summary>Back to the plain mode, where choosing a fish lays it on the oven.</summary>
    public void EndMecroFishMode()
    {
        View.MecroModeBanner.Active = false;
        _fishStoreMode = FishStoreMode.purchase;
    }

    public void EndChangeFishMode()
    {
        _ui.CloseAllNoticePopup();
        View.MecroPicturePop?.Restart();
    }
}
