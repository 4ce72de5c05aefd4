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
        Actions.Add(nameof(SelectEntry), SelectEntry);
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
        var button = parent.Add(new Button("StaffRow" + index, selected ? "row_selected" : "row") { Position2 = at, Size = new Vector2(660, StaffMN.RowHeight - 8), Target = this, ActionName = nameof(SelectEntry) });
        button.Add(new Sprite("RowFigure", StaffLook.Figure(row.design)) { Position2 = new Vector2(-285, 0), Size = new Vector2(64, 84) });
        button.Add(new Sprite("RowGrade", StaffLook.GradeBadge(row.grade)) { Position2 = new Vector2(-230, -22), Size = new Vector2(36, 36) });
        button.Add(Text("RowName", staff.StaffName(index), new Vector2(-90, -20), 230, 26f, TextAlign.Left));
        button.Add(Text("RowWork", staff.WorkingType(index), new Vector2(-90, 18), 230, 20f, TextAlign.Left));
        var level = "Lv " + StaffMN.DisplayedLevel(d.exp).ToString("N0", CultureInfo.CurrentCulture);
        button.Add(Text("RowLevel", level, new Vector2(90, -20), 110, 24f, TextAlign.Left));
        button.Add(Meter("RowFatigue", "meter_fatigue", new Vector2(200, -18), d.fatigue));
        button.Add(Meter("RowCrush", "meter_crush", new Vector2(200, 18), d.crush));
    }

    private static Label Text(string name, string text, Vector2 at, float width, float size, TextAlign align) =>
        new(name, text, size) { Position2 = at + new Vector2(width / 2f, 0), Size = new Vector2(width, size + 6), Align = align, Color = Ink };

    /// <summary>A 0..100 gauge with its number.</summary>
    private static Sprite Meter(string name, string texture, Vector2 at, float value)
    {
        var back = new Sprite(name, "meter_back") { Position2 = at, Size = new Vector2(200, 22) };
        back.Add(new Sprite(name + "Fill", texture) { Size = new Vector2(200, 22), FillAmount = Math.Clamp(value / 100f, 0f, 1f) });
        back.Add(new Label(name + "Value", ((int)value).ToString(CultureInfo.InvariantCulture), 18f) { Size = new Vector2(200, 22), Color = Rgba.White, Outline = Ink });
        return back;
    }
}
