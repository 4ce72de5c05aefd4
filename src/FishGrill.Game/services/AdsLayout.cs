/*
 * Builds the two sponsor rows on the third page of the bank's switch and keeps their "left today"
 * texts current. Build places the rows once and hooks Refresh to two events, the bank panel
 * opening and a granted advert reward. The watch buttons call the advert manager's offer methods
 * by name, so conditions and granting stay there. Refresh only reads the player record and the
 * manager, and changes nothing but the two labels.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Services;

/// <summary>The daily sponsor rewards on the bank's sponsor page: gold and a diamond, each with what is left today.</summary>
public sealed class AdsLayout
{
    private static readonly Rgba Note = Rgba.FromHex("#6d4c41");
    private readonly GameData _gameData;
    private readonly Widgets _w;
    /// <summary>
    /// Held as fields because Build places these labels once and Refresh rewrites their text later.
    /// </summary>
    private readonly Label _goldLeft = new("SponsorGoldLeft");
    private readonly Label _diamondLeft = new("SponsorDiamondLeft");

    private readonly AdsManager Ads;
    private readonly UIMN _ui;
    private readonly LocalizationBuilder _texts;

    public AdsLayout(GameData gameData, Widgets widgets, AdsManager ads, UIMN ui, LocalizationBuilder texts)
    {
        _gameData = gameData;
        (Ads, _ui, _texts) = (ads, ui, texts);
        _w = widgets;
    }


    /// <summary>
    /// To be called once: a second call would add the rows again and subscribe both handlers twice.
    /// The two labels get no text here; the first opening of the bank fills them.
    /// </summary>
    public void Build()
    {
        var page = _ui._bankSwitch[2].Content;
        Row(page, "SponsorGold", 130f, "icon_gold", "ADS_ROW_GOLD", _goldLeft, nameof(AdsManager.PopupSponcerAds));
        Row(page, "SponsorDiamond", 260f, "icon_diamond", "ADS_ROW_DIA", _diamondLeft, nameof(AdsManager.PopupSponcerAds_Dia));
        _ui.PanelOpened += panel =>
        {
            if (panel == PanelId.Bank) Refresh();
        };
        // The manager raises this after it has lowered the day's count, so a count of 3 already
        // reads as 2 here. The kind is ignored, as one refresh covers both rows.
        Ads.RewardGranted += _ => Refresh();
    }

    /// <summary>
    /// Positions inside are relative to the row's centre, so only y differs between the two rows.
    /// With rows 130 apart and a back 112 high, 18 units stay free between them. The action must
    /// name a method of the advert manager, as the button is bound to that target.
    /// </summary>
    private void Row(Node page, string name, float y, string icon, string titleKey, Label left, string action)
    {
        var row = page.Add(new Node(name + "Row") { Position2 = new Vector2(0, y) });
        row.Add(new Sprite(name + "Back", "panel_small") { Size = new Vector2(590, 112) });
        row.Add(new Sprite(name + "Icon", icon) { Position2 = new Vector2(-240, 0), Size = new Vector2(60, 60) });
        _w.Localized(row, name + "Title", titleKey, new Vector2(-50, -20), new Vector2(300, 38), 26f).Align = TextAlign.Left;
        left.Position2 = new Vector2(-50, 20);
        left.Size = new Vector2(300, 30);
        left.FontSize = 20f;
        left.Color = Note;
        left.Align = TextAlign.Left;
        row.Add(left);
        var button = _w.Button(row, name + "Watch", "button_green", new Vector2(200, 0), new Vector2(160, 78), Ads, action);
        button.Add(new Sprite(name + "WatchIcon", "icon_ads") { Position2 = new Vector2(-46, 0), Size = new Vector2(40, 40) });
        _w.Localized(button, name + "WatchCaption", "ADS_WATCH", new Vector2(18, 0), new Vector2(90, 34), 24f, Rgba.White).Outline = Widgets.Ink;
    }

    /// <summary>The amounts and the allowances left today.</summary>
    public void Refresh()
    {
        var player = _gameData._playerData;
        var builder = _texts;
        var text = _gameData.Engine.Localization;
        // The amount comes from the same method that the offer and the grant use, so the three
        // agree. A count below zero is shown as 0.
        _goldLeft.Text = builder.SentenceBuild(text.Get("ADS_ROW_LEFT"), _gameData.Numbers.Whole(Ads.DailyGoldAmount()),
            _gameData.Numbers.Whole(Math.Max(0, player.dailyFreeAdsCount)));
        _diamondLeft.Text = builder.SentenceBuild(text.Get("ADS_ROW_LEFT"), "1", _gameData.Numbers.Whole(Math.Max(0, player.dailyFreeAdsDiaCount)));
    }
}
