using FishGrill.Game.Core;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Clients;

public sealed partial class OrderMN
{
    /// <summary>One new client now: an ordinary client wanting any fish, or a special guest wanting given types.</summary>
    public OrderObj? AddOrderObj()
    {
        if (!_gameData._fameDataDic.TryGetValue(Player.playerFameLevel, out var row))
        {
            _gameData.Log.LogWarning("No fame row for level {Level}; no client comes", Player.playerFameLevel);
            return null;
        }
        var random = _gameData.Engine.Random;
        var r = random.Value;
        // The tutorial's client wants one fish, so a lesson's one grilled fish completes the order.
        var n = _gameData._isNowTutorial ? 1 : random.Range(1, Math.Max(1, row.maxOrder) + 1);
        var types = new List<int>();
        var counts = new List<int>();
        int guestIndex;
        int picture;
        var wantsGuest = SpecialGuestTest || (r < row.typeOrderRate && !SpecialGuestChk());
        if (!wantsGuest || !TryDrawSpecialGuest(row, types, counts, out guestIndex, out picture))
        {
            guestIndex = 0;
            picture = OrderTexture();
            types.Add(0);
            counts.Add(n);
        }
        var client = OrderListChk();
        if (client == null) return null;
        client.JoinQueue(guestIndex, _currentOrderList.Count, 0f);
        var w = WaitingTime(row, n);
        client.GetInfo(picture, w, 0, _gameData._taxData.currentSellCost, types, counts, w, "");
        if (_currentOrderList.Count == 0) _currentOrderObj = client;
        _currentOrderList.Add(client);
        if (!client._specicalGuest) SaveOrderData();
        return client;
    }

    /// <summary>Patience: 25-30 s, less with fame, 5 s more per fish, more with the manager's client skill.</summary>
    public float WaitingTime(FameData row, int pieces)
    {
        if (_gameData._isNowTutorial) return 40f;
        var level = Player.playerFameLevel;
        return _gameData.Engine.Random.Range(25f - 0.5f * level, 30f - 0.5f * level) + 5f * pieces
               + 0.5f * _buffs.ManagerResult(2);
    }

    /// <summary>
    /// Draws a guest and its lines: up to maxTypeCount different fish among the first fishTypeRange + 1 of the
    /// catalogue, at most three lines. False (an ordinary client comes) when there is no guest or no fish to ask for.
    /// </summary>
    private bool TryDrawSpecialGuest(FameData row, List<int> types, List<int> counts, out int guestIndex, out int picture)
    {
        guestIndex = 0;
        picture = 0;
        var guests = Math.Min(Values._sClassIndex.Count, Values._sClassDesigonIndex.Count);
        var candidates = _catalogue._fishIndexList.Take(Math.Max(0, row.fishTypeRange) + 1).ToList();
        var lines = Math.Min(Math.Min(Math.Max(1, row.maxTypeCount), candidates.Count), 3);
        if (guests == 0 || lines == 0)
        {
            _gameData.Log.LogInformation("No special guest can be drawn (guests {Guests}, fish {Fish}); an ordinary client comes", guests, candidates.Count);
            return false;
        }
        var random = _gameData.Engine.Random;
        var k = random.Range(0, guests);
        guestIndex = Values._sClassIndex[k];
        picture = Values._sClassDesigonIndex[k];
        var pieces = Math.Max(1, row.maxCreadit);
        for (var i = 0; i < lines; i++)
        {
            var pick = random.Range(0, candidates.Count);
            types.Add(candidates[pick]);
            counts.Add(pieces);
            candidates.RemoveAt(pick);
        }
        return true;
    }
}
