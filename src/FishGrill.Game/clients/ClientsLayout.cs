/*
 * Puts the client and result layers under the room's root and fills the waiting pool with
 * ready-made clients. NewClient builds the widgets of one client and hangs them on the hidden pool
 * layer; BuildInfo and BuildEmotion add the order bubble and the mood icon. The widgets belong to
 * each client's OrderObjView, so this class only sizes, places and nests them.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Clients;

/// <summary>Builds the clients' layer and pool, and the layer of coins and fame tokens.</summary>
public sealed class ClientsLayout
{
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private readonly GameData _gameData;
    private readonly OrderMN _orders;
    private readonly UI.AnimationMN _animation;

    public ClientsLayout(GameData gameData, OrderMN orders, UI.AnimationMN animation)
    {
        _gameData = gameData;
        _orders = orders;
        _animation = animation;
    }

    public void Build(Node root)
    {
        BuildClients(root);
        root.Add(_orders._resultObjParent);
    }

    private void BuildClients(Node root)
    {
        var orderMN = _orders;
        root.Add(orderMN._clientParent);
        root.Add(orderMN._clientPoolParent);
        // Clients stand behind everything else that is drawn on the room.
        orderMN._clientParent.SetAsFirstSibling();
        // Has to come after the line above: the last node sent to the front of the list ends up
        // first, giving Background, Clients, then the rest. The other way round the background
        // would cover the clients. A root without a background is left as it is.
        root.Find("Background")?.SetAsFirstSibling();
        // Hands the same builder to OrderMN, so a client made after the pool is filled gets
        // identical widgets.
        orderMN._clientFactory = NewClient;
        for (var i = 0; i < _gameData.Scene.Clients._poolSize; i++) orderMN._clientWaitingPool.Add(NewClient());
    }

    /// <summary>
    /// Parents the client's node to the pool layer but leaves listing it in _clientWaitingPool to
    /// the caller.
    /// </summary>
    private OrderObj NewClient()
    {
        var orderMN = _orders;
        var v = new OrderObjView(_animation);
        var client = orderMN.NewClient(v);
        // The number is how many clients wait in the pool at this moment, not a lasting id.
        v.Root.Name = "Client" + orderMN._clientWaitingPool.Count;
        v.Root.Active = false;
        v.Root.Tag = client;
        v.Tap.Size = new Vector2(110, 170);
        v.Tap.Tapped = client.SelectCurrentClient;
        v.Root.Add(v.Tap);
        v.Figure.Size = new Vector2(120, 170);
        v.Root.Add(v.Figure);
        BuildInfo(v);
        BuildEmotion(v);
        orderMN._clientPoolParent.Add(v.Root);
        return client;
    }

    private static void BuildInfo(OrderObjView v)
    {
        v.Info.Position2 = new Vector2(0, -128);
        v.Info.Active = false;
        v.Root.Add(v.Info);
        v.SelectMarker = v.Info.Add(new Sprite("ClientSelectArrow", ClientArtKeys.SelectMarker) { Size = new Vector2(30, 22), Position2 = new Vector2(0, -62) });
        v.Bubble.TextureKey = ClientArtKeys.Bubble;
        v.Bubble.Size = new Vector2(140, 96);
        v.Info.Add(v.Bubble);
        v.AnyFish = v.Info.Add(new Sprite("AnyFish", ClientArtKeys.AnyFish) { Size = new Vector2(46, 32), Position2 = new Vector2(0, -12) });
        for (var i = 0; i < OrderObjView.MaxLines; i++)
        {
            // Index i means the same order line in all three lists, so they must grow together.
            // Lines get no position, picture or count here.
            var line = v.Info.Add(new Node("OrderLine" + i));
            var icon = line.Add(new Sprite("OrderIcon" + i, "") { Size = new Vector2(40, 26), Position2 = new Vector2(0, -8) });
            var count = line.Add(new Label("OrderCount" + i, "", 20f) { Size = new Vector2(44, 22), Position2 = new Vector2(0, 14), Color = Ink });
            v.LineWidgets.Add(line);
            v.LineIcons.Add(icon);
            v.LineCounts.Add(count);
        }
        // Wide and thick enough to read at a glance from the ovens; its colour and pulse come from the patience cue.
        v.GaugeFrame.Position2 = new Vector2(0, 40);
        v.Info.Add(v.GaugeFrame);
        // Added before the fill so that it lies behind it; 136 x 20 against 130 x 14 leaves a rim
        // of 3 on each side.
        v.GaugeFrame.Add(new Sprite("ClientGaugeBack", ClientArtKeys.GaugeBack) { Size = new Vector2(136, 20) });
        v.Gauge.TextureKey = ClientArtKeys.GaugeFill;
        v.Gauge.Size = new Vector2(130, 14);
        v.GaugeFrame.Add(v.Gauge);
    }

    private static void BuildEmotion(OrderObjView v)
    {
        // Beside the head, clear of the order bubble that stays up while more fish are due.
        v.Emotion.Position2 = new Vector2(72, -36);
        v.Emotion.Active = false;
        // Hangs on Root rather than Info, so hiding the order bubble does not hide the mood.
        v.Root.Add(v.Emotion);
        v.EmotionIcon.TextureKey = ClientArtKeys.Emotion;
        v.EmotionIcon.Size = new Vector2(56, 50);
        v.Emotion.Add(v.EmotionIcon);
        v.EmotionLabel.FontSize = 14f;
        v.EmotionLabel.Size = new Vector2(120, 18);
        v.EmotionLabel.Position2 = new Vector2(0, 34);
        v.EmotionLabel.Color = Rgba.White;
        v.EmotionLabel.Outline = Ink;
        v.Emotion.Add(v.EmotionLabel);
    }
}
