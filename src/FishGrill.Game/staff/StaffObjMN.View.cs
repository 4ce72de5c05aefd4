using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

// The worker's figure, condition, bubble, affection numbers and effects.
public sealed partial class StaffObjMN
{
    public Button? _figure;
    /// <summary>The figure's animation on the scene's animation clock, made with the figure.</summary>
    public UI.SpriteAnim? _spriteAnim;
    public Sprite? _conditionShow;
    public Button? _mentDialogObj;
    public Label? _crushIncreaseShow;
    public List<Sprite> _effectType = new();

    /// <summary>Creates the figure under the oven when there is none; plays <paramref name="state"/> (1 idle, 2 happy, 3 angry).</summary>
    public void SetAnimation(int state)
    {
        if (_figure == null && _ovenItemMN is { _isStepJoin: true } oven) BuildWidgets(oven.StaffAnchor);
        if (_figure == null || _spriteAnim == null) return;
        _figure.Active = true;
        _spriteAnim.SetTexture(StaffLook.Figure(design), StaffLook.FrameCount);
        _spriteAnim.InitAnimation(state);
    }

    private void BuildWidgets(Node anchor)
    {
        // Standing behind the counter, above the pan, so the fish stays in sight.
        _figure = anchor.Add(new Button("StaffFigure" + Slot) { Size = new Vector2(84, 112), Position2 = new Vector2(8, -36), Target = this, ActionName = nameof(OpenStaffPopup) });
        _effectType.Add(_figure.Add(new Sprite("SparkleA", "sparkle_a") { Size = new Vector2(110, 140), Active = false }));
        _effectType.Add(_figure.Add(new Sprite("SparkleS", "sparkle_s") { Size = new Vector2(110, 140), Active = false }));
        _effectType.Add(_figure.Add(new Sprite("Fever", "sparkle_fever") { Size = new Vector2(110, 140), Active = false }));
        _conditionShow = _figure.Add(new Sprite("Condition", "staff_condition") { Size = new Vector2(30, 30), Position2 = new Vector2(40, -55) });
        _mentDialogObj = _figure.Add(new Button("StaffBubble", "bubble") { Size = new Vector2(70, 52), Position2 = new Vector2(-45, -80), Target = this, ActionName = nameof(ClickStaffMentDialog), Active = false });
        _mentDialogObj.Add(new Label("BubbleDots", "…", 30f) { Size = new Vector2(60, 40), Color = Rgba.FromHex("#3b2a1a") });
        _crushIncreaseShow = _figure.Add(new Label("CrushChange", "", 26f) { Size = new Vector2(80, 30), Position2 = new Vector2(0, -75), Outline = Rgba.FromHex("#3b2a1a"), Active = false });
        _spriteAnim = _gameData._animationMN.Staff(_figure, StaffLook.FrameCount);
    }

    private void RemoveFigure()
    {
        if (_figure == null) return;
        _gameData.Engine.Tweens.RemoveFor(_figure);
        _figure.Destroy();
        _figure = null;
        if (_spriteAnim != null) _gameData._animationMN.Remove(_spriteAnim);
        _spriteAnim = null;
        _conditionShow = null;
        _mentDialogObj = null;
        _crushIncreaseShow = null;
        _effectType.Clear();
    }

    private void HideWidgets()
    {
        if (_conditionShow != null) _conditionShow.Active = false;
        if (_mentDialogObj != null) _mentDialogObj.Active = false;
    }

    /// <summary>The condition widget shows the level of the record's fatigue.</summary>
    public void ShowCondition()
    {
        if (_conditionShow == null || type == 0) return;
        _conditionShow.Active = true;
        _conditionShow.Frame = StaffMN.ConditionLevel(_gameData._playerData._staffDataList[type].fatigue);
    }

    public void EffectInit()
    {
        foreach (var e in _effectType) e.Active = false;
        if (_effectType.Count < 3) return;
        if (_gameData._feverTimer < 1f)
        {
            _effectType[2].Active = true;
            return;
        }
        if (type == 0) return;
        var grade = _gameData._staffLoadDataDic[type].grade;
        if (grade == 6) _effectType[1].Active = true;
        else if (grade == 5) _effectType[0].Active = true;
    }

    /// <summary>Changes affection; with <paramref name="limitChk"/> only below 90, otherwise with a toast.</summary>
    public void CrushChange(float changeValue, bool limitChk = true)
    {
        if (type == 0) return;
        var applies = limitChk ? crush < 90f : crush <= 100f;
        if (applies)
        {
            crush += changeValue;
            if (!limitChk)
            {
                var key = changeValue > 0 ? "STAFF_CRUSH_UP" : "STAFF_CRUSH_DOWN";
                var text = _gameData.Engine.Localization.Get(key);
                _gameData._uiMN.ToastPopup(_gameData._localizationBuilder.SentenceBuild(text, Staff.StaffName(type), ((int)MathF.Abs(changeValue)).ToString(CultureInfo.InvariantCulture)));
            }
            ShowCrushChange(changeValue);
        }
        crush = Math.Clamp(crush, 0f, 100f);
        SaveStepData(false);
    }

    private void ShowCrushChange(float changeValue)
    {
        if (_crushIncreaseShow == null) return;
        _crushIncreaseShow.Text = ((int)changeValue).ToString("+0;-0;0", CultureInfo.InvariantCulture);
        _crushIncreaseShow.Color = changeValue > 0 ? Rgba.FromHex("#ff7aa8") : Rgba.FromHex("#9aa0a6");
        _crushIncreaseShow.Active = true;
        var tweens = _gameData.Engine.Tweens;
        tweens.RemoveFor(_crushIncreaseShow);
        tweens.Position(_crushIncreaseShow, new Vector3(0, -75, 0), new Vector3(0, -125, 0), 1.2f).PlayForward();
        tweens.Alpha(_crushIncreaseShow, 1f, 0f, 1.2f).PlayForward();
    }

    /// <summary>The bubble cycle: wait 60–120 s, show, choose a line, wait for a tap (an ignored bubble costs affection).</summary>
    private void BubbleStep(float dt)
    {
        switch (_mentState)
        {
            case MentState.showingHideDely:
                dialogShowDelayTimer += dt;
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
                dialogShowTimer += dt;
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

    /// <summary>Fades the bubble in (<c>true</c>) or out; each showing draws the next wait.</summary>
    public void HideMentDialog(bool direction)
    {
        if (_mentDialogObj == null) return;
        dialogShowTimerLimit = SpeechBubble.Fade(_gameData.Engine, _mentDialogObj, direction);
    }

    public void ClickStaffMentDialog()
    {
        if (_mentState != MentState.showingHideDely) return;
        _gameData._staffObjMN = this;
        _gameData._currentMentIndex = _mentIndex;
        _gameData._staffMN.ShowStaffMent(_mentIndex, true);
    }

    /// <summary>A pleasing answer raises affection by 5.</summary>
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

    public void OpenStaffPopup()
    {
        if (type == 0) return;
        _gameData._uiMN.OpenStaffPopup_Route0();
        _gameData._backKeyMN.StaffManager();
        Staff.SelectStaffListObjFromIndex(type);
        Staff.RefreshStaffPanel();
    }
}
