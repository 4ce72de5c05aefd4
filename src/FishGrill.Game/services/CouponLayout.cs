/*
 * Lays out the coupon popup around nodes that others own: the popup comes from the UI manager,
 * while the code field, hint, empty picture and reward entries come from the coupon manager. Build
 * places the upper part and then calls Entry for each reward entry. What is visible later is
 * decided by the coupon manager, which fills or hides the entries and shows the empty picture when
 * no reward waits. Typed codes go to its ChkCoupon, and each collect button goes to its own entry.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Services;

/// <summary>The coupon popup: the code field with its redeem button, then the rewards waiting to be collected.</summary>
public sealed class CouponLayout
{
    private readonly GameData _gameData;
    private readonly Widgets _w;

    private readonly CouponMN Coupons;
    private readonly UIMN _ui;

    public CouponLayout(GameData gameData, Widgets widgets, CouponMN coupons, UIMN ui)
    {
        _gameData = gameData;
        (Coupons, _ui) = (coupons, ui);
        _w = widgets;
    }


    /// <summary>
    /// The coupon manager makes its entries in its constructor, so they exist by now. Build
    /// attaches those shared nodes and is meant to run once.
    /// </summary>
    public void Build(Node root)
    {
        var ui = _ui;
        var popup = root.Add(ui._couponPopup);
        _w.Backdrop(popup, "CouponBackdrop", _gameData.Scene.Ui.backdropAlpha);
        popup.Add(new Sprite("CouponFrame", "panel_small") { Size = new Vector2(640, 760) });
        popup.Add(new Sprite("CouponIcon", "icon_coupon") { Position2 = new Vector2(-230, -310), Size = new Vector2(72, 72) });
        _w.Localized(popup, "CouponTitle", "COUPON_TITLE", new Vector2(0, -310), new Vector2(360, 50), 36f);
        _w.Button(popup, "CouponClose", "close_x", new Vector2(262, -322), new Vector2(72, 72), ui, nameof(UIMN.OnOffCouponPopup));
        popup.Add(new Sprite("CouponField", "ui_paper") { Position2 = new Vector2(0, -215), Size = new Vector2(480, 80), Color = Rgba.White });
        // The input is smaller than the paper behind it, 440 by 60 on 480 by 80, which leaves a
        // margin of 20 at the sides and 10 above and below.
        var field = popup.Add(Coupons._codeInput);
        field.Position2 = new Vector2(0, -215);
        field.Size = new Vector2(440, 60);
        field.Color = Widgets.Ink;
        // Submitting the field takes the same path as the redeem button; the submitted text is
        // ignored because ChkCoupon reads the field itself.
        field.Submitted = _ => Coupons.ChkCoupon();
        _w.Button(popup, "CouponRedeem", "button_green", new Vector2(0, -120), new Vector2(300, 84), Coupons, nameof(CouponMN.ChkCoupon), "COUPON_REDEEM", 28f);
        // Its text changes with the state: a hint on entering or collecting, or what the last
        // collected reward brought.
        var hint = Coupons._pendingLabel;
        hint.Position2 = new Vector2(0, -50);
        hint.Size = new Vector2(560, 40);
        hint.FontSize = 22f;
        hint.Color = Rgba.FromHex("#6d4c41");
        popup.Add(hint);
        // It shares its area with the entries. The two don't overlap on screen, since the manager
        // activates the picture only when the waiting list is empty, and then hides every entry.
        var empty = popup.Add(Coupons._emptyArt);
        empty.Position2 = new Vector2(0, 150);
        empty.Add(new Sprite("CouponEmptyTicket", "icon_coupon") { Size = new Vector2(200, 200), Alpha = 0.3f });
        // The three entries land at 30, 136 and 242. A row is 96 high, so a step of 106 leaves 10
        // between them; a further entry would be centred at 348 and reach past the frame's lower
        // edge at 380.
        for (var i = 0; i < Coupons._rewardObjs.Count; i++) Entry(popup, Coupons._rewardObjs[i], 30f + i * 106f);
    }

    /// <summary>
    /// Dresses the entry's own root, whose name prefixes the parts added here. The number and the
    /// explanation stay without text until the manager fills the entry.
    /// </summary>
    private void Entry(Node popup, RewardObj entry, float y)
    {
        var row = popup.Add(entry.Root);
        row.Position2 = new Vector2(0, y);
        row.Add(new Sprite(row.Name + "Back", "row") { Size = new Vector2(580, 96) });
        row.Add(new Sprite(row.Name + "Badge", "button_round") { Position2 = new Vector2(-246, 0), Size = new Vector2(56, 56) });
        entry._indexLabel.Position2 = new Vector2(-246, 0);
        entry._indexLabel.Size = new Vector2(50, 40);
        entry._indexLabel.FontSize = 26f;
        entry._indexLabel.Color = Rgba.White;
        entry._indexLabel.Outline = Widgets.Ink;
        row.Add(entry._indexLabel);
        entry._rewardExplain.Position2 = new Vector2(-40, 0);
        // Centred at -40 and 320 wide, the text ends at 120, just short of the button's left edge
        // at 130; longer texts wrap.
        entry._rewardExplain.Size = new Vector2(320, 80);
        entry._rewardExplain.FontSize = 22f;
        entry._rewardExplain.Color = Widgets.Ink;
        entry._rewardExplain.Wrap = true;
        entry._rewardExplain.Align = TextAlign.Left;
        row.Add(entry._rewardExplain);
        // The target is the entry and not the coupon manager, so one method name serves all rows
        // and each press reaches its own reward.
        _w.Button(row, row.Name + "Get", "button_green", new Vector2(205, 0), new Vector2(150, 72), entry, nameof(RewardObj.GetReward), "COUPON_COLLECT", 24f);
    }
}
