using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

/// <summary>
/// The timed events on screen: the fever layer over the whole restaurant, the challenge clock over the special
/// guest, the present, the promotion banner; then the rating request and the guest result's countdown in their panels.
/// </summary>
public sealed class TimedEventsLayout
{
    private static readonly Rgba Ink = Widgets.Ink;
    private static readonly Rgba FeverRed = Rgba.FromHex("#ff5a36");
    private static readonly Rgba FeverGold = Rgba.FromHex("#ffd23f");
    private readonly GameData _gameData;
    private readonly Widgets _w;

    private readonly GM GM;
    private readonly TimedEventsView _view;
    private readonly UIMN UI;
    private readonly BankMN _bank;

    public TimedEventsLayout(GameData gameData, Widgets widgets, GM gm, UIMN ui, BankMN bank)
    {
        _gameData = gameData;
        _w = widgets;
        GM = gm;
        _view = gm.EventsView;
        UI = ui;
        _bank = bank;
    }
    private TweenRunner Tweens => _gameData.Engine.Tweens;

    /// <summary>The main-screen widgets, above the restaurant and below the bottom bar and the panels.</summary>
    public void Build(Node root)
    {
        BuildFever(root);
        BuildChallengeClock(root);
        BuildPresent(root, _bank);
        BuildPromo(root);
    }

    /// <summary>The widgets that live in panels; called once the panel set exists.</summary>
    public void BuildPanels()
    {
        BuildRatingRequest(UI.PanelContent(PanelId.StarScore));
        BuildGuestResultCountdown(UI.PanelContent(PanelId.SpecialGuestResult));
    }

    /// <summary>Flames around the edges, a ribbon that pulses and a fuse gauge: nobody misses fever time.</summary>
    private void BuildFever(Node root)
    {
        var layer = root.Add(UI._feverPopup);
        layer.Position2 = Vector2.Zero;
        var frame = layer.Add(new Sprite("FeverFrame", "fever_frame") { Size = new Vector2(720, 1280) });
        var glow = Tweens.Alpha(frame, 0.55f, 1f, 0.6f);
        glow.Style = TweenStyle.PingPong;
        glow.Ease = Ease.EaseInOut;
        glow.Restart();

        // On the wainscot under the front row: in plain view, clear of every order bubble.
        var banner = layer.Add(new Node("FeverBannerRow") { Position2 = new Vector2(0, 30) });
        banner.Add(new Sprite("FeverBack", "ui_ribbon") { Size = new Vector2(420, 84), Color = FeverRed });
        _w.Localized(banner.Add(new Label("FeverText", "", 36f) { Position2 = new Vector2(-30, -4), Size = new Vector2(300, 54), Color = Rgba.White, Outline = Ink }), "FEVER_TIME");
        var badge = banner.Add(new Sprite("FeverRate", "ui_badge") { Position2 = new Vector2(170, -30), Size = new Vector2(96, 56), Color = FeverGold });
        _w.Localized(badge.Add(new Label("FeverRateText", "", 24f) { Size = new Vector2(90, 40), Color = Ink }), "FEVER_SALE");
        var pulse = Tweens.Scale(banner, Vector2.One, new Vector2(1.06f, 1.06f), 0.45f);
        pulse.Style = TweenStyle.PingPong;
        pulse.Restart();

        banner.Add(new Sprite("FeverGaugeBack", "gauge_back") { Position2 = new Vector2(0, 56), Size = new Vector2(340, 20) });
        var gauge = banner.Add(_view._feverBar);
        gauge.TextureKey = "gauge_fill";
        gauge.Position2 = new Vector2(0, 56);
        gauge.Size = new Vector2(340, 20);
        gauge.Color = FeverGold;
        gauge.FillAmount = 0f;
        banner.Add(new Sprite("FeverFuse", "sparkle_fever") { Position2 = new Vector2(178, 56), Size = new Vector2(34, 34) });
    }

    /// <summary>The challenge clock; the feature keeps it over the guest's head.</summary>
    private void BuildChallengeClock(Node root)
    {
        var box = root.Add(_view._challengeTimerObj);
        box.Add(new Sprite("ChallengeBack", "hud_pill") { Size = new Vector2(190, 50) });
        box.Add(new Sprite("ChallengeIcon", "kitchen_clock") { Position2 = new Vector2(-72, 0), Size = new Vector2(44, 44) });
        box.Add(new Sprite("ChallengeGaugeBack", "gauge_back") { Position2 = new Vector2(18, 0), Size = new Vector2(124, 18) });
        var gauge = box.Add(_view._challengeModeBar);
        gauge.TextureKey = "gauge_fill";
        gauge.Position2 = new Vector2(18, 0);
        gauge.Size = new Vector2(124, 18);
        gauge.Color = Rgba.FromHex("#ff8a3c");
        gauge.FillAmount = 0f;
        _w.Localized(box.Add(new Label("ChallengeCaption", "", 18f) { Position2 = new Vector2(10, -36), Size = new Vector2(180, 24), Color = Rgba.White, Outline = Ink }), "CHALLENGE_TIME");
    }

    /// <summary>The present sits on the counter's free left end and bobs, so it reads as something to tap.</summary>
    private void BuildPresent(Node root, BankMN bank)
    {
        var present = root.Add(bank.View._specialPresentObj);
        present.Position2 = new Vector2(-282, 52);
        var rays = present.Add(new Sprite("PresentRays", "catalogue_rays") { Size = new Vector2(150, 150), Alpha = 0.7f });
        var spin = Tweens.Scale(rays, new Vector2(0.9f, 0.9f), new Vector2(1.1f, 1.1f), 0.8f);
        spin.Style = TweenStyle.PingPong;
        spin.Restart();
        var box = present.Add(new Button("PresentButton", "present_box") { Size = new Vector2(96, 96), Target = bank, ActionName = nameof(BankMN.ShowSpecialPresentPopup) });
        var bob = Tweens.Position(box, new Vector3(0, 4, 0), new Vector3(0, -8, 0), 0.7f);
        bob.Style = TweenStyle.PingPong;
        bob.Ease = Ease.EaseInOut;
        bob.Restart();
        present.Add(new Sprite("PresentSparkle", "sparkle_a") { Position2 = new Vector2(36, -40), Size = new Vector2(30, 30) });
    }

    /// <summary>
    /// The one-time promotion card, fading in when it is due. It lies on the counter, between the front queue's
    /// feet and the ovens and right of the present, so it hides no client's order bubble.
    /// </summary>
    private void BuildPromo(Node root)
    {
        var card = root.Add(_view._promoObj);
        card.Position2 = new Vector2(48, PromoCentreY);
        card.Size = new Vector2(520, PromoHeight);
        card.Add(new Sprite("PromoBack", "panel_small") { Size = card.Size });
        card.Add(new Sprite("PromoIcon", "icon_diamond") { Position2 = new Vector2(-206, -6), Size = new Vector2(76, 76) });
        _w.Localized(card, "PromoText", "PROMO_TEXT", new Vector2(16, -30), new Vector2(330, 80), 24f).Wrap = true;
        _w.Button(card, "PromoGo", "button_green", new Vector2(16, 46), new Vector2(240, 56), GM, nameof(GM.GoPromoUrl), "PROMO_GO", 24f);
        _w.Button(card, "PromoClose", "close_x", new Vector2(222, -52), new Vector2(56, 56), GM, nameof(GM.ClosePromoUrl));
    }

    public const float PromoCentreY = 76f;
    public const float PromoHeight = 150f;

    private void BuildRatingRequest(Node content)
    {
        content.Add(new Sprite("RatingStars", "rating_stars") { Position2 = new Vector2(0, -170), Size = new Vector2(400, 96) });
        _w.Localized(content, "RatingText", "RATING_TEXT", new Vector2(0, -40), new Vector2(480, 120), 28f).Wrap = true;
        var rate = _w.Button(content, "RatingRate", "button_green", new Vector2(0, 90), new Vector2(320, 84), GM, nameof(GM.OpenRatingPage), "RATING_RATE", 30f);
        rate.Active = SocialMN.IsConfigured(GM._ratingURL);
        _w.Button(content, "RatingLater", "button", new Vector2(0, 190), new Vector2(240, 64), UI, nameof(UIMN.CloseStarScorePopup), "RATING_LATER", 24f);
        Countdown(content, _view._starScorePopupGaze, new Vector2(0, 256), 400f);
    }

    /// <summary>The result panel shows how soon it closes by itself.</summary>
    private void BuildGuestResultCountdown(Node content) => Countdown(content, _view._specialGuestBar, new Vector2(0, 262), 420f);

    private static void Countdown(Node content, Sprite gauge, Vector2 at, float width)
    {
        content.Add(new Sprite(gauge.Name + "Back", "gauge_back") { Position2 = at, Size = new Vector2(width, 12) });
        content.Add(gauge);
        gauge.TextureKey = "gauge_fill";
        gauge.Position2 = at;
        gauge.Size = new Vector2(width, 12);
        gauge.Color = Rgba.FromHex("#8fb8de");
        gauge.FillAmount = 0f;
    }
}
