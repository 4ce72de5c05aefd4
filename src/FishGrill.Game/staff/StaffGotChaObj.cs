/*
 * Runs one candidate card of the interview page from its walk-in to its removal. The constructor
 * builds the nodes once, InitStaffGotchaObj fills them and starts the walk, and the end of that
 * tween calls AlliveAnim. The selected card is kept in StaffMN._staffGotChaObj, which the cards
 * share: ClickStaffObj takes the frame off the previous card before marking its own, and
 * DestroyCard clears the field if it still points at the card.
 */
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>One candidate card of the interview page: walks in, can be selected, shows whether it is already owned.</summary>
public sealed class StaffGotChaObj : IActionTarget
{
    /// <summary>
    /// Each card covers the same 910 units in this time, so the cards keep their spacing of 140 as
    /// they walk.
    /// </summary>
    public const float WalkSeconds = 2f;

    private readonly GameData _gameData;
    private readonly StaffMN _staff;
    private readonly UI.AnimationMN _animation;

    public StaffGotChaObj(GameData gameData, StaffMN staff, UI.AnimationMN animation, Node parent)
    {
        (_gameData, _staff, _animation) = (gameData, staff, animation);
        Root = parent.Add(new Button("StaffCard", "card_staff") { Size = new Vector2(130, 200), Target = this, ActionName = nameof(ClickStaffObj) });
        _selectIcon = Root.Add(new Sprite("CardSelect", "card_select") { Size = new Vector2(140, 210), Active = false });
        // The figure is registered with AnimationMN here, and DestroyCard has to remove it there
        // again.
        _spriteAnim = animation.Staff(Root.Add(new Sprite("CardFigure") { Size = new Vector2(110, 150), Position2 = new Vector2(0, -10) }), StaffLook.FrameCount);
        _gradeBadge = Root.Add(new Sprite("CardGrade") { Size = new Vector2(44, 44), Position2 = new Vector2(-40, -78) });
        _alreadyGetStaffSign = Root.Add(new Label("CardOwned", gameData.Engine.Localization.Get("UI_TITLE_240"), 20f) { Position2 = new Vector2(0, 82), Size = new Vector2(130, 26), Color = Rgba.FromHex("#ffe066"), Active = false });
        // The order matters: element 0 is lit for grade 5 and element 1 for grade 6.
        _effectType.Add(Root.Add(new Sprite("CardSparkleA", "sparkle_a") { Size = new Vector2(150, 220), Active = false }));
        _effectType.Add(Root.Add(new Sprite("CardSparkleS", "sparkle_s") { Size = new Vector2(150, 220), Active = false }));
        Actions.Add(ClickStaffObj);
    }

    public ActionTable Actions { get; } = new();
    public Button Root { get; }

    public UI.SpriteAnim _spriteAnim;
    public int index;
    public bool purchased;
    public int grade;
    public int design;
    /// <summary>
    /// Place in the row, counted from 0 at the left; card 0 also acts for the whole row on arrival.
    /// </summary>
    public int order;
    public Tween? _tweenPosition;
    public Sprite _selectIcon;
    public Node _alreadyGetStaffSign;
    public List<Node> _effectType = new();
    private readonly Sprite _gradeBadge;

    /// <summary>Fills the card and starts its walk onto the page.</summary>
    public void InitStaffGotchaObj(int index, int grade, int design, bool purchased, int order)
    {
        this.index = index;
        this.grade = grade;
        this.design = design;
        this.purchased = purchased;
        this.order = order;
        _spriteAnim.SetTexture(StaffLook.Figure(design), StaffLook.FrameCount);
        _spriteAnim.InitAnimation(UI.SpriteAnim.Walk);
        _gradeBadge.TextureKey = StaffLook.GradeBadge(grade);
        _alreadyGetStaffSign.Active = purchased;
        // Both sparkles go off first, so a refilled card keeps none from its last candidate;
        // grades below 5 show none.
        foreach (var e in _effectType) e.Active = false;
        if (grade == 6) _effectType[1].Active = true;
        else if (grade == 5) _effectType[0].Active = true;
        var tweens = _gameData.Engine.Tweens;
        // Order 2 starts at 700 + 280 = 980 and stops at -210 + 280 = 70. Four cards stop at -210,
        // -70, 70 and 210, centred on the parent.
        var start = new Vector3(700 + 140 * order, 0, 0);
        _tweenPosition = tweens.Position(Root, start, new Vector3(-210 + 140 * order, 0, 0), WalkSeconds);
        // The walk lasts two real seconds whatever the game's time scale is.
        _tweenPosition.IgnoreTimeScale = true;
        _tweenPosition.Finished = AlliveAnim;
        // Puts the card at its start at once instead of relying on the tween's first step to move
        // it there.
        Root.LocalPosition = start;
        _tweenPosition.PlayForward();
    }

    /// <summary>End of the walk: the figure idles; the first card selects itself and the hire button appears.</summary>
    public void AlliveAnim()
    {
        _spriteAnim.InitAnimation(UI.SpriteAnim.Idle);
        // The cards walk equally long, so card 0 reports for the row and CandidatesArrived is
        // called once, not once per card.
        if (order != 0) return;
        // A card selected before the walk ends loses the selection to card 0 here.
        ClickStaffObj();
        _staff.CandidatesArrived();
    }

    public void ClickStaffObj()
    {
        // If the previous card is this one, its frame goes off here and on again below, so a
        // repeated tap leaves it selected.
        if (_staff._staffGotChaObj is { } previous) previous._selectIcon.Active = false;
        _staff._staffGotChaObj = this;
        _selectIcon.Active = true;
        _staff.ShowCandidateInfo(index);
    }

    public void MarkOwned()
    {
        purchased = true;
        _alreadyGetStaffSign.Active = true;
    }

    /// <summary>Removes the card; a selection that pointed at it is cleared with it.</summary>
    public void DestroyCard()
    {
        // The walk is dropped first, so it cannot end in AlliveAnim on a destroyed card.
        _gameData.Engine.Tweens.RemoveFor(Root);
        _animation.Remove(_spriteAnim);
        Root.Destroy();
        // A selection that has moved to another card is left alone.
        if (ReferenceEquals(_staff._staffGotChaObj, this)) _staff._staffGotChaObj = null;
    }
}
