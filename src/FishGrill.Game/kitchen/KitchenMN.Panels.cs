using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

public sealed partial class KitchenMN
{
    /// <summary>The oven figures: in the fish panel, and in the slot panel of a slot that holds an item.</summary>
    public List<OvenInfoView> _ovenInfoViews = new();
    /// <summary>The slot panel opens on the first choice, or on its installed item; the fish panel shows the oven figures.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.EmptySpace)
        {
            Select_1();
            ShowSlotPanelFace();
        }
        if (panel != PanelId.Recipe) return;
        ShowOvenInfo();
        OvenParameterApply();
    }

    /// <summary>
    /// The back key over an oven's screens (a notice is closed first): the catalogue closes, the staff panel steps back to
    /// the catalogue; the manager information closes too.
    /// </summary>
    public void OvenStaffManagerBack()
    {
        var ui = _ui;
        if (ui.IsPanelShown(PanelId.Recipe))
        {
            ui.CloseAllPopup();
            _backKey.Normal();
        }
        else if (ui.IsPanelShown(PanelId.Staff))
        {
            ui.CloseAllPopup(clickSound: false);
            ui.OpenRecipePopup();
        }
        if (ui.IsPanelShown(PanelId.ManagerInfo)) ui.CloseManagerInfoPopup();
    }

    private void ShowSlotPanelFace()
    {
        var installed = _emptyOvenMN is { HasItem: true };
        SlotPanel.PurchaseFace.Active = !installed;
        SlotPanel.InstalledFace.Active = installed;
        if (installed) ShowOvenInfo();
    }

    /// <summary>Figures of the selected slot's item, as charged and applied.</summary>
    public void ShowOvenInfo()
    {
        var selected = _emptyOvenMN is { _ovenItem: not null };
        foreach (var view in _ovenInfoViews) view.Card.Active = selected;
        if (_emptyOvenMN is not { _ovenItem: { } item } slot) return;
        var level = "LEVEL " + _gameData.Numbers.Whole(slot._oevnLevel);
        var (icon, time, dust) = item.IsAirCleaner ? CleanerFigures(slot) : OvenFigures(slot, item);
        foreach (var view in _ovenInfoViews) view.Show(icon, slot.ItemName(), level, time, dust);
    }

    private (int Icon, string Time, string Dust) CleanerFigures(EmptyOvenMN slot)
    {
        var every = _sentences.SentenceBuild(Text("UI_TITLE_23"), _gameData.Numbers.Short(Tuning._cleanerTimerLimit));
        return (AirCleanerChoice, "-", _gameData.Numbers.Fine(slot.cleanerTotal) + "/" + every);
    }

    private (int Icon, string Time, string Dust) OvenFigures(EmptyOvenMN slot, OvenItmeMN item)
    {
        var total = item._rareTimerLimit + item._mediumTimerLimit + item._wellDoneTimerLimit;
        var cut = (int)MathF.Round(slot._microDustOccurGrade[item.itemType] * 100f);
        return (item.itemType, _gameData.Numbers.TwoDecimal(total) + "s", DustCutText(cut));
    }

    /// <summary>A dust cut as the panels write it: "-20%", or a plain "0%" for an item that cuts nothing.</summary>
    public string DustCutText(int cut) => (cut > 0 ? "-" : "") + _gameData.Numbers.Whole(cut) + "%";
}
