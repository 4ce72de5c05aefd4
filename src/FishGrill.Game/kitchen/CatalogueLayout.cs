/*
 * Arranges widgets for the fish panel, the market page and the search result panel, mostly by
 * placing labels, sprites and nodes that the catalogue, market and UI objects already hold, so
 * those objects can later change texts and pictures without knowing the layout. BuildPanels is the
 * entry and runs one builder per area; the builders share PlacePicture, Figure and SearchButton
 * for repeated shapes. Buttons are bound to a target object and a method name, so taps go straight
 * to the catalogue, the market or an offer. Tweens that react to an event are only prepared here
 * and left on the views, while the mode banner's pulse is started at once.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>
/// The catalogue's widgets in the panel set: the automatic-fish box, the grilling sign and the search bar of
/// the fish panel, the raw-fish market page, and the search result with its celebration.
/// </summary>
public sealed class CatalogueLayout
{
    private static readonly Rgba Ink = Widgets.Ink;
    private static readonly Rgba Taste = Rgba.FromHex("#1e8449");
    private static readonly Rgba Dust = Rgba.FromHex("#6d4c41");
    private const string TasteIcon = "kitchen_taste_icon";
    private readonly GameData _gameData;
    private readonly Widgets _w;
    private readonly CollectionMN _catalogue;
    private readonly PurchaseMN _market;
    private readonly UIMN _ui;

    public CatalogueLayout(GameData gameData, Widgets widgets, CollectionMN catalogue, PurchaseMN market, UIMN ui)
    {
        _gameData = gameData;
        _w = widgets;
        (_catalogue, _market, _ui) = (catalogue, market, ui);
    }

    private CollectionMN Catalogue => _catalogue;
    private UIMN UI => _ui;
    private TweenRunner Tweens => _gameData.Engine.Tweens;

    /// <summary>Fills the catalogue's panels; called once the panel set and the kitchen's fish list exist.</summary>
    public void BuildPanels()
    {
        // The fish panel: the kitchen's oven figures on top, then this box, the fish list, and the search bar.
        var fishPanel = UI.PanelContent(PanelId.Recipe);
        // The box node belongs to the catalogue's view and is attached to the panel before it is
        // filled, as is the search bar node below.
        BuildMecroBox(fishPanel.Add(Catalogue.View.MecroBox));
        BuildGrillingSign(fishPanel);
        BuildSearchBar(fishPanel.Add(new Node("CatalogueSearchBar") { Position2 = new Vector2(0, 392) }));
        // The market fills only the content of the first market switch entry, so that entry must
        // exist before this runs.
        BuildMarket(UI._marketSwitch[0].Content);
        BuildResult(UI.PanelContent(PanelId.SearchFishResult));
    }

    /// <summary>
    /// The children go in from back to front: background, picture, texts, button, and last the
    /// banner that has to cover them.
    /// </summary>
    private void BuildMecroBox(Node box)
    {
        var (c, view) = (Catalogue, Catalogue.View);
        box.Position2 = new Vector2(0, -305);
        box.Add(new Sprite("MecroBoxBack", "panel_small") { Size = new Vector2(610, 84) });
        PlacePicture(box, view.MecroPicture, new Vector2(-240, 0), new Vector2(100, 60));
        // The pop shrinks the picture from 1.3 times to its normal size. It is stored on the view
        // without a restart here, so whoever changes the fish plays it.
        view.MecroPicturePop = Tweens.Scale(view.MecroPicture, new Vector2(1.3f, 1.3f), Vector2.One, 0.3f);
        view.MecroPicturePop.Ease = Ease.BackOut;
        view.MecroPicturePop.IgnoreTimeScale = true;
        _w.Localized(box.Add(new Label("MecroTitle", "", 20f) { Position2 = new Vector2(-20, -16), Size = new Vector2(300, 26), Color = Dust, Align = TextAlign.Left }), "FISH_MECRO_TITLE");
        Widgets.Place(box, view.MecroFishName, new Vector2(-20, 14), new Vector2(300, 32), 26f, Ink, TextAlign.Left);
        _w.Button(box, "MecroChangeButton", "button", new Vector2(222, 0), new Vector2(140, 62), c, nameof(CollectionMN.StartMecroFishMode), "FISH_MECRO_BUTTON", 24f);
        // While a fish is being picked, a banner lies over the box and says what the next tap does.
        var banner = box.Add(view.MecroModeBanner);
        (banner.TextureKey, banner.Size, banner.Color, banner.Active) = ("panel_small", new Vector2(610, 84), Rgba.FromHex("#ffd54f"), false);
        _w.Localized(banner, "MecroModeText", "FISH_MECRO_MODE", Vector2.Zero, new Vector2(580, 40), 26f);
        // The banner swells more in height than in width: 610 by 84 grows to about 622 by 89.
        // Being a ping-pong without an event of its own, it is restarted here, while the banner is
        // still hidden.
        var pulse = Tweens.Scale(banner, Vector2.One, new Vector2(1.02f, 1.06f), 0.6f);
        pulse.Style = TweenStyle.PingPong;
        pulse.IgnoreTimeScale = true;
        pulse.Restart();
    }

    /// <summary>The sign over the top of the fish list while the selected oven is busy: nothing can be laid on it.</summary>
    private void BuildGrillingSign(Node fishPanel)
    {
        // The node is the UI's own, and its Active flag is not touched here; this only gives it a
        // place and a look.
        var sign = fishPanel.Add(UI._nowGrilledBlock);
        sign.Position2 = new Vector2(0, -218);
        sign.Add(new Sprite("NowGrilledBack", "hud_pill") { Size = new Vector2(560, 52), Color = Rgba.FromHex("#ff8a50") });
        _w.Localized(sign, "NowGrilledText", "NOW_GRILLING", Vector2.Zero, new Vector2(540, 40), 26f, Rgba.White).Outline = Ink;
    }

    private void BuildSearchBar(Node bar)
    {
        var labels = UI._labelList;
        // The two buttons are 296 wide with centres at -152 and 152, so their inner edges lie at
        // -4 and 4 and leave a gap of 8. Widening one means moving both.
        SearchButton(bar, "SearchGoldButton", nameof(CollectionMN.SearchFish_Gold), "catalogue_search_gold", -152f, "FISH_SEARCH_GOLD", "icon_gold", labels[LabelSlot.SearchGoldPrice]);
        SearchButton(bar, "SearchDiaButton", nameof(CollectionMN.SearchFish_Dia), "catalogue_search_dia", 152f, "FISH_SEARCH_DIA", "icon_diamond", labels[LabelSlot.SearchDiaPrice]);
    }

    /// <summary>
    /// Builds one search button; action must name a method of the catalogue, which is the target.
    /// The price label comes from the UI's shared label list and is restyled and moved under the
    /// button, so each label can serve one button only.
    /// </summary>
    private void SearchButton(Node bar, string name, string action, string texture, float x, string titleKey, string icon, Label price)
    {
        var button = bar.Add(new Button(name, texture) { Position2 = new Vector2(x, 0), Size = new Vector2(296, 100), Target = Catalogue, ActionName = action });
        _w.Localized(button, name + "Title", titleKey, new Vector2(0, -20), new Vector2(270, 32), 25f, Rgba.White).Outline = Ink;
        button.Add(new Sprite(name + "Icon", icon) { Position2 = new Vector2(-44, 20), Size = new Vector2(36, 36) });
        price.FontSize = 26f;
        price.Color = Rgba.FromHex("#fff3c4");
        price.Outline = Ink;
        price.Align = TextAlign.Left;
        price.Size = new Vector2(150, 32);
        price.Position2 = new Vector2(48, 20);
        button.Add(price);
    }

    /// <summary>The raw-fish market page: the selected crate on top, the offers below.</summary>
    private void BuildMarket(Node page)
    {
        var (market, view) = (_market, _market.View);
        var top = page.Add(new Sprite("MarketTop", "panel_small") { Position2 = new Vector2(0, -290), Size = new Vector2(610, 200) });
        PlacePicture(top, view.Picture, new Vector2(-195, 0), new Vector2(180, 120));
        Widgets.Place(top, view.Title, new Vector2(90, -58), new Vector2(380, 40), 30f, Ink);
        Figure(top, view.Taste, TasteIcon, new Vector2(0, -8), 26f, Taste);
        Figure(top, view.Dust, "icon_dust", new Vector2(150, -8), 26f, Dust);
        top.Add(new Sprite("MarketPriceIcon", "icon_gold") { Position2 = new Vector2(-60, 48), Size = new Vector2(36, 36) });
        Widgets.Place(top, view.Price, new Vector2(20, 48), new Vector2(120, 36), 28f, Ink, TextAlign.Left);
        // Both buy buttons have the same place, size and action, so they cover each other exactly
        // and differ only in colour. They enter view.BuyButton green first, then red, and code
        // that picks one by index relies on that order.
        foreach (var (texture, name) in new[] { ("button_green", "MarketBuy"), ("button_red", "MarketBuyShort") })
            view.BuyButton.Add(_w.Button(top, name, texture, new Vector2(190, 48), new Vector2(170, 66), market, nameof(PurchaseMN.PurchaseSelectFish), "MARKET_BUY", 26f));
        // Rows are made once for the offers present now; an offer added to the list afterwards
        // gets no row.
        for (var i = 0; i < market._purchaseList.Count; i++) BuildOffer(page, market._purchaseList[i], i);
    }

    private void BuildOffer(Node page, PurchaseObj item, int i)
    {
        var size = new Vector2(600, 126);
        // Rows are 126 high and 138 apart, which leaves 12 between them: row 0 is centred at -115
        // and row 1 at 23. Row 0 begins at -178, also 12 below the top box, which ends at -190.
        // The target is the offer itself, so a tap needs no index.
        var entry = page.Add(new Button("MarketOffer" + i, "panel_small") { Position2 = new Vector2(0, -115 + i * 138), Size = size, Target = item, ActionName = nameof(PurchaseObj.SelectPurchaseItem) });
        var view = item.View;
        // The row number is appended to keep widget names distinct between offers. This must come
        // before the Figure calls, which derive their icon names from the label names.
        foreach (var widget in new Node[] { view.SelectMark, view.Picture, view.Title, view.Taste, view.Dust, view.Stock }) widget.Name += i;
        view.SelectMark.TextureKey = "dust_row_select";
        view.SelectMark.Size = size;
        view.SelectMark.Active = false;
        // Added before the picture and texts so that the mark, as large as the row, lies behind
        // them.
        entry.Add(view.SelectMark);
        PlacePicture(entry, view.Picture, new Vector2(-210, 0), new Vector2(130, 86));
        Widgets.Place(entry, view.Title, new Vector2(40, -22), new Vector2(340, 34), 26f, Ink, TextAlign.Left);
        Figure(entry, view.Taste, TasteIcon, new Vector2(-110, 22), 22f, Taste);
        Figure(entry, view.Dust, "icon_dust", new Vector2(40, 22), 22f, Dust);
        Widgets.Place(entry, view.Stock, new Vector2(190, 22), new Vector2(200, 30), 20f, Ink, TextAlign.Right);
    }

    /// <summary>
    /// Gives the sprite the picture of fish 1 to begin with, so it has a texture before a real fish
    /// is shown; the owner replaces the texture key later.
    /// </summary>
    private void PlacePicture(Node parent, Sprite picture, Vector2 at, Vector2 size)
    {
        picture.TextureKey = Catalogue.FishPicture(1);
        picture.Position2 = at;
        picture.Size = size;
        parent.Add(picture);
    }

    /// <summary>A figure with its icon in front, the way the fish list shows taste and dust.</summary>
    private static void Figure(Node parent, Label figure, string icon, Vector2 at, float fontSize, Rgba colour)
    {
        // All sizes follow the font size. At 26 the icon is 30 square and the label 104 wide,
        // centred 72 to the right, so its text starts 20 from the icon's centre. That start stays
        // at 20 for any font size, because the offset grows by half the label's width.
        parent.Add(new Sprite(figure.Name + "Icon", icon) { Position2 = at, Size = new Vector2(fontSize + 4, fontSize + 4) });
        Widgets.Place(parent, figure, at + new Vector2(20 + fontSize * 2, 0), new Vector2(fontSize * 4, fontSize + 6), fontSize, colour, TextAlign.Left);
    }

    /// <summary>The search result panel: rays behind the fish, its sticker, name, level step, description and effect.</summary>
    private void BuildResult(Node content)
    {
        var labels = UI._labelList;
        var rays = content.Add(new Sprite("SearchResultRays", "catalogue_rays") { Position2 = new Vector2(0, -160), Size = new Vector2(420, 420) });
        var view = Catalogue.View;
        var picture = view.ResultPicture;
        PlacePicture(content, picture, new Vector2(0, -160), new Vector2(270, 180));
        var sticker = content.Add(new Sprite("SearchResultSticker", "ui_badge") { Position2 = new Vector2(150, -232), Size = new Vector2(190, 52), Color = Rgba.FromHex("#e53935") });
        Widgets.Place(sticker, view.ResultSticker, Vector2.Zero, new Vector2(180, 40), 26f, Rgba.White, outline: Ink);
        Widgets.Place(content, labels[LabelSlot.SearchName], new Vector2(0, -30), new Vector2(520, 50), 40f, Ink);
        Widgets.Place(content, labels[LabelSlot.SearchLevel], new Vector2(0, 22), new Vector2(520, 40), 30f, Rgba.FromHex("#d35400"));
        // The wrapped description spans 51 to 141 and the effect line starts at 142, so a taller
        // description would run into it.
        Widgets.Place(content, labels[LabelSlot.SearchExplain], new Vector2(0, 96), new Vector2(500, 90), 24f, Ink).Wrap = true;
        Widgets.Place(content, labels[LabelSlot.SearchEffect], new Vector2(0, 160), new Vector2(500, 36), 26f, Taste);
        _w.Button(content, "SearchResultOk", "button_green", new Vector2(0, 232), new Vector2(240, 80), Catalogue, nameof(CollectionMN.CloseSerchFishResultPopup), "FISH_RESULT_OK", 30f);

        // The celebration: the rays fade up and breathe, the fish drops in with a bounce, the name pops.
        var c = view.ResultCelebration;
        c.Add(Real(Tweens.Alpha(rays, 0f, 1f, 0.6f), Ease.EaseOut));
        var breathe = Real(Tweens.Scale(rays, new Vector2(0.9f, 0.9f), new Vector2(1.12f, 1.12f), 1.2f), Ease.EaseInOut);
        breathe.Style = TweenStyle.PingPong;
        c.Add(breathe);
        // The end point repeats the picture's place set above, (0, -160); if the picture is moved,
        // both ends of this drop have to move with it.
        var drop = Real(Tweens.Position(picture, new Vector3(0, -260, 0), new Vector3(0, -160, 0), 0.5f), Ease.BackOut);
        drop.Delay = 0.15f;
        c.Add(drop);
        var pop = Real(Tweens.Scale(labels[LabelSlot.SearchName], new Vector2(0.4f, 0.4f), Vector2.One, 0.4f), Ease.BackOut);
        pop.Delay = 0.3f;
        c.Add(pop);
        var stamp = Real(Tweens.Scale(sticker, Vector2.Zero, Vector2.One, 0.35f), Ease.BackOut);
        stamp.Delay = 0.55f;
        c.Add(stamp);
        // The stamp starts at 0.55 and lasts 0.35, so it ends at 0.9, exactly when this wobble
        // begins. Both drive the sticker's scale, and an earlier start would make them compete.
        // The sticker's label is its child and scales along.
        var wobble = Real(Tweens.Scale(sticker, Vector2.One, new Vector2(1.08f, 1.08f), 0.5f), Ease.EaseInOut);
        wobble.Style = TweenStyle.PingPong;
        wobble.Delay = 0.9f;
        c.Add(wobble);
    }


    /// <summary>Result tweens run in real time: the result appears over a paused game.</summary>
    private static Tween Real(Tween tween, Ease ease)
    {
        // The given tween itself is changed and handed back, so callers can still set its style or
        // delay before adding it.
        tween.IgnoreTimeScale = true;
        tween.Ease = ease;
        return tween;
    }
}
