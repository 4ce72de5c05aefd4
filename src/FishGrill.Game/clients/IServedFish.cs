using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Clients;

/// <summary>What a client needs of a grilled fish handed to it: its picture to fly, its sale values, and a way back.</summary>
public interface IServedFish
{
    Node Node { get; }
    GrilledPiece Piece { get; }
    /// <summary>Stops its grilling progress and remembers the oven slot it came from.</summary>
    void Hold(int slotOrder);
    /// <summary>Parks the fish at the kitchen's ready place, reset for reuse.</summary>
    void Return();
}

/// <summary>The sale values of one grilled fish: fish index, doneness (0 .. -4), extra price, taste, and the two sides.</summary>
public readonly record struct GrilledPiece(int Type, int GrilledState, int Price, int Taste, int Front = 0, int Back = 0);
