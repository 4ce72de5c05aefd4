using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// Adapts the scene to the build variant once it is built: six slots of market-specific objects are shown or hidden.
/// This game fills two of them, the game-rating marks on the loading screen (slot 0 for the Korean and global stores,
/// slot 5 for the Taiwanese one); the regional language flag follows the variant (<see cref="UiSceneValues.IsRegionalBuild"/>).
/// </summary>
public sealed class VersionChk
{
    public const int GlobalRatingSlot = 0;
    public const int RegionalRatingSlot = 5;
    private static readonly int[] ShownAtHome = [0, 1, 2, 4];
    private static readonly int[] ShownInTaiwan = [4, 5];

    private readonly GameData _gameData;

    public VersionChk(GameData gameData)
    {
        _gameData = gameData;
        _versionSetting = gameData.Scene.Ui._versionSetting;
    }

    public VersionSetting _versionSetting;

    /// <summary>The variant objects by slot; a slot the scene has nothing for stays empty.</summary>
    public readonly Node?[] _hideObj = new Node?[6];

    /// <summary>The rating marks in the loading screen's corner.</summary>
    public void BuildRatingMarks(Node loadingScreen, Widgets widgets)
    {
        _hideObj[GlobalRatingSlot] = RatingMark(loadingScreen, widgets, "RatingGlobal", "RATING_MARK_GLOBAL");
        _hideObj[RegionalRatingSlot] = RatingMark(loadingScreen, widgets, "RatingRegional", "RATING_MARK_REGIONAL");
    }

    public void VersionSet()
    {
        var shown = _versionSetting == VersionSetting.tiwan ? ShownInTaiwan : ShownAtHome;
        for (var slot = 0; slot < _hideObj.Length; slot++)
        {
            if (_hideObj[slot] is { } node) node.Active = shown.Contains(slot);
        }
    }

    private static Node RatingMark(Node screen, Widgets widgets, string name, string key)
    {
        var mark = screen.Add(new Sprite(name, "button_green") { Position2 = new Vector2(-270, -590), Size = new Vector2(150, 56) });
        widgets.Localized(mark, name + "Text", key, Vector2.Zero, new Vector2(136, 40), 22f, Rgba.White).Outline = Widgets.Ink;
        return mark;
    }
}
