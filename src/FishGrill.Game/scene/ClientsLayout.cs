/*
 * Sets up what the customers and the fame display need on screen: a pool of ready-made clients,
 * the fame gauge and the popup for a level change. Build first places the client layers in the
 * drawing order and fills the pool, then adds the gauge, the result layer and lastly the popup, so
 * that the later ones lie in front. The widgets are stored on _orderMN, on each client's view and
 * on _famouesMN, which use them afterwards. NewClient serves both the first fill and later demand,
 * through a factory delegate.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Clients;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Scene;

/// <summary>Builds the clients' layer and pool, the coin and fame-token layer, the fame gauge and the level-change popup.</summary>
public sealed class ClientsLayout
{
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private readonly GameData _gameData;

    public ClientsLayout(GameData gameData)
    {
        _gameData = gameData;
    }

    public void Build(Node root)
    {
        BuildClients(root);
        BuildFameGauge(root);
        // This node is owned by _orderMN and only attached here. Adding it after the client layers
        // and before the popup puts it in front of the clients and behind the popup.
        root.Add(_gameData._orderMN._resultObjParent);
        BuildLevelPopup(root);
    }

    private void BuildClients(Node root)
    {
        var orderMN = _gameData._orderMN;
        root.Add(orderMN._clientParent);
        root.Add(orderMN._clientPoolParent);
        // Clients stand behind everything else that is drawn on the room.
        orderMN._clientParent.SetAsFirstSibling();
        // Must come after the client layer's own move: each call takes the first place, so the
        // result is background first, clients second. Swapped, the background would cover the
        // clients. If there is no such node, the clients stay first.
        root.Find("Background")?.SetAsFirstSibling();
        // Leaving clients use the layer node itself as their exit point; there is no separate
        // marker, so moving the layer moves the exit too.
        orderMN._exitePoint = orderMN._clientParent;
        // Hands out the same method that fills the pool, so a client made later is set up exactly
        // like the first ones.
        orderMN._clientFactory = NewClient;
        // NewClient attaches the node but does not enter the client in the waiting list; the
        // caller does that. A pool size of zero leaves the list empty, and clients then come from
        // the factory alone.
        for (var i = 0; i < _gameData.Scene.Clients._poolSize; i++) orderMN._clientWaitingPool.Add(NewClient());
    }

    private OrderObj NewClient()
    {
        var orderMN = _gameData._orderMN;
        var client = new OrderObj(_gameData, orderMN);
        var v = client.View;
        // The number is the waiting list's length at this moment. During the first fill that gives
        // Client0, Client1 and so on, since each is added after it is built. It is no running
        // counter, so a later call can repeat a name; do not use it as an identity.
        v.Root.Name = "Client" + orderMN._clientWaitingPool.Count;
        v.Root.Active = false;
        // Points from the node back to its client, so code that holds just the node can find the
        // owner.
        v.Root.Tag = client;
        v.Tap.Size = new Vector2(110, 170);
        v.Tap.Tapped = client.SelectCurrentClient;
        v.Root.Add(v.Tap);
        v.Figure.Size = new Vector2(120, 170);
        v.Root.Add(v.Figure);
        BuildInfo(v);
        BuildEmotion(v);
        // New clients start under the pool's parent, inactive, and not in the visible client
        // layer.
        orderMN._clientPoolParent.Add(v.Root);
        return client;
    }

    private static void BuildInfo(OrderObjView v)
    {
        // Raises the block above the figure: the bubble, 96 high, then covers y -176 to -80, while
        // the figure's top edge is at -85.
        v.Info.Position2 = new Vector2(0, -128);
        v.Info.Active = false;
        v.Root.Add(v.Info);
        v.SelectMarker = v.Info.Add(new Sprite("ClientSelectArrow", ClientArtKeys.SelectMarker) { Size = new Vector2(30, 22), Position2 = new Vector2(0, -62) });
        v.Bubble.TextureKey = ClientArtKeys.Bubble;
        v.Bubble.Size = new Vector2(140, 96);
        v.Info.Add(v.Bubble);
        v.AnyFish = v.Info.Add(new Sprite("AnyFish", ClientArtKeys.AnyFish) { Size = new Vector2(46, 32), Position2 = new Vector2(0, -12) });
        // Creates the maximum number of order lines up front, so showing an order needs no new
        // nodes. They all stand at the same point with an empty icon and count, and must be spread
        // out and filled when an order is shown. Index i means the same line in all three lists.
        for (var i = 0; i < OrderObjView.MaxLines; i++)
        {
            var line = v.Info.Add(new Node("OrderLine" + i));
            var icon = line.Add(new Sprite("OrderIcon" + i, "") { Size = new Vector2(40, 26), Position2 = new Vector2(0, -8) });
            var count = line.Add(new Label("OrderCount" + i, "", 20f) { Size = new Vector2(44, 22), Position2 = new Vector2(0, 14), Color = Ink });
            v.LineWidgets.Add(line);
            v.LineIcons.Add(icon);
            v.LineCounts.Add(count);
        }
        v.Info.Add(new Sprite("ClientGaugeBack", ClientArtKeys.GaugeBack) { Size = new Vector2(110, 12), Position2 = new Vector2(0, 34) });
        // Same size and place as the back sprite, and added after it, so the fill covers the back
        // as far as it reaches.
        v.Gauge.TextureKey = ClientArtKeys.GaugeFill;
        v.Gauge.Size = new Vector2(110, 12);
        v.Gauge.Position2 = new Vector2(0, 34);
        v.Info.Add(v.Gauge);
    }

    private static void BuildEmotion(OrderObjView v)
    {
        // Beside the head, clear of the order bubble that stays up while more fish are due.
        v.Emotion.Position2 = new Vector2(72, -36);
        v.Emotion.Active = false;
        v.Root.Add(v.Emotion);
        v.EmotionIcon.TextureKey = ClientArtKeys.Emotion;
        v.EmotionIcon.Size = new Vector2(56, 50);
        v.Emotion.Add(v.EmotionIcon);
        v.EmotionLabel.FontSize = 14f;
        v.EmotionLabel.Size = new Vector2(120, 18);
        // The icon ends 25 below the centre and this label, 18 high, begins at 34 - 9 = 25, so
        // they touch without overlapping.
        v.EmotionLabel.Position2 = new Vector2(0, 34);
        v.EmotionLabel.Color = Rgba.White;
        v.EmotionLabel.Outline = Ink;
        v.Emotion.Add(v.EmotionLabel);
    }

    private void BuildFameGauge(Node root)
    {
        var fame = _gameData._famouesMN;
        // Without a FameCounter node the gauge hangs on the root, and the offsets below then count
        // from the root's centre.
        var pill = root.Find("FameCounter") ?? root;
        pill.Add(new Sprite("FameGaugeBack", "gauge_back") { Size = new Vector2(230, 10), Position2 = new Vector2(6, 32) });
        fame._decreaseGauge = pill.Add(new Sprite("FameGaugeDown", "gauge_fill") { Size = new Vector2(230, 10), Position2 = new Vector2(6, 32), Color = Rgba.FromHex("#e74c3c"), Active = false });
        // Lies exactly over the red sprite and is added later, so where both are active the red
        // one shows just beyond the amber fill.
        fame._increaseGauge = pill.Add(new Sprite("FameGaugeUp", "gauge_fill") { Size = new Vector2(230, 10), Position2 = new Vector2(6, 32), Color = Rgba.FromHex("#ffb020") });
        fame._titleLabel = pill.Add(new Label("FameTitle", "", 18f) { Size = new Vector2(250, 20), Position2 = new Vector2(0, 50), Align = TextAlign.Left, Color = Rgba.White, Outline = Ink });
        fame._newRewardMarker = pill.Add(new Sprite("FameRewardMarker", "client_new_marker") { Size = new Vector2(22, 22), Position2 = new Vector2(-118, -22), Active = false });
    }

    private void BuildLevelPopup(Node root)
    {
        var fame = _gameData._famouesMN;
        var p = fame._levelPopup;
        p.Root = root.Add(new Node("FameLevelPopup") { Active = false });
        // Covers the whole screen and is added first, so it lies behind the OK button and does not
        // cover it.
        p.Root.Add(new Collider("FameLevelBackdrop") { Size = new Vector2(720, 1280) });
        p.Root.Add(new Sprite("FameLevelDim", "night_overlay") { Size = new Vector2(720, 1280), Color = Rgba.Black, Alpha = 0.55f });
        p.Root.Add(new Sprite("FameLevelPanel", "panel_small") { Size = new Vector2(580, 680) });
        p.Title = p.Root.Add(new Label("FameLevelTitle", "", 42f) { Size = new Vector2(540, 50), Position2 = new Vector2(0, -290), Color = Rgba.FromHex("#e67e22"), Outline = Ink });
        p.Ment = p.Root.Add(new Label("FameLevelMent", "", 22f) { Size = new Vector2(520, 60), Position2 = new Vector2(0, -235), Color = Ink, Wrap = true });
        p.OldBox = GradeBox(p.Root, "FameOldBox", Rgba.FromHex("#d9d2c5"));
        // Both boxes start at the popup's centre, the new one on top of the old. The move tween
        // below lifts the new box by 130; as each is 120 high, that uncovers the old one with a
        // gap of 10.
        p.NewBox = GradeBox(p.Root, "FameNewBox", Rgba.FromHex("#ffe7a8"));
        p.DirectionIcon = p.Root.Add(new Sprite("FameLevelArrow", "client_arrow") { Size = new Vector2(50, 50), Position2 = new Vector2(0, -5) });
        p.Mascot = p.Root.Add(new Sprite("FameLevelMascot", ClientArtKeys.Character(0)) { Size = new Vector2(96, 136), Position2 = new Vector2(-215, 220) });
        var ok = p.Root.Add(new Button("FameLevelOk", "button_ok") { Size = new Vector2(220, 70), Position2 = new Vector2(40, 250), Target = fame, ActionName = nameof(FamousMN.CloseLevelPopup) });
        Localized(ok.Add(new Label("FameLevelOkText", "", 28f) { Size = new Vector2(200, 40), Color = Rgba.White, Outline = Ink }), "FAME_POPUP_OK");
        p.ExitButton = ok;
        p.TimerObj = p.Root.Add(new Node("FameLevelTimer") { Position2 = new Vector2(0, 310) });
        p.TimerObj.Add(new Sprite("FameLevelTimerBack", "gauge_back") { Size = new Vector2(440, 12) });
        // Starts empty. Its parent node groups back and fill, so the whole timer can be shown or
        // hidden at once.
        p.TimerGauge = p.TimerObj.Add(new Sprite("FameLevelTimerGauge", "gauge_fill") { Size = new Vector2(440, 12), Color = Rgba.FromHex("#7fb3ff"), FillAmount = 0f });
        var move = _gameData.Engine.Tweens.Position(p.NewBox.Root, Vector3.Zero, new Vector3(0, -130, 0), 0.5f);
        move.Ease = Ease.BackOut;
        // Lets the move play even while the game's time scale is zero.
        move.IgnoreTimeScale = true;
        p.MoveTween = move;
        // Comes last, when the gauge and popup widgets above have been assigned; keep new widgets
        // ahead of it.
        fame.BindActions();
    }

    /// <summary>
    /// Builds one grade card and returns its changeable labels. The two headings are localised
    /// here, while title, interval and price stay blank for the caller's side to fill.
    /// </summary>
    private FameGradeBox GradeBox(Node parent, string name, Rgba tint)
    {
        var box = new FameGradeBox { Root = parent.Add(new Node(name)) };
        box.Root.Add(new Sprite(name + "Back", "panel_small") { Size = new Vector2(460, 120), Color = tint });
        box.Title = box.Root.Add(new Label(name + "Title", "", 30f) { Size = new Vector2(420, 36), Position2 = new Vector2(0, -30), Color = Ink });
        Localized(box.Root.Add(new Label(name + "IntervalHead", "", 18f) { Size = new Vector2(200, 22), Position2 = new Vector2(-110, 8), Color = Ink }), "FAME_BOX_INTERVAL");
        Localized(box.Root.Add(new Label(name + "PriceHead", "", 18f) { Size = new Vector2(200, 22), Position2 = new Vector2(110, 8), Color = Ink }), "FAME_BOX_PRICE");
        box.Interval = box.Root.Add(new Label(name + "Interval", "", 24f) { Size = new Vector2(200, 28), Position2 = new Vector2(-110, 36), Color = Ink });
        box.Price = box.Root.Add(new Label(name + "Price", "", 24f) { Size = new Vector2(200, 28), Position2 = new Vector2(110, 36), Color = Ink });
        return box;
    }

    /// <summary>
    /// Keeps label and key at the same index in two lists on _gm, so the two adds belong together.
    /// The text is also set at once.
    /// </summary>
    private void Localized(Label label, string key)
    {
        var gm = _gameData._gm;
        gm._uiInputLabel.Add(label);
        gm._uiInputString.Add(key);
        label.Text = _gameData.Engine.Localization.Get(key);
    }
}
