using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

// The interview page of the draw: candidates walk in, one is selected and hired.
public sealed partial class StaffMN
{
    public List<StaffGotChaObj> _listInterviewer = new();
    /// <summary>Clipped (a list that never scrolls), so cards walking in from the side show only inside the frame.</summary>
    public Node _staffGotchaParent = new ScrollList("InterviewCards");
    public Node _hireBtn = new("HireButton");
    public Node _interviewerComming = new("InterviewComing");
    public List<Node> _blockInterview = new();
    public List<Node> _gotchaBg = new();
    /// <summary>The candidate shown in the information panel of the interview page.</summary>
    public int _interviewInfoIndex;

    /// <summary>Shows the interview page and lets the candidates walk in.</summary>
    public void ViewStaffList(List<int> indexList)
    {
        OpenStaffPage(StaffPage.Interview);
        _interviewerComming.Active = true;
        _hireBtn.Active = false;
        foreach (var b in _blockInterview) b.Active = true;
        for (var i = 0; i < indexList.Count; i++)
        {
            var key = indexList[i];
            var row = Row(key);
            var card = new StaffGotChaObj(_gameData, this, _animation, _staffGotchaParent);
            card.InitStaffGotchaObj(key, row.grade, row.design, IsOwned(key), i);
            _listInterviewer.Add(card);
        }
        _interviewInfoIndex = 0;
        _interviewInfoLabel.Text = InterviewInfoText();
    }

    /// <summary>The first card has arrived: the page can be used again.</summary>
    public void CandidatesArrived()
    {
        _hireBtn.Active = true;
        _interviewerComming.Active = false;
        foreach (var b in _blockInterview) b.Active = false;
    }

    /// <summary>
    /// The index is a staff key, not a position in the card list; RefreshStaffPanel turns it into
    /// the summary text, and 0 means no candidate is shown.
    /// </summary>
    public void ShowCandidateInfo(int index)
    {
        _interviewInfoIndex = index;
        RefreshStaffPanel();
    }

    /// <summary>
    /// Only the element whose position equals the type is shown, so -1 matches none and hides them
    /// all.
    /// </summary>
    public void ShowGotchaBackground(int type)
    {
        for (var i = 0; i < _gotchaBg.Count; i++) _gotchaBg[i].Active = i == type;
    }

    public void HireStaffBtn()
    {
        if (_staffGotChaObj is not { } card) return;
        var key = card.index;
        Player.gotchaCount++;
        if (IsOwned(key))
        {
            var d = Record(key);
            d.exp = Math.Min(d.exp + 10f, 100f);
            Player._staffDataList[key] = d;
            LiveExpChanged(d);
            var reward = _scene._reGotchaReward[Math.Clamp(Row(key).grade, 1, 6) - 1];
            _ui.NoticePopupOpen(0, Build("STAFF_HIRE_ALREADY", StaffName(key), reward.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            card.MarkOwned();
            _gameData.SaveData();
        }
        else
        {
            GetStaff(key);
        }
        ShowGotchaBackground(-1);
        _sound.ClickSOund(ClickSound.Hire);
        InitHire();
    }

    /// <summary>Clears the page after a hire or when the player leaves it.</summary>
    public void InitHire(bool isInterVieweForceQuit = false)
    {
        ClearCandidates();
        _hireBtn.Active = false;
        _interviewerComming.Active = false;
        foreach (var b in _blockInterview) b.Active = false;
        // A forced quit must skip this, because OpenStaffPage reopens a panel that is already
        // closing.
        if (!isInterVieweForceQuit) OpenStaffPage(StaffPage.Roster);
    }

    public void ClearCandidates()
    {
        foreach (var card in _listInterviewer) card.DestroyCard();
        _listInterviewer.Clear();
        _interviewInfoIndex = 0;
    }

    /// <summary>Leaving the page with candidates asks first; declining keeps them.</summary>
    public void ClearInterViewList()
    {
        if (_listInterviewer.Count == 0)
        {
            OpenStaffPage(StaffPage.Roster);
            return;
        }
        _ui.NoticePopupOpen(1, Text("STAFF_HIRE_NONE"), this, nameof(ClearInterViewListDone));
    }

    public void ClearInterViewListDone()
    {
        _ui.CloseAllNoticePopup();
        ShowGotchaBackground(-1);
        InitHire();
    }
}
