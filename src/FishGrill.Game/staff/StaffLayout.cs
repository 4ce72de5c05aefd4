/*
 * Arranges the interview page, the oven picker and the hire result. Build calls one method for
 * each, and each mixes new decoration with widgets that StaffMN and UIMN already own: those are
 * only sized, placed and given a parent here, while their owners keep the references to fill and
 * show them later. The new backgrounds, picker labels and tap block are appended to lists of
 * StaffMN, so Build should run once, after the page switch, the label list and the kitchen's
 * picker list are filled.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>
/// Fills the staff panel's interview page, the position picker and the hire result overlay of the panel set
/// with the staff widgets (the roster and catalogue pages are the staff feature's).
/// </summary>
public sealed class StaffLayout
{
    private readonly GameData _gameData;
    private readonly Widgets _w;
    private readonly StaffMN _staff;
    private readonly UIMN _ui;
    private readonly GotChaMN _draw;
    private readonly Kitchen.KitchenMN _kitchen;
    private readonly Services.AdsManager _ads;

    public StaffLayout(GameData gameData, Widgets widgets, StaffMN staff, UIMN ui, GotChaMN draw, Kitchen.KitchenMN kitchen, Services.AdsManager ads)
    {
        _gameData = gameData;
        _w = widgets;
        _staff = staff;
        _ui = ui;
        _draw = draw;
        _kitchen = kitchen;
        _ads = ads;
    }

    private StaffMN Staff => _staff;
    private UIMN UI => _ui;

    public void Build()
    {
        // The enum value serves as the index into the switch's pages, so the order of StaffPage
        // and of that list must agree.
        BuildInterview(UI._staffMarketSwitch[(int)StaffPage.Interview].Node);
        BuildPositionPicker(UI.PanelContent(PanelId.SelectStaffPos));
        BuildHireResult(UI.PanelContent(PanelId.InterviewResult));
    }

    private void BuildInterview(Node page)
    {
        var gotcha = _draw;
        var labels = UI._labelList;
        // The position in this array carries meaning: it selects the price label below, and index
        // 1 is the draw that goes to the adverts. Reordering the rows would put prices on the
        // wrong buttons.
        var draws = new (string Name, string Texture, string Key, string Action, string Icon)[]
        {
            ("DrawNormal", "button", "UI_STAFF_DRAW_NORMAL", nameof(GotChaMN.NormarGotChaBtn), "icon_gold"),
            ("DrawPremium", "button_green", "UI_STAFF_DRAW_PREMIUM", nameof(Services.AdsManager.PopupGotchaAds), "icon_ads"),
            ("DrawUltra", "button_red", "UI_STAFF_DRAW_ULTRA", nameof(GotChaMN.UltraGotchaBtn), "icon_diamond"),
        };
        for (var i = 0; i < draws.Length; i++)
        {
            var (name, texture, key, action, icon) = draws[i];
            // The premium draw is the sponsors' gift: its button shows an advert.
            Engine.Actions.IActionTarget target = i == 1 ? _ads : gotcha;
            // The centres are -202, 0 and 202; with a width of 192 that leaves gaps of 10 and
            // spans 596 units.
            var button = _w.Button(page, name, texture, new Vector2(-202 + 202 * i, -345), new Vector2(192, 96), target, action);
            _w.Localized(button, name + "Caption", key, new Vector2(0, -18), new Vector2(176, 32), 24f, Rgba.White).Outline = Widgets.Ink;
            button.Add(new Sprite(name + "Icon", icon) { Size = new Vector2(30, 30), Position2 = new Vector2(-52, 18) });
            // The three price labels follow each other in the label list: DrawPrice is the normal
            // draw, + 1 the premium and + 2 the ultra.
            var price = Widgets.Place(button, labels[LabelSlot.DrawPrice + i], new Vector2(14, 18), new Vector2(120, 28), 22f);
            price.Color = Rgba.White;
            price.Outline = Widgets.Ink;
        }
        // Added in order, so background i is element i of _gotchaBg; all three start hidden.
        for (var i = 0; i < 3; i++)
            Staff._gotchaBg.Add(page.Add(new Sprite("DrawBg" + i, "draw_bg_" + i) { Size = new Vector2(600, 272), Position2 = new Vector2(0, -135), Active = false }));
        // The candidate cards' parent takes the place and size of the backgrounds. Four cards of
        // width 130 at steps of 140 reach from -275 to 275, which fits the 600 units.
        Staff._staffGotchaParent.Position2 = new Vector2(0, -135);
        Staff._staffGotchaParent.Size = new Vector2(600, 272);
        page.Add(Staff._staffGotchaParent);
        // The caption below is a child of this node, so switching the node shows or hides both.
        var coming = page.Add(Staff._interviewerComming);
        coming.Active = false;
        coming.Position2 = new Vector2(0, 30);
        _w.Localized(coming, "ComingText", "UI_STAFF_COMING", Vector2.Zero, new Vector2(560, 36), 26f);
        page.Add(new Sprite("InterviewInfoBack", "panel_small") { Position2 = new Vector2(0, 150), Size = new Vector2(600, 170) });
        Widgets.Place(page, Staff._interviewInfoLabel, new Vector2(0, 150), new Vector2(560, 150), 22f).Wrap = true;
        // The hire button's face hangs under StaffMN's own node, which starts hidden until there
        // is someone to hire. The leave button is added to the page itself and does not depend on
        // that node.
        var hire = page.Add(Staff._hireBtn);
        hire.Active = false;
        hire.Position2 = new Vector2(-120, 320);
        _w.Button(hire, "HireButtonFace", "button_green", Vector2.Zero, new Vector2(220, 80), Staff, nameof(StaffMN.HireStaffBtn), "UI_STAFF_HIRE");
        _w.Button(page, "InterviewLeave", "button", new Vector2(130, 320), new Vector2(220, 80), Staff, nameof(StaffMN.ClearInterViewList), "UI_STAFF_LEAVE");
        // Lies over the strip of the three draw buttons, 620 by 110 against their 596 by 96, and
        // is added after them. It starts inactive, so the draws can be tapped until StaffMN
        // switches it on.
        Staff._blockInterview.Add(page.Add(new Collider("InterviewBlock") { Size = new Vector2(620, 110), Position2 = new Vector2(0, -345), Active = false }));
    }

    /// <summary>One row per oven slot; tapping a row places the selected roster member there.</summary>
    private void BuildPositionPicker(Node content)
    {
        _w.Localized(content, "PickerTitle", "UI_STAFF_PICK_OVEN", new Vector2(0, -380), new Vector2(560, 44), 30f);
        // The kitchen's list sets the number of rows; an empty list leaves only the title and the
        // cancel button.
        var pickers = _kitchen._selectOvenPosList;
        for (var slot = 0; slot < pickers.Count; slot++)
        {
            // Each row targets its own OvenSelectPos, so SelectPos needs no slot number. Slot 3
            // sits at -290 + 288 = -2, and rows of 80 at steps of 96 leave gaps of 16.
            var row = _w.Button(content, "PickOven" + slot, "row", new Vector2(0, -290 + 96 * slot), new Vector2(540, 80), pickers[slot], nameof(OvenSelectPos.SelectPos));
            // The label is created without text and stored in slot order, so element i of
            // _positionLabels belongs to oven slot i.
            Staff._positionLabels.Add(Widgets.Place(row, new Label("PickOvenLabel" + slot), Vector2.Zero, new Vector2(500, 40), 26f));
        }
        _w.Button(content, "PickerClose", "button_red", new Vector2(0, 380), new Vector2(220, 72), Staff, nameof(StaffMN.ClosePositionPicker), "UI_STAFF_CANCEL", 24f);
    }

    /// <summary>The new member, cheering, with its grade and figures; the title label is the notice service's.</summary>
    private void BuildHireResult(Node content)
    {
        content.Add(new Sprite("HireResultRays", "catalogue_rays") { Position2 = new Vector2(0, -70), Size = new Vector2(360, 360), Alpha = 0.8f });
        var title = Widgets.Place(content, UI._labelList[LabelSlot.InterviewTitle], new Vector2(0, -250), new Vector2(520, 44), 30f);
        title.Wrap = true;
        // The figure, the grade and the info text get only their place here; no texture or text is
        // set, so StaffMN has to supply them for each hire.
        var figure = content.Add(Staff._resultFigure);
        figure.Position2 = new Vector2(0, -70);
        figure.Size = new Vector2(180, 240);
        var grade = content.Add(Staff._resultGrade);
        grade.Position2 = new Vector2(-110, -160);
        grade.Size = new Vector2(64, 64);
        Widgets.Place(content, Staff._resultInfo, new Vector2(0, 130), new Vector2(520, 90), 22f).Wrap = true;
        // This is the same action that StaffFeature declares as the panel's CloseAction, so both
        // ways out run the same UIMN method.
        _w.Button(content, "HireResultOk", "button_green", new Vector2(0, 235), new Vector2(220, 76), UI, nameof(UIMN.CloseInterViewPopup), "UI_STAFF_HIRE_OK", 26f);
    }

}
