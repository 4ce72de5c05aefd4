using System.Globalization;
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

/// <summary>One entry of the staff roster: a row with the member's figure, grade, level, fatigue and affection.</summary>
public sealed class StaffListObj : IActionTarget
{
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private readonly GameData _gameData;

    public StaffListObj(GameData gameData, int index, StaffSaveData record)
    {
        _gameData = gameData;
        this.index = index;
        firstGetDia = record.firstGet;
        Actions.Add(SelectEntry);
    }

    public ActionTable Actions { get; } = new();
    public int index;
    public bool firstGetDia;

    public void SelectEntry()
    {
        _gameData._staffListObj = this;
        _gameData._staffMN.RefreshStaffPanel();
    }

    public void BuildRow(Node parent, Vector2 at, bool selected)
    {
        var d = _gameData._playerData._staffDataList[index];
        var row = _gameData._staffLoadDataDic[index];
        var staff = _gameData._staffMN;
        var half = StaffMN.RowWidth / 2f;
        var button = parent.Add(new Button("StaffRow" + index, selected ? "row_selected" : "row") { Position2 = at, Size = new Vector2(StaffMN.RowWidth, StaffMN.RowHeight - 8), Target = this, ActionName = nameof(SelectEntry) });
        button.Add(new Sprite("RowFigure", StaffLook.Figure(row.design)) { Position2 = new Vector2(-half + 42, -2), Size = new Vector2(60, 80) });
        button.Add(new Sprite("RowGrade", StaffLook.GradeBadge(row.grade)) { Position2 = new Vector2(-half + 84, -22), Size = new Vector2(34, 34) });
        button.Add(Text("RowName", staff.StaffName(index), new Vector2(-half + 106, -18), 200, 26f, TextAlign.Left));
        button.Add(Text("RowWork", staff.WorkingType(index), new Vector2(-half + 106, 20), 200, 20f, TextAlign.Left));
        var level = "Lv " + StaffMN.DisplayedLevel(d.exp).ToString("N0", CultureInfo.CurrentCulture);
        button.Add(Text("RowLevel", level, new Vector2(half - 280, -18), 90, 22f, TextAlign.Left));
        var fatigue = button.Add(Meter("RowFatigue", "meter_fatigue", new Vector2(half - 90, -16), d.fatigue));
        fatigue.Add(new Sprite("RowFatigueIcon", "staff_condition") { Position2 = new Vector2(-88, 0), Size = new Vector2(26, 26), Frame = StaffMN.ConditionLevel(d.fatigue) });
        var crush = button.Add(Meter("RowCrush", "meter_crush", new Vector2(half - 90, 18), d.crush));
        crush.Add(new Sprite("RowCrushIcon", "icon_heart") { Position2 = new Vector2(-88, 0), Size = new Vector2(26, 26) });
    }

    private static Label Text(string name, string text, Vector2 at, float width, float size, TextAlign align) =>
        new(name, text, size) { Position2 = at + new Vector2(width / 2f, 0), Size = new Vector2(width, size + 6), Align = align, Color = Ink };

    /// <summary>A 0..100 gauge with its number.</summary>
    private static Sprite Meter(string name, string texture, Vector2 at, float value)
    {
        var size = new Vector2(150, 22);
        var back = new Sprite(name, "meter_back") { Position2 = at, Size = size };
        back.Add(new Sprite(name + "Fill", texture) { Size = size, FillAmount = Math.Clamp(value / 100f, 0f, 1f) });
        back.Add(new Label(name + "Value", ((int)value).ToString(CultureInfo.InvariantCulture), 18f) { Size = size, Color = Rgba.White, Outline = Ink });
        return back;
    }
}
