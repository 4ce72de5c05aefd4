using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Staff;

// The manager's affection, its bubble and the dialogue it opens.
public sealed partial class ManagerMN
{
    /// <summary>The manager's bubble; tapping it opens the dialogue.</summary>
    public Button _mentDialogObj = new("ManagerBubble", "bubble") { Active = false };
    /// <summary>Ring of floating affection numbers, used in turn.</summary>
    public List<Label> _crushIncreaseShow = new();
    public int crushObjectOrder;

    /// <summary>Changes affection; with <paramref name="limitChk"/> only below 90, otherwise up to 100 with a toast.</summary>
    public void CrushChange(float changeValue, bool limitChk = true)
    {
        if (index == 0) return;
        var applies = limitChk ? crush < CrushGrowthCeiling : crush <= 100f;
        if (applies)
        {
            crush += changeValue;
            if (!limitChk) ToastCrushChange(changeValue);
            ShowCrushChange(changeValue);
        }
        crush = Math.Clamp(crush, 0f, 100f);
        SaveManager(false);
    }

    private void ToastCrushChange(float changeValue)
    {
        var key = changeValue > 0 ? "STAFF_CRUSH_UP" : "STAFF_CRUSH_DOWN";
        var amount = ((int)MathF.Abs(changeValue)).ToString(CultureInfo.InvariantCulture);
        _gameData._uiMN.ToastPopup(_gameData._localizationBuilder.SentenceBuild(_gameData.Engine.Localization.Get(key), managerName, amount));
    }

    private void ShowCrushChange(float changeValue)
    {
        if (_crushIncreaseShow.Count == 0) return;
        var label = _crushIncreaseShow[crushObjectOrder];
        crushObjectOrder = (crushObjectOrder + 1) % _crushIncreaseShow.Count;
        label.Text = ((int)changeValue).ToString("+0;-0;0", CultureInfo.InvariantCulture);
        label.Color = changeValue > 0 ? Rgba.FromHex("#ff7aa8") : Rgba.FromHex("#9aa0a6");
        label.Active = true;
        var tweens = _gameData.Engine.Tweens;
        tweens.RemoveFor(label);
        tweens.Position(label, new Vector3(0, -70, 0), new Vector3(0, -120, 0), 1.2f).PlayForward();
        var fade = tweens.Alpha(label, 1f, 0f, 1.2f);
        fade.Finished = () => label.Active = false;
        fade.PlayForward();
    }

    /// <summary>One step of the bubble cycle: wait, show, choose a line, wait for a tap (an ignored bubble costs affection).</summary>
    private void BubbleStep(float step)
    {
        switch (_mentState)
        {
            case MentState.showingHideDely:
                dialogShowDelayTimer += step;
                if (dialogShowDelayTimer <= dialogShowDelayTimerLimit) return;
                HideMentDialog(false);
                CrushChange(-1f, false);
                _mentState = MentState.showingWait;
                dialogShowDelayTimer = 0f;
                return;
            case MentState.mentSelect:
                _mentIndex = _gameData.Engine.Random.Range(1, _gameData._staffMentDataDic.Count + 1);
                _mentState = MentState.showingHideDely;
                return;
            default:
                dialogShowTimer += step;
                if (dialogShowTimer <= dialogShowTimerLimit) return;
                dialogShowTimer = 0f;
                // Without dialogue lines there is nothing to say.
                if (_gameData._staffMentDataDic.Count == 0) return;
                ShowMentDialog();
                _mentState = MentState.mentSelect;
                return;
        }
    }

    public void ShowMentDialog() => HideMentDialog(true);

    /// <summary>Fades the bubble in (<c>true</c>) or out, drawing the next wait; in the tutorial it just goes.</summary>
    public void HideMentDialog(bool direction, bool tutorial = false)
    {
        var tweens = _gameData.Engine.Tweens;
        if (tutorial)
        {
            tweens.RemoveFor(_mentDialogObj);
            _mentDialogObj.Active = false;
            return;
        }
        dialogShowTimerLimit = SpeechBubble.Fade(_gameData.Engine, _mentDialogObj, direction);
    }

    /// <summary>The bubble was tapped: the dialogue opens with the manager as the speaker.</summary>
    public void ClickStaffMentDialog()
    {
        if (_mentState != MentState.showingHideDely) return;
        _gameData._staffObjMN = null;
        _gameData._currentMentIndex = _mentIndex;
        _gameData._staffMN.ShowStaffMent(_mentIndex, false);
    }

    /// <summary>A pleasing answer raises affection by 5, past the clock's ceiling too.</summary>
    public void ChkAnswer(int answer)
    {
        if (_gameData._staffMentDataDic.TryGetValue(_mentIndex, out var line) && line.answer == answer) CrushChange(5f, false);
    }

    /// <summary>The dialogue was closed: the bubble goes, affection + 1.</summary>
    public void CloseDialogue()
    {
        HideMentDialog(false);
        CrushChange(1f, false);
        _mentState = MentState.showingWait;
    }

    /// <summary>The manager's figure was tapped: the manager information opens; from it the roster opens on the manager.</summary>
    public void OpenStaffInfoPopup()
    {
        if (index == 0) return;
        _gameData._staffMN.InitManagerInfo();
        _gameData._staffMN.SelectStaffListObjFromIndex(index);
        _gameData._uiMN.OpenManagerInfoPopup();
        _gameData._backKeyMN.StaffManager();
    }

    private void HideSparkles()
    {
        foreach (var sparkle in _gameData._staffMN._effectType) sparkle.Active = false;
    }
}
