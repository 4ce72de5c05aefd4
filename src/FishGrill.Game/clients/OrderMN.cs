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

    /// <summary>Restores the client queue; neutral until clients are built.</summary>
    public System.Collections.IEnumerator InitClient()
    {
        yield break;
    }

    /// <summary>Sends every waiting client back to the pool; neutral until clients are built.</summary>
    public void ResetAllClients()
    {
    }
}
