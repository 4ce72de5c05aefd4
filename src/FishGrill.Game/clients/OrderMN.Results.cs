using System.Numerics;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Clients;

public sealed partial class OrderMN
{
    /// <summary>Coins and fame tokens not yet credited.</summary>
    public List<ResultObjMN> _resultObjs = new();
    public Node _resultObjParent => Layers.Results;

    /// <summary>A coin or a fame token at a client's place, hidden until the client's fish arrives.</summary>
    public ResultObjMN MakeResult(ResultObjMN.ObjType kind, Vector2 clientPosition, long value)
    {
        var gold = kind == ResultObjMN.ObjType.gold;
        var node = new Button(gold ? "Coin" : "FameToken", gold ? ClientArtKeys.Coin : ClientArtKeys.FameToken)
        {
            Size = gold ? new Vector2(64, 64) : new Vector2(58, 58),
            Interactable = gold,
        };
        var result = new ResultObjMN(_gameData, this, _gm, _sound, _fame, kind, node);
        node.Target = result;
        node.ActionName = nameof(ResultObjMN.GoldClick);
        _resultObjParent.Add(node);
        node.Position2 = _clientParent.WorldPosition + clientPosition;
        result.SetObj(value);
        _resultObjs.Add(result);
        return result;
    }

    /// <summary>Coins and fame tokens fly on every frame, running or not.</summary>
    public void UpdateResults()
    {
        // A result that lands removes itself, so the frame walks a copy, kept from frame to frame.
        _updatingResults.Clear();
        _updatingResults.AddRange(_resultObjs);
        foreach (var result in _updatingResults) result.Update();
    }

    private readonly List<ResultObjMN> _updatingResults = new();

    /// <summary>
    /// Credits every coin and token still on screen, once each, and saves: the game closes, or the scene is
    /// reloaded and they must land in the record they were earned in, before it is swapped.
    /// </summary>
    public void CreditPendingResults()
    {
        if (_resultObjs.Count == 0) return;
        foreach (var result in _resultObjs.ToList()) result.CreditNow();
        _gameData.SaveData();
    }
}
