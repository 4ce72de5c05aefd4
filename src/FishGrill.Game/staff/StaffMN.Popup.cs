using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

public enum StaffPage
{
    Roster = 0,
    Interview = 1,
}

// The staff panel: the roster list with the selected member's figures and buttons, and the interview page.
public sealed partial class StaffMN
{
    public const float RowHeight = 96f;
    public const float RowWidth = 590f;

    public ScrollList _rosterList = new("RosterList");
    public Label _staffInfoLabel = new("StaffInfo");
    public Label _staffConditionLabel = new("StaffCondition");
    public Label _interviewInfoLabel = new("InterviewInfo");
    public List<Label> _positionLabels = new();
    /// <summary>Place (element 0) and take off (element 1) share one spot; the member's post picks which shows.</summary>
    public List<Node> _staffHireSateBtn = new();
    public Node _firstStaffGetDiabtn = new("FirstGiftSpot");
    public Node _expmaxGetDiaBtn = new("MaxGiftSpot");
    public Sprite _resultFigure = new("HireResultFigure");
    public Sprite _resultGrade = new("HireResultGrade");
    public Label _resultInfo = new("HireResultInfo");

    private UIMN UI => _gameData._uiMN;

    /// <summary>The back key over the staff panel opened from a worker (a notice is closed first).</summary>
    public void StaffManagerBack()
    {
        if (UI.IsPanelShown(PanelId.Staff))
        {
            UI.CloseAllPopup();
            _gameData._backKeyMN.Normal();
        }
        if (UI.IsPanelShown(PanelId.ManagerInfo)) UI.CloseManagerInfoPopup();
    }

    /// <summary>Refreshes the roster after a change of the records.</summary>
    public void StaffPopup()
    {
        InitManagerInfo();
        RefreshStaffPanel();
    }

    /// <summary>Rebuilds the roster entries from the owned records, in key order, keeping the selection when it is still owned.</summary>
    public void InitManagerInfo()
    {
        var selected = _gameData._staffListObj?.index ?? 0;
        _getStaffList.Clear();
        foreach (var key in OwnedKeys()) _getStaffList.Add(new StaffListObj(_gameData, key, Record(key)));
        _gameData._staffListObj = _getStaffList.FirstOrDefault(e => e.index == selected);
    }

    /// <summary>The staff panel or the position picker came up: fill it from the records.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.SelectStaffPos) FillPositionPicker();
        if (panel != PanelId.Staff) return;
        _gameData._gotchaMN.GotChaCostApply();
        StaffPopup();
    }

    /// <summary>Switches the staff panel to a page; the roster page is rebuilt from the records.</summary>
    public void OpenStaffPage(StaffPage page)
    {
        var panel = UI.Panel(PanelId.Staff);
        // A panel still sliding in counts as open; one on its way out is opened again.
        if (!panel.Node.Active || panel.Leaving) UI.OpenStaffPopup();
        UI.PopupChange(UI._staffMarketSwitch, (int)page);
        if (page == StaffPage.Roster) InitManagerInfo();
        RefreshStaffPanel();
    }

    /// <summary>The position picker lists every slot with what stands on it.</summary>
    public void OpenPositionPicker()
    {
        if (SelectedOwnedKey() == 0)
        {
            UI.NoticePopupOpen(0, Text("STAFF_POSITION_NONE"));
            return;
        }
        UI.ShowSelectStaffPos();
    }

    private void FillPositionPicker()
    {
        for (var i = 0; i < _positionLabels.Count; i++)
        {
            var w = WorkerAt(i);
            var slot = Build("UI_TITLE_152", (i + 1).ToString(CultureInfo.InvariantCulture));
            _positionLabels[i].Text = w is not { HasOven: true } ? slot + "  " + Text("STAFF_POSITION_NO_OVEN")
                : w.type == 0 ? slot + "  " + Text("STAFF_POSITION_FREE") : slot + "  " + StaffName(w.type);
        }
    }

    /// <summary>Back from the position picker to the roster.</summary>
    public void ClosePositionPicker() => UI.OpenStaffPopup();

    /// <summary>Fills the hire result overlay with the new member's picture, grade and figures.</summary>
    private void ShowHireResult(int index)
    {
        var row = Row(index);
        _resultFigure.TextureKey = StaffLook.Figure(row.design);
        _resultFigure.Frame = StaffLook.HappyFrame;
        _resultGrade.TextureKey = StaffLook.GradeBadge(row.grade);
        _resultInfo.Text = StaffSummary(index);
    }

    /// <summary>Redraws the roster rows and the information texts from the records.</summary>
    public void RefreshStaffPanel()
    {
        _rosterList.ClearChildren();
        var top = -_rosterList.Size.Y / 2f + RowHeight / 2f;
        for (var i = 0; i < _getStaffList.Count; i++)
        {
            var entry = _getStaffList[i];
            entry.BuildRow(_rosterList, new Vector2(0, top + i * RowHeight), ReferenceEquals(entry, _gameData._staffListObj));
        }
        _rosterList.ContentHeight = _getStaffList.Count * RowHeight;
        _staffInfoLabel.Text = SelectedInfo();
        BtnInit(SelectedOwnedKey());
        _interviewInfoLabel.Text = _interviewInfoIndex > 0 ? StaffSummary(_interviewInfoIndex) : _listInterviewer.Count > 0 ? "" : Text("STAFF_INTERVIEW_HINT");
    }

    /// <summary>Brings the selected row into the roster's view.</summary>
    private void ScrollToSelected()
    {
        var row = _gameData._staffListObj is { } selected ? _getStaffList.IndexOf(selected) : -1;
        if (row < 0) return;
        _rosterList.ContentHeight = _getStaffList.Count * RowHeight;
        var top = row * RowHeight - _rosterList.ScrollOffset;
        var bottom = top + RowHeight;
        if (top < 0f) _rosterList.ScrollBy(top);
        else if (bottom > _rosterList.Size.Y) _rosterList.ScrollBy(bottom - _rosterList.Size.Y);
    }

    /// <summary>At most one gift shows: the first-hire gift until collected, then the full-experience gift, dim below 100.</summary>
    private void BtnInit(int key)
    {
        var d = key == 0 ? default : Record(key);
        _firstStaffGetDiabtn.Active = key != 0 && d.firstGet;
        _expmaxGetDiaBtn.Active = key != 0 && !d.firstGet && !d.expMaxRewardGet;
        _expmaxGetDiaBtn.Alpha = d.exp < 100f ? 0.5f : 1f;
        if (_staffHireSateBtn.Count == 2) UIMN.ListOrder(_staffHireSateBtn, d.workingType == 1 ? 1 : 0);
    }

    private string SelectedInfo()
    {
        var key = SelectedOwnedKey();
        if (key == 0) return _getStaffList.Count == 0 ? Text("STAFF_ROSTER_EMPTY") : "-";
        var d = Record(key);
        TiredState(key);
        var speed = ((1f - StaffGrillTimeFactor(key)) * 100f).ToString("N0", CultureInfo.CurrentCulture);
        return StaffSummary(key) + "\n" + Build("STAFF_INFO_WORK", WorkingType(key), speed + "%", CurrentRateString(d.fatigue, Row(key).grade))
            + "\n" + _staffConditionLabel.Text;
    }

    /// <summary>Name, grade, level, status and salary of one staff member.</summary>
    public string StaffSummary(int key)
    {
        var d = Record(key);
        var row = Row(key);
        var level = DisplayedLevel(d.exp).ToString("N0", CultureInfo.CurrentCulture);
        var status = CalculateTotalStatus(d.sense, d.exp, d.crush, d.fatigue).ToString("N0", CultureInfo.CurrentCulture);
        var salary = CaluculateStaffSalary(d.sense, d.exp, d.crush, d.fatigue).ToString("N1", CultureInfo.CurrentCulture);
        return StaffName(key) + "  [" + StaffLook.GradeName(row.grade) + "]  " + Build("STAFF_INFO_LEVEL", level, status, salary)
            + "\n" + SkillType(row.skillType) + "  " + SkillExplain(row.skillType, row.skillTypeValue * PointPerValue(row.skillType));
    }

    private float PointPerValue(int skillType)
    {
        var list = _gameData._staffBuffMN._pointPerValue;
        return skillType >= 0 && skillType < list.Count ? list[skillType] : 0f;
    }

    /// <summary>The condition text of a staff member's fatigue level.</summary>
    public void TiredState(int index) =>
        _staffConditionLabel.Text = Text("STAFF_CONDITION_" + ConditionLevel(Record(index).fatigue).ToString(CultureInfo.InvariantCulture));
}
