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
    Catalogue = 2,
}

// The staff panel's pages: the roster with its sort modes, the interview and the catalogue, and the position picker.
public sealed partial class StaffMN
{
    public const float RowHeight = 96f;
    public const float RowWidth = 590f;

    public ScrollList _rosterList = new("RosterList");
    /// <summary>Shown instead of the roster while nobody is owned.</summary>
    public Node _emptyRosterIcons = new("EmptyRoster") { Active = false };
    /// <summary>Sort-mode buttons' markers, by mode.</summary>
    public List<Node> _currentSelectArrayType = new();
    /// <summary>Roster sort mode 0..3.</summary>
    public int arrangeType;
    public Label _staffConditionLabel = new("StaffCondition");
    public Label _interviewInfoLabel = new("InterviewInfo");
    public List<Label> _positionLabels = new();
    /// <summary>Place (element 0) and take off (element 1) share one spot; the member's post picks which shows.</summary>
    public List<Node> _staffHireSateBtn = new();
    /// <summary>Make manager (element 0) and dismiss the manager (element 1) share one spot.</summary>
    public List<Node> _managerHireStateBtn = new();
    /// <summary>The roster page's buttons that act on the selected member; shown only while an owned member is selected.</summary>
    public Node _rosterActions = new("RosterActions");
    public Node _firstStaffGetDiabtn = new("FirstGiftSpot");
    public Node _expmaxGetDiaBtn = new("MaxGiftSpot");
    public Sprite _resultFigure = new("HireResultFigure");
    public Sprite _resultGrade = new("HireResultGrade");
    public Label _resultInfo = new("HireResultInfo");

    private UIMN UI => _ui;

    /// <summary>The back key over the staff panel opened from a worker (a notice is closed first).</summary>
    public void StaffManagerBack()
    {
        if (UI.IsPanelShown(PanelId.Staff))
        {
            UI.CloseAllPopup();
            _backKey.Normal();
        }
        if (UI.IsPanelShown(PanelId.ManagerInfo)) UI.CloseManagerInfoPopup();
    }

    /// <summary>Refreshes the catalogue and the roster after a change of the records.</summary>
    public void StaffPopup()
    {
        InitStaffDictionary();
        InitManagerInfo();
        RefreshStaffPanel();
    }

    /// <summary>
    /// Brings the roster in step with the records: entries of members no longer owned go, new members are appended
    /// (and the last new one is selected), the others are refreshed in place; then the sort mode is applied again.
    /// </summary>
    public void InitManagerInfo()
    {
        var selected = _staffListObj?.index ?? 0;
        _getStaffList.RemoveAll(e => !IsOwned(e.index));
        StaffListObj? created = null;
        foreach (var key in OwnedKeys())
        {
            var entry = _getStaffList.FirstOrDefault(e => e.index == key);
            if (entry != null)
            {
                entry.InitStaffInfo();
                continue;
            }
            created = new StaffListObj(_gameData, this, key);
            _getStaffList.Add(created);
        }
        // The player's selection stays unless a new member just joined or the selected one left.
        _staffListObj = created ?? _getStaffList.FirstOrDefault(e => e.index == selected) ?? _getStaffList.FirstOrDefault();
        _emptyRosterIcons.Active = _getStaffList.Count == 0;
        Arrange(arrangeType);
    }

    /// <summary>The staff panel or the position picker came up: fill it from the records.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.SelectStaffPos) FillPositionPicker();
        if (panel == PanelId.ManagerInfo) ShowManagerInfo();
        OnBankruptcyOpened(panel);
        if (panel != PanelId.Staff) return;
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

    /// <summary>Redraws the roster rows, the catalogue marks and both information panels from the records.</summary>
    public void RefreshStaffPanel()
    {
        _rosterList.ClearChildren();
        var top = -_rosterList.Size.Y / 2f + RowHeight / 2f;
        for (var i = 0; i < _getStaffList.Count; i++)
        {
            var entry = _getStaffList[i];
            entry.BuildRow(_rosterList, new Vector2(0, top + i * RowHeight), IsSelected(entry.index));
        }
        _rosterList.ContentHeight = _getStaffList.Count * RowHeight;
        foreach (var card in _staffDictonary) card.RefreshCard(IsSelected(card.index));
        if (_getStaffList_Temp.Count > 0) InitReopenStaffGetSList();
        var key = _staffListObj?.index ?? 0;
        if (key != 0 && Player._staffDataList.ContainsKey(key)) ShowCharacter(key);
        else ClearStaffInfo();
        _interviewInfoLabel.Text = InterviewInfoText();
    }

    /// <summary>The picked candidate's summary; the hint only while no candidates are on the page.</summary>
    private string InterviewInfoText() =>
        _interviewInfoIndex > 0 ? StaffSummary(_interviewInfoIndex) : _listInterviewer.Count > 0 ? "" : Text("STAFF_INTERVIEW_HINT");

    private bool IsSelected(int key) => _staffListObj?.index == key;

    /// <summary>Brings the selected row into the roster's view.</summary>
    private void ScrollToSelected()
    {
        var row = _staffListObj is { } selected ? _getStaffList.IndexOf(selected) : -1;
        if (row < 0) return;
        _rosterList.ContentHeight = _getStaffList.Count * RowHeight;
        ScrollIntoView(_rosterList, row * RowHeight, RowHeight);
    }

    private static void ScrollIntoView(ScrollList list, float rowTop, float rowHeight)
    {
        var top = rowTop - list.ScrollOffset;
        var bottom = top + rowHeight;
        if (top < 0f) list.ScrollBy(top);
        else if (bottom > list.Size.Y) list.ScrollBy(bottom - list.Size.Y);
    }

    /// <summary>At most one gift shows: the first-hire gift until collected, then the full-experience gift, dim below 100.</summary>
    private void BtnInit(int key)
    {
        var owned = IsOwned(key);
        var d = owned ? Record(key) : default;
        _firstStaffGetDiabtn.Active = owned && d.firstGet;
        _expmaxGetDiaBtn.Active = owned && !d.firstGet && !d.expMaxRewardGet;
        _expmaxGetDiaBtn.Alpha = d.exp < 100f ? 0.5f : 1f;
    }

    /// <summary>Place or take off, make or dismiss the manager: the member's post picks which of each pair shows.</summary>
    private void SwitchBtn(int key)
    {
        _rosterActions.Active = IsOwned(key);
        var post = IsOwned(key) ? Record(key).workingType : 0;
        if (post is < 0 or > 2) return;
        if (_managerHireStateBtn.Count == 2) UIMN.ListOrder(_managerHireStateBtn, post == 2 ? 1 : 0);
        if (_staffHireSateBtn.Count == 2) UIMN.ListOrder(_staffHireSateBtn, post == 1 ? 1 : 0);
    }

    /// <summary>Name, grade, level, status and salary of one staff member.</summary>
    public string StaffSummary(int key)
    {
        var d = Record(key);
        var row = Row(key);
        var level = _gameData.Numbers.Whole(DisplayedLevel(d.exp));
        var status = _gameData.Numbers.Whole(CalculateTotalStatus(d.sense, d.exp, d.crush, d.fatigue));
        var salary = _gm.GoldPerTick(CaluculateStaffSalary(d.sense, d.exp, d.crush, d.fatigue));
        return StaffName(key) + "  [" + StaffLook.GradeName(row.grade) + "]  " + Build("STAFF_INFO_LEVEL", level, status, salary)
            + "\n" + SkillType(row.skillType) + "  " + SkillExplainOf(key);
    }

    /// <summary>The effect the member's skill has while it manages, as the post applies it.</summary>
    public string SkillExplainOf(int key)
    {
        var row = Row(key);
        return SkillExplain(row.skillType, _buff.SkillBonus(row.skillType, row.skillTypeValue));
    }

    /// <summary>The condition text of a staff member's fatigue level.</summary>
    public void TiredState(int index) =>
        _staffConditionLabel.Text = Text("STAFF_CONDITION_" + ConditionLevel(Record(index).fatigue).ToString(CultureInfo.InvariantCulture));
}
