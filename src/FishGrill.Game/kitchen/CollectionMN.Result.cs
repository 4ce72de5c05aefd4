using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>Shows what a search or purchase gave: the result panel with the fish's picture and a celebration.</summary>
    private void ShowResult(int type)
    {
        ShowSearchFishResult(type);
        View.ResultPicture.TextureKey = FishPicture(type);
        var isNew = Player._fishDataList.TryGetValue(type, out var record) && record.level == 1;
        View.ResultSticker.Text = Text(isNew ? "FISH_RESULT_NEW" : "FISH_RESULT_LEVELUP");
        foreach (var tween in View.ResultCelebration) tween.Restart();
    }

    /// <summary>The result of a fish search, laid over the catalogue.</summary>
    public void ShowSearchFishResult(int type)
    {
        _sound.ClickSOund(ClickSound.SearchResult);
        if (!_gameData._fishLoadDataList.TryGetValue(type, out var fish)) return;
        var level = Player._fishDataList.TryGetValue(type, out var record) ? record.level : 0;
        var labels = _ui._labelList;
        labels[LabelSlot.SearchName].Text = Text(fish.nameCode);
        labels[LabelSlot.SearchLevel].Text = "Lv " + Whole(level - 1) + "-> Lv " + Whole(level);
        labels[LabelSlot.SearchExplain].Text = Text(fish.explainCode);
        // A plain fish has no effect line at all rather than a lone dash.
        labels[LabelSlot.SearchEffect].Text = EffectText(fish) ?? "";
        _ui.OpenOverlay(PanelId.SearchFishResult);
    }

    public void CloseSerchFishResultPopup() => _ui.CloseOverlay(PanelId.SearchFishResult);

    private string Whole(int value) => _gameData.Numbers.Whole(value);
}
