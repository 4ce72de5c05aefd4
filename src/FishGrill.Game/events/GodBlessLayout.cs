using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

/// <summary>
/// The blessing's widgets: the sea's guardian on a little cloud who comes down in front of the shop window, and the
/// panel of four gift cards with its countdown and the button that plays the advert.
/// </summary>
public sealed class GodBlessLayout
{
    private static readonly string[] GiftIcons = ["bless_gift_0", "icon_gold", "icon_diamond", "bless_gift_3"];
    private static readonly Rgba Ink = Widgets.Ink;

    private readonly GameData _gameData;
    private readonly Widgets _w;

    private readonly GodBlessMN _bless;
    private readonly GodBlessView Bless;
    private readonly UIMN _ui;
    private readonly AdsManager _ads;

    public GodBlessLayout(GameData gameData, Widgets widgets, GodBlessMN bless, UIMN ui, AdsManager ads)
    {
        _gameData = gameData;
        _w = widgets;
        _bless = bless;
        Bless = bless.View;
        _ui = ui;
        _ads = ads;
    }
    private TweenRunner Tweens => _w.Tweens;

    /// <summary>The guardian, built hidden above the canvas.</summary>
    public void Build(Node root)
    {
        var bless = root.Add(Bless._godBlessEffect);
        bless.Size = new Vector2(150, 170);
        bless.LocalScale = new Vector2(0.9f, 0.9f);
        bless.Target = _ui;
        bless.ActionName = nameof(UIMN.OpenGodBlessPopup);
        var glow = bless.Add(new Sprite("GodBlessGlow", "bless_glow") { Size = new Vector2(250, 250) });
        Breathe(glow, new Vector2(0.92f, 0.92f), new Vector2(1.08f, 1.08f), 1.4f);
        var ring = bless.Add(Bless._godBlessTimerGaze);
        ring.TextureKey = "bless_ring";
        ring.Size = new Vector2(210, 210);
        ring.FillMethod = FillMethod.Radial;
        var body = bless.Add(new Node("GodBlessBody"));
        Bob(body);
        body.Add(new Sprite("GodBlessGuardian", "bless_guardian") { Position2 = new Vector2(0, -14), Size = new Vector2(150, 150) });
        body.Add(new Sprite("GodBlessCloud", "intro_cloud") { Position2 = new Vector2(0, 62), Size = new Vector2(190, 62) });
        // Beside him, over the awning, so that the board below the window stays readable.
        var tap = bless.Add(new Sprite("GodBlessTapBubble", "ui_badge") { Position2 = new Vector2(128, 40), Size = new Vector2(120, 40), Color = Rgba.FromHex("#ff9a3c") });
        _w.Localized(tap, "GodBlessTapText", "GOD_BLESS_TAP", Vector2.Zero, new Vector2(112, 34), 22f, Rgba.White).Outline = Ink;
        Breathe(tap, Vector2.One, new Vector2(1.12f, 1.12f), 0.5f);

        _ui.KeepClearOfToasts(() => bless.ActiveInTree ? RestingPlace(bless) : null);
    }

    /// <summary>Where the guardian stands once he has come down, also while he is still on his way.</summary>
    private static (Vector2 Min, Vector2 Max) RestingPlace(Node bless)
    {
        var half = bless.Size * bless.WorldScale * 0.5f;
        var centre = new Vector2(GodBlessView.ShownAt.X, GodBlessView.ShownAt.Y);
        return (centre - half, centre + half);
    }

    /// <summary>The blessing panel: the guardian, the explanation, four gift cards, the countdown and the advert button.</summary>
    public void BuildPanel()
    {
        var content = _ui.PanelContent(PanelId.GodBless);
        var top = content.Add(new Node("GodBlessPanelGuardian") { Position2 = new Vector2(0, -330) });
        Breathe(top.Add(new Sprite("GodBlessPanelGlow", "bless_glow") { Size = new Vector2(230, 230) }), new Vector2(0.94f, 0.94f), new Vector2(1.06f, 1.06f), 1.4f);
        top.Add(new Sprite("GodBlessPanelFigure", "bless_guardian") { Position2 = new Vector2(0, -8), Size = new Vector2(160, 160) });
        top.Add(new Sprite("GodBlessPanelCloud", "intro_cloud") { Position2 = new Vector2(0, 62), Size = new Vector2(200, 66) });

        Bless._godBlessInfo.Add(content.Add(new Label("GodBlessExplain", "", 27f) { Position2 = new Vector2(0, -180), Size = new Vector2(580, 84), Color = Ink, Wrap = true }));
        for (var i = 0; i < GodBlessMN.GiftCount; i++) GiftCard(content, i);

        var gauge = content.Add(new Node("GodBlessChooseTime") { Position2 = new Vector2(0, 290) });
        gauge.Add(new Sprite("GodBlessChooseClock", "kitchen_clock") { Position2 = new Vector2(-270, 0), Size = new Vector2(40, 40) });
        gauge.Add(new Sprite("GodBlessChooseGaugeBack", "gauge_back") { Position2 = new Vector2(20, 0), Size = new Vector2(520, 26) });
        var fill = gauge.Add(Bless._godBlessPopupTimerGaze);
        fill.TextureKey = "gauge_fill";
        fill.Position2 = new Vector2(20, 0);
        fill.Size = new Vector2(520, 26);
        fill.Color = Rgba.FromHex("#ffc93c");

        var receive = _w.Button(content, "GodBlessReceive", "button_green", new Vector2(0, 380), new Vector2(440, 96), _ads,
            nameof(AdsManager.PopupGodBlessAds), "GOD_BLESS_RECEIVE", 28f);
        receive.Find("GodBlessReceiveCaption")!.Position2 = new Vector2(30, 0);
        receive.Add(new Sprite("GodBlessReceiveIcon", "icon_ads") { Position2 = new Vector2(-176, 0), Size = new Vector2(56, 56) });
    }

    /// <summary>Gift cards in two rows of two; a tap chooses the gift, and the chosen one glows.</summary>
    private void GiftCard(Node content, int gift)
    {
        var at = new Vector2(gift % 2 == 0 ? -150 : 150, gift < 2 ? -30 : 150);
        var card = content.Add(new Button("GodBlessGift" + gift, "bless_card") { Position2 = at, Size = new Vector2(284, 168), Target = _bless, ActionName = "ChoicBlessType_" + gift });
        var select = card.Add(new Sprite("GodBlessGiftSelect" + gift, "bless_card_select") { Size = new Vector2(300, 184), Active = false });
        Breathe(select, Vector2.One, new Vector2(1.03f, 1.03f), 0.6f);
        Bless._giftSelect.Add(select);
        card.Add(new Sprite("GodBlessGiftIcon" + gift, GiftIcons[gift]) { Position2 = new Vector2(0, -36), Size = new Vector2(70, 70) });
        Bless._godBlessInfo.Add(card.Add(new Label("GodBlessGiftText" + gift, "", 23f) { Position2 = new Vector2(0, 40), Size = new Vector2(260, 64), Color = Ink, Wrap = true }));
    }

    /// <summary>A slow swell that plays on real time, so it keeps going under a paused game.</summary>
    private void Breathe(Node node, Vector2 from, Vector2 to, float seconds)
    {
        var swell = Tweens.Scale(node, from, to, seconds);
        swell.Style = TweenStyle.PingPong;
        swell.Ease = Ease.EaseInOut;
        swell.IgnoreTimeScale = true;
        swell.Restart();
    }

    /// <summary>The guardian floats up and down on its cloud.</summary>
    private void Bob(Node node)
    {
        var bob = Tweens.Position(node, new Vector3(0, -6, 0), new Vector3(0, 6, 0), 1.1f);
        bob.Style = TweenStyle.PingPong;
        bob.Ease = Ease.EaseInOut;
        bob.IgnoreTimeScale = true;
        bob.Restart();
    }
}
