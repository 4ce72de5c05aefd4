using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    /// <summary>The fish popup's entries, one per fish type of the table.</summary>
    public List<RecepiObj> _recipeObj = new();
    /// <summary>The scrolled list that holds the entries' rows, and the height of one row.</summary>
    public ScrollList? _recipeList;
    public float _recipeRowHeight;

    /// <summary>The automatic-fish box and the search result's picture, placed by the layout.</summary>
    public CatalogueView View { get; } = new();

    public const string FishPicturePrefix = "fish_";

    /// <summary>A fish popup entry for fish type <paramref name="type"/>, wired to the kitchen it lays fish in.</summary>
    public RecepiObj NewRecipe(int type) => new(_gameData, type, _kitchen, this, _gm, _ui, _sound, _backKey, _analytics);

    /// <summary>
    /// The catalogue picture of fish type <paramref name="type"/> (from 1), used by the fish list, the market, the
    /// search result and the clients' orders alike; an unknown type shows fish 1.
    /// </summary>
    public string FishPicture(int type) =>
        FishPicturePrefix + (_gameData._fishLoadDataList.ContainsKey(type) ? type : 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Refreshes everything that shows the fish records: the entries, the search prices and the automatic fish.</summary>
    public void ApplyFishData()
    {
        var labels = _ui._labelList;
        labels[LabelSlot.SearchDiaPrice].Text = _gameData.Numbers.Whole(Player.needForSearchFishDia);
        labels[LabelSlot.SearchGoldPrice].Text = _gameData.Numbers.Whole(NextGoldSearchPrice);
        ApplyRecipes();
        View.MecroBox.Active = _kitchen._emptyOvenMN is { _ovenItem: not null };
        if (_kitchen._emptyOvenMN is not { } slot) return;
        View.MecroPicture.TextureKey = FishPicture(slot.currentMecroFishType);
        View.MecroFishName.Text = FishName(slot.currentMecroFishType);
    }

    /// <summary>
    /// Fills every entry; an entry whose fish has no table row or no record (a save or table out of step) is
    /// hidden, and the shown rows close up so the list has no holes.
    /// </summary>
    private void ApplyRecipes()
    {
        var shown = 0;
        foreach (var entry in _recipeObj)
        {
            var type = entry._recepiType;
            var known = _gameData._fishLoadDataList.ContainsKey(type) && Player._fishDataList.ContainsKey(type);
            entry.Row.Active = known;
            if (!known) continue;
            entry.SettingRecipe();
            if (_recipeList == null) continue;
            entry.Row.Position2 = new Vector2(0, -_recipeList.Size.Y / 2 + _recipeRowHeight * (shown + 0.5f));
            shown++;
        }
        if (_recipeList != null) _recipeList.ContentHeight = _recipeRowHeight * shown;
    }

    /// <summary>
    /// The effect line of a fish: dust cleaning, gold or fame, with the rates in plain decimal form; null for a
    /// plain fish (each caller decides what a plain fish shows).
    /// </summary>
    public string? EffectText(FishLoadData row)
    {
        var builder = _sentences;
        if (row.microdustDC > 0) return builder.SentenceBuild(Text("FISH_EFFECT0"), Plain(row.microdustDC * 100));
        if (row.goldAdd != 0)
        {
            return row.index == 10
                ? builder.SentenceBuild(Text("FISH_EFFECT2"), "0", Plain(row.goldAdd * 100))
                : builder.SentenceBuild(Text("FISH_EFFECT1"), Plain(row.goldAdd * 100));
        }
        if (row.fameExpUp > 0) return builder.SentenceBuild(Text("FISH_EFFECT3"), Plain(row.fameExpUp * 100));
        return null;
    }

    public string FishName(int type) => _gameData._fishLoadDataList.TryGetValue(type, out var row) ? Text(row.nameCode) : "";

    /// <summary>A rate of the table in percent; the rarest are a few hundredths of a percent.</summary>
    private string Plain(float percent) => _gameData.Numbers.Fine(percent);
}
