/*
 * Builds, updates and tears down what the player sees of a worker at its oven. SetAnimation makes
 * the figure when it is first needed, and RemoveFigure destroys it and drops the references with
 * it, so a null _figure means the other widgets are gone too. ShowCondition and EffectInit create
 * nothing, so a new shift calls SetAnimation before them. Taps on the figure and the bubble come
 * back by action name to OpenStaffPopup and ClickStaffMentDialog.
 */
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
    public List<Sprite> _effectType = new();

    /// <summary>Creates the figure under the oven when there is none; plays <paramref name="state"/> (1 idle, 2 happy, 3 angry).</summary>
    public void SetAnimation(int state)
    {
        // _isStepJoin must already be true, which is why InitStepObj sets it before calling here;
        // without it no figure is made and the call ends.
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
        // The order of these three is fixed, since EffectInit picks them by index: 0 for grade 5,
        // 1 for grade 6, 2 for fever.
        _effectType.Add(_figure.Add(new Sprite("SparkleA", "sparkle_a") { Size = new Vector2(110, 140), Active = false }));
        _effectType.Add(_figure.Add(new Sprite("SparkleS", "sparkle_s") { Size = new Vector2(110, 140), Active = false }));
        _effectType.Add(_figure.Add(new Sprite("Fever", "sparkle_fever") { Size = new Vector2(110, 140), Active = false }));
        _conditionShow = _figure.Add(new Sprite("Condition", "staff_condition") { Size = new Vector2(30, 30), Position2 = new Vector2(40, -55) });
        var bubble = _figure.Add(new Button("StaffBubble", "bubble") { Size = new Vector2(70, 52), Position2 = new Vector2(-45, -80), Target = this, ActionName = nameof(ClickStaffMentDialog), Active = false });
        bubble.Add(new Label("BubbleDots", "…", 30f) { Size = new Vector2(60, 40), Color = Rgba.FromHex("#3b2a1a") });
        Speech = new SpeechView(_gameData.Engine.Tweens, new Vector2(0, -75)) { _mentDialogObj = bubble };
        Speech._crushIncreaseShow.Add(_figure.Add(new Label("CrushChange", "", 26f) { Size = new Vector2(80, 30), Position2 = new Vector2(0, -75), Outline = Rgba.FromHex("#3b2a1a"), Active = false }));
        _spriteAnim = _animation.Staff(_figure, StaffLook.FrameCount);
    }

    private void RemoveFigure()
    {
        if (_figure == null) return;
        // Tweens go first, so none is left driving a destroyed node.
        _gameData.Engine.Tweens.RemoveFor(_figure);
        _figure.Destroy();
        _figure = null;
        if (_spriteAnim != null) _animation.Remove(_spriteAnim);
        _spriteAnim = null;
        _conditionShow = null;
        Speech = null;
        // Without this the next figure's effects would land at index 3 and up, and EffectInit
        // would still switch the destroyed ones.
        _effectType.Clear();
    }

    private void HideWidgets()
    {
        // Both may be null, because ResetStepObj and InitStepObj also run for a slot that has no
        // figure.
        if (_conditionShow != null) _conditionShow.Active = false;
        if (Speech != null) Speech._mentDialogObj.Active = false;
    }

    /// <summary>The condition widget shows the level of the record's fatigue.</summary>
    public void ShowCondition()
    {
        if (_conditionShow == null || type == 0) return;
        _conditionShow.Active = true;
        // Read from the record, not the live fatigue field, because SaveStepData leaves fatigue
        // out and the record's figure is the one that counts.
        _conditionShow.Frame = StaffMN.ConditionLevel(_gameData._playerData._staffDataList[type].fatigue);
    }

    public void EffectInit()
    {
        foreach (var e in _effectType) e.Active = false;
        if (_effectType.Count < 3) return;
        // A factor below 1 shortens the turning moments in GrillStep: at 0.5 a moment of 10 is
        // reached at 5. Fever is tested before type and grade, so it replaces the grade sparkle
        // and needs nobody assigned.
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

    protected override int SpeakerKey => type;
    protected override string SpeakerName => Staff.StaffName(type);
    /// <summary>
    /// Updates the record in memory only; SaveData is not called.
    /// </summary>
    protected override void SaveCrush() => SaveStepData(false);

    public void ClickStaffMentDialog()
    {
        if (_mentState != MentState.showingHideDely) return;
        // Set before ShowStaffMent, which takes the speaker from it; the answer buttons later use
        // it to find this worker.
        _staff._staffObjMN = this;
        _gameData._currentMentIndex = _mentIndex;
        _staff.ShowStaffMent(_mentIndex, true);
    }

    public void OpenStaffPopup()
    {
        if (type == 0) return;
        _ui.OpenStaffPopup_Route0();
        _backKey.StaffManager();
        Staff.SelectStaffListObjFromIndex(type);
        Staff.RefreshStaffPanel();
    }
}
