using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Events;

/// <summary>One entry of the region list of the outdoor-dust monitor.</summary>
public sealed class MicroDustMDItem : IActionTarget
{
    private readonly GameData _gameData;

    public MicroDustMDItem(GameData gameData, int code, Label myLocal)
    {
        _gameData = gameData;
        this.code = code;
        _myLocal = myLocal;
        Actions.Add(CallMethod);
    }

    public ActionTable Actions { get; } = new();
    public int code;
    public Label _myLocal;

    /// <summary>Shows the region's name once the names are known.</summary>
    public void Show() => _myLocal.Text = _gameData._dustLocalText.GetValueOrDefault(code, "");

    public void CallMethod() => _gameData._microdustMN.SetDustLocalChoose(code);
}
