/*
 * Builds the cloud card once and lays its service buttons out again whenever the options panel
 * opens. Build makes the card, then one slot per service, each stored in _row with a condition
 * that tells whether it has anything to open. The PanelOpened handler runs Refresh, which has
 * SocialMN rewrite the cloud labels and switch, then places the slots whose condition holds. The
 * labels belong to UIMN, while the blink and the switch's two faces are handed to SocialMN, which
 * drives them from then on.
 */
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Services;

/// <summary>
/// The options panel's services, on one card between the language button and the tutorial's: the cloud save's state,
/// status and switch, then a row of small round buttons for the cloud download, the ranking, the achievements, coupons,
/// the support mail and the maker's pages. Buttons that would open nothing are hidden, and the row closes up.
/// </summary>
public sealed class OptionsServicesLayout
{
    /// <summary>The card's centre in the options group, and the row's within the card.</summary>
    private const float CardY = -33f;
    private const float RowY = 18f;
    private const float RowWidth = 600f;
    private const float SlotWidth = 100f;
    private static readonly Rgba Note = Rgba.FromHex("#6d4c41");

    private readonly GameData _gameData;
    private readonly Widgets _w;
    /// <summary>
    /// Kept in the order of the RowButton calls, which is the order from left to right. Button
    /// holds the slot node, parent of both button and caption, so hiding it hides the two together.
    /// </summary>
    private readonly List<(Node Button, Func<bool> Shown)> _row = new();

    private readonly SocialMN Social;
    private readonly UIMN UI;
    private readonly CouponMN _coupons;

    public OptionsServicesLayout(GameData gameData, Widgets widgets, SocialMN social, UIMN ui, CouponMN coupons)
    {
        _gameData = gameData;
        (Social, UI, _coupons) = (social, ui, coupons);
        _w = widgets;
    }


    /// <summary>
    /// Call it once: each call adds another card, more rows and switch faces, and another
    /// PanelOpened handler.
    /// </summary>
    public void Build()
    {
        var group = BuildCloudCard(UI._socialCloudObj);
        var social = Social;
        var links = _gameData.Scene.Services;
        // Each action goes by name, so it must also be registered in its target's Actions, as
        // ServicesFeature.Wire does.
        RowButton(group, "OptionCloudLoad", "icon_cloud_down", "OPTION_CLOUD_LOAD", social, nameof(SocialMN.CloudLoadFile), () => true);
        RowButton(group, "OptionRanking", "icon_rank", "OPTION_RANKING", social, nameof(SocialMN.ShowLeaderBoard), () => true);
        // The condition is run at each Refresh and not here, so the button follows the data as it
        // stands when the panel opens.
        RowButton(group, "OptionAchievements", "icon_trophy", "OPTION_ACHIEVEMENTS", social, nameof(SocialMN.ShowAchievements), () => _gameData._achieveDataDic.Count > 0);
        RowButton(group, "OptionCoupon", "icon_coupon", "OPTION_COUPON", _coupons, nameof(CouponMN.OpenCouponPopup), () => true);
        RowButton(group, "OptionSupport", "icon_mail", "OPTION_SUPPORT", social, nameof(SocialMN.PostEmail), () => links.supportAddress.Length > 0);
        RowButton(group, "OptionMaker", "icon_web", "OPTION_MAKER", social, nameof(SocialMN.MakerLink), () => SocialMN.IsConfigured(social._makerUrl));
        RowButton(group, "OptionNews", "icon_web", "OPTION_NEWS", social, nameof(SocialMN.FaceBookLink), () => SocialMN.IsConfigured(social._facebookURL));
        RowButton(group, "OptionCommunity", "icon_web", "OPTION_COMMUNITY", social, nameof(SocialMN.TweeterLink), () => SocialMN.IsConfigured(social._tweeterURL));
        UI.PanelOpened += panel =>
        {
            if (panel == PanelId.Option) Refresh();
        };
    }

    private Node BuildCloudCard(Node group)
    {
        var card = group.Add(new Node("CloudCard") { Position2 = new Vector2(0, CardY) });
        card.Add(new Sprite("CloudCardBack", "panel_small") { Size = new Vector2(620, 148) });
        card.Add(new Sprite("CloudCardIcon", "icon_cloud") { Position2 = new Vector2(-268, -46), Size = new Vector2(44, 44) });
        card.Add(new Sprite("CloudStatePill", "hud_pill") { Position2 = new Vector2(-120, -46), Size = new Vector2(236, 38) });
        var state = Widgets.Place(card, UI._labelList[LabelSlot.CloudState], new Vector2(-120, -46), new Vector2(216, 32), 21f, Rgba.White);
        state.Outline = Widgets.Ink;
        var blink = _w.Tweens.Alpha(state, 1f, 0.35f, 0.8f);
        blink.Style = TweenStyle.PingPong;
        // The game's time scale can be 0 while the cloud asks or loads; the blink runs on
        // regardless.
        blink.IgnoreTimeScale = true;
        // SocialMN.CloudSaveInfo plays this while the cloud save is on; when off it disables it
        // and sets the label's alpha back to 1.
        Social._cloudStateBlink = blink;
        var message = Widgets.Place(card, UI._labelList[LabelSlot.CloudMessage], new Vector2(-80, -16), new Vector2(420, 24), 16f, Note);
        message.Align = TextAlign.Left;
        var toggle = card.Add(new Button("CloudSaveSwitch", "") { Position2 = new Vector2(232, -32), Size = new Vector2(116, 58), Target = Social, ActionName = nameof(SocialMN.CloudSaveUse) });
        // The order matters: CloudSaveInfo picks face 0 for on and 1 for off, so the on sprite
        // must be added first.
        Social._cloudSwitch.Add(toggle.Add(new Sprite("CloudSaveOn", "ui_switch_on") { Size = toggle.Size, Active = false }));
        Social._cloudSwitch.Add(toggle.Add(new Sprite("CloudSaveOff", "ui_switch_off") { Size = toggle.Size }));
        return card;
    }

    /// <summary>
    /// The slot gets no position here; Refresh sets it, since it depends on how many slots are
    /// shown.
    /// </summary>
    private void RowButton(Node group, string name, string icon, string caption, IActionTarget target, string action, Func<bool> shown)
    {
        var slot = group.Add(new Node(name + "Slot"));
        var button = _w.Button(slot, name, "button_round", Vector2.Zero, new Vector2(46, 46), target, action);
        button.Add(new Sprite(name + "Icon", icon) { Size = new Vector2(32, 32) });
        _w.Localized(slot, name + "Caption", caption, new Vector2(0, 35), new Vector2(SlotWidth, 18), 14f, Note);
        _row.Add((slot, shown));
    }

    /// <summary>When the panel opens: the labels and the row of the buttons that have something to open.</summary>
    public void Refresh()
    {
        Social.CloudSaveInfo();
        var shown = _row.Where(r => r.Shown()).Select(r => r.Button).ToList();
        // Hiding every slot first drops those whose condition no longer holds since the last
        // opening.
        foreach (var (slot, _) in _row) slot.Active = false;
        // Up to six slots keep the full 100; with eight shown, 600 / 8 gives 75 each.
        var width = Math.Min(SlotWidth, RowWidth / Math.Max(1, shown.Count));
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].Active = true;
            // Centres the row on x = 0: eight slots of 75 run from -3.5 * 75 = -262.5 to 262.5,
            // five of 100 from -200 to 200.
            shown[i].Position2 = new Vector2((i - (shown.Count - 1) / 2f) * width, RowY);
        }
    }

}
