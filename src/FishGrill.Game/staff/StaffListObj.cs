/*
 * Holds one staff member's display values under a single key and draws them as either a list row
 * or a catalogue card. The constructor copies the record and table row into fields, and BuildRow
 * or BuildCard then makes the nodes from them. Those fields are a snapshot, so InitStaffInfo has
 * to run again after the record changes. Both kinds of button lead to ShowCharacterInfo, which
 * hands this entry to the shared StaffMN as its selection. Only a card keeps its nodes, for
 * RefreshCard to restyle later.
 */
using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>
/// One entry of a staff list: a roster row (figure, grade, post, level, fatigue and affection), a row of the
/// kept-staff choosing list, or a catalogue card. Tapping it selects the staff member.
/// </summary>
public sealed class StaffListObj : IActionTarget
{
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private readonly GameData _gameData;
    private readonly StaffMN _staff;

    public StaffListObj(GameData gameData, StaffMN staff, int index)
    {
        _gameData = gameData;
        _staff = staff;
        // Set before InitStaffInfo, which uses it as the key for both lookups.
        this.index = index;
        InitStaffInfo();
        Actions.Add(ShowCharacterInfo);
    }

    public ActionTable Actions { get; } = new();
    public int index;
    public string staffName = "";
    public int designType;
    public int grade;
    public int skillType;
    public bool purchased;
    public bool firstGetDia;
    /// <summary>Total status when the entry was last refreshed, truncated.</summary>
    public int totalStatus;
    public int workingType;

    /// <summary>
    /// These four stay null until BuildCard runs; an entry shown only as a row never fills them.
    /// </summary>
    private Button? _card;
    private Sprite? _cardFigure;
    private Node? _selectIcon;
    private Label? _nameLabel;

    private StaffMN Staff => _staff;

    /// <summary>Copies the record and the table row into the entry.</summary>
    public void InitStaffInfo()
    {
        // If either the record or the table row is missing, nothing is copied and the fields keep
        // their earlier values.
        if (!_gameData._playerData._staffDataList.TryGetValue(index, out var d) || !_gameData._staffLoadDataDic.TryGetValue(index, out var row)) return;
        staffName = Staff.StaffName(index);
        designType = row.design;
        grade = row.grade;
        skillType = row.skillType;
        purchased = d.purchased;
        firstGetDia = d.firstGet;
        // For example, sense 80, exp 50, crush 20 and fatigue 40 give (56 + 10 + 2) * 0.8 = 54.4,
        // stored as 54.
        totalStatus = (int)StaffMN.CalculateTotalStatus(d.sense, d.exp, d.crush, d.fatigue);
        workingType = d.workingType;
    }

    /// <summary>The entry's button: its staff member becomes the selection and fills the information panel.</summary>
    public void ShowCharacterInfo()
    {
        // Stored before the refresh, so the refresh already finds this entry as the selection.
        _staff._staffListObj = this;
        Staff.RefreshStaffPanel();
    }

    /// <summary>A roster row; <paramref name="keptMark"/> adds the tick of a member named by a kept-staff slot.</summary>
    public void BuildRow(Node parent, Vector2 at, bool selected, bool? keptMark = null)
    {
        // The key must have a record here. Level, fatigue and affection come from it directly,
        // while name, grade and the manager sign use the copied fields.
        var d = _gameData._playerData._staffDataList[index];
        // Children are placed from the button's centre, so -half is the left edge and half the
        // right.
        var half = StaffMN.RowWidth / 2f;
        var button = parent.Add(new Button("StaffRow" + index, selected ? "row_selected" : "row") { Position2 = at, Size = new Vector2(StaffMN.RowWidth, StaffMN.RowHeight - 8), Target = this, ActionName = nameof(ShowCharacterInfo) });
        button.Add(new Sprite("RowFigure", StaffLook.Figure(designType)) { Position2 = new Vector2(-half + 42, -2), Size = new Vector2(60, 80) });
        button.Add(new Sprite("RowGrade", StaffLook.GradeBadge(grade)) { Position2 = new Vector2(-half + 84, -22), Size = new Vector2(34, 34) });
        button.Add(new Sprite("RowSkill", StaffLook.SkillIcon(skillType)) { Position2 = new Vector2(-half + 84, 18), Size = new Vector2(28, 28) });
        button.Add(Text("RowName", staffName, new Vector2(-half + 106, -18), 200, 26f, TextAlign.Left));
        button.Add(Text("RowWork", Staff.WorkingType(index), new Vector2(-half + 106, 20), 200, 20f, TextAlign.Left));
        // Working type 2 is the manager post.
        if (workingType == 2) button.Add(new Sprite("RowManagerSign", "manager_sign") { Position2 = new Vector2(-half + 16, -32), Size = new Vector2(36, 36) });
        // Experience 0 shows as level 1, and 100 appears only at full experience: 98 up to just
        // under 100 all show 99.
        var level = "Lv " + StaffMN.DisplayedLevel(d.exp).ToString("N0", CultureInfo.CurrentCulture);
        button.Add(Text("RowLevel", level, new Vector2(half - 280, -18), 90, 22f, TextAlign.Left));
        var fatigue = button.Add(Meter("RowFatigue", "meter_fatigue", new Vector2(half - 90, -16), d.fatigue));
        // The offset is half the gauge (75) plus half the icon (13), so the icon touches the
        // gauge's left end. The frame is the condition level 0..4: fatigue 50 gives 2, anything
        // above it up to 70 gives 3.
        fatigue.Add(new Sprite("RowFatigueIcon", "staff_condition") { Position2 = new Vector2(-88, 0), Size = new Vector2(26, 26), Frame = StaffMN.ConditionLevel(d.fatigue) });
        var crush = button.Add(Meter("RowCrush", "meter_crush", new Vector2(half - 90, 18), d.crush));
        crush.Add(new Sprite("RowCrushIcon", "icon_heart") { Position2 = new Vector2(-88, 0), Size = new Vector2(26, 26) });
        // Null adds no tick at all; false adds a hidden one.
        if (keptMark is { } kept) button.Add(new Sprite("RowKept", "ui_check") { Position2 = new Vector2(half - 280, 20), Size = new Vector2(34, 34), Active = kept });
    }

    /// <summary>A catalogue card: the figure (a silhouette until first met), the grade and the name; built once.</summary>
    public void BuildCard(Node parent, Vector2 at)
    {
        // Leaves a gap of 8 between neighbouring cards; the selection frame adds the 8 back and
        // fills the whole cell.
        var size = StaffMN.CatalogueCell - new Vector2(8, 8);
        _card = parent.Add(new Button("StaffCard" + index, "card_staff") { Position2 = at, Size = size, Target = this, ActionName = nameof(ShowCharacterInfo) });
        _selectIcon = _card.Add(new Sprite("CardSelect", "card_select") { Size = size + new Vector2(8, 8), Active = false });
        _cardFigure = _card.Add(new Sprite("CardFigure", StaffLook.Figure(designType)) { Position2 = new Vector2(0, -12), Size = new Vector2(78, 104) });
        _card.Add(new Sprite("CardGrade", StaffLook.GradeBadge(grade)) { Position2 = new Vector2(-size.X / 2 + 18, -size.Y / 2 + 18), Size = new Vector2(30, 30) });
        _nameLabel = _card.Add(Text("CardName", "", new Vector2(-size.X / 2 + 4, size.Y / 2 - 18), size.X - 8, 18f, TextAlign.Center));
        // Comes last because RefreshCard returns early unless all four card nodes exist; it also
        // fills in the name left empty above.
        RefreshCard(false);
    }

    /// <summary>Owned members in colour with their name, those met before in colour, the others a dark shape and "?".</summary>
    public void RefreshCard(bool selected)
    {
        if (_card == null || _cardFigure == null || _selectIcon == null || _nameLabel == null) return;
        var met = _gameData._playerData._staffDataList.TryGetValue(index, out var d) && (d.purchased || d.oneMorGotchaed);
        _cardFigure.Color = met ? Rgba.White : StaffLook.Silhouette;
        // Someone met but not owned is dimmed to 0.6; owned members and silhouettes are fully
        // opaque.
        _cardFigure.Alpha = d.purchased || !met ? 1f : 0.6f;
        _nameLabel.Text = met ? staffName : "?";
        _selectIcon.Active = selected;
    }

    /// <summary>
    /// The given X is the label's left edge, shifted by half the width to get its centre: X -100
    /// with width 200 is centred at 0.
    /// </summary>
    private static Label Text(string name, string text, Vector2 at, float width, float size, TextAlign align) =>
        new(name, text, size) { Position2 = at + new Vector2(width / 2f, 0), Size = new Vector2(width, size + 6), Align = align, Color = Ink };

    /// <summary>A 0..100 gauge with its number.</summary>
    private static Sprite Meter(string name, string texture, Vector2 at, float value)
    {
        var size = new Vector2(150, 22);
        var back = new Sprite(name, "meter_back") { Position2 = at, Size = size };
        // Only the bar is clamped; the number below is the raw value truncated, so 99.9 reads 99.
        back.Add(new Sprite(name + "Fill", texture) { Size = size, FillAmount = Math.Clamp(value / 100f, 0f, 1f) });
        back.Add(new Label(name + "Value", ((int)value).ToString(CultureInfo.InvariantCulture), 18f) { Size = size, Color = Rgba.White, Outline = Ink });
        return back;
    }
}
