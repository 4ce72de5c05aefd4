using System.Collections;
using System.Text.RegularExpressions;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>
/// Store themes: loads the theme table, keeps one record per theme (matched by theme, never by position), applies
/// a theme's look to the restaurant and gives the theme in use's skill to grilling, sales and arrivals.
/// </summary>
public sealed partial class StoreMN : IActionTarget
{
    public const int SkillDust = 0;
    public const int SkillTaste = 1;
    public const int SkillArrival = 2;
    public const int SkillGold = 3;
    /// <summary>Themes from this one on have a night background of their own (fades 0, 1, 2 of the popup service).</summary>
    public const int FirstNightTheme = 17;

    private readonly GameData _gameData;

    public StoreMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._storeMN = this;
        Scene = gameData.Scene.Store;
        fileName = Scene.fileName;
        _looks = Scene._storeLooks.Select(ParseLook).ToList();
        for (var theme = 0; theme < _looks.Count; theme++) _storeList.Add(new StoreObjMN(gameData, theme, _looks[theme].PurchasedChk));
        Actions.Add(nameof(PurchaseStore), PurchaseStore);
        gameData._uiMN.PanelOpened += panel =>
        {
            if (panel == UIMN.PurchasePanel) SelectCurrentStore();
        };
    }

    public ActionTable Actions { get; } = new();
    public StoreSceneValues Scene { get; }

    public string fileName;
    /// <summary>The market's entries, one per theme in theme order.</summary>
    public List<StoreObjMN> _storeList = new();
    public List<ThemeLook> _looks;
    /// <summary>The restaurant's scenery; set when the scene is built.</summary>
    public StoreScenery? _scenery;

    private PlayerData Player => _gameData._playerData;

    /// <summary>The row of the theme in use; none before the table is loaded.</summary>
    private StoreLoadData? CurrentRow => _gameData._storeLoadDataDic.GetValueOrDefault(Player.currentStoreTheme);

    // The theme in use's skill, each read by its own part of the game; neutral when the theme has another skill.

    /// <summary>Factor on an oven's fine-dust emission.</summary>
    public float StoreSkin_Skill0() => 1f - SkillValue(SkillDust);

    /// <summary>Factor on the taste of a sale, which becomes fame.</summary>
    public float StoreSkin_Skill1() => 1f + SkillValue(SkillTaste);

    /// <summary>Factor on the client arrival interval.</summary>
    public float StoreSkin_Skill2() => 1f - SkillValue(SkillArrival);

    /// <summary>Gold added to the price of a well-grilled sale.</summary>
    public int StoreSkin_Skill3() => (int)SkillValue(SkillGold);

    private float SkillValue(int kind)
    {
        if (CurrentRow is not { } row || row.skillType != kind) return 0f;
        return PointValue(kind) * row.skillPoint;
    }

    /// <summary>What one skill point is worth, from the staff buffs' table.</summary>
    private float PointValue(int kind)
    {
        var values = _gameData._staffBuffMN._pointPerValue;
        return kind >= 0 && kind < values.Count ? values[kind] : 0f;
    }

    public static bool HasSkill(StoreLoadData row) => row.skillType is >= SkillDust and <= SkillGold;

    /// <summary>Loads the theme table, then the records built on it; a routine so the loading screen can step through it.</summary>
    public IEnumerator LoadStoreData()
    {
        yield return null;
        GetStoreData(DataTables.Parse(_gameData.Engine.Resources, fileName, GameJsonContext.Default.ListStoreLoadData));
        InitStoreData();
    }

    /// <summary>Rows by theme, after the checks the looks and the skills rely on.</summary>
    public void GetStoreData(List<StoreLoadData> rows)
    {
        DataTables.Require(rows.Count == _looks.Count, fileName, rows.Count, "index", $"the scene has a look for {_looks.Count} themes");
        _gameData._storeLoadDataDic.Clear();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            DataTables.Require(row.index == i, fileName, i, "index", "themes are numbered 0..N-1 in order, like their looks");
            DataTables.Require(row.goldCost >= 0 && row.diaCost >= 0, fileName, i, "goldCost", "prices must not be negative");
            DataTables.Require(row.nameCode.Length > 0, fileName, i, "nameCode", "names the theme");
            DataTables.Require(i > 0 || (row.goldCost == 0 && row.diaCost == 0 && !HasSkill(row) && _looks[0].PurchasedChk), fileName, i, "goldCost", "the starting theme is free, owned from the start and has no skill");
            DataTables.Require(row.patternType >= 0 && row.patternType < Scene._pattenrList.Count, fileName, i, "patternType", "is not a floor of the scene");
            DataTables.Require(row.buildingType >= 0 && row.buildingType < Scene._buildingList.Count, fileName, i, "buildingType", "is not a window view of the scene");
            DataTables.Require(row.skillPoint >= 0, fileName, i, "skillPoint", "must not be negative");
            var shrinks = row.skillType is SkillDust or SkillArrival;
            DataTables.Require(!shrinks || PointValue(row.skillType) * row.skillPoint < 1f, fileName, i, "skillPoint", "a factor must stay above 0");
            _gameData._storeLoadDataDic[row.index] = row;
        }
    }

    /// <summary>
    /// Start-up and restart: a record for every theme (the scene's starting ownership for one the save lacks), each
    /// entry reading its own theme's record; a theme in use that no longer exists falls back to theme 0.
    /// </summary>
    public void InitStoreData()
    {
        Player._storeDataList ??= new Dictionary<int, StoreData>();
        var records = Player._storeDataList;
        foreach (var entry in _storeList)
        {
            if (records.TryGetValue(entry.type, out var record))
            {
                entry.currentBranch = record.currentBranch;
                entry.purchasedChk = record.purchased;
            }
            else
            {
                entry.purchasedChk = _looks[entry.type].PurchasedChk;
                records[entry.type] = new StoreData { type = entry.type, currentBranch = entry.currentBranch, purchased = entry.purchasedChk };
            }
        }
        if (!_gameData._storeLoadDataDic.ContainsKey(Player.currentStoreTheme)) Player.currentStoreTheme = 0;
        ChangeStoreSkin(Player.currentStoreTheme);
        RefreshEntries();
    }

    /// <summary>Shows a theme's scenery and tints the empty oven slots with its colour.</summary>
    public void ChangeStoreSkin(int type)
    {
        if (!_gameData._storeLoadDataDic.TryGetValue(type, out var row) || type >= _looks.Count) return;
        var look = _looks[type];
        _scenery?.Show(row, look, Scene, _gameData._gm._dailyNightChk);
        foreach (var slot in _gameData._kitchenMN._ovenSpace) slot.OvenColorChange(look.EmptyOven);
    }

    /// <summary>Evening or morning for the theme in use: the window turns to its evening view and back.</summary>
    public void ShowThemeNight(int theme, bool night) => _scenery?.ShowNight(night);

    /// <summary>Re-applies the day or night look after a change of theme; a themed night background of the old theme fades away.</summary>
    public void ApplyDayAndNight()
    {
        var fades = _gameData._uiMN._bgTweenAlpha;
        for (var i = 0; i < fades.Count; i++)
        {
            if (i != Player.currentStoreTheme - FirstNightTheme) fades[i].PlayReverse();
        }
        _gameData._gm.MorningNightChange();
    }

    public StoreObjMN? EntryOf(int theme) => theme >= 0 && theme < _storeList.Count ? _storeList[theme] : null;

    public void RefreshEntries()
    {
        foreach (var entry in _storeList) entry.RefreshEntry();
    }

    /// <summary>The purchase button: buys or applies the selected theme.</summary>
    public void PurchaseStore() => _gameData._storeObjMN?.PurchaseStore();

    /// <summary>A theme granted outright (a coupon): applied and owned, with no charge and no popups.</summary>
    public void AutoStoreSkinPurchase(int index) => EntryOf(index)?.AutoStoreSkinPurchaseDone();

    private static readonly Regex HexColour = new("^#[0-9a-fA-F]{6}([0-9a-fA-F]{2})?$");

    private ThemeLook ParseLook(StoreLook look, int theme)
    {
        Rgba Colour(string hex, string field)
        {
            DataTables.Require(HexColour.IsMatch(hex), SceneValues.FileName, theme, "store._storeLooks." + field, "must be a colour \"#rrggbb\"");
            return Rgba.FromHex(hex);
        }
        DataTables.Require(look.leftDecor.Length > 0 && look.rightDecor.Length > 0, SceneValues.FileName, theme, "store._storeLooks.leftDecor", "names two decorations");
        return new ThemeLook(Colour(look.backGroundColor_Top, "backGroundColor_Top"), Colour(look.backGroundColor_Bottom, "backGroundColor_Bottom"),
            Colour(look.emptyOvenColor, "emptyOvenColor"), Colour(look.counterColor, "counterColor"), Colour(look.awningColor, "awningColor"),
            look.leftDecor, look.rightDecor, look.purchasedChk);
    }
}
