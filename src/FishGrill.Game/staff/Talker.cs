using System.Globalization;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>
/// A staff member at work who talks: the bubble cycle and the affection it changes, the same for an oven worker
/// and for the manager. Each says who speaks, and how the affection is written back to the record.
/// </summary>
public abstract class Talker(GameData gameData, UIMN ui, LocalizationBuilder text)
{
    public enum MentState
    {
        showingWait = 0,
        mentSelect = 1,
        waitFeedBack = 2,
        showingHideDely = 3,
    }

    /// <summary>Affection grown on the clock or lost to the player's taps stops here; answers can still raise it to 100.</summary>
    public const float CrushGrowthCeiling = 90f;

    protected readonly GameData _gameData = gameData;
    protected readonly UIMN _ui = ui;
    protected readonly LocalizationBuilder _text = text;

    public float crush;
    public float dialogShowTimer;
    public float dialogShowTimerLimit;
    public float dialogShowDelayTimer;
    public int _mentIndex;
    public MentState _mentState;

    /// <summary>The bubble and the floating numbers; none while the talker has no figure.</summary>
    public SpeechView? Speech { get; set; }

    /// <summary>Staff key of the speaker; 0 when nobody is in the post.</summary>
    /// <summary>How long a bubble waits for a tap, from the talker's tuning.</summary>
    public abstract float dialogShowDelayTimerLimit { get; }
    protected abstract int SpeakerKey { get; }
    protected abstract string SpeakerName { get; }
    /// <summary>Writes the live affection into the record.</summary>
    protected abstract void SaveCrush();

    /// <summary>Changes affection; with <paramref name="limitChk"/> only below the ceiling, otherwise up to 100 with a toast.</summary>
    public void CrushChange(float changeValue, bool limitChk = true)
    {
        if (SpeakerKey == 0) return;
        var applies = limitChk ? crush < CrushGrowthCeiling : crush <= 100f;
        if (applies)
        {
            crush += changeValue;
            if (!limitChk) ToastCrushChange(changeValue);
            Speech?.ShowChange(changeValue);
        }
        crush = Math.Clamp(crush, 0f, 100f);
        SaveCrush();
    }

    private void ToastCrushChange(float changeValue)
    {
        var key = changeValue > 0 ? "STAFF_CRUSH_UP" : "STAFF_CRUSH_DOWN";
        var amount = ((int)MathF.Abs(changeValue)).ToString(CultureInfo.InvariantCulture);
        _ui.ToastPopup(_text.SentenceBuild(_gameData.Engine.Localization.Get(key), SpeakerName, amount));
    }

    /// <summary>One step of the bubble cycle: wait, show, choose a line, wait for a tap (an ignored bubble costs affection).</summary>
    protected void BubbleStep(float step)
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
        if (Speech == null) return;
        if (tutorial)
        {
            Speech.Hide();
            return;
        }
        Speech.Fade(direction);
        dialogShowTimerLimit = _gameData.Engine.Random.Range(60f, 120f);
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

    /// <summary>The talker leaves: the bubble fades out and the cycle starts over.</summary>
    protected void EndTalk(bool tutorial = false)
    {
        HideMentDialog(false, tutorial);
        _mentState = MentState.showingWait;
        dialogShowDelayTimer = 0f;
    }
}
