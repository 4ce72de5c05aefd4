using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>The fish picture of the search result panel, bound when the scene is built.</summary>
    public Sprite _resultPicture = null!;
    /// <summary>The sticker on the picture: a new fish or a level gained.</summary>
    public Label _resultSticker = null!;
    /// <summary>The short celebration played each time the result appears.</summary>
    public List<Tween> _resultCelebration = new();

    /// <summary>Shows what a search or purchase gave: the result panel with the fish's picture and a celebration.</summary>
    private void ShowResult(int type)
    {
        _gameData._uiMN.ShowSearchFishResult(type);
        _resultPicture.TextureKey = FishPicture(type);
        var isNew = Player._fishDataList.TryGetValue(type, out var record) && record.level == 1;
        _resultSticker.Text = Text(isNew ? "FISH_RESULT_NEW" : "FISH_RESULT_LEVELUP");
        foreach (var tween in _resultCelebration) tween.Restart();
    }
}
