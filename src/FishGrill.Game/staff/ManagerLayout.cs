/*
 * Assembles the staff widgets of the main screen and wires them to the objects that drive them
 * later. Nodes that change during play are either taken from their owner, such as the part-time
 * view's gauge and title, or created here and handed over, such as the manager's figure, sparkles
 * and speech view. Build runs three independent steps under one root, and later nodes draw over
 * earlier ones. It appends to StaffMN's lists, so it is meant to run once per set of objects. Taps
 * reach ManagerMN, PartTimeJobMN, StaffBuffMN and UIMN by method name.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>
/// The main screen's staff widgets: the manager behind the left end of the counter with its sparkle, condition
/// and bubble, the part-time job button with its cooldown gauge, and the automatic-grilling switch.
/// </summary>
public sealed class ManagerLayout
{
    /// <summary>Behind the counter's left end: clear of the queue above and the first oven's worker beside it.</summary>
    public static readonly Vector2 ManagerSpot = new(-300, 78);
    /// <summary>
    /// The two pills share an x and sit 66 apart, which leaves 8 between them at a height of 58.
    /// </summary>
    private static readonly Vector2 PartTimeSpot = new(268, -338);
    private static readonly Vector2 AutoGrillSpot = new(268, -272);
    /// <summary>
    /// The width also places the job list button: 268 + 164 / 2 - 24 = 326, so its 40-wide box ends
    /// at 346, inside the pill's edge at 350. Narrowing the pill moves that button left, towards
    /// the gauge.
    /// </summary>
    private static readonly Vector2 PillSize = new(164, 58);
    /// <summary>
    /// How many labels the manager's speech view gets in _crushIncreaseShow.
    /// </summary>
    private const int AffectionRingSize = 3;

    private readonly GameData _gameData;
    private readonly Widgets _w;
    private readonly StaffMN _staff;
    private readonly ManagerMN _manager;
    private readonly StaffBuffMN _buff;
    private readonly PartTimeJobMN _jobs;
    private readonly UIMN _ui;
    private readonly AnimationMN _animation;

    public ManagerLayout(GameData gameData, Widgets widgets, StaffMN staff, ManagerMN manager, StaffBuffMN buff, PartTimeJobMN jobs, UIMN ui, AnimationMN animation)
    {
        _gameData = gameData;
        _w = widgets;
        _staff = staff;
        _manager = manager;
        _buff = buff;
        _jobs = jobs;
        _ui = ui;
        _animation = animation;
    }

    private StaffMN Staff => _staff;
    private ManagerMN Manager => _manager;

    public void Build(Node root)
    {
        BuildManager(root.Add(new Node("ManagerSpot") { Position2 = ManagerSpot }));
        BuildPartTimeButton(root);
        BuildAutoGrillSwitch(root);
    }

    /// <summary>
    /// The figure, condition and bubble are hung on the spot separately. Only what hangs on the
    /// figure, its sparkles and sign, sways and hides with it; the bubble and the affection labels
    /// keep their size and can be shown on their own.
    /// </summary>
    private void BuildManager(Node spot)
    {
        // Starts hidden, as the post may be vacant. A tap with no manager does nothing, because
        // OpenStaffInfoPopup returns when index is 0.
        var figure = spot.Add(new Button("ManagerFigure") { Size = new Vector2(84, 112), Target = Manager, ActionName = nameof(ManagerMN.OpenStaffInfoPopup), Active = false });
        Staff._characterPhoto.Add(figure);
        Staff._managerAnim = _animation.Staff(figure, StaffLook.FrameCount);
        // Order matters to code that picks a sparkle by position: A is entry 0 and S is entry 1
        // when the list starts empty. ManagerMN hides them by walking this list, so a sparkle left
        // out of it would stay lit.
        Staff._effectType.Add(figure.Add(new Sprite("ManagerSparkleA", "sparkle_a") { Size = new Vector2(110, 140), Active = false }));
        Staff._effectType.Add(figure.Add(new Sprite("ManagerSparkleS", "sparkle_s") { Size = new Vector2(110, 140), Active = false }));
        figure.Add(new Sprite("ManagerSign", "manager_sign") { Position2 = new Vector2(-30, 14), Size = new Vector2(30, 30) });
        // A gentle sway, so the manager reads as a person at work rather than a picture.
        var sway = _w.Tweens.Scale(figure, Vector2.One, new Vector2(1.02f, 0.98f), 1.1f);
        sway.Style = TweenStyle.PingPong;
        sway.Ease = Ease.EaseInOut;
        sway.PlayForward();

        // The group and its icon belong to StaffMN, which keeps its references to them; only their
        // place and size are set here.
        var condition = spot.Add(Staff._workingStaffConditionGroup);
        condition.Position2 = new Vector2(36, -48);
        condition.Add(Staff._workingStaffInOvenCondition).Size = new Vector2(30, 30);

        // Built hidden and passed to the speech view below. ClickStaffMentDialog ignores a tap
        // unless the talk state is showingHideDely, so making the bubble visible is not enough to
        // open the dialogue.
        var bubble = spot.Add(new Button("ManagerBubble", "bubble") { Position2 = new Vector2(24, -84), Size = new Vector2(70, 52), Target = Manager, ActionName = nameof(ManagerMN.ClickStaffMentDialog), Active = false });
        bubble.Add(new Label("ManagerBubbleDots", "…", 30f) { Size = new Vector2(60, 40), Color = Widgets.Ink });
        var speech = new SpeechView(_w.Tweens, new Vector2(0, -70)) { _mentDialogObj = bubble };
        for (var i = 0; i < AffectionRingSize; i++)
            speech._crushIncreaseShow.Add(spot.Add(new Label("ManagerCrush" + i, "", 26f) { Size = new Vector2(80, 30), Outline = Widgets.Ink, Active = false }));
        // Handed over last, when the view already holds its bubble and all the affection labels.
        Manager.Speech = speech;
    }

    /// <summary>The pill pays the chosen job when tapped and fills its gauge while the job rests; the little list button picks the job.</summary>
    private void BuildPartTimeButton(Node root)
    {
        var jobs = _jobs;
        // The pill, title and fill come from the view that PartTimeJobMN writes to. Replacing one
        // with a new node here would leave the job updating something that is not on screen.
        var pill = root.Add(jobs.View._boxCollider);
        pill.TextureKey = "hud_pill";
        pill.Position2 = PartTimeSpot;
        pill.Size = PillSize;
        pill.Target = jobs;
        pill.ActionName = nameof(PartTimeJobMN.ApplyPartTimeBuff);
        pill.Add(new Sprite("PartTimeIcon", "icon_parttime") { Position2 = new Vector2(-58, -2), Size = new Vector2(46, 46) });
        // No text is set here: InitPartTime and RefreshTexts fill in the chosen job's title.
        var title = pill.Add(jobs.View._titleLabel);
        title.Position2 = new Vector2(-6, -9);
        title.Size = new Vector2(90, 24);
        title.FontSize = 18f;
        title.Color = Rgba.White;
        title.Outline = Widgets.Ink;
        var gauge = pill.Add(new Sprite("PartTimeGaugeBack", "meter_back") { Position2 = new Vector2(-6, 14), Size = new Vector2(84, 14) });
        var fill = gauge.Add(jobs.View._delayShow);
        fill.TextureKey = "meter_crush";
        // The fill has the size of its backing, so a FillAmount of 1 covers it fully.
        // PartTimeJobMN sets the amount to timer / cooldown, clamped to 0 to 1: 15 seconds into a
        // 60 second cooldown shows a quarter.
        fill.Size = gauge.Size;
        // The job list button sits inside the pill's right end, drawn over it so that it takes its own taps.
        _w.Button(root, "PartTimeJobs", "kitchen_gear", PartTimeSpot + new Vector2(PillSize.X / 2 - 24, 0), new Vector2(40, 40), _ui, nameof(UI.UIMN.OpenPartTimeJobPopup));
    }

    private void BuildAutoGrillSwitch(Node root)
    {
        var buff = _buff;
        var pill = root.Add(new Button("AutoGrillSwitch", "hud_pill") { Position2 = AutoGrillSpot, Size = PillSize, Target = buff, ActionName = nameof(StaffBuffMN.ManagerAutoGrilledChk) });
        pill.Add(new Sprite("AutoGrillIcon", "icon_auto_grill") { Position2 = new Vector2(-58, -2), Size = new Vector2(46, 46) });
        // This label belongs to the buff's view and gets no text here.
        var state = pill.Add(buff.View._autoChk);
        state.Position2 = new Vector2(6, -9);
        state.Size = new Vector2(100, 24);
        state.FontSize = 17f;
        state.Color = Rgba.White;
        state.Outline = Widgets.Ink;
        // Taken from the UI's label list rather than created, so code that writes to the
        // GrillSpeed slot reaches this pill. The slot must be filled before Build runs.
        var speed = pill.Add(_ui._labelList[LabelSlot.GrillSpeed]);
        // Shown until a speed is written to the label.
        speed.Text = "-";
        speed.Position2 = new Vector2(6, 13);
        speed.Size = new Vector2(100, 18);
        speed.FontSize = 14f;
        speed.Color = Rgba.FromHex("#fff3c4");
        speed.Outline = Widgets.Ink;
    }
}
