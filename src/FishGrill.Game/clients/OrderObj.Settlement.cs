using System.Numerics;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Clients;

public sealed partial class OrderObj
{
    public const int DustChange = 0, FameBonus = 1, GoldBonus = 2;

    /// <summary>The coin and the fame token made when the order was settled.</summary>
    public List<ResultObjMN> _resultObj = new();

    private int BasePrice => _gameData._currentSellCount;

    /// <summary>Price of one piece by doneness: full, three quarters, half, a quarter, nothing.</summary>
    public static int CalculateSellCost(int grilledState, int basePrice) => grilledState switch
    {
        0 => basePrice,
        -1 => (int)(0.75 * basePrice),
        -2 => (int)(0.5 * basePrice),
        -3 => (int)(0.25 * basePrice),
        _ => 0,
    };

    public int CalculateSellCost(int grilledState) => CalculateSellCost(grilledState, BasePrice);

    /// <summary>Special fish add to the order's dust change, fame bonus or gold bonus, applied at settlement.</summary>
    public void GatherFishBonus(Fish fish)
    {
        var perfect = fish._grilledState == 0;
        var row = _gameData._fishLoadDataList.GetValueOrDefault(fish._type);
        var player = _gameData._playerData;
        switch (fish._type)
        {
            case 2:
                _bonusEffect[GoldBonus] += -0.9f * CalculateSellCost(fish._grilledState);
                break;
            case 6 or 7 when perfect:
                _bonusEffect[DustChange] -= (float)(player.microDust * (row?.microdustDC ?? 0f));
                break;
            case 8 or 9 when perfect:
                _bonusEffect[FameBonus] += (int)Math.Min(int.MaxValue, player.totalFameExp * (row?.fameExpUp ?? 0f));
                break;
            case 10 when perfect:
                _bonusEffect[GoldBonus] += EelMultiplier() * BasePrice;
                break;
            case 12 when perfect:
                _bonusEffect[GoldBonus] += 0.1f * BasePrice;
                break;
        }
    }

    /// <summary>The eel's tip: usually up to twice the price, rarely up to a hundred times.</summary>
    private float EelMultiplier()
    {
        var random = _gameData.Engine.Random;
        var q = random.Range(0f, 100f);
        return q switch
        {
            >= 99f => random.Range(10f, 100f),
            >= 95f => random.Range(3f, 10f),
            >= 75f => random.Range(2f, 3f),
            _ => random.Range(0f, 2f),
        };
    }

    /// <summary>A piece that is not the last: more patience, its price and taste gathered, one fewer to go.</summary>
    public void RemoveOneGrilledFish(Fish fish)
    {
        remainTime = Math.Min(remainTime + 0.2f * waitingTime, waitingTime);
        if (_specicalGuest) _gm._challengeModeTimer -= 0.2f * waitingTime;
        purchaseCost = ClampGold(purchaseCost + CalculateSellCost(fish._grilledState) + fish._price);
        tasteAvr += fish._taste;
        _totalGrilledState += fish._grilledState;
        Kitchen.RemoveGrilledFish(fish);
        Kitchen.SaveGrilledFishData();
        purhcaseCount--;
        _orderMN.SaveOrderData();
    }

    /// <summary>The last piece: prices the whole order with every bonus and factor and makes the coin and the fame token.</summary>
    public void GetReward(Fish fish)
    {
        var ui = _ui;
        var buff = _buffs;
        var store = _store;
        ui.CloseAllNoticePopup();
        if (_bonusEffect[DustChange] != 0f) _tax.ApplyTaxData(LedgerEntry.FineDust, 0, _bonusEffect[DustChange]);
        if (_bonusEffect[FameBonus] != 0f) tasteAvr += (long)_bonusEffect[FameBonus];
        if (_bonusEffect[GoldBonus] != 0f) purchaseCost = ClampGold(purchaseCost + (long)_bonusEffect[GoldBonus]);
        tasteAvr += (long)(buff.ManagerResult(1) + store.StoreSkin_Skill1() * fish._taste);
        _totalGrilledState += fish._grilledState;
        _resultObj.Add(_orderMN.MakeResult(ResultObjMN.ObjType.raputation, Root.Position2, tasteAvr));
        purchaseCost = ClampGold(purchaseCost + CalculateSellCost(fish._grilledState) + (long)buff.ManagerResult(3) + fish._price);
        Kitchen.RemoveGrilledFish(fish);
        Kitchen.ClearGrilledFish();
        if (orderTypeCount.Count > 0 && orderTypeCount[0] != 0) purchaseCost = ClampGold(SpecialGuestPay(purchaseCost, orderTypeCount.Count));
        orderResult = _totalOrderCount > 0 ? _totalGrilledState / _totalOrderCount : 0f;
        if (orderResult > -0.5f) purchaseCost = ClampGold(purchaseCost + store.StoreSkin_Skill3());
        if (_gm._feverStartChk) purchaseCost = ClampGold(purchaseCost * _gm._feverCostRate);
        // The sale is booked when its coin is credited, together with the gold (ResultObjMN).
        _resultObj.Add(_orderMN.MakeResult(ResultObjMN.ObjType.gold, Root.Position2, purchaseCost));
        purhcaseCount--;
        Kitchen.SaveGrilledFishData();
        LeaveQueue(false);
        View.Info.Active = false;
    }

    /// <summary>A special guest pays 1.5 times for one kind, twice for two, three times for three or more.</summary>
    public static long SpecialGuestPay(long gathered, int lines) =>
        lines >= 3 ? gathered * 3 : (long)(gathered * (1 + 0.5 * lines));

    /// <summary>Payments stay within what one gold change can carry.</summary>
    public static long ClampGold(long value) => Math.Clamp(value, int.MinValue, int.MaxValue);
}
