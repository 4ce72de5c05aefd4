using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>
/// The manager's skill while in post: which kind is active and how strong, read by the ovens, the client spawner
/// and the settlement. Also carries the switch of the manager's automatic grilling.
/// </summary>
public sealed class StaffBuffMN : IActionTarget, Kitchen.IManagerSkill
{
    public const int SkillKinds = 4;
    /// <summary>Notice icon of a warning.</summary>
    private const int WarningIcon = 1;

    private readonly GameData _gameData;
    private readonly UI.UIMN _ui;
    private readonly ManagerMN _manager;
    private readonly Kitchen.KitchenMN _kitchen;

    public StaffBuffMN(GameData gameData, UI.UIMN ui, ManagerMN manager, Kitchen.KitchenMN kitchen, AutoGrillView view)
    {
        (_gameData, _ui, _manager, _kitchen, View) = (gameData, ui, manager, kitchen, view);
    }

    public ActionTable Actions { get; } = new();

    public AutoGrillView View { get; }

    /// <summary>Skill kind of the manager in post.</summary>
    public int _typeSkillCount;
    /// <summary>Skill points: the manager's table value, truncated.</summary>
    public int _skillPoint;
    public bool _managerMNSkill;

    private PlayerData Player => _gameData._playerData;
    private ManagerMN Manager => _manager;

    /// <summary>The active bonus of one kind; 0 for any other kind or with no manager.</summary>
    public float ManagerResult(int type) =>
        _managerMNSkill && type == _typeSkillCount ? PointsWorth(type, _skillPoint) : 0f;

    /// <summary>What a staff member's skill would give as manager: the same figure the cards show and the post applies.</summary>
    public float SkillBonus(int kind, float skillTypeValue) => PointsWorth(kind, (int)skillTypeValue);

    private float PointsWorth(int kind, int points) => kind is >= 0 and < SkillKinds ? points * _gameData.Scene.Staff._pointPerValue[kind] : 0f;

    public void AddCount(int type, int value)
    {
        _managerMNSkill = true;
        _typeSkillCount = type;
        _skillPoint = value;
    }

    public void RemoveCount()
    {
        _managerMNSkill = false;
        _typeSkillCount = 0;
        _skillPoint = 0;
    }

    /// <summary>The switch's text by the setting while a manager is in post, "no manager" otherwise, and the manager's grilling speed.</summary>
    public void InitManagerState()
    {
        View._autoChk.Text = Text(StateKey());
        _ui._labelList[UI.LabelSlot.GrillSpeed].Text = Manager.isManagerHire && _gameData._staffLoadDataDic.TryGetValue(Manager.index, out var row)
            ? Text("GRILL_SPEED_" + row.grade.ToString(System.Globalization.CultureInfo.InvariantCulture))
            : "-";
    }

    /// <summary>The switch button: flips automatic grilling, or says that nobody could do it.</summary>
    public void ManagerAutoGrilledChk()
    {
        if (_kitchen.Orders.ChallengeRunning) return;
        if (!Manager.isManagerHire)
        {
            View._autoChk.Text = Text(NoManagerKey);
            _ui.NoticePopupOpen(0, Text("STAFF_MANAGER_NONE"), null, UI.UIMN.DefaultNoticeAction, WarningIcon);
        }
        else
        {
            Player._nowAutoGrilled = !Player._nowAutoGrilled;
            Manager.autoGrilledChk = Player._nowAutoGrilled;
            var key = StateKey();
            _ui.ToastPopup(Text(key));
            View._autoChk.Text = Text(key);
        }
        _gameData.SaveData();
    }

    /// <summary>Shows the state again (after a language change); with a manager a toast says it too.</summary>
    public void CurrentAutoGrillState()
    {
        if (_kitchen.Orders.ChallengeRunning) return;
        if (Manager.isManagerHire) _ui.ToastPopup(Text(StateKey()));
        InitManagerState();
    }

    private const string OnKey = "UI_TITLE_45";
    private const string OffKey = "UI_TITLE_48";
    private const string NoManagerKey = "UI_TITLE_6";

    private string StateKey() => !Manager.isManagerHire ? NoManagerKey : Player._nowAutoGrilled ? OnKey : OffKey;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
