using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    public const string FishPicturePrefix = "fish_";

    // Widgets bound when the scene is built.
    public Node _nowSelectMecroMode = null!;
    public Label _mecroFishType = null!;
    public Sprite _spriteAnim = null!;
    public Tween? _mecroPicturePop;

    /// <summary>
    /// The picture of fish type <paramref name="type"/> (from 1). Every fish picture list uses this one
    /// convention; an unknown type shows fish 1.
    /// </summary>
    public string FishPicture(int type) =>
        FishPicturePrefix + (_gameData._fishLoadDataList.ContainsKey(type) ? type : 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Refreshes everything that shows the fish records: the search prices and the automatic fish.</summary>
    public void ApplyFishData()
    {
        var labels = _gameData._uiMN._labelList;
        labels[50].Text = Player.needForSearchFishDia.ToString(CultureInfo.InvariantCulture);
        labels[51].Text = NextGoldSearchPrice.ToString("N0", CultureInfo.InvariantCulture);
        if (_gameData._emptyOvenMN is { } slot) _spriteAnim.TextureKey = FishPicture(slot.currentMecroFishType);
    }

    /// <summary>The effect line of a fish: dust cleaning, gold or fame, or "-" for a plain fish.</summary>
    public string EffectText(FishLoadData row)
    {
        var builder = _gameData._localizationBuilder;
        if (row.microdustDC > 0) return builder.SentenceBuild(Text("FISH_EFFECT0"), Plain(row.microdustDC * 100));
        if (row.goldAdd != 0)
        {
            return row.index == 10
                ? builder.SentenceBuild(Text("FISH_EFFECT2"), "0", Plain(row.goldAdd * 100))
                : builder.SentenceBuild(Text("FISH_EFFECT1"), Plain(row.goldAdd * 100));
        }
        if (row.fameExpUp > 0) return builder.SentenceBuild(Text("FISH_EFFECT3"), Plain(row.fameExpUp * 100));
        return "-";
    }

    private static string Plain(float value) => ((decimal)value).ToString(CultureInfo.InvariantCulture);
}
