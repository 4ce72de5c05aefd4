using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Events;

/// <summary>One entry of the region list of the outdoor-dust monitor.</summary>
public sealed class MicroDustMDItem : IActionTarget
{
    private readonly MicrodustMN _dust;
    private readonly IReadOnlyDictionary<int, string> _regionNames;

    public MicroDustMDItem(MicrodustMN dust, IReadOnlyDictionary<int, string> regionNames, int code, Label myLocal)
    {
        _dust = dust;
        _regionNames = regionNames;
        this.code = code;
        _myLocal = myLocal;
        Actions.Add(CallMethod);
    }

    public ActionTable Actions { get; } = new();
    public int code;
    public Label _myLocal;

    /// <summary>Shows the region's name once the names are known.</summary>
    public void Show() => _myLocal.Text = _regionNames.GetValueOrDefault(code, "");

    public void CallMethod() => _dust.SetDustLocalChoose(code);
}
