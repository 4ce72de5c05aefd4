using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>
/// The research center: nine permanent upgrades bought one level at a time, each read by another part of the
/// game through one modifier. Levels are clamped to their maximum and count as 0 in the tutorial, so every
/// modifier stays within the range the checks below allow.
/// </summary>
public sealed partial class ResearchCenterMN : IActionTarget
{
    public const int ItemCount = ResearchPrices.ItemCount;
    public const int BaseStaffLimit = 20;

    private readonly GameData _gameData;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly BackKeyMN _back;
    private readonly AnalyticsMN _analytics;
    private readonly LocalizationBuilder _texts;

    public ResearchCenterMN(GameData gameData, GM gm, UIMN ui, BackKeyMN back, AnalyticsMN analytics, LocalizationBuilder texts)
    {
        _gameData = gameData;
        _gm = gm;
        _ui = ui;
        _back = back;
        _analytics = analytics;
        _texts = texts;
        Values = gameData.Scene.Research;
    }

    public ActionTable Actions { get; } = new();
    /// <summary>Each item's top level, its base price and its step per level.</summary>
    public ResearchSceneValues Values { get; }
    public ResearchView View { get; } = new();

    private PlayerData Player => _gameData._playerData;

    /// <summary>Gold items are bought with gold, every other item with diamonds.</summary>
    public static bool IsGoldItem(int order) => ResearchPrices.IsGoldItem(order);

    /// <summary>The stored level, 0 for an item the list does not hold yet.</summary>
    public int StoredLevel(int order)
    {
        var levels = Player._reserachLevel;
        return order >= 0 && order < levels.Count ? levels[order] : 0;
    }

    public bool AtMax(int order) => StoredLevel(order) >= Values._maxLevel[order];


    /// <summary>Price of the next level (<see cref="ResearchPrices.PriceAt"/>).</summary>
    public long Price(int order) => ResearchPrices.PriceAt(order, StoredLevel(order), Values._levelUpPerDia[order]);

    /// <summary>The panel opens: every row is refreshed.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.Research) ResearchCenterUIApply();
    }

    /// <summary>The back key after going from the research center to the bank: back to the research center.</summary>
    public void ResearchBankBack()
    {
        _ui.CloseAllPopup();
        _ui.OpenResearchCenterPopup();
        _back.Normal();
    }

    /// <summary>The level a modifier uses: 0 in the tutorial, never above the item's maximum.</summary>
    private int Level(ResearchItem item)
    {
        if (_gameData._isNowTutorial) return 0;
        var order = (int)item;
        return Math.Clamp(StoredLevel(order), 0, Values._maxLevel[order]);
    }

    // The modifiers, each read by its own part of the game.

    /// <summary>Extra dust an air cleaner removes per cycle.</summary>
    public int AirCleanerUp() => Level(ResearchItem.AirCleaner);

    /// <summary>Factor on the gold price of a fish search.</summary>
    public float CoinCostDcrease() => 1f - 0.01f * Level(ResearchItem.SearchPrice);

    /// <summary>Share of the dust an advert cleaning removes on top of its own 0.2.</summary>
    public float AdsMicrodustDecrease() => 0.03f * Level(ResearchItem.AdsDust);

    /// <summary>Share of the dust a diamond cleaning removes on top of its own 0.5.</summary>
    public float DiaMicrodustDecrease() => 0.05f * Level(ResearchItem.DiamondDust);

    /// <summary>Gold added to the sponsor advert's daily offer.</summary>
    public int AdsGodBlessUp() => 2 * Level(ResearchItem.SponsorGold);

    /// <summary>Factor on the dust an oven emits.</summary>
    public float GrilledMicrodustDecrease() => 1f - 0.01f * Level(ResearchItem.GrillDust);

    /// <summary>Factor on the interval between fatigue gains of working staff; 1 with no level.</summary>
    public float StaffFatigueDecrease() => 1f + 0.02f * Level(ResearchItem.FatigueGain);

    /// <summary>Factor on the interval between fatigue recoveries; 1 with no level, above 0 at the maximum.</summary>
    public float StaffFatigueUp() => 1f - 0.03f * Level(ResearchItem.FatigueRest);

    /// <summary>Most staff the restaurant may hold.</summary>
    public int StaffLimitCount() => BaseStaffLimit + 5 * Level(ResearchItem.StaffLimit);

    /// <summary>Start-up: a missing or short level list is padded with 0s to one entry per item; a longer one is kept.</summary>
    public void InitResearchCenterMN()
    {
        Player._reserachLevel ??= new List<int>();
        var levels = Player._reserachLevel;
        while (levels.Count < ItemCount) levels.Add(0);
    }
}
