using FishGrill.Engine.Actions;

namespace FishGrill.Game.Kitchen;

/// <summary>The position picker of one slot, used to place a staff member at its oven.</summary>
public sealed class OvenSelectPos : IActionTarget
{
    private readonly KitchenMN _kitchen;

    public OvenSelectPos(KitchenMN kitchen, int position)
    {
        _kitchen = kitchen;
        currentPosition = position;
        Actions.Add(SelectPos);
    }

    public ActionTable Actions { get; } = new();
    public int currentPosition;

    public void SelectPos() => _kitchen.PickWorkerSlot(currentPosition);
}
