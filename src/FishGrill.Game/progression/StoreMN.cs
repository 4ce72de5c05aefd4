using System.Collections;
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
    public const int SkillDust = StoreSkill.Dust;
    public const int SkillTaste = StoreSkill.Taste;
    public const int SkillArrival = StoreSkill.Arrival;
    public const int SkillGold = StoreSkill.Gold;
    /// <summary>Themes from this one on have a night background of their own (fades 0, 1, 2 of the popup service).</summary>
    public const int FirstNightTheme = 17;

    private readonly GameData _gameData;
    private readonly GM _gm;
    private readonly UIMN _ui;
    private readonly LocalizationBuilder _texts;

    public StoreMN(GameData gameData, GM gm, UIMN ui, SoundMN sound, LocalizationBuilder texts)
    {
        _gameData = gameData;
        _gm = gm;
        _ui = ui;
        _texts = texts;
        Scene = gameData.Scene.Store;
        _looks = Scene._storeLooks.Select(ParseLook).ToList();
        for (var theme = 0; theme < _looks.Count; theme++)
            _storeList.Add(new StoreObjMN(gameData, this, gm, ui, sound, texts, theme, _looks[theme].PurchasedChk));
    }

    public ActionTable Actions { get; } = new();
    public StoreSceneValues Scene { get; }
    public StoreView View { get; } = new();

    /// <summary>The empty oven slots take the colour of the theme shown; the kitchen tints them.</summary>
    public event Action<Rgba>? EmptyOvenColorChanged;

    /// <summary>The market's entries, one per theme in theme order.</summary>
    public List<StoreObjMN> _storeList = new();
    public List<ThemeLook> _looks;
    /// <summary>The theme entry the player picked last; the purchase button acts on it.</summary>
    public StoreObjMN? _storeObjMN;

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
        return Scene.PointValue(kind) * row.skillPoint;
    }

    /// <summary>Takes the theme table read before play, then the records built on it; a routine so the loading screen can step through it.</summary>
    public IEnumerator LoadStoreData()
    {
        yield return null;
        GetStoreData(_gameData.Tables.Store);
        InitStoreData();
    }

    /// <summary>Rows by theme.</summary>
    public void GetStoreData(IReadOnlyList<StoreLoadData> rows)
    {
        _gameData._storeLoadDataDic.Clear();
        foreach (var row in rows) _gameData._storeLoadDataDic[row.index] = row;
    }

    /// <summary>The purchase panel opens: the theme page shows the theme in use.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.Purchase) SelectCurrentStore();
    }

    /// <summary>
    /// Start-up and restart: a record for every theme (the scene's starting ownership for one the save lacks), each
    /// entry reading its own theme's record. Records made afresh start in theme 0, and so does a theme in use that
    /// no longer exists.
    /// </summary>
    public void InitStoreData()
    {
        Player._storeDataList ??= new Dictionary<int, StoreData>();
        var records = Player._storeDataList;
        if (records.Count == 0) Player.currentStoreTheme = 0;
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
        View.Scenery?.Show(row, look, Scene, _gm._dailyNightChk);
        EmptyOvenColorChanged?.Invoke(look.EmptyOven);
    }

    /// <summary>Evening or morning for the theme in use: the window turns to its evening view and back.</summary>
    public void ShowThemeNight(int theme, bool night) => View.Scenery?.ShowNight(night);

    /// <summary>Re-applies the day or night look after a change of theme; a themed night background of the old theme fades away.</summary>
    public void ApplyDayAndNight()
    {
        var fades = _ui._bgTweenAlpha;
        for (var i = 0; i < fades.Count; i++)
        {
            if (i != Player.currentStoreTheme - FirstNightTheme) fades[i].PlayReverse();
        }
        _gm.MorningNightChange();
    }

    public StoreObjMN? EntryOf(int theme) => theme >= 0 && theme < _storeList.Count ? _storeList[theme] : null;

    public void RefreshEntries()
    {
        foreach (var entry in _storeList) entry.RefreshEntry();
    }

    /// <summary>The purchase button: buys or applies the selected theme.</summary>
    public void PurchaseStore() => _storeObjMN?.PurchaseStore();

    /// <summary>A theme granted outright (a coupon): applied and owned, with no charge and no popups.</summary>
    public void AutoStoreSkinPurchase(int index) => EntryOf(index)?.AutoStoreSkinPurchaseDone();

    private static ThemeLook ParseLook(StoreLook look) =>
        new(Rgba.FromHex(look.backGroundColor_Top), Rgba.FromHex(look.backGroundColor_Bottom), Rgba.FromHex(look.emptyOvenColor),
            Rgba.FromHex(look.counterColor), Rgba.FromHex(look.awningColor), look.leftDecor, look.rightDecor, look.purchasedChk);
}
