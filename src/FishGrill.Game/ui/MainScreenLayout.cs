/*
 * Builds the main screen from back to front and stores the nodes and tweens that change during
 * play in UIMN and GM. Build adds the backgrounds, the HUD with its counters, ticks and gauge, the
 * night shade and two toasts; BuildRoomToast is called separately, so its caller decides where
 * that toast stacks. Text readouts reuse labels from UIMN's label list, which must be filled
 * beforehand. Several UIMN lists are read by position, so the order in which entries are added
 * here is part of their meaning.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Builds the main screen's always-present widgets and binds them to the managers that drive them.</summary>
public sealed class MainScreenLayout
{
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly GM _gm;
    private readonly Widgets _w;
    private readonly HudHelp _help;

    public MainScreenLayout(GameData gameData, UIMN ui, GM gm, Widgets widgets, HudHelp help)
    {
        _gameData = gameData;
        _ui = ui;
        _gm = gm;
        _w = widgets;
        _help = help;
    }

    private TweenRunner Tweens => _gameData.Engine.Tweens;

    /// <summary>
    /// Later siblings draw over earlier ones: the night shade therefore tints the HUD as well as
    /// the backgrounds, while the toasts, added last, stay above the shade.
    /// </summary>
    public void Build(Node root)
    {
        var ui = _ui;
        root.Add(new Sprite("Background", "bg_main") { Size = new Vector2(720, 1280) });
        BuildThemeBackgrounds(root);
        var hud = root.Add(new Node("Hud"));
        BuildCounters(hud);
        BuildIncomeTicks(hud);
        BuildBankruptcyCountdown(hud);
        BuildReadouts(hud);
        BuildNightOverlay(root);
        ui._toastPopup = BuildToast(root, "Toast", -420f, out ui._toastLabel);
        ui._popupToastPopup = BuildToast(root, "PopupToast", 260f, out ui._popupToastLabel);
    }

    private void BuildThemeBackgrounds(Node root)
    {
        var ui = _ui;
        // Each night background starts transparent over the base one. Its fade lands at index
        // theme minus 17, so theme 18 is entry 1, provided the list starts empty.
        for (var theme = 17; theme <= 19; theme++)
        {
            var bg = root.Add(new Sprite("ThemeNight" + theme, "bg_theme" + theme + "_night") { Size = new Vector2(720, 1280), Alpha = 0f });
            ui._bgTweenAlpha.Add(Tweens.Alpha(bg, 0f, 1f, 1.5f));
        }
    }

    private void BuildCounters(Node hud)
    {
        var ui = _ui;
        var gm = _gm;
        var gold = Counter(hud, "GoldCounter", "icon_gold", new Vector2(-200, -600), LabelSlot.Gold, 250, nameof(HudHelp.ExplainGold));
        var diamond = Counter(hud, "DiamondCounter", "icon_diamond", new Vector2(120, -600), LabelSlot.Diamond, 170, nameof(HudHelp.ExplainDiamond));
        var fame = Counter(hud, "FameCounter", "icon_fame", new Vector2(-200, -535), LabelSlot.Fame, 250, nameof(HudHelp.ExplainFame));
        Counter(hud, "DustCounter", "icon_dust", new Vector2(120, -535), LabelSlot.Dust, 170, nameof(HudHelp.ExplainDust));
        _ = diamond;
        // This tween scales the HUD from one to one in no time, so it changes nothing; it fills
        // index 0 and leaves gold at 1 and fame at 2.
        ui._valueChangeTween.Add(Tweens.Scale(hud, Vector2.One, Vector2.One, 0f));
        ui._valueChangeTween.Add(Pulse(gold));
        ui._valueChangeTween.Add(Pulse(fame));

        // The gain drops out of the gold counter's lower edge, over the fame bar's empty middle, and never crosses the
        // gold digits it adds to; it is added after the counters so that none of them hides it.
        gm._goldChangeParent = hud.Add(new Node("GoldChangeAnchor") { Position2 = gold.Position2 + new Vector2(-20, 30) });
        // The anchor lies at y -570, just below the gold pill's lower edge at -573 (-600 plus 27).
        // The label starts at the anchor's origin, so its tween works in small local offsets.
        gm._goldShow = new Label("GoldChange", "", 30f) { Color = Rgba.FromHex("#ffe066"), Outline = Ink, Size = new Vector2(200, 36), Active = false };
        gm._goldChangeParent.Add(gm._goldShow);
        // A negative rise moves down: the local y goes from 0 to 28.
        RiseAndFade(gm._goldShow, -28f, 1.2f);
    }

    /// <summary>Grilled stock, waiting-client overflow and the notification switch.</summary>
    private void BuildReadouts(Node hud)
    {
        var ui = _ui;
        Counter(hud, "StockCounter", "icon_fish", new Vector2(290, -600), LabelSlot.GrilledStock, 110, nameof(HudHelp.ExplainStock));
        var notify = hud.Add(new Button("NotificationSwitch", "hud_pill") { Position2 = new Vector2(290, -468), Size = new Vector2(110, 54), Target = ui, ActionName = nameof(UI.UIMN.SetNotification) });
        notify.Add(new Sprite("NotificationIcon", "icon_bell") { Position2 = new Vector2(-30, 0), Size = new Vector2(44, 44) });
        var state = notify.Add(ui._labelList[LabelSlot.Notification]);
        state.FontSize = 15f;
        state.Position2 = new Vector2(18, 0);
        state.Size = new Vector2(70, 44);
        state.Color = Rgba.White;
        state.Outline = Ink;

        var overflow = hud.Add(new Node("WaitingOverflow") { Position2 = new Vector2(300, -300) });
        // An empty node takes index 0, so that the index equals the number of clients shown: entry
        // 3 is the "+3" badge.
        ui._remainClientCount.Add(overflow.Add(new Node("WaitingOverflow0")));
        for (var k = 1; k <= 5; k++)
        {
            var badge = overflow.Add(new Sprite("WaitingOverflow" + k, "ui_badge") { Size = new Vector2(76, 52), Active = false });
            badge.Add(new Label("WaitingOverflowText" + k, "+" + k, 28f) { Size = new Vector2(70, 44), Color = Rgba.White, Outline = Ink });
            ui._remainClientCount.Add(badge);
        }
    }

    /// <summary>A readout pill; tapping it explains the readout in a toast.</summary>
    private Sprite Counter(Node parent, string name, string icon, Vector2 at, int labelIndex, float width, string explain)
    {
        // The pill sends its tap to HudHelp under the name in explain, which callers build with
        // nameof so that a renamed method is caught when compiling.
        var pill = parent.Add(new Button(name, "hud_pill") { Position2 = at, Size = new Vector2(width, 54), Target = _help, ActionName = explain });
        pill.Add(new Sprite(name + "Icon", icon) { Position2 = new Vector2(-width / 2 + 26, 0), Size = new Vector2(58, 58) });
        var label = _ui._labelList[labelIndex];
        label.FontSize = 30f;
        label.Color = Rgba.White;
        label.Outline = Ink;
        label.Align = TextAlign.Right;
        // The label's left edge stays 2 units clear of the icon and its right edge 13 inside the
        // pill at any width. For 250 the icon ends at -70 and the label runs from -68 to 112, with
        // the pill's edge at 125. A width of 70 or less would leave no room for text.
        label.Size = new Vector2(width - 70, 40);
        label.Position2 = new Vector2(22, 0);
        pill.Add(label);
        return pill;
    }

    private Tween Pulse(Node node)
    {
        // Starts enlarged and settles at normal size, so a finished pulse leaves the node
        // unscaled.
        var t = Tweens.Scale(node, new Vector2(1.15f, 1.15f), Vector2.One, 0.25f);
        t.Ease = Ease.EaseOut;
        return t;
    }

    private void RiseAndFade(Node node, float rise, float seconds)
    {
        // The start is read once, here, so the node must be in place before this call; each replay
        // returns to that point. A positive rise lowers y and moves the node up: 40 takes y from 0
        // to -40.
        var start = node.LocalPosition;
        Tweens.Position(node, start, start + new Vector3(0, -rise, 0), seconds);
        Tweens.Alpha(node, 1f, 0f, seconds).Ease = Ease.EaseInOut;
    }

    private void BuildIncomeTicks(Node hud)
    {
        var gm = _gm;
        var labels = _ui._labelList;
        // On the bare wall at the right, under the notification switch, clear of the fame title and the awning.
        gm._timerPerDecreaseSalaryShow = TickLabel(hud, labels[LabelSlot.SalaryTick], new Vector2(230, -418));
        // The ticks are 28 apart and 26 high, which leaves a gap of 2 between them. GM keeps the
        // labels so that MainReadouts can look up their fades by node.
        gm._timerPerDecraseGoldShow = TickLabel(hud, labels[LabelSlot.AirCostTick], new Vector2(230, -390));
        var dustDrop = new Label("DustDecrease", "▼", 28f) { Color = Rgba.FromHex("#7fd4ff"), Outline = Ink, Size = new Vector2(60, 30), Active = false };
        hud.Add(dustDrop);
        RiseAndFade(dustDrop, 40f, 1.2f);
        gm._microDustDecreaseShow = dustDrop;
    }

    private Label TickLabel(Node parent, Label label, Vector2 at)
    {
        label.FontSize = 20f;
        label.Color = Rgba.White;
        label.Outline = Ink;
        label.Size = new Vector2(240, 26);
        label.Align = TextAlign.Right;
        label.Position2 = at;
        // Hidden until the fade is replayed. The tween is not returned, because callers reach it
        // through the runner with the label as key.
        label.Alpha = 0f;
        parent.Add(label);
        var fade = Tweens.Alpha(label, 1f, 0f, 2.5f);
        fade.Ease = Ease.EaseInOut;
        return label;
    }

    private void BuildBankruptcyCountdown(Node hud)
    {
        var gm = _gm;
        var box = hud.Add(new Sprite("BankruptcyCountdown", "panel_small") { Position2 = new Vector2(0, -380), Size = new Vector2(460, 90), Active = false });
        _w.Localized(box.Add(new Label("BankruptcyTitle", "", 24f) { Position2 = new Vector2(0, -18), Size = new Vector2(420, 30), Color = Rgba.FromHex("#c0392b") }), "BANKRUPTCY_COUNTDOWN");
        box.Add(new Sprite("BankruptcyGaugeBack", "gauge_back") { Position2 = new Vector2(0, 18), Size = new Vector2(400, 22) });
        // The fill covers the back exactly and starts empty. GM receives both the fill and the
        // enclosing box, which begins hidden.
        gm._bankurucyTimerGaze = box.Add(new Sprite("BankruptcyGauge", "gauge_fill") { Position2 = new Vector2(0, 18), Size = new Vector2(400, 22), Color = Rgba.FromHex("#e74c3c"), FillAmount = 0f });
        gm._bankurupcyTimerObj = box;
    }

    private void BuildNightOverlay(Node root)
    {
        var overlay = root.Add(new Sprite("NightOverlay", "night_overlay") { Size = new Vector2(720, 1280), Alpha = 0f, Color = Rgba.FromHex("#1b2a55") });
        var ui = _ui;
        // Fade groups 0..3 get their own (still empty) nodes: the start-up hides groups 1 and 2, never the canvas.
        for (var i = 0; i < 4; i++) ui._uiTweenAlpha.Add(Tweens.Alpha(root.Add(new Node("FadeGroup" + i)), 1f, 1f, 0f));
        // Added after the four group fades, so the night fade sits at index 4; LoadingMN addresses
        // groups 1 to 3 by number, and an entry inserted earlier would shift them all.
        var fade = Tweens.Alpha(overlay, 0f, 0.45f, 2f);
        fade.Ease = Ease.EaseInOut;
        ui._uiTweenAlpha.Add(fade);
    }

    /// <summary>The room's toast, over every room and under the bottom bar and the panels.</summary>
    public void BuildRoomToast(Node root)
    {
        var ui = _ui;
        ui._roomToastPopup = BuildToast(root, "RoomToast", -420f, out ui._roomToastLabel);
    }

    /// <summary>
    /// Returns the toast and hands out its label, both invisible until the tweens are replayed. The
    /// fade waits 1.6 seconds and takes 0.8, so a toast is gone after 2.4.
    /// </summary>
    private Node BuildToast(Node root, string name, float y, out Label label)
    {
        var toast = root.Add(new Sprite(name, "toast") { Position2 = new Vector2(0, y), Size = new Vector2(560, 72), Alpha = 0f });
        label = toast.Add(new Label(name + "Text", "", 28f) { Size = new Vector2(520, 60), Color = Rgba.White });
        var alpha = Tweens.Alpha(toast, 1f, 0f, 0.8f);
        alpha.Delay = 1.6f;
        // Toasts must also run while the time scale is zero, as it is during the tutorial or an
        // open notice.
        alpha.IgnoreTimeScale = true;
        // Slides up from 30 below and must end at y, the toast's resting place; at 0.35 seconds it
        // is over well before the fade begins.
        var rise = Tweens.Position(toast, new Vector3(0, y + 30, 0), new Vector3(0, y, 0), 0.35f);
        rise.IgnoreTimeScale = true;
        rise.Ease = Ease.BackOut;
        return toast;
    }
}
