using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>The search result overlay's widgets, bound when the scene is built.</summary>
    public sealed class SearchResultView
    {
        public Node Root = null!;
        public Sprite Picture = null!;
        public Label Name = null!;
        public Label Level = null!;
        public Label Explain = null!;
        public Label Effect = null!;
        /// <summary>The short celebration played each time the overlay appears.</summary>
        public List<Tween> Celebration = new();
    }

    public SearchResultView _searchResult = new();

    /// <summary>Shows what a search or purchase gave: picture, name, level step, description and effect.</summary>
    public void ShowSearchFishResult(int type)
    {
        if (!_gameData._fishLoadDataList.TryGetValue(type, out var row)) return;
        var level = Player._fishDataList.TryGetValue(type, out var record) ? record.level : 0;
        var view = _searchResult;
        view.Picture.TextureKey = FishPicture(type);
        view.Name.Text = Text(row.nameCode);
        view.Level.Text = "Lv " + (level - 1).ToString(CultureInfo.InvariantCulture) + " -> Lv " + level.ToString(CultureInfo.InvariantCulture);
        view.Explain.Text = Text(row.explainCode);
        view.Effect.Text = EffectText(row);
        view.Root.Active = true;
        foreach (var tween in view.Celebration) tween.Restart();
        _gameData._soundMN.ClickSOund(7);
        _gameData._uiMN.ShowSearchFishResult(type);
    }

    /// <summary>The overlay's close button.</summary>
    public void CloseSerchFishResultPopup() => _searchResult.Root.Active = false;
}
