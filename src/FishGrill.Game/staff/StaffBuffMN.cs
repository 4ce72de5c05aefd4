using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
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

    public StaffBuffMN(GameData gameData)
    {
        _gameData = gameData;
        _pointPerValue = gameData.Scene.Staff._pointPerValue;
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Skill kind of the manager in post.</summary>
    public int _typeSkillCount;
    /// <summary>Skill points: the manager's table value, truncated.</summary>
    public int _skillPoint;
    public bool _managerMNSkill;
    /// <summary>Per skill kind, what one point is worth in the skill's own unit (percent, fame or gold).</summary>
    public List<float> _pointPerValue;
    /// <summary>The automatic-grilling switch's text.</summary>
    public Label _autoChk = new("AutoGrillState");

    private PlayerData Player => _gameData._playerData;
    private ManagerMN Manager => _gameData._managerMN;

    /// <summary>The active bonus of one kind; 0 for any other kind or with no manager.</summary>
    public float ManagerResult(int type) =>
        _managerMNSkill && type == _typeSkillCount ? PointsWorth(type, _skillPoint) : 0f;

    /// <summary>What a staff member's skill would give as manager: the same figure the cards show and the post applies.</summary>
    public float SkillBonus(int kind, float skillTypeValue) => PointsWorth(kind, (int)skillTypeValue);

    private float PointsWorth(int kind, int points) => kind is >= 0 and < SkillKinds ? points * _pointPerValue[kind] : 0f;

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
        _autoChk.Text = Text(StateKey());
        _gameData._uiMN._labelList[UI.LabelSlot.GrillSpeed].Text = Manager.isManagerHire && _gameData._staffLoadDataDic.TryGetValue(Manager.index, out var row)
            ? Text("GRILL_SPEED_" + row.grade.ToString(System.Globalization.CultureInfo.InvariantCulture))
            : "-";
    }

    /// <summary>The switch button: flips automatic grilling, or says that nobody could do it.</summary>
    public void ManagerAutoGrilledChk()
    {
        if (_gameData._orderMN._nowChallengeMode) return;
        if (!Manager.isManagerHire)
        {
            _autoChk.Text = Text(NoManagerKey);
            _gameData._uiMN.NoticePopupOpen(0, Text("STAFF_MANAGER_NONE"), null, UI.UIMN.DefaultNoticeAction, WarningIcon);
        }
        else
        {
            Player._nowAutoGrilled = !Player._nowAutoGrilled;
            Manager.autoGrilledChk = Player._nowAutoGrilled;
            var key = StateKey();
            _gameData._uiMN.ToastPopup(Text(key));
            _autoChk.Text = Text(key);
        }
        _gameData.SaveData();
    }

    /// <summary>Shows the state again (after a language change); with a manager a toast says it too.</summary>
    public void CurrentAutoGrillState()
    {
        if (_gameData._orderMN._nowChallengeMode) return;
        if (Manager.isManagerHire) _gameData._uiMN.ToastPopup(Text(StateKey()));
        InitManagerState();
    }

    private const string OnKey = "UI_TITLE_45";
    private const string OffKey = "UI_TITLE_48";
    private const string NoManagerKey = "UI_TITLE_6";

    private string StateKey() => !Manager.isManagerHire ? NoManagerKey : Player._nowAutoGrilled ? OnKey : OffKey;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
