using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.Kitchen;

/// <summary>The catalogue's own widgets: the automatic-fish box of the fish panel and the search result's picture.</summary>
public sealed class CatalogueView
{
    /// <summary>The automatic-fish box, which speaks of the selected oven and so stays hidden until one is chosen.</summary>
    public Node MecroBox { get; } = new("CatalogueMecroBox");
    public Sprite MecroPicture { get; } = new("MecroFishPicture");
    public Label MecroFishName { get; } = new("MecroFishName");
    /// <summary>The banner over the box while the next fish chosen becomes the automatic fish.</summary>
    public Sprite MecroModeBanner { get; } = new("MecroModeIndicator");
    /// <summary>The picture's pop when the automatic fish changes; the layout makes it.</summary>
    public Tween? MecroPicturePop { get; set; }
    public Sprite ResultPicture { get; } = new("SearchResultPicture");
    /// <summary>The sticker on the result: a new fish or a level gained.</summary>
    public Label ResultSticker { get; } = new("SearchResultStickerText");
    /// <summary>The short celebration played each time the result appears.</summary>
    public List<Tween> ResultCelebration { get; } = new();
}
