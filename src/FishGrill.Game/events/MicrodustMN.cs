using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

/// <summary>Fine-dust pollution: the grade, its running cost, the three cleanings and the region monitor.</summary>
public sealed partial class MicrodustMN : IActionTarget
{
    private readonly GameData _gameData;

    private readonly UIMN _ui;
    private readonly GM _gm;
    private readonly TaxMN _tax;
    private readonly ResearchCenterMN _research;
    private readonly AnalyticsMN _analytics;
    private readonly AdsManager _ads;
    private readonly LocalizationBuilder _texts;

    public MicrodustMN(GameData gameData, GM gm, UIMN ui, LocalizationBuilder texts, AnalyticsMN analytics, AdsManager ads, TaxMN tax,
        ResearchCenterMN research, IOutdoorDust outdoorDust, DustView view)
    {
        _gameData = gameData;
        (_gm, _ui, _texts, _analytics, _ads, _tax, _research) = (gm, ui, texts, analytics, ads, tax, research);
        _timerForMonitor = _timerForMonitorLim;
        _outdoorDust = outdoorDust;
        View = view;
        // The income tick reads the outdoor discount from the first frame on.
        InitDustValue();
        InitGrade();
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Everything of the dust on screen.</summary>
    public DustView View { get; }

    /// <summary>Grade thresholds, ascending; the last one is the overflow limit.</summary>
    public IReadOnlyList<int> _microdustState => Values._microdustState;
    /// <summary>Text keys of the grade names.</summary>
    public IReadOnlyList<string> _title => Values._title;
    /// <summary>Gold per income tick of each pollution grade (negative: a running cost).</summary>
    public IReadOnlyList<int> _goldPerSec => Values._goldPerSec;
    public int _currnetGrade;
    public int tempCurrentGrade;
    public float _timerForMonitor;
    public float _timerForMonitorLim => Values._timerForMonitorLim;

    private DustSceneValues Values => _gameData.Scene.Dust;

    private PlayerData Player => _gameData._playerData;
}
