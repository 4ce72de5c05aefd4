using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Clients;

/// <summary>The room's layers the clients live on: the queue, the pool of free clients, the coins and fame tokens.</summary>
public sealed class ClientLayers
{
    /// <summary>Parent of the clients in play, walking in, waiting or walking out.</summary>
    public Node Clients { get; } = new("Clients");
    /// <summary>Parent of the free pooled clients, never drawn.</summary>
    public Node Pool { get; } = new("ClientPool") { Active = false };
    public Node Results { get; } = new("ResultObjects");
}
