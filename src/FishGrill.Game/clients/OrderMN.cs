using FishGrill.Game.Core;

namespace FishGrill.Game.Clients;

/// <summary>Client arrival and the queue.</summary>
public sealed class OrderMN
{
    private readonly GameData _gameData;

    public OrderMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._orderMN = this;
    }

    /// <summary>The queue; empty until clients are built.</summary>
    public List<OrderObj> _currentOrderList = new();
    public bool _nowChallengeMode;
}
