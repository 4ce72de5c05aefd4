using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.Events;

/// <summary>Fine-dust pollution: the grade, its running cost, the three cleanings and the region monitor.</summary>
public sealed partial class MicrodustMN : IActionTarget
{
    private readonly GameData _gameData;

    public MicrodustMN(GameData gameData, IOutdoorDust outdoorDust)
    {
        _gameData = gameData;
        var dust = gameData.Scene.Dust;
        _microdustState = dust._microdustState.ToList();
        _title = dust._title.ToList();
        _goldPerSec = dust._goldPerSec.ToList();
        _timerForMonitorLim = dust._timerForMonitorLim;
        _timerForMonitor = _timerForMonitorLim;
        _outdoorDust = outdoorDust;
        // The income tick reads the outdoor discount from the first frame on.
        InitDustValue();
        InitGrade();
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Grade thresholds, ascending; the last one is the overflow limit.</summary>
    public List<int> _microdustState;
    /// <summary>Text keys of the grade names.</summary>
    public List<string> _title;
    /// <summary>Gold per income tick of each pollution grade (negative: a running cost).</summary>
    public List<int> _goldPerSec;
    public int _currnetGrade;
    public int tempCurrentGrade;
    public float _timerForMonitor;
    public float _timerForMonitorLim;

    private PlayerData Player => _gameData._playerData;
}
