/*
 * Builds the fine-dust display: a drifting cloud in the scene, a tappable grade face on the HUD
 * and a hidden panel with grades, cleaning buttons, a monitor and a region list. Build creates
 * them in that order and stores the widgets on _microdustMN, which also receives most of the taps.
 * The order decides what covers what, and the last step of the panel calls InitGrade once the
 * widgets are in place. The grade list on _microdustMN must be filled before Build, because the
 * number of rows comes from it.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.Events;

namespace FishGrill.Game.Scene;

/// <summary>The fine-dust widgets: the cloud over the kitchen, the grade face on the HUD and the fine-dust panel.</summary>
public sealed class DustLayout
{
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private readonly GameData _gameData;

    public DustLayout(GameData gameData)
    {
        _gameData = gameData;
    }

    private MicrodustMN Dust => _gameData._microdustMN;
    private TweenRunner Tweens => _gameData.Engine.Tweens;

    /// <summary>The cloud goes between the kitchen and the HUD; the panel lies above both, hidden.</summary>
    public void Build(Node root)
    {
        // Without a Hud node the root takes its place as parent of the grade face.
        var hud = root.Find("Hud") ?? root;
        BuildCloud(root, hud);
        BuildHudFace(hud);
        // Added after BuildCloud has reordered the children, so the panel ends up behind neither
        // the cloud nor the HUD. The order is then cloud, HUD, panel.
        var panel = root.Add(new Node("DustPanel") { Size = new Vector2(720, 1280), Active = false });
        Dust._panel = panel;
        BuildPanel(panel);
    }

    private void BuildCloud(Node root, Node hud)
    {
        // Anchored at the ceiling of the kitchen; the cloud hangs lower as its height falls.
        var anchor = new Node("DustCloudAnchor") { Position2 = new Vector2(0, -260) };
        root.Add(anchor);
        anchor.SetAsLastSibling();
        // Follows the anchor's move on purpose: the last call wins the front place, so the HUD
        // stays readable over the cloud.
        hud.SetAsLastSibling();
        var cloud = anchor.Add(new Sprite("DustCloud", "dust_cloud") { Size = new Vector2(760, 300), Alpha = 0.85f });
        // Y grows downwards on screen, so the height is negated: a larger height puts the cloud
        // further up.
        cloud.LocalPosition = new Vector3(0, -MicrodustMN.CloudTop, 0);
        Dust._cloudNode = cloud;
        // Start and end are the same point, so run as built it moves nothing. Its ends have to be
        // set to the old and new heights before a move is played.
        Dust._cloudObj = Tweens.Position(cloud, cloud.LocalPosition, cloud.LocalPosition, 1.5f);
        Dust._cloudObj.Ease = Ease.EaseInOut;
        // Breathes sideways while flattening: the 760 by 300 cloud swings to about 790 by 288 and
        // back. It works on scale, so it does not disturb the position tween on the same sprite.
        var drift = Tweens.Scale(cloud, new Vector2(1f, 1f), new Vector2(1.04f, 0.96f), 3f);
        drift.Style = TweenStyle.PingPong;
        drift.Ease = Ease.EaseInOut;
        drift.Restart();
    }

    private void BuildHudFace(Node hud)
    {
        // Falls back to the HUD itself when there is no DustCounter; the face's offset of 118 then
        // counts from the HUD's centre.
        var counter = hud.Find("DustCounter") ?? hud;
        var face = counter.Add(new Button("DustGradeFace", "dust_face_0") { Position2 = new Vector2(118, 0), Size = new Vector2(64, 64), Target = Dust, ActionName = nameof(MicrodustMN.OpenMicrodustPanel) });
        Dust._gradeFace = face;
        Dust._gradeNumber = face.Add(new Label("DustGradeNumber", "1", 20f) { Position2 = new Vector2(22, 22), Size = new Vector2(30, 26), Color = Rgba.White, Outline = Ink });
    }

    private void BuildPanel(Node panel)
    {
        panel.Add(new Sprite("DustPanelBack", "panel") { Size = new Vector2(660, 1080) });
        Text(panel, "DustPanelTitle", "MICRODUST_PANEL_TITLE", new Vector2(0, -490), 36f);
        var close = panel.Add(new Button("DustPanelClose", "close_x") { Position2 = new Vector2(285, -490), Size = new Vector2(70, 70), Target = Dust, ActionName = nameof(MicrodustMN.CloseMicrodustPanel) });
        _ = close;
        BuildCurrent(panel.Add(new Node("DustCurrent") { Position2 = new Vector2(0, -385) }));
        BuildGradeRows(panel.Add(new Node("DustGrades") { Position2 = new Vector2(0, -110) }));
        BuildCleanings(panel.Add(new Node("DustCleanings") { Position2 = new Vector2(0, 200) }));
        // Must stay the last block. It receives the panel as well, because it adds the region list
        // over the other blocks and then initialises the grades, which by then have their rows and
        // labels.
        BuildMonitor(panel.Add(new Node("DustMonitor") { Position2 = new Vector2(0, 400) }), panel);
    }

    private void BuildCurrent(Node box)
    {
        box.Add(new Sprite("DustCurrentBack", "panel_small") { Size = new Vector2(600, 120) });
        Dust._currentFace = box.Add(new Sprite("DustCurrentFace", "dust_face_0") { Position2 = new Vector2(-230, 0), Size = new Vector2(96, 96) });
        Dust._currentTitle = box.Add(new Label("DustCurrentTitle", "", 34f) { Position2 = new Vector2(20, -22), Size = new Vector2(400, 40), Color = Ink });
        Dust._currentValue = box.Add(new Label("DustCurrentValue", "", 28f) { Position2 = new Vector2(20, 24), Size = new Vector2(400, 36), Color = Rgba.FromHex("#6d4c41") });
    }

    private void BuildGradeRows(Node list)
    {
        const float rowHeight = 54f;
        var count = Dust._microdustState.Count;
        for (var i = 0; i < count; i++)
        {
            // Centres the rows on the list whatever their number: with five grades they would lie
            // at -108, -54, 0, 54 and 108. With no grades the loop does not run.
            var y = (i - (count - 1) / 2f) * rowHeight;
            var row = list.Add(new Node("DustGradeRow" + i) { Position2 = new Vector2(0, y) });
            // The highlight is made inside the initialiser, before the row's other children, so it
            // lies beneath the face and the texts. It is 4 lower than the row pitch, which keeps
            // neighbouring highlights apart.
            var r = new MicrodustMN.GradeRow
            {
                _select = row.Add(new Sprite("DustGradeSelect" + i, "dust_row_select") { Size = new Vector2(610, rowHeight - 4), Active = false }),
            };
            // The texture key is built from the index, so each grade in the list needs its own
            // dust_face image.
            row.Add(new Sprite("DustGradeRowFace" + i, "dust_face_" + i) { Position2 = new Vector2(-270, 0), Size = new Vector2(44, 44) });
            r.Number = row.Add(new Label("DustGradeNumber" + i, "", 24f) { Position2 = new Vector2(-220, 0), Size = new Vector2(40, 30), Color = Ink });
            r.Title = row.Add(new Label("DustGradeTitle" + i, "", 24f) { Position2 = new Vector2(-120, 0), Size = new Vector2(150, 30), Color = Ink, Align = TextAlign.Left });
            r.Range = row.Add(new Label("DustGradeRange" + i, "", 22f) { Position2 = new Vector2(70, 0), Size = new Vector2(230, 30), Color = Ink });
            r.Cost = row.Add(new Label("DustGradeCost" + i, "", 22f) { Position2 = new Vector2(240, 0), Size = new Vector2(120, 30), Color = Rgba.FromHex("#c0392b"), Align = TextAlign.Right });
            // Row i belongs to grade i of _microdustState. Keep the two in the same order, or the
            // wrong row will be filled and highlighted.
            Dust._gradeRows.Add(r);
        }
    }

    private void BuildCleanings(Node box)
    {
        // Invariant culture gives the same grouping on any device, for example 12000 as 12,000.
        // The cost is read once, while building.
        var goldCost = _gameData.Scene.Dust.goldCleanCost.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        // The returned label is dropped because this price is final. The other two buttons start
        // with an empty detail, and their labels are kept so the text can be set later.
        CleanButton(box, "DustCleanGold", nameof(MicrodustMN.DecreaseMicrodust_Gold), "icon_gold", -205f, "MICRODUST_CLEAN_GOLD", goldCost);
        Dust._diaReduction = CleanButton(box, "DustCleanDia", nameof(MicrodustMN.DecreaseMicrodust_Dia), "icon_diamond", 0f, "MICRODUST_CLEAN_DIA", "");
        Dust._adsReduction = CleanButton(box, "DustCleanAds", nameof(MicrodustMN.DecreaseMicrodust_Ads), "icon_ads", 205f, "MICRODUST_CLEAN_ADS", "");
    }

    /// <summary>A cleaning button; returns its lower label (the price or the share removed).</summary>
    private Label CleanButton(Node box, string name, string action, string icon, float x, string titleKey, string detail)
    {
        var button = box.Add(new Button(name, "dust_clean_button") { Position2 = new Vector2(x, 0), Size = new Vector2(190, 170), Target = Dust, ActionName = action });
        button.Add(new Sprite(name + "Icon", icon) { Position2 = new Vector2(0, -40), Size = new Vector2(56, 56) });
        // Text returns an ink-coloured label, which is recoloured here to stand out on the button.
        Text(button, name + "Title", titleKey, new Vector2(0, 18), 24f).Color = Rgba.White;
        // Made directly instead of through Text, because the detail is a value with no
        // localisation key to register.
        return button.Add(new Label(name + "Detail", detail, 20f) { Position2 = new Vector2(0, 56), Size = new Vector2(180, 48), Color = Rgba.FromHex("#fff3c4"), Wrap = true });
    }

    private void BuildMonitor(Node box, Node panel)
    {
        box.Add(new Sprite("DustMonitorBack", "dust_monitor") { Size = new Vector2(600, 170) });
        Dust._monitorFace = box.Add(new Sprite("DustMonitorFace", "dust_outdoor_0") { Position2 = new Vector2(-240, 0), Size = new Vector2(80, 80) });
        // The three lines lie at y -44, 0 and 44. Each is 40 high, which leaves 4 between them,
        // and wrapped text has to fit in that height.
        for (var i = 0; i < 3; i++)
            Dust._monitorLines.Add(box.Add(new Label("DustMonitorLine" + i, "", 20f) { Position2 = new Vector2(10, -44 + 44 * i), Size = new Vector2(380, 40), Color = Rgba.FromHex("#e8f5e9"), Wrap = true }));
        var pick = box.Add(new Button("DustMonitorButton", "button") { Position2 = new Vector2(240, 0), Size = new Vector2(100, 70), Target = Dust, ActionName = nameof(MicrodustMN.SetDustMonitor) });
        Text(pick, "DustMonitorButtonText", "MICRODUST_MONITOR_BUTTON", Vector2.Zero, 20f).Color = Rgba.White;
        // Parented to the panel and not to the monitor box, so the list is centred on the panel
        // and covers the blocks added before it.
        BuildRegionList(panel);
        // Runs when the face, rows, cleaning labels, monitor lines and region items have been
        // stored; calling it earlier would leave it without some of them.
        Dust.InitGrade();
    }

    private void BuildRegionList(Node panel)
    {
        var list = panel.Add(new Sprite("DustRegionList", "panel") { Size = new Vector2(600, 760), Active = false });
        Dust._regionList = list;
        Text(list, "DustRegionTitle", "MICRODUST_REGION_TITLE", new Vector2(0, -330), 30f);
        for (var code = 0; code < MicrodustMN.RegionCount; code++)
        {
            // Two columns, with even codes on the left and odd ones on the right. The integer
            // division gives both of a pair the same row: codes 4 and 5 lie at x -140 and 140,
            // both at y -250 + 2 * 78 = -94.
            var at = new Vector2(code % 2 == 0 ? -140 : 140, -250 + code / 2 * 78);
            var entry = list.Add(new Button("DustRegion" + code, "button") { Position2 = at, Size = new Vector2(250, 66) });
            var name = entry.Add(new Label("DustRegionName" + code, "", 24f) { Size = new Vector2(240, 40), Color = Rgba.White, Outline = Ink });
            // The item needs the label, the label needs the button, and the button needs the item
            // as its target, which is why the target is set afterwards. Each item carries its own
            // region code, so one action name serves all the buttons.
            var item = new MicroDustMDItem(_gameData, code, name);
            entry.Target = item;
            entry.ActionName = nameof(MicroDustMDItem.CallMethod);
            Dust._regionItems.Add(item);
        }
        var cancel = list.Add(new Button("DustRegionCancel", "button") { Position2 = new Vector2(0, 320), Size = new Vector2(220, 70), Target = Dust, ActionName = nameof(MicrodustMN.SetDustMonitorCancle) });
        Text(cancel, "DustRegionCancelText", "MICRODUST_REGION_CANCEL", Vector2.Zero, 24f).Color = Rgba.White;
    }

    /// <summary>
    /// Makes a label with a localised text and returns it for recolouring. The height follows the
    /// font, so size 36 gives 48. Label and key are added to _gm's two lists together, since their
    /// shared index is what links them.
    /// </summary>
    private Label Text(Node parent, string name, string key, Vector2 at, float size)
    {
        var label = parent.Add(new Label(name, "", size) { Position2 = at, Size = new Vector2(560, size + 12), Color = Ink });
        var gm = _gameData._gm;
        gm._uiInputLabel.Add(label);
        gm._uiInputString.Add(key);
        label.Text = _gameData.Engine.Localization.Get(key);
        return label;
    }
}
