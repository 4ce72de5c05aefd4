using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>A theme's look, parsed once from the scene: wall gradient, oven, counter and awning colours, decorations.</summary>
public sealed record ThemeLook(Rgba WallTop, Rgba WallBottom, Rgba EmptyOven, Rgba Counter, Rgba Awning, string LeftDecor, string RightDecor, bool PurchasedChk);

/// <summary>
/// The sprites that show one theme: the wall in its two colours, the window view under its awning, the two wall
/// decorations and the floor; the restaurant's copy also recolours the counter top. The market's previews are
/// smaller copies of the same set, so a preview always looks like the room it promises.
/// </summary>
public sealed class StoreScenery
{
    public Sprite WallBottom = new();
    public Sprite WallTop = new();
    public Sprite Trim = new();
    public Sprite Floor = new();
    public Sprite View = new();
    public Sprite Awning = new();
    public Sprite AwningStripes = new();
    public Sprite LeftDecor = new();
    public Sprite RightDecor = new();
    /// <summary>Only the restaurant itself has a counter.</summary>
    public Sprite? CounterTop;

    private string _dayView = "";

    /// <summary>Shows theme <paramref name="row"/> with its look; the window shows its evening view at night.</summary>
    public void Show(StoreLoadData row, ThemeLook look, StoreSceneValues scene, bool night)
    {
        WallBottom.Color = look.WallBottom;
        WallTop.Color = look.WallTop;
        Floor.TextureKey = scene._pattenrList[row.patternType];
        _dayView = scene._buildingList[row.buildingType];
        ShowNight(night);
        Awning.Color = look.Awning;
        LeftDecor.TextureKey = look.LeftDecor;
        RightDecor.TextureKey = look.RightDecor;
        if (CounterTop != null) CounterTop.Color = look.Counter;
    }

    public void ShowNight(bool night) => View.TextureKey = night ? GrowthArtKeys.NightView(_dayView) : _dayView;
}
