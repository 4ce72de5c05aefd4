/*
 * Lays out the roster, the catalogue and the manager's panel. The labels, sprites and lists that
 * change later belong to StaffMN; this class gives them place, size and look and hangs them in the
 * node tree, and buttons act on StaffMN or UIMN by method name. BuildInfoPanel serves all three
 * places through an InfoWidgets bundle. Photos, gauges, sort marks and button pairs are appended
 * to StaffMN's lists, so Build is meant to run once and its order decides their indices.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>
/// The staff panel's roster page (sort modes, rows, the information panel and the buttons that act on the
/// selected member) and its catalogue page (every staff member's card and the same information panel).
/// </summary>
public sealed class StaffPopupLayout
{
    private static readonly Rgba Caption = Rgba.FromHex("#8a6a4a");
    /// <summary>
    /// Action buttons stand 152 apart, so a width of 142 leaves a gap of 10.
    /// </summary>
    private static readonly Vector2 ActionSize = new(142, 64);

    private readonly GameData _gameData;
    private readonly Widgets _w;
    private readonly StaffMN _staff;
    private readonly UIMN _ui;

    public StaffPopupLayout(GameData gameData, Widgets widgets, StaffMN staff, UIMN ui)
    {
        _gameData = gameData;
        _w = widgets;
        _staff = staff;
        _ui = ui;
    }

    private StaffMN Staff => _staff;
    private UIMN UI => _ui;

    public void Build()
    {
        // The roster comes before the catalogue because both append to _characterPhoto and
        // _levelGaze, which puts the roster's photo and gauge ahead of the catalogue's.
        BuildRoster(UI._staffMarketSwitch[(int)StaffPage.Roster].Node);
        BuildCatalogue(UI._staffMarketSwitch[(int)StaffPage.Catalogue].Node);
        BuildManagerInfo(UI.PanelContent(PanelId.ManagerInfo));
    }

    /// <summary>The manager's figures, and the way on to the whole roster (where its cross leads too).</summary>
    private void BuildManagerInfo(Node content)
    {
        // The null leaves out the condition icon and its label. Photo and gauge go to the
        // manager's own lists, so they don't shift the indices the other two pages share.
        var info = new InfoWidgets(Staff._managerInfo, Staff._managerPhoto, Staff._managerGradeRibbon, Staff._managerSkillIcon, null, Staff._managerLevelGaze);
        BuildInfoPanel(content, info, -110f);
        _w.Button(content, "ManagerInfoRoster", "button_green", new Vector2(0, 120), new Vector2(320, 84), UI, nameof(UIMN.CloseManagerInfoPopup), "UI_STAFF_TAB_ROSTER", 28f);
    }

    private void BuildRoster(Node page)
    {
        BuildSortButtons(page, -372f);
        // Positions are centres and y grows downwards. The list covers -338 to -38, between the
        // sort buttons ending at -347 and the information panel starting at -25; changing one
        // height means moving its neighbours.
        var list = page.Add(Staff._rosterList);
        list.Size = new Vector2(StaffMN.RowWidth + 10, 300);
        list.Position2 = new Vector2(0, -188);
        // Centred on the same point as the list, since it stands in for the rows; nothing here
        // chooses which of the two is shown.
        BuildEmptyRoster(page.Add(Staff._emptyRosterIcons), new Vector2(0, -188));

        var info = new InfoWidgets(Staff._staffInfo, Staff._characterPhoto, Staff._gradeRibbon, Staff._staffSkillIcon, Staff._contidionListStaff, Staff._levelGaze);
        BuildInfoPanel(page, info, 100f);

        var actions = page.Add(Staff._rosterActions);
        var place = Action(actions, "StaffPlace", "button_green", -228, nameof(StaffMN.OpenPositionPicker), "UI_STAFF_PLACE");
        var takeOff = Action(actions, "StaffTakeOff", "button", -228, nameof(StaffMN.FireStep), "UI_STAFF_TAKE_OFF");
        // Both buttons share x -228, as only one applies at a time. The list holds placing at 0
        // and taking off at 1; the manager pair below follows the same order.
        Staff._staffHireSateBtn.AddRange([place, takeOff]);
        var makeManager = Action(actions, "StaffMakeManager", "button_green", -76, nameof(StaffMN.Manager_Hire), "UI_STAFF_MAKE_MANAGER");
        var endManager = Action(actions, "StaffEndManager", "button", -76, nameof(StaffMN.FireManager), "UI_STAFF_END_MANAGER");
        Staff._managerHireStateBtn.AddRange([makeManager, endManager]);
        // The two ending buttons start hidden, so each shared place shows its placing button until
        // the state is refreshed.
        endManager.Active = false;
        takeOff.Active = false;
        Action(actions, "StaffRest", "button", 76, nameof(StaffMN.FatigueClear_Dia), "UI_STAFF_REST");
        Action(actions, "StaffRelease", "button_red", 228, nameof(StaffMN.TotalFireStaff), "UI_STAFF_RELEASE");
        GiftButton(page, Staff._firstStaffGetDiabtn, "StaffFirstGift", "UI_STAFF_FIRST_GIFT", nameof(StaffMN.GetDiaFirstStaff));
        GiftButton(page, Staff._expmaxGetDiaBtn, "StaffMaxGift", "UI_STAFF_MAX_GIFT", nameof(StaffMN.GetDiaExpMaxStaff));
    }

    /// <summary>Four sort buttons; the glow behind one marks the mode in use.</summary>
    private void BuildSortButtons(Node page, float y)
    {
        var modes = new (string Action, string Key)[]
        {
            (nameof(StaffMN.ArrangeTotalStatus), "UI_STAFF_SORT_STATUS"),
            (nameof(StaffMN.ArrangeWorkingType), "UI_STAFF_SORT_POST"),
            (nameof(StaffMN.ArrangeExp), "UI_STAFF_SORT_EXP"),
            (nameof(StaffMN.ArrangeFatigue), "UI_STAFF_SORT_FATIGUE"),
        };
        for (var i = 0; i < modes.Length; i++)
        {
            // Gives centres -228, -76, 76 and 228, the same columns as the action row below.
            var at = new Vector2(-228 + 152 * i, y);
            // Added before its button so that it lies behind; at 150 by 62 against 138 by 50 it
            // shows a rim of 6 on each side. Marks are stored in mode order, and the first mode
            // starts lit.
            Staff._currentSelectArrayType.Add(page.Add(new Sprite("SortMark" + i, "card_select") { Position2 = at, Size = new Vector2(150, 62), Active = i == 0 }));
            _w.Button(page, "Sort" + i, "button", at, new Vector2(138, 50), Staff, modes[i].Action, modes[i].Key, 20f);
        }
    }

    private void BuildEmptyRoster(Node empty, Vector2 at)
    {
        empty.Position2 = at;
        empty.Add(new Sprite("EmptyRosterChair", StaffLook.Figure(0)) { Position2 = new Vector2(0, -36), Size = new Vector2(96, 128), Color = StaffLook.Silhouette, Alpha = 0.35f });
        _w.Localized(empty, "EmptyRosterText", "STAFF_ROSTER_EMPTY", new Vector2(0, 70), new Vector2(540, 60), 24f).Wrap = true;
        _w.Button(empty, "EmptyRosterInterview", "button_green", new Vector2(0, 128), new Vector2(240, 52), UI, nameof(UIMN.OpenStaffPopup_Route1), "UI_STAFF_TAB_INTERVIEW", 22f);
    }

    private void BuildCatalogue(Node page)
    {
        var list = page.Add(Staff._dictionaryScrollView);
        // The width follows the column count and cell size plus 10, so a change to either constant
        // carries through. The height is fixed: 440 around -182 ends at 38, above the panel that
        // begins at 65.
        list.Size = new Vector2(StaffMN.CatalogueColumns * StaffMN.CatalogueCell.X + 10, 440);
        list.Position2 = new Vector2(0, -182);
        // Labels, ribbon and skill icon are separate _Temp nodes because the roster's own already
        // hang in its page. Photo and gauge lists can be shared, as BuildInfoPanel makes a new
        // sprite for each.
        var info = new InfoWidgets(Staff._staffInfo_Temp, Staff._characterPhoto, Staff._gradeRibbon_Temp, Staff._staffSkillIcon_Temp, null, Staff._levelGaze);
        BuildInfoPanel(page, info, 190f);
        _w.Localized(page, "CatalogueHint", "STAFF_CATALOGUE_HINT", new Vector2(0, 372), new Vector2(560, 40), 20f, Caption);
    }

    /// <summary>
    /// The widgets one information panel fills. Labels must hold an entry for each StaffInfoLabel
    /// used as an index; a null Condition drops the condition icon and text.
    /// </summary>
    private sealed record InfoWidgets(List<Label> Labels, List<Sprite> Photos, Sprite Grade, Sprite Skill, Sprite? Condition, List<Sprite> Gauges);

    /// <summary>The selected member's picture, grade and skill on the left, its ten figures with captions on the right.</summary>
    private void BuildInfoPanel(Node page, InfoWidgets info, float y)
    {
        var panel = page.Add(new Node("StaffInfoPanel") { Position2 = new Vector2(0, y) });
        panel.Add(new Sprite("StaffInfoBack", "panel_small") { Size = new Vector2(600, 250) });
        // Hidden and without a texture until a member is shown; its place in the list is the only
        // handle StaffMN has on it.
        var photo = panel.Add(new Sprite("StaffInfoPhoto") { Position2 = new Vector2(-222, -6), Size = new Vector2(120, 160), Active = false });
        info.Photos.Add(photo);
        Place(panel, info.Grade, new Vector2(-272, -92), new Vector2(44, 44));
        Place(panel, info.Skill, new Vector2(-172, -92), new Vector2(38, 38));
        if (info.Condition != null) Place(panel, info.Condition, new Vector2(-172, 76), new Vector2(34, 34));

        var labels = info.Labels;
        Value(panel, labels[(int)StaffInfoLabel.Name], new Vector2(-130, -98), 240, 28f, TextAlign.Left);
        Value(panel, labels[(int)StaffInfoLabel.Post], new Vector2(120, -98), 150, 22f, TextAlign.Right);
        var gaugeBack = panel.Add(new Sprite("StaffInfoExpBack", "meter_back") { Position2 = new Vector2(130, -62), Size = new Vector2(260, 18) });
        // A child of its back with the same size, so the two line up and FillAmount 0 shows an
        // empty bar.
        var gauge = gaugeBack.Add(new Sprite("StaffInfoExp", "meter_fatigue") { Size = gaugeBack.Size, FillAmount = 0f });
        gauge.TextureKey = "gauge_fill";
        info.Gauges.Add(gauge);
        Pair(panel, "UI_STAFF_INFO_LEVEL", labels[(int)StaffInfoLabel.Level], -130, -62, 50);
        Pair(panel, "UI_STAFF_INFO_STATUS", labels[(int)StaffInfoLabel.Status], -130, -30, 110);
        Pair(panel, "UI_STAFF_INFO_SPEED", labels[(int)StaffInfoLabel.Speed], 80, -30, 110);
        Pair(panel, "UI_STAFF_INFO_CRUSH", labels[(int)StaffInfoLabel.Affection], -130, 0, 110);
        Pair(panel, "UI_STAFF_INFO_PAY", labels[(int)StaffInfoLabel.Salary], 80, 0, 110);
        Pair(panel, "UI_STAFF_INFO_SLIPS", labels[(int)StaffInfoLabel.SlipRate], -130, 30, 110);
        Value(panel, labels[(int)StaffInfoLabel.Skill], new Vector2(-130, 64), 400, 21f, TextAlign.Left);
        var effect = Value(panel, labels[(int)StaffInfoLabel.SkillEffect], new Vector2(-130, 94), 400, 20f, TextAlign.Left);
        effect.Color = Rgba.FromHex("#2e8b57");
        // There is one condition label for the whole staff panel, so only the roster, which passes
        // a Condition, may add it. It takes the free place beside the slip rate.
        if (info.Condition != null) Value(panel, Staff._staffConditionLabel, new Vector2(80, 30), 190, 19f, TextAlign.Left);
    }

    /// <summary>A caption and its value on one line, the value starting <paramref name="captionWidth"/> to the right.</summary>
    private void Pair(Node panel, string captionKey, Label value, float x, float y, float captionWidth)
    {
        // Half the width is added because positions are centres: for the level, x -130 and width
        // 50 put the caption's centre at -105 and the value's left edge at -80. The caption's node
        // name is built from the value label's name.
        var caption = _w.Localized(panel, value.Name + "Caption", captionKey, new Vector2(x + captionWidth / 2f, y), new Vector2(captionWidth, 26), 19f, Caption);
        caption.Align = TextAlign.Left;
        Value(panel, value, new Vector2(x + captionWidth, y), 100, 21f, TextAlign.Left);
    }

    private static Label Value(Node parent, Label label, Vector2 at, float width, float fontSize, TextAlign align)
    {
        // Callers pass the left edge, also for right-aligned text: the name at -130 with width 240
        // gets centre -10 and ends at 110.
        label.Position2 = at + new Vector2(width / 2f, 0);
        label.Size = new Vector2(width, fontSize + 8);
        label.FontSize = fontSize;
        label.Align = align;
        label.Color = Widgets.Ink;
        // The label is StaffMN's own object, not a copy, so text set there later shows up here. It
        // is returned for extra styling, such as the green of the skill effect.
        parent.Add(label);
        return label;
    }

    private static void Place(Node parent, Sprite sprite, Vector2 at, Vector2 size)
    {
        sprite.Position2 = at;
        sprite.Size = size;
        // Stays hidden until StaffMN has something to show, so an empty panel has no stray ribbon
        // or icon.
        sprite.Active = false;
        parent.Add(sprite);
    }

    private Button Action(Node page, string name, string texture, float x, string action, string key) =>
        _w.Button(page, name, texture, new Vector2(x, 270), ActionSize, Staff, action, key, 20f);

    private void GiftButton(Node page, Node spot, string name, string key, string action)
    {
        // Every gift spot goes to the same place under the action row. The button sits at the
        // spot's zero point and the icon on the button, so moving the spot moves them all.
        page.Add(spot).Position2 = new Vector2(0, 352);
        var button = _w.Button(spot, name, "button", Vector2.Zero, new Vector2(300, 64), Staff, action, key, 22f);
        button.Add(new Sprite(name + "Icon", "icon_diamond") { Position2 = new Vector2(-120, 0), Size = new Vector2(36, 36) });
    }
}
