using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>
/// The manager post: the live figures of the staff member who holds it, written back into the record, and the
/// manager's tick that lays fish on idle staffed ovens, raises its affection and shows its bubble.
/// </summary>
public sealed partial class ManagerMN : Talker, IActionTarget
{
    private readonly ManagerSceneValues _scene;
    private readonly StaffMN _staff;
    private readonly BackKeyMN _backKey;
    private readonly KitchenMN _kitchen;
    private readonly CollectionMN _catalogue;

    public ManagerMN(GameData gameData, UIMN ui, LocalizationBuilder text, StaffMN staff, BackKeyMN backKey, KitchenMN kitchen,
        CollectionMN catalogue) : base(gameData, ui, text)
    {
        (_staff, _backKey, _kitchen, _catalogue) = (staff, backKey, kitchen, catalogue);
        _scene = gameData.Scene.Manager;
        dialogShowTimerLimit = _scene.dialogShowTimerLimit;
    }

    public ActionTable Actions { get; } = new();

    /// <summary>The post was cleared: the skill's switch and speed say so.</summary>
    public event Action? PostCleared;

    public override float dialogShowDelayTimerLimit => _scene.dialogShowDelayTimerLimit;

    /// <summary>Staff key of the manager; 0 when the post is vacant.</summary>
    public int index;
    /// <summary>2 while in post, 0 when leaving.</summary>
    public int workingType;
    public bool isManagerHire;
    /// <summary>Copy of the record's automatic-grilling switch.</summary>
    public bool autoGrilledChk;
    public int staffSkillType;
    public float managerSkillValue;
    public string managerName = "";
    public float exp;
    public float sense;
    public float fatigue;
    /// <summary>Automatic-grilling interval, by the manager's grade.</summary>
    public float delayTime;
    public float crushIncreaseTimer;
    /// <summary>The automatic-grilling clock; fever time sets it when it starts and ends.</summary>
    public float timer;
    public float managerTimer;
    public float nonManagerTimer;
    public float totalManagerTimer;

    /// <summary>Automatic-grilling interval per grade E..S: better managers keep the ovens busier.</summary>
    private static readonly float[] DelayByGrade = [2f, 1f, 0.5f, 0.2f, 0.1f, 0.04f];

    private PlayerData Player => _gameData._playerData;

    public static float DelayOfGrade(int grade) => DelayByGrade[Math.Clamp(grade, 1, DelayByGrade.Length) - 1];

    /// <summary>Copies the staff member's table row and record into the post.</summary>
    public void TakePost(int type)
    {
        var d = Player._staffDataList[type];
        var row = _gameData._staffLoadDataDic[type];
        index = type;
        isManagerHire = true;
        staffSkillType = row.skillType;
        managerSkillValue = row.skillTypeValue;
        managerName = _staff.StaffName(type);
        exp = d.exp;
        crush = d.crush;
        sense = d.sense;
        fatigue = d.fatigue;
        crushIncreaseTimer = d.currentCrushChkTimer;
        workingType = 2;
        autoGrilledChk = Player._nowAutoGrilled;
        delayTime = DelayOfGrade(row.grade);
        timer = 0f;
    }

    /// <summary>Writes the post back into the record and saves; with <paramref name="remove"/> the post is then cleared.</summary>
    public void SaveManager(bool remove = false)
    {
        if (index == 0) return;
        exp = Math.Min(exp, 100f);
        var d = Player._staffDataList[index];
        d.exp = exp;
        d.crush = crush;
        d.sense = sense;
        d.currentCrushChkTimer = crushIncreaseTimer;
        d.workingType = workingType;
        Player._staffDataList[index] = d;
        _gameData.SaveData();
        if (remove) RemoveManager();
    }

    /// <summary>Clears the post without touching the records (the bankruptcy clean-up releases them itself).</summary>
    public void RemoveManager()
    {
        index = 0;
        isManagerHire = false;
        staffSkillType = 0;
        exp = crush = sense = fatigue = 0f;
        PostCleared?.Invoke();
        EndTalk(tutorial: true);
    }
}
