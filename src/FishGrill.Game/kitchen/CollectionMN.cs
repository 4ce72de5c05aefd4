using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>The fish catalogue: the fish table, each fish type's record and the fish search.</summary>
public sealed partial class CollectionMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly KitchenMN _kitchen;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly BackKeyMN _backKey;
    private readonly LocalizationBuilder _sentences;
    private readonly AnalyticsMN _analytics;
    private readonly ResearchCenterMN _research;

    public CollectionMN(GameData gameData, KitchenMN kitchen, GM gm, UIMN ui, SoundMN sound, BackKeyMN backKey, LocalizationBuilder sentences,
        AnalyticsMN analytics, ResearchCenterMN research)
    {
        _gameData = gameData;
        (_kitchen, _gm, _ui, _sound, _backKey) = (kitchen, gm, ui, sound, backKey);
        (_sentences, _analytics, _research) = (sentences, analytics, research);
    }

    public ActionTable Actions { get; } = new();

    public enum FishStoreMode
    {
        purchase = 0,
        mecroFishSelect = 1,
    }

    /// <summary>Resource name of the fish table.</summary>
    public string fileName => _gameData.Scene.Catalogue.fileName;
    /// <summary>Sum of every row's search weight, rounded to two decimals.</summary>
    public float totalGetRate;
    /// <summary>Fish indices in table order.</summary>
    public List<int> _fishIndexList = new();
    public FishStoreMode _fishStoreMode = FishStoreMode.purchase;

    private PlayerData Player => _gameData._playerData;
}
