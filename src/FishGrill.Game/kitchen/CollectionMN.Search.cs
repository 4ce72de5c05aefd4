using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Kitchen;

public sealed partial class CollectionMN
{
    public const int GoldSearchStep = 100;

    /// <summary>0 gold search, 1 diamond search.</summary>
    public int searchType;
    /// <summary>The current search was paid.</summary>
    public bool canBuy;
    /// <summary>Gold price of the current search.</summary>
    public int needForSearchFishGold;
    /// <summary>Fish type offered for direct purchase.</summary>
    public int selectFish;

    /// <summary>Gold price of the next gold search, after the research discount.</summary>
    public int NextGoldSearchPrice => (int)(_research.CoinCostDcrease() * Player.needForSearchFishGold);

    public void SearchFish_Gold()
    {
        searchType = 0;
        SearchFish();
    }

    public void SearchFish_Dia()
    {
        searchType = 1;
        SearchFish();
    }

    /// <summary>Pays, draws a fish by weight and levels it up (a fish not owned becomes owned).</summary>
    public void SearchFish()
    {
        canBuy = searchType == 0 ? PayGoldSearch() : PayDiaSearch();
        if (!canBuy) return;
        Player.searchFishCount++;
        var type = DrawFish(_gameData.Engine.Random.Range(0f, totalGetRate));
        LevelUp(type);
        _gameData.SaveData();
        ApplyFishData();
        ShowResult(type);
        _ui.CloseAllNoticePopup();
    }

    private bool PayGoldSearch()
    {
        needForSearchFishGold = NextGoldSearchPrice;
        if (Player.gold < needForSearchFishGold)
        {
            Notice("GOLD_LACK");
            return false;
        }
        _analytics.LogEvent("findWithGold");
        _gm.GoldGet(-needForSearchFishGold, LedgerEntry.FishSearch);
        Player.needForSearchFishGold += GoldSearchStep;
        return true;
    }

    private bool PayDiaSearch()
    {
        if (Player.diamond <= 0)
        {
            Notice("DIA_LACK");
            return false;
        }
        _analytics.LogEvent("findWithDia");
        _gm.DiaGet(-1, DiamondEntry.Fish);
        return true;
    }

    /// <summary>
    /// The fish for a draw q in [0, totalGetRate]: the highest keys hold the top of the range, each fish a
    /// share equal to its weight; fish 1 when nothing qualifies.
    /// </summary>
    public int DrawFish(float q)
    {
        var sum = 0f;
        foreach (var key in _gameData._fishLoadDataList.Keys.OrderDescending())
        {
            sum += _gameData._fishLoadDataList[key].getRate;
            if (q >= totalGetRate - sum) return key;
        }
        return 1;
    }

    private void LevelUp(int type)
    {
        if (!_gameData._fishLoadDataList.TryGetValue(type, out var row)) return;
        var record = Record(type, row);
        record.level++;
        record.tasteExp += row.expRate;
        record.microdust = row.microdust;
        Player._fishDataList[type] = record;
    }

    /// <summary>The fish's record, or a fresh one from its row when the save has none.</summary>
    private FishSaveData Record(int type, FishLoadData row) =>
        Player._fishDataList.TryGetValue(type, out var record)
            ? record
            : new FishSaveData { index = type, level = 0, tasteExp = row.tasteExp, microdust = row.microdust };

    /// <summary>Asks whether to buy fish type <paramref name="type"/> outright for diamonds.</summary>
    public void DirectPurchaseNewFish(int type)
    {
        if (!_gameData._fishLoadDataList.TryGetValue(type, out var row)) return;
        selectFish = type;
        var text = _sentences.SentenceBuild(Text(_gameData.Engine.Localization.ForCount("FISH_DIRECT_GET", row.diaCost)), Text(row.nameCode), _gameData.Numbers.Whole(row.diaCost));
        _ui.NoticePopupOpen(1, text, this, nameof(DirectPurchaseNewFishDone), 0);
    }

    public void DirectPurchaseNewFishDone()
    {
        if (!_gameData._fishLoadDataList.TryGetValue(selectFish, out var row)) return;
        if (Player.diamond < row.diaCost)
        {
            Notice("DIA_LACK");
            return;
        }
        _gm.DiaGet(-row.diaCost, DiamondEntry.Fish);
        var record = Record(selectFish, row);
        record.level = 1;
        Player._fishDataList[selectFish] = record;
        _gameData.SaveData();
        _ui.CloseAllNoticePopup();
        ShowResult(selectFish);
        ApplyFishData();
    }

    private void Notice(string key) => _ui.NoticePopupOpen(0, Text(key), null, "", 1);

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
