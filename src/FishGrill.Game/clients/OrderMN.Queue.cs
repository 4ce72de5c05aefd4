using System.Collections;
using FishGrill.Engine.Routines;
using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Clients;

public sealed partial class OrderMN
{
    /// <summary>Start-up: brings the saved ordinary clients back, one queue position per step, 0.5 s of entry delay apart.</summary>
    public IEnumerator InitClient()
    {
        Player._clientDataList ??= new Dictionary<int, ClientData>();
        var saved = Player._clientDataList;
        if (saved.Count == 0)
        {
            SpecialGuestInfo();
            yield break;
        }
        foreach (var client in QueueSnapshot()) client.ResetClient();
        _currentOrderList.Clear();
        for (var i = 0; i < MaxQueue; i++)
        {
            if (saved.TryGetValue(i, out var record)) RestoreClient(i, record);
            yield return new WaitRealSeconds(0.2f);
        }
        SpecialGuestInfo();
    }

    private void RestoreClient(int key, ClientData record)
    {
        var saved = Player._clientDataList;
        if (_currentOrderList.Count >= MaxQueue || record.waitingTime <= 0f || record.orderCount_0 <= 0)
        {
            saved.Remove(key);
            return;
        }
        var (types, counts) = LinesOf(record);
        var client = OrderListChk();
        if (client == null) return;
        client.JoinQueue(0, _currentOrderList.Count, Values._firstDelayStep * key);
        // A guest kept from the last session comes back with its whole patience: the record may have been written
        // long before the game closed, and a player who has just come back must not lose fame to guests it never saw.
        client.GetInfo(record.type, record.waitingTime, record.taste, record.gold, types, counts, record.waitingTime, Values._clientTitle.Count > 0 ? Values._clientTitle[0] : "");
        if (key == 0 || _currentOrderObj == null || !_currentOrderList.Contains(_currentOrderObj)) _currentOrderObj = client;
        _currentOrderList.Add(client);
    }

    private static (List<int> Types, List<int> Counts) LinesOf(ClientData r)
    {
        var types = new List<int> { r.orderType_0 };
        var counts = new List<int> { r.orderCount_0 };
        if (r.orderTypeCount >= 2)
        {
            types.Add(r.orderType_1);
            counts.Add(r.orderCount_1);
        }
        if (r.orderTypeCount > 2)
        {
            types.Add(r.orderType_2);
            counts.Add(r.orderCount_2);
        }
        return (types, counts);
    }

    /// <summary>Writes every ordinary client of the queue, by queue position, then saves.</summary>
    public void SaveOrderData()
    {
        var saved = Player._clientDataList ??= new Dictionary<int, ClientData>();
        saved.Clear();
        for (var i = 0; i < _currentOrderList.Count; i++)
        {
            var c = _currentOrderList[i];
            if (!c._specicalGuest) saved[i] = RecordOf(c);
        }
        _gameData.SaveData();
        _ui.UIApply();
    }

    private static ClientData RecordOf(OrderObj c)
    {
        var r = new ClientData
        {
            type = c.type,
            waitingTime = c.waitingTime,
            taste = c.taste,
            gold = c.gold,
            purhcaseCount = c.purhcaseCount,
            remainWatingTime = c.remainTime,
            orderTypeCount = c.orderTypeCount.Count,
            orderType_0 = c.orderTypeCount[0],
            orderCount_0 = c.orderCount[0],
        };
        if (c.orderTypeCount.Count > 1)
        {
            r.orderType_1 = c.orderTypeCount[1];
            r.orderCount_1 = c.orderCount[1];
        }
        if (c.orderTypeCount.Count > 2)
        {
            r.orderType_2 = c.orderTypeCount[2];
            r.orderCount_2 = c.orderCount[2];
        }
        return r;
    }

    /// <summary>The player accepted a special guest's challenge: the kitchen is cleared for it alone.</summary>
    public void ChallengeModeStart()
    {
        _gm._challengeModeTimer = 0f;
        _kitchen.AllOvenEmpty(true);
        _nowChallengeMode = true;
        AllClientExit();
    }

    public void EndChallengeMode()
    {
        var ui = _ui;
        ui.CloseAllPopup(clickSound: ui.AnyPanelOpen);
        _nowChallengeMode = false;
    }

    /// <summary>Every ordinary client leaves without costing fame (challenge start, end of fever time).</summary>
    public void AllClientExit()
    {
        foreach (var client in QueueSnapshot())
        {
            if (!client._specicalGuest) client.ExitClientNotPenelty();
        }
        _ui.CloseAllPopup();
    }

    /// <summary>The advert revival: everyone, special guest included, walks out without costing fame, and the queue starts empty.</summary>
    public void SendEveryoneAway()
    {
        foreach (var client in QueueSnapshot()) client.ExitClientNotPenelty();
        ForgetQueue();
    }

    /// <summary>The bankruptcy reset: every client, leaving ones too, back to the pool at once; arrivals count from 0.</summary>
    public void ResetAllClients()
    {
        foreach (var client in _clientWaitingPool.Where(c => !c._infoReset).ToList()) client.ResetClient();
        ForgetQueue();
        TimerReset();
    }

    private void ForgetQueue()
    {
        _currentOrderList.Clear();
        _currentOrderObj = null;
        Player._clientDataList.Clear();
        _gameData.SaveData();
        _ui.UIApply();
    }

    /// <summary>The special guest popup's give-up: the selected guest runs out of patience and leaves.</summary>
    public void GiveUpSpecialGuest()
    {
        _currentOrderObj?.TimerZero();
        _ui.CloseAllPopup();
    }

}
