namespace FishGrill.Game.Staff;

// The manager as a talker: who speaks, where its affection is kept, and the dialogue its bubble opens.
public sealed partial class ManagerMN
{
    protected override int SpeakerKey => index;
    protected override string SpeakerName => managerName;
    protected override void SaveCrush() => SaveManager(false);

    /// <summary>The bubble was tapped: the dialogue opens with the manager as the speaker.</summary>
    public void ClickStaffMentDialog()
    {
        if (_mentState != MentState.showingHideDely) return;
        _staff._staffObjMN = null;
        _gameData._currentMentIndex = _mentIndex;
        _staff.ShowStaffMent(_mentIndex, false);
    }

    /// <summary>The manager's figure was tapped: the manager information opens; from it the roster opens on the manager.</summary>
    public void OpenStaffInfoPopup()
    {
        if (index == 0) return;
        _staff.InitManagerInfo();
        _staff.SelectStaffListObjFromIndex(index);
        _ui.OpenManagerInfoPopup();
        _backKey.StaffManager();
    }

    private void HideSparkles()
    {
        foreach (var sparkle in _staff._effectType) sparkle.Active = false;
    }
}
