using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.Kitchen;

/// <summary>The position picker of one slot, used to place a staff member at its oven.</summary>
public sealed class OvenSelectPos : IActionTarget
{
    private readonly GameData _gameData;

    public OvenSelectPos(GameData gameData, int position)
    {
        _gameData = gameData;
        currentPosition = position;
        Actions.Add(SelectPos);
    }

    public ActionTable Actions { get; } = new();
    public int currentPosition;

    public void SelectPos()
    {
        _gameData._emptyOvenMN = _gameData._kitchenMN._ovenSpace[currentPosition];
        _gameData._staffMN.StepType_Hire(currentPosition);
    }
}
