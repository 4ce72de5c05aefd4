/*
 * Lays out the widgets of GuestPanelsView, which OrderMN shares. Build fills the contents of the
 * two guest panels, and BuildExplain separately adds the explanation popup to the given root. The
 * name, message, effect and trust labels exist only once, so they are styled here but not
 * parented; each panel instead records a GuestPanelPlaces saying where they go when it opens.
 * Buttons name their handler by target and method name.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Clients;

/// <summary>The special guest's order panel (28), result panel (27) and the first-time explanation over the queue.</summary>
public sealed class GuestLayout
{
    private static readonly Rgba Ink = Widgets.Ink;
    private static readonly Rgba Speech = Rgba.FromHex("#5a3d22");
    private static readonly Vector2 ButtonSize = new(250, 80);
    private readonly Widgets _w;
    private readonly GuestPanelsView _view;
    private readonly OrderMN _orders;
    private readonly UIMN _ui;
    private readonly GM _gm;

    public GuestLayout(Widgets widgets, GuestPanelsView view, OrderMN orders, UIMN ui, GM gm)
    {
        (_w, _view, _orders, _ui, _gm) = (widgets, view, orders, ui, gm);
    }

    private OrderMN Orders => _orders;
    private UIMN UI => _ui;

    public void Build()
    {
        // Sets size, font and colour only, because position and parent change with the panel that
        // shows the texts.
        StyleGuestTexts();
        BuildOrderPanel(UI.PanelContent(PanelId.SpecialGuest));
        BuildResultPanel(UI.PanelContent(PanelId.SpecialGuestResult));
    }

    /// <summary>The texts the popup service writes; they are laid into whichever guest panel opens.</summary>
    private void StyleGuestTexts()
    {
        Style(_view.Name, new Vector2(340, 46), 36f, Rgba.FromHex("#d35400"));
        Style(_view.Message, new Vector2(360, 150), 24f, Ink).Wrap = true;
        Style(_view.Effect, new Vector2(330, 200), 26f, Ink).Wrap = true;
        Style(_view.Trust, new Vector2(80, 36), 30f, Rgba.FromHex("#c0392b"));
    }

    /// <summary>
    /// Returns the label so that a caller can go on to set Wrap in the same statement.
    /// </summary>
    private static Label Style(Label label, Vector2 size, float fontSize, Rgba colour)
    {
        label.Size = size;
        label.FontSize = fontSize;
        label.Color = colour;
        return label;
    }

    private void BuildOrderPanel(Node content)
    {
        Figure(content, _view.OrderFigure, new Vector2(-190, -250));
        TrustBadge(content, new Vector2(40, -270));
        content.Add(new Sprite("GuestOrderLines", "panel_small") { Position2 = new Vector2(0, 60), Size = new Vector2(600, 240), Color = Widgets.Paper });
        Widgets.Place(content, _view.WishLabel, new Vector2(150, 60), new Vector2(280, 200), 22f, Rgba.FromHex("#1e6091")).Wrap = true;
        // The places run name, message, effect, trust. The effect text stands left of centre at x
        // -130 because the wish label takes the right side at x 150; the result panel has no wish
        // label and centres it at x 0.
        _view.OrderPlaces = new GuestPanelPlaces(content, new Vector2(90, -330), new Vector2(90, -150), new Vector2(-130, 60), new Vector2(150, -270));
        _w.Localized(content, "GuestOrderHint", "GUEST_ORDER_HINT", new Vector2(0, 220), new Vector2(580, 50), 20f).Wrap = true;
        _w.Button(content, "GuestGiveUp", "button_red", new Vector2(-150, 330), ButtonSize, Orders, nameof(OrderMN.GiveUpSpecialGuest), "GUEST_GIVE_UP");
        // Accepting is handled by GM, unlike the other guest buttons, which call OrderMN.
        _w.Button(content, "GuestAccept", "button_green", new Vector2(150, 330), ButtonSize, _gm, nameof(GM.StartChallengeMode), "GUEST_ACCEPT");
    }

    private void BuildResultPanel(Node content)
    {
        Figure(content, _view.ResultFigure, new Vector2(-190, -230));
        var emotion = content.Add(_view.ResultEmotion);
        emotion.Position2 = new Vector2(-110, -370);
        // One and a half times the 56 x 50 icon over a client in the room, the same enlargement as
        // the portrait's. It is added after the figure so that it lies over it.
        emotion.Size = new Vector2(84, 75);
        TrustBadge(content, new Vector2(40, -270));
        content.Add(new Sprite("GuestResultBox", "panel_small") { Position2 = new Vector2(0, 90), Size = new Vector2(600, 200), Color = Widgets.Paper });
        _view.ResultPlaces = new GuestPanelPlaces(content, new Vector2(90, -330), new Vector2(90, -150), new Vector2(0, 90), new Vector2(150, -270));
        _w.Button(content, "GuestResultOk", "button_green", new Vector2(0, 330), ButtonSize, Orders, nameof(OrderMN.SpecialGuestEnd), "FAME_POPUP_OK");
    }

    /// <summary>The first-time explanation: a dimmed screen, a pointer over the guest and a card with a next button.</summary>
    public void BuildExplain(Node root)
    {
        var popup = root.Add(_view.ExplainPopup);
        // The dimming goes in first so that the pointer, card, text and button added below lie
        // over it.
        _w.Backdrop(popup, "GuestExplainDim", 0.45f);
        var pointer = popup.Add(_view.Pointer);
        pointer.Add(new Sprite("GuestExplainArrow", "ui_pointer") { Size = new Vector2(64, 72) });
        // Moves the arrow inside the pointer, not the pointer itself, whose own position stays
        // free to be set to the client being explained. Children[0] is the arrow just added, so
        // nothing may be put into the pointer before it.
        var bob = _w.Tweens.Position(pointer.Children[0], Vector3.Zero, new Vector3(0, 14, 0), 0.45f);
        bob.Style = TweenStyle.PingPong;
        // Runs on real time, so the arrow keeps bobbing while the time scale is 0.
        bob.IgnoreTimeScale = true;
        bob.PlayForward();
        popup.Add(new Sprite("GuestExplainCard", "ui_paper") { Position2 = new Vector2(0, 300), Size = new Vector2(640, 260), Color = Widgets.Paper });
        var text = popup.Add(_view.Explain);
        text.Position2 = new Vector2(0, 260);
        Style(text, new Vector2(580, 130), 30f, Speech);
        _w.Button(popup, "GuestExplainNext", "button_green", new Vector2(0, 370), new Vector2(260, 84), Orders, nameof(OrderMN.SpecialGuestBtn), "UI_NEXT", 30f);
    }

    private static void Figure(Node content, Sprite figure, Vector2 at)
    {
        content.Add(figure);
        figure.Position2 = at;
        // Keeps the proportions of the 120 x 170 figure in the room, one and a half times as
        // large.
        figure.Size = new Vector2(180, 255);
    }

    /// <summary>
    /// Places only the icon and the heading; the value is the shared Trust label. With at = (40,
    /// -270) the icon stands at x -20 and the heading at x 50, leaving the value its place at x
    /// 150. Node names start with the content's name to tell the two panels' badges apart.
    /// </summary>
    private void TrustBadge(Node content, Vector2 at)
    {
        content.Add(new Sprite(content.Name + "TrustIcon", "icon_fame") { Position2 = at - new Vector2(60, 0), Size = new Vector2(34, 34) });
        _w.Localized(content, content.Name + "TrustHead", "GUEST_TRUST", at + new Vector2(10, 0), new Vector2(100, 30), 24f);
    }
}
