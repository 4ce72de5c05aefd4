using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Scene;

namespace FishGrill.Game.Staff;

/// <summary>
/// The manager post, the part-time job, the kept-staff slots and the staff panel's roster and catalogue pages:
/// builds their widgets and runs the manager's and the part-time job's clocks in the manager phase.
/// </summary>
public sealed class ManagerFeature
{
    private readonly GameData _gameData;
    private readonly Widgets _widgets;

    public ManagerFeature(GameData gameData)
    {
        _gameData = gameData;
        _widgets = new Widgets(gameData);
    }

    /// <summary>The main screen's widgets; drawn under the counter, the bar and the panels.</summary>
    public void Build(Node root) => new ManagerLayout(_gameData, _widgets).Build(root);

    /// <summary>The panels' content; called once the panel set exists.</summary>
    public void BuildPanels()
    {
        new StaffPopupLayout(_gameData, _widgets).Build();
        new PartTimeLayout(_gameData, _widgets).Build();
        new KeptStaffLayout(_gameData, _widgets).Build();
    }

    /// <summary>The manager phase of a running frame.</summary>
    public void Update(float dt)
    {
        _gameData._managerMN.Update(dt);
        _gameData._partTimeJobMN.Update(dt);
    }
}
