using System.Numerics;
using FishGrill.Game.Kitchen;

namespace FishGrill.Game.Clients;

public sealed partial class OrderObj
{
    /// <summary>A finished fish sent to this client from oven slot <paramref name="order"/>.</summary>
    public void GetFishWait(Fish fishObj, int order)
    {
        _grilledFishObj.Add(fishObj);
        if (remainTime > 0f && _arrivedChk)
        {
            var node = fishObj.Root;
            var world = node.WorldPosition;
            Root.Add(node);
            node.LocalScale = Vector2.One;
            node.LocalPosition = new Vector3(world - Root.WorldPosition, 0f);
            fishObj.AllStop(false);
            fishObj.currentParentOvenOrder = order;
            OrderComplete(fishObj);
            return;
        }
        _ui.RoomToast(_gameData.Engine.Localization.Get("GRILLED_FAIL_2"));
        _grilledFishObj.Remove(fishObj);
        Kitchen.ReturnFish(fishObj);
    }

    /// <summary>
    /// Accounts the fish just handed over against this order: a piece paid, the order settled, or the fish refused.
    /// The stock hands over the fish itself, so the piece paid is always the one that flies here.
    /// </summary>
    public void OrderComplete(Fish fish)
    {
        if (!Kitchen._grilledFishStack.Contains(fish)) return;
        if (!_dontBuy && remainTime <= 0f)
        {
            _ui.RoomToast(_gameData.Engine.Localization.Get("GRILLED_FAIL_2"));
            RefuseFish(fish);
            return;
        }
        if (OrderListChk(fish))
        {
            if (purhcaseCount == 1) GetReward(fish);
            else RemoveOneGrilledFish(fish);
            return;
        }
        RefuseFish(fish);
    }

    /// <summary>A fish nobody here wants goes back, and out of the stock (returning takes it out); nothing is paid.</summary>
    private void RefuseFish(Fish fish)
    {
        _grilledFishObj.Remove(fish);
        Kitchen.ReturnFish(fish);
    }

    /// <summary>
    /// The first line that wants this fish (its type, or any fish) takes it; a special guest also checks the
    /// fish against its wished sides. The fish's bonuses are gathered. False when no line wants it.
    /// </summary>
    public bool OrderListChk(Fish fish)
    {
        for (var i = 0; i < orderTypeCount.Count; i++)
        {
            if ((orderTypeCount[i] != fish._type && orderTypeCount[i] != 0) || orderCount[i] <= 0) continue;
            _piecesLeft[i]--;
            if (_specicalGuest && i < _grilledCorrectChk.Count && (fish._frontGrilledState != _grilledState_Front[i] || fish._backGrilledState != _grilledState_Back[i]))
                _grilledCorrectChk[i] = false;
            View.ShowCount(i, orderCount[i], _gameData.Numbers);
            GatherFishBonus(fish);
            return true;
        }
        return false;
    }

    /// <summary>Fish types this special guest still wants.</summary>
    public bool RemainOrderFish(int fishType)
    {
        for (var i = 0; i < orderTypeCount.Count; i++)
        {
            if (orderTypeCount[i] == fishType && orderCount[i] > 0) return true;
        }
        return false;
    }

    /// <summary>A fish reached the client: after the last one the coin and token fly and the client leaves.</summary>
    private void ArriveFish()
    {
        var paid = _resultObj.Count > 0;
        if (paid)
        {
            foreach (var result in _resultObj) result.StartAnim(result.Root.Position2);
        }
        _gameData.Engine.Routines.Start(ShowResultAnim(paid), this);
    }
}
