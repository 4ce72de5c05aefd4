using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>What each label of the information panel shows.</summary>
public enum StaffInfoLabel
{
    Post = 0,
    Name = 1,
    Status = 2,
    Speed = 3,
    Affection = 4,
    Salary = 5,
    Level = 6,
    Skill = 7,
    SkillEffect = 8,
    SlipRate = 9,
}

// The information panel of the selected staff member, on the roster page and its copy on the catalogue page.
public sealed partial class StaffMN
{
    public const int InfoLabelCount = 10;

    /// <summary>Labels 0..9 of the roster page's panel; <see cref="_staffInfo_Temp"/> is the catalogue page's copy.</summary>
    public List<Label> _staffInfo = NewInfoLabels("StaffInfo");
    public List<Label> _staffInfo_Temp = NewInfoLabels("StaffInfoTemp");
    /// <summary>Experience gauges of both panels.</summary>
    public List<Sprite> _levelGaze = new();
    public Sprite _gradeRibbon = new("StaffInfoGrade");
    public Sprite _gradeRibbon_Temp = new("StaffInfoGradeTemp");
    public Sprite _staffSkillIcon = new("StaffInfoSkill");
    public Sprite _staffSkillIcon_Temp = new("StaffInfoSkillTemp");
    /// <summary>The manager information panel: the manager's own figures, whoever is selected in the roster.</summary>
    public List<Label> _managerInfo = NewInfoLabels("ManagerInfo");
    public List<Sprite> _managerPhoto = new();
    public List<Sprite> _managerLevelGaze = new();
    public Sprite _managerGradeRibbon = new("ManagerInfoGrade");
    public Sprite _managerSkillIcon = new("ManagerInfoSkill");
    /// <summary>The condition icon of the roster page's panel.</summary>
    public Sprite _contidionListStaff = new("StaffInfoCondition", "staff_condition");

    private static List<Label> NewInfoLabels(string name) =>
        Enumerable.Range(0, InfoLabelCount).Select(i => new Label(name + i)).ToList();

    /// <summary>Fills both panels with a staff member's figures, gauge, ribbon, skill icon, picture and buttons.</summary>
    public void ShowCharacter(int index)
    {
        var d = Record(index);
        var row = Row(index);
        var texts = InfoTexts(index, d, row);
        for (var i = 0; i < InfoLabelCount; i++) _staffInfo[i].Text = _staffInfo_Temp[i].Text = texts[i];
        BtnInit(index);
        SwitchSkillIcon(row.skillType);
        SwitchGradeIcon(row.grade);
        SwitchBtn(index);
        TiredState(index);
        _contidionListStaff.Active = true;
        _contidionListStaff.Frame = ConditionLevel(d.fatigue);
        ExpGaze(d.exp, d.purchased);
        foreach (var photo in _characterPhoto.Skip(1)) ShowPhoto(photo, row.design, d.purchased || d.oneMorGotchaed);
    }

    /// <summary>Fills the manager information panel with the manager in post; with none, every figure reads "-".</summary>
    public void ShowManagerInfo()
    {
        var index = _manager.index;
        var inPost = index != 0 && _gameData._staffLoadDataDic.ContainsKey(index);
        var texts = inPost ? InfoTexts(index, Record(index), Row(index)) : Enumerable.Repeat("-", InfoLabelCount).ToArray();
        for (var i = 0; i < InfoLabelCount; i++) _managerInfo[i].Text = texts[i];
        _managerGradeRibbon.Active = inPost;
        foreach (var gauge in _managerLevelGaze) gauge.FillAmount = inPost ? ExpGaugeFill(Record(index).exp, true) : 0f;
        foreach (var photo in _managerPhoto) photo.Active = inPost;
        if (!inPost)
        {
            _managerSkillIcon.Active = false;
            return;
        }
        var row = Row(index);
        _managerGradeRibbon.TextureKey = StaffLook.GradeBadge(row.grade);
        _managerSkillIcon.Active = row.skillType is >= 0 and < StaffBuffMN.SkillKinds;
        _managerSkillIcon.TextureKey = StaffLook.SkillIcon(row.skillType);
        foreach (var photo in _managerPhoto) ShowPhoto(photo, row.design, true);
    }

    private string[] InfoTexts(int index, Core.StaffSaveData d, Core.StaffLoadData row)
    {
        var texts = new string[InfoLabelCount];
        texts[(int)StaffInfoLabel.Post] = WorkingType(index);
        texts[(int)StaffInfoLabel.Name] = StaffName(index);
        texts[(int)StaffInfoLabel.Status] = CalculateTotalStatus(d.sense, d.exp, d.crush, d.fatigue).ToString("N1", CultureInfo.CurrentCulture);
        texts[(int)StaffInfoLabel.Speed] = ((1f - StaffGrillTimeFactor(index)) * 100f).ToString("N2", CultureInfo.CurrentCulture) + "%";
        texts[(int)StaffInfoLabel.Affection] = d.crush.ToString(CultureInfo.InvariantCulture);
        texts[(int)StaffInfoLabel.Salary] = _gm.GoldPerTick(CaluculateStaffSalary(d.sense, d.exp, d.crush, d.fatigue));
        texts[(int)StaffInfoLabel.Level] = DisplayedLevel(d.exp).ToString("N0", CultureInfo.CurrentCulture);
        texts[(int)StaffInfoLabel.Skill] = SkillType(row.skillType) + " " + row.skillTypeValue.ToString(CultureInfo.InvariantCulture);
        texts[(int)StaffInfoLabel.SkillEffect] = SkillExplainOf(index);
        texts[(int)StaffInfoLabel.SlipRate] = CurrentRateString(d.fatigue, row.grade);
        return texts;
    }

    /// <summary>A member never owned shows as a silhouette; the others in colour, idling.</summary>
    private static void ShowPhoto(Sprite photo, int design, bool known)
    {
        photo.Active = true;
        photo.TextureKey = StaffLook.Figure(design);
        photo.Frame = StaffLook.IdleFrame;
        photo.Color = known ? Rgba.White : StaffLook.Silhouette;
    }

    /// <summary>Nothing selected (an empty roster): every label "-", the gauges empty, no picture.</summary>
    public void ClearStaffInfo()
    {
        ClearManagerInfo();
        foreach (var photo in _characterPhoto.Skip(1)) photo.Active = false;
        _contidionListStaff.Active = false;
        _staffConditionLabel.Text = "";
        BtnInit(0);
        SwitchBtn(0);
    }

    /// <summary>Every label "-", the gauges empty and no grade ribbon.</summary>
    public void ClearManagerInfo()
    {
        foreach (var label in _staffInfo.Concat(_staffInfo_Temp)) label.Text = "-";
        ExpGaze(0f, false);
        _gradeRibbon.Active = _gradeRibbon_Temp.Active = false;
        _staffSkillIcon.Active = _staffSkillIcon_Temp.Active = false;
    }

    private void ExpGaze(float exp, bool owned)
    {
        foreach (var gauge in _levelGaze) gauge.FillAmount = ExpGaugeFill(exp, owned);
    }

    private void SwitchSkillIcon(int kind)
    {
        foreach (var icon in new[] { _staffSkillIcon, _staffSkillIcon_Temp })
        {
            icon.Active = kind is >= 0 and < StaffBuffMN.SkillKinds;
            icon.TextureKey = StaffLook.SkillIcon(kind);
        }
    }

    private void SwitchGradeIcon(int grade)
    {
        foreach (var ribbon in new[] { _gradeRibbon, _gradeRibbon_Temp })
        {
            ribbon.Active = true;
            ribbon.TextureKey = StaffLook.GradeBadge(grade);
        }
    }
}
