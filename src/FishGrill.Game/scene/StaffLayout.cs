/*
 * Assembles the staff panel mostly from nodes and labels that the staff manager owns, giving them
 * a parent, a place and a look. Build adds the opening button and the panel to the root, then the
 * roster page, the interview page and the position picker in turn. Pages, draw backgrounds and
 * picker labels are appended to the manager's lists, so their order is their index and Build
 * should run once. Buttons are bound by target and method name through ActionButton. The managers
 * and the UI label list must exist before Build.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Staff;

namespace FishGrill.Game.Scene;

/// <summary>Builds the staff panel (roster, interview page, position picker) and the button that opens it.</summary>
public sealed class StaffLayout
{
    /// <summary>
    /// Serves both as the dark text colour and as the outline around white text.
    /// </summary>
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private readonly GameData _gameData;

    public StaffLayout(GameData gameData)
    {
        _gameData = gameData;
    }

    private StaffMN Staff => _gameData._staffMN;

    public void Build(Node root)
    {
        // A child of the root and not of the panel, so it stays available while the panel is
        // inactive.
        root.Add(ActionButton("StaffButton", "button", "UI_STAFF_OPEN", new Vector2(250, 560), new Vector2(180, 80), Staff, nameof(StaffMN.OpenStaffPanel)));
        var panel = Staff._staffPanel;
        panel.Active = false;
        root.Add(panel);
        panel.Add(new Sprite("StaffPanelBack", "panel") { Size = new Vector2(700, 1160) });
        panel.Add(Text("StaffTitle", "UI_STAFF_TITLE", new Vector2(0, -535), 40f, Rgba.White));
        panel.Add(ActionButton("StaffClose", "close_x", "", new Vector2(300, -535), new Vector2(64, 64), Staff, nameof(StaffMN.CloseStaffPanel)));
        panel.Add(ActionButton("TabRoster", "button", "UI_STAFF_TAB_ROSTER", new Vector2(-150, -460), new Vector2(250, 64), Staff, nameof(StaffMN.ShowRosterPage)));
        panel.Add(ActionButton("TabInterview", "button_green", "UI_STAFF_TAB_INTERVIEW", new Vector2(150, -460), new Vector2(250, 64), Staff, nameof(StaffMN.ShowInterviewPage)));
        // The roster becomes index 0 and the interview page index 1. Only the interview page is
        // created inactive, so the roster is the page shown until something switches.
        Staff._staffMarketSwitch.Add(BuildRoster(panel));
        Staff._staffMarketSwitch.Add(BuildInterview(panel));
        // Comes after both pages, so the picker is drawn over whichever is showing.
        BuildPositionPicker(panel);
    }

    private Node BuildRoster(Node panel)
    {
        var page = panel.Add(new Node("RosterPage"));
        var list = Staff._rosterList;
        list.Size = new Vector2(670, 600);
        list.Position2 = new Vector2(0, -120);
        page.Add(list);
        Place(page, Staff._staffInfoLabel, new Vector2(0, 270), new Vector2(640, 150), 22f);
        // Set apart from Place, which leaves wrapping alone.
        Staff._staffInfoLabel.Wrap = true;
        var buttons = new (string Name, string Texture, string Key, string Action)[]
        {
            ("StaffPlace", "button_green", "UI_STAFF_PLACE", nameof(StaffMN.OpenPositionPicker)),
            ("StaffTakeOff", "button", "UI_STAFF_TAKE_OFF", nameof(StaffMN.FireStep)),
            ("StaffRest", "button", "UI_STAFF_REST", nameof(StaffMN.FatigueClear_Dia)),
            ("StaffRelease", "button_red", "UI_STAFF_RELEASE", nameof(StaffMN.TotalFireStaff)),
            ("StaffFirstGift", "button", "UI_STAFF_FIRST_GIFT", nameof(StaffMN.GetDiaFirstStaff)),
            ("StaffMaxGift", "button", "UI_STAFF_MAX_GIFT", nameof(StaffMN.GetDiaExpMaxStaff)),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, texture, key, action) = buttons[i];
            // Three columns, filled row by row: i = 1 gives (0, 400), and i = 5 gives column 2 of
            // row 1, at (215, 480).
            var at = new Vector2(-215 + 215 * (i % 3), 400 + 80 * (i / 3));
            page.Add(ActionButton(name, texture, key, at, new Vector2(200, 68), Staff, action));
        }
        return page;
    }

    private Node BuildInterview(Node panel)
    {
        var page = panel.Add(new Node("InterviewPage") { Active = false });
        var gotcha = _gameData._gotchaMN;
        var labels = _gameData._uiMN._labelList;
        var draws = new (string Name, string Texture, string Key, string Action, string Icon)[]
        {
            ("DrawNormal", "button", "UI_STAFF_DRAW_NORMAL", nameof(GotChaMN.NormarGotChaBtn), "icon_gold"),
            ("DrawPremium", "button_green", "UI_STAFF_DRAW_PREMIUM", nameof(GotChaMN.PrimiumGotchaBtn), "icon_gold"),
            ("DrawUltra", "button_red", "UI_STAFF_DRAW_ULTRA", nameof(GotChaMN.UltraGotchaBtn), "icon_diamond"),
        };
        for (var i = 0; i < draws.Length; i++)
        {
            var (name, texture, key, action, icon) = draws[i];
            // The target is the draw manager and not the staff manager, because the action names
            // in this table are its methods.
            var button = page.Add(ActionButton(name, texture, key, new Vector2(-215 + 215 * i, -370), new Vector2(205, 90), gotcha, action));
            // Child 0 is the caption that ActionButton adds when the key is not empty. It moves up
            // to make room for the icon and label below, so this must run before anything is put
            // in front of it, and the keys above must not be empty.
            button.Children[0].Position2 = new Vector2(0, -16);
            button.Add(new Sprite(name + "Icon", icon) { Size = new Vector2(28, 28), Position2 = new Vector2(-50, 20) });
            // Uses entries 26, 27 and 28 of the shared UI label list for the normal, premium and
            // ultra draws, so the list must already reach that far.
            Place(button, labels[26 + i], new Vector2(14, 20), new Vector2(120, 28), 22f);
            // Has to follow Place, which sets the colour to Ink.
            labels[26 + i].Color = Rgba.White;
        }
        // All three lie on the same spot and start inactive; the list index equals the number in
        // the texture name.
        for (var i = 0; i < 3; i++) Staff._gotchaBg.Add(page.Add(new Sprite("DrawBg" + i, "draw_bg_" + i) { Size = new Vector2(660, 300), Position2 = new Vector2(0, -130), Active = false }));
        Staff._staffGotchaParent.Position2 = new Vector2(0, -130);
        // Added after the backgrounds, so whatever it holds is drawn over them.
        page.Add(Staff._staffGotchaParent);
        var coming = Staff._interviewerComming;
        coming.Active = false;
        coming.Position2 = new Vector2(0, -270);
        page.Add(coming).Add(Text("ComingText", "UI_STAFF_COMING", Vector2.Zero, 28f, Ink));
        Place(page, Staff._interviewInfoLabel, new Vector2(0, 120), new Vector2(640, 150), 24f);
        Staff._interviewInfoLabel.Wrap = true;
        var hire = Staff._hireBtn;
        hire.Active = false;
        hire.Position2 = new Vector2(-120, 300);
        // The button sits inside the manager's node, so switching that node's Active hides the
        // face and stops presses together.
        page.Add(hire).Add(ActionButton("HireButtonFace", "button_green", "UI_STAFF_HIRE", Vector2.Zero, new Vector2(220, 80), Staff, nameof(StaffMN.HireStaffBtn)));
        page.Add(ActionButton("InterviewLeave", "button", "UI_STAFF_LEAVE", new Vector2(130, 300), new Vector2(220, 80), Staff, nameof(StaffMN.ClearInterViewList)));
        // Has no tap action of its own and is added last, after the draw buttons whose row it lies
        // over; it starts inactive and is handed to the manager's list.
        var block = page.Add(new Collider("InterviewBlock") { Size = new Vector2(700, 140), Position2 = new Vector2(0, -400), Active = false });
        Staff._blockInterview.Add(block);
        return page;
    }

    private void BuildPositionPicker(Node panel)
    {
        var picker = Staff._positionPicker;
        picker.Active = false;
        panel.Add(picker);
        picker.Add(new Sprite("PickerBack", "panel_small") { Size = new Vector2(560, 620) });
        picker.Add(Text("PickerTitle", "UI_STAFF_PICK_OVEN", new Vector2(0, -260), 30f, Ink));
        for (var slot = 0; slot < KitchenSlots; slot++)
        {
            // Rows are 72 apart and 64 high, which leaves 8 between them: slot 0 is at -180 and
            // slot 5 at 180.
            var at = new Vector2(0, -180 + 72 * slot);
            // The lambda needs its own copy. A for loop has a single variable, so capturing slot
            // itself would make every row pass 6, its value after the loop.
            var s = slot;
            var row = picker.Add(new Collider("PickOven" + slot, () => Staff.StepType_Hire(s)) { Position2 = at, Size = new Vector2(480, 64) });
            row.Add(new Sprite("PickOvenBack" + slot, "button") { Size = new Vector2(480, 64) });
            var label = Place(row, new Label("PickOvenLabel" + slot), Vector2.Zero, new Vector2(460, 40), 24f);
            label.Color = Rgba.White;
            // The label is made without a text here; its index in the list is the slot number.
            Staff._positionLabels.Add(label);
        }
        picker.Add(ActionButton("PickerClose", "button_red", "UI_STAFF_CANCEL", new Vector2(0, 260), new Vector2(200, 64), Staff, nameof(StaffMN.ClosePositionPicker)));
    }

    /// <summary>Oven slots on the counter.</summary>
    private const int KitchenSlots = 6;

    /// <summary>
    /// The action is found by name on the target, so callers use nameof to keep a renamed method
    /// from breaking the binding unnoticed. An empty textKey gives a button with no caption child,
    /// as for the close cross.
    /// </summary>
    private Button ActionButton(string name, string texture, string textKey, Vector2 at, Vector2 size, FishGrill.Engine.Actions.IActionTarget target, string action)
    {
        var button = new Button(name, texture) { Position2 = at, Size = size, Target = target, ActionName = action };
        if (textKey.Length > 0) button.Add(Text(name + "Text", textKey, Vector2.Zero, 24f, Rgba.White));
        return button;
    }

    /// <summary>
    /// The text is looked up once, when the label is made. White text gets an Ink outline and other
    /// colours a clear one; the height follows the font, so size 40 gives 48.
    /// </summary>
    private Label Text(string name, string key, Vector2 at, float size, Rgba colour) =>
        new(name, _gameData.Engine.Localization.Get(key), size) { Position2 = at, Size = new Vector2(400, size + 8), Color = colour, Outline = colour == Rgba.White ? Ink : Rgba.Clear };

    /// <summary>
    /// Styles an existing label and gives it its parent. It overwrites the colour with Ink every
    /// time, so a caller that wants another colour must set it afterwards.
    /// </summary>
    private static Label Place(Node parent, Label label, Vector2 at, Vector2 size, float fontSize)
    {
        label.Position2 = at;
        label.Size = size;
        label.FontSize = fontSize;
        label.Color = Ink;
        parent.Add(label);
        return label;
    }
}
