using System.Globalization;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Kitchen;

public sealed partial class KitchenMN
{
    /// <summary>The fish popup's oven figures: [0] name, [1] level, [2] total time, [3] dust grade.</summary>
    public List<Label> _ovenParameterLabel = new();
    /// <summary>The slot panel opens on the first choice; the fish panel shows fresh rows and oven figures.</summary>
    private void PanelOpened(int panel)
    {
        if (panel == UI.UIMN.EmptySpacePanel) Select_1();
        if (panel != UI.UIMN.RecipePanel) return;
        _gameData._collectionMN.ApplyFishData();
        ShowOvenInfo();
    }

    /// <summary>Figures of the selected slot's item, as charged and applied.</summary>
    public void ShowOvenInfo()
    {
        if (_gameData._emptyOvenMN is not { _ovenItem: { } item } slot || _ovenParameterLabel.Count < 4) return;
        var labels = _ovenParameterLabel;
        labels[0].Text = slot.ItemName();
        labels[1].Text = "LEVEL " + slot._oevnLevel.ToString(CultureInfo.InvariantCulture);
        if (item.IsAirCleaner)
        {
            labels[2].Text = "-";
            labels[3].Text = slot.cleanerTotal.ToString("0.##", CultureInfo.InvariantCulture) + "/"
                + _gameData._localizationBuilder.SentenceBuild(Text("UI_TITLE_23"), Tuning._cleanerTimerLimit.ToString("0.#", CultureInfo.InvariantCulture));
            return;
        }
        var total = item._rareTimerLimit + item._mediumTimerLimit + item._wellDoneTimerLimit;
        labels[2].Text = total.ToString("N2", CultureInfo.InvariantCulture) + "s";
        labels[3].Text = "-" + (slot._microDustOccurGrade[item.itemType] * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
    }
}
