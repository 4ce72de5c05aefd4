using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

/// <summary>The fine-dust widgets: the cloud over the restaurant, the grade face on the HUD, the fine-dust panel and its region list.</summary>
public sealed class DustLayout
{
    // The cloud's rule speaks of 225 units from clean to worst; each unit is this many canvas pixels, so that the
    // cloud waits above the canvas in clean air and hangs down over the shop window at its lowest.
    private const float CloudTravelScale = 2.5f;
    /// <summary>
    /// Canvas height of the cloud's origin. The cloud moves in the anchor's local units, so a local
    /// y of 100 lies 250 canvas pixels below this point.
    /// </summary>
    private const float CloudAnchorY = -470f;
    private static readonly Rgba Ink = Widgets.Ink;
    private readonly GameData _gameData;
    private readonly Widgets _w;

    private readonly MicrodustMN Dust;
    private readonly UIMN UI;
    private readonly DustView _view;

    public DustLayout(GameData gameData, Widgets widgets, MicrodustMN dust, UIMN ui)
    {
        _gameData = gameData;
        _w = widgets;
        Dust = dust;
        UI = ui;
        _view = dust.View;
    }
    private TweenRunner Tweens => _gameData.Engine.Tweens;

    /// <summary>The cloud goes over the room's back wall, behind <paramref name="clients"/>; the grade face onto the HUD's dust counter.</summary>
    public void Build(Node root, Node clients)
    {
        BuildCloud(root, clients);
        BuildHudFace(root.Find("Hud") ?? root);
    }

    /// <summary>Fills the fine-dust panel; called once the panel set exists.</summary>
    public void BuildPanels()
    {
        var content = UI.PanelContent(PanelId.Microdust);
        BuildCurrent(content.Add(new Node("DustCurrent") { Position2 = new Vector2(0, -392) }));
        BuildGradeRows(content.Add(new Node("DustGrades") { Position2 = new Vector2(0, -140) }));
        BuildCleanings(content.Add(new Node("DustCleanings") { Position2 = new Vector2(0, 148) }));
        BuildMonitor(content.Add(new Node("DustMonitor") { Position2 = new Vector2(0, 352) }));
        // The region list stands over the whole panel, close button included: it is left by a choice or cancel.
        BuildRegionList(content.Parent ?? content);
        // Comes last, once the rows, labels and region items have all been handed to the manager.
        Dust.InitGrade();
    }

    private void BuildCloud(Node root, Node clients)
    {
        var anchor = new Node("DustCloudAnchor") { Position2 = new Vector2(0, CloudAnchorY), LocalScale = new Vector2(CloudTravelScale, CloudTravelScale) };
        root.Add(anchor);
        // Drawn right over the back wall and behind the clients, who stand behind everything else: the smoke
        // fills the room without hiding anyone's order.
        clients.SetAsFirstSibling();
        anchor.SetAsFirstSibling();
        root.Find("Background")?.SetAsFirstSibling();
        var cloud = anchor.Add(_view.Cloud);
        cloud.Size = new Vector2(800, 320) / CloudTravelScale;
        cloud.Alpha = 0.85f;
        var drift = Tweens.Scale(cloud, new Vector2(1f, 1f), new Vector2(1.04f, 0.96f), 3f);
        drift.Style = TweenStyle.PingPong;
        drift.Ease = Ease.EaseInOut;
        drift.Restart();
    }

    /// <summary>The grade face takes the place of the dust counter's icon: its colour and mood tell the air at a glance.</summary>
    private void BuildHudFace(Node hud)
    {
        var counter = hud.Find("DustCounter") ?? hud;
        var icon = counter.Find("DustCounterIcon");
        var at = icon?.Position2 ?? Vector2.Zero;
        if (icon != null) icon.Active = false;
        var face = counter.Add(_view.GradeFace);
        face.Position2 = at;
        face.Size = new Vector2(62, 62);
        face.Target = UI;
        face.ActionName = nameof(UIMN.OpenMicrodustInfoPopup);
        var badge = face.Add(new Sprite("DustGradeBadge", "ui_badge") { Position2 = new Vector2(22, 22), Size = new Vector2(30, 26), Color = Ink });
        Widgets.Place(badge, _view.GradeNumber, Vector2.Zero, new Vector2(28, 24), 18f, Rgba.White);
    }

    private void BuildCurrent(Node box)
    {
        box.Add(new Sprite("DustCurrentBack", "panel_small") { Size = new Vector2(610, 112) });
        var face = box.Add(_view.CurrentFace);
        face.Position2 = new Vector2(-240, 0);
        face.Size = new Vector2(92, 92);
        Widgets.Place(box, _view.CurrentTitle, new Vector2(30, -20), new Vector2(420, 44), 36f, Ink);
        Widgets.Place(box, _view.CurrentValue, new Vector2(30, 26), new Vector2(420, 36), 28f, Rgba.FromHex("#6d4c41"));
    }

    private void BuildGradeRows(Node list)
    {
        const float rowHeight = 50f;
        var count = _view.Rows.Count;
        for (var i = 0; i < count; i++)
        {
            var y = (i - (count - 1) / 2f) * rowHeight;
            var row = list.Add(new Node("DustGradeRow" + i) { Position2 = new Vector2(0, y) });
            var r = _view.Rows[i];
            row.Add(r._select).Size = new Vector2(610, rowHeight - 4);
            row.Add(new Sprite("DustGradeRowFace" + i, MicrodustMN.GradeFacePrefix + i) { Position2 = new Vector2(-276, 0), Size = new Vector2(42, 42) });
            Widgets.Place(row, r.Number, new Vector2(-232, 0), new Vector2(30, 30), 22f, Ink);
            Widgets.Place(row, r.Title, new Vector2(-134, 0), new Vector2(160, 30), 22f, Ink, TextAlign.Left);
            Widgets.Place(row, r.Range, new Vector2(52, 0), new Vector2(210, 30), 20f, Ink);
            Widgets.Place(row, r.Cost, new Vector2(226, 0), new Vector2(140, 30), 20f, Rgba.FromHex("#c0392b"), TextAlign.Right);
        }
        Widgets.Place(list, _view.ClosingNote, new Vector2(52, (count + 1) / 2f * rowHeight - 8f), new Vector2(420, 26), 20f, Rgba.FromHex("#c0392b"));
    }

    private void BuildCleanings(Node box)
    {
        var goldCost = _gameData.Numbers.Whole(_gameData.Scene.Dust.goldCleanCost);
        CleanButton(box, "DustCleanGold", nameof(MicrodustMN.DecreaseMicrodust_Gold), "icon_gold", -205f, "MICRODUST_CLEAN_GOLD",
            new Label("DustCleanGoldDetail", goldCost));
        CleanButton(box, "DustCleanDia", nameof(MicrodustMN.DecreaseMicrodust_Dia), "icon_diamond", 0f, "MICRODUST_CLEAN_DIA", _view.DiaReduction);
        CleanButton(box, "DustCleanAds", nameof(MicrodustMN.DecreaseMicrodust_Ads), "icon_ads", 205f, "MICRODUST_CLEAN_ADS", _view.AdsReduction);
    }

    /// <summary>A cleaning button with its lower label (the price or the share removed).</summary>
    private void CleanButton(Node box, string name, string action, string icon, float x, string titleKey, Label detail)
    {
        var button = box.Add(new Button(name, "dust_clean_button") { Position2 = new Vector2(x, 0), Size = new Vector2(196, 166), Target = Dust, ActionName = action });
        button.Add(new Sprite(name + "Icon", icon) { Position2 = new Vector2(0, -42), Size = new Vector2(54, 54) });
        _w.Localized(button, name + "Title", titleKey, new Vector2(0, 10), new Vector2(184, 30), 22f, Rgba.White).Outline = Ink;
        Widgets.Place(button, detail, new Vector2(0, 50), new Vector2(180, 44), 19f, Rgba.FromHex("#fff3c4"), outline: Ink).Wrap = true;
    }

    private void BuildMonitor(Node box)
    {
        box.Add(new Sprite("DustMonitorBack", "dust_monitor") { Size = new Vector2(610, 170) });
        var face = box.Add(_view.MonitorFace);
        face.Position2 = new Vector2(-248, 0);
        face.Size = new Vector2(76, 76);
        for (var i = 0; i < _view.MonitorLines.Count; i++)
            Widgets.Place(box, _view.MonitorLines[i], new Vector2(-2, -46 + 46 * i), new Vector2(372, 44), 19f, Rgba.FromHex("#e8f5e9")).Wrap = true;
        _w.Button(box, "DustMonitorButton", "button", new Vector2(240, 0), new Vector2(104, 70), Dust, nameof(MicrodustMN.SetDustMonitor), "MICRODUST_MONITOR_BUTTON", 20f);
    }

    private void BuildRegionList(Node panel)
    {
        var popup = panel.Add(UI._mdLocalPopObj);
        _w.Backdrop(popup, "DustRegionDim", _gameData.Scene.Ui.backdropAlpha);
        popup.Add(new Sprite("DustRegionFrame", "panel") { Size = new Vector2(620, 780) });
        _w.Localized(popup, "DustRegionTitle", "MICRODUST_REGION_TITLE", new Vector2(0, -330), new Vector2(540, 44), 32f);
        for (var code = 0; code < MicrodustMN.RegionCount; code++)
        {
            var at = new Vector2(code % 2 == 0 ? -142 : 142, -248 + code / 2 * 76);
            var entry = popup.Add(new Button("DustRegion" + code, "button") { Position2 = at, Size = new Vector2(264, 66) });
            var name = entry.Add(new Label("DustRegionName" + code, "", 24f) { Size = new Vector2(250, 40), Color = Rgba.White, Outline = Ink });
            var item = new MicroDustMDItem(Dust, _gameData._dustLocalText, code, name);
            entry.Target = item;
            entry.ActionName = nameof(MicroDustMDItem.CallMethod);
            _view.RegionItems.Add(item);
        }
        _w.Button(popup, "DustRegionCancel", "button_red", new Vector2(0, 316), new Vector2(230, 72), Dust, nameof(MicrodustMN.SetDustMonitorCancle), "MICRODUST_REGION_CANCEL", 26f);
    }
}
