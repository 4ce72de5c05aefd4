/*
 * Builds the node trees for the fish popup's search bar and automatic-fish box, the raw-fish
 * market page and the search result overlay. Build runs once over the root and stores the widgets
 * in fields of _collectionMN, _purchaseMN and their items, which also receive the button taps. The
 * popup content, the market page and the overlay start inactive, and nothing here switches them
 * on. The market's offer list and the shared label list on _uiMN must be filled before Build,
 * since the code loops over the first and indexes into the second. Fixed texts pass through
 * Localized, while changing ones start empty.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;

namespace FishGrill.Game.Scene;

/// <summary>
/// The catalogue's widgets: the search bar and automatic-fish box of the fish popup, and the search result
/// overlay with its celebration.
/// </summary>
public sealed class CatalogueLayout
{
    private static readonly Rgba Ink = Rgba.FromHex("#3b2a1a");
    private readonly GameData _gameData;

    public CatalogueLayout(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>
    /// Looked up through GameData at each use, so _collectionMN need not exist when the constructor
    /// runs, but it must by the time Build does.
    /// </summary>
    private CollectionMN Catalogue => _gameData._collectionMN;
    private TweenRunner Tweens => _gameData.Engine.Tweens;

    /// <summary>Builds the search bar into the fish popup's content and the result overlay above everything.</summary>
    public void Build(Node root)
    {
        var popupContent = root.Add(new Node("FishPopupContent") { Size = new Vector2(720, 1280), Active = false });
        var overlayParent = root;
        BuildSearchBar(popupContent.Add(new Node("CatalogueSearchBar") { Position2 = new Vector2(0, -470) }));
        BuildMecroBox(popupContent.Add(new Node("CatalogueMecroBox") { Position2 = new Vector2(0, 480) }));
        BuildResult(overlayParent);
        BuildMarket(root.Add(new Node("FishMarketContent") { Size = new Vector2(720, 1280), Active = false }));
    }

    /// <summary>The raw-fish market page: the selected crate on top, the offers below.</summary>
    private void BuildMarket(Node page)
    {
        // The fields set below belong to the market object. The labels start blank and the picture
        // starts as fish_1, so that object has to fill them before the page is of use.
        var market = _gameData._purchaseMN;
        var top = page.Add(new Sprite("MarketTop", "panel_small") { Position2 = new Vector2(0, -380), Size = new Vector2(620, 220) });
        market._picture = top.Add(new Sprite("MarketPicture", "fish_1") { Position2 = new Vector2(-200, 0), Size = new Vector2(170, 120) });
        market._titleLabel = top.Add(new Label("MarketTitle", "", 30f) { Position2 = new Vector2(60, -70), Size = new Vector2(380, 40), Color = Ink });
        market._tasteLabel = top.Add(new Label("MarketTaste", "", 24f) { Position2 = new Vector2(0, -20), Size = new Vector2(160, 32), Color = Rgba.FromHex("#1e8449") });
        market._dustLabel = top.Add(new Label("MarketDust", "", 24f) { Position2 = new Vector2(160, -20), Size = new Vector2(160, 32), Color = Rgba.FromHex("#6d4c41") });
        market._priceLabel = top.Add(new Label("MarketPrice", "", 28f) { Position2 = new Vector2(-10, 50), Size = new Vector2(160, 36), Color = Ink });
        // Both buttons occupy the same spot and call the same action. They enter _buyButton as
        // index 0 green and index 1 red, an order that must hold for code picking one by index;
        // neither is hidden here.
        foreach (var (texture, name) in new[] { ("button_green", "MarketBuy"), ("button_red", "MarketBuyShort") })
        {
            var buy = top.Add(new Button(name, texture) { Position2 = new Vector2(190, 50), Size = new Vector2(170, 70), Target = market, ActionName = nameof(PurchaseMN.PurchaseSelectFish) });
            Localized(buy.Add(new Label(name + "Text", "", 26f) { Size = new Vector2(160, 50), Color = Rgba.White, Outline = Ink }), "MARKET_BUY");
            market._buyButton.Add(buy);
        }
        // One row per existing offer, so an empty list leaves only the top panel. Rows are 150
        // apart and 136 high: offers 0, 1 and 2 sit at y -170, -20 and 130, with a gap of 14
        // between them.
        for (var i = 0; i < market._purchaseList.Count; i++)
        {
            var item = market._purchaseList[i];
            // The target is the offer itself rather than the market, so the tapped row already
            // knows which offer was chosen and no index has to be passed.
            var entry = page.Add(new Button("MarketOffer" + i, "panel_small") { Position2 = new Vector2(0, -170 + i * 150), Size = new Vector2(600, 136), Target = item, ActionName = nameof(PurchaseObj.SelectPurchaseItem) });
            // Added before the picture and labels so that the highlight, which is as large as the
            // row, lies beneath them.
            item._selectMark = entry.Add(new Sprite("MarketOfferSelect" + i, "dust_row_select") { Size = new Vector2(600, 136), Active = false });
            item._picture = entry.Add(new Sprite("MarketOfferPicture" + i, "fish_1") { Position2 = new Vector2(-210, 0), Size = new Vector2(130, 90) });
            item._titleLabel = entry.Add(new Label("MarketOfferTitle" + i, "", 26f) { Position2 = new Vector2(30, -24), Size = new Vector2(320, 34), Color = Ink, Align = TextAlign.Left });
            item._tasteLabel = entry.Add(new Label("MarketOfferTaste" + i, "", 22f) { Position2 = new Vector2(-40, 22), Size = new Vector2(160, 30), Color = Rgba.FromHex("#1e8449") });
            item._dustLabel = entry.Add(new Label("MarketOfferDust" + i, "", 22f) { Position2 = new Vector2(130, 22), Size = new Vector2(160, 30), Color = Rgba.FromHex("#6d4c41") });
        }
    }

    private void BuildSearchBar(Node bar)
    {
        // The two price labels already exist in the shared list: 51 is the gold price and 50 the
        // diamond price. The list needs at least 52 entries, and reordering it would swap or lose
        // the prices.
        var labels = _gameData._uiMN._labelList;
        SearchButton(bar, "SearchGoldButton", nameof(CollectionMN.SearchFish_Gold), "catalogue_search_gold", -150f, "FISH_SEARCH_GOLD", "icon_gold", labels[51]);
        SearchButton(bar, "SearchDiaButton", nameof(CollectionMN.SearchFish_Dia), "catalogue_search_dia", 150f, "FISH_SEARCH_DIA", "icon_diamond", labels[50]);
    }

    private void SearchButton(Node bar, string name, string action, string texture, float x, string titleKey, string icon, Label price)
    {
        var button = bar.Add(new Button(name, texture) { Position2 = new Vector2(x, 0), Size = new Vector2(270, 110), Target = Catalogue, ActionName = action });
        Localized(button.Add(new Label(name + "Title", "", 26f) { Position2 = new Vector2(0, -22), Size = new Vector2(250, 32), Color = Rgba.White, Outline = Ink }), titleKey);
        button.Add(new Sprite(name + "Icon", icon) { Position2 = new Vector2(-50, 24), Size = new Vector2(40, 40) });
        // The price label is not created here. It is restyled and then moved under the button, so
        // whoever holds it through the shared list keeps writing to the same object.
        price.FontSize = 26f;
        price.Color = Rgba.FromHex("#fff3c4");
        price.Outline = Ink;
        price.Align = TextAlign.Left;
        price.Size = new Vector2(150, 32);
        price.Position2 = new Vector2(40, 24);
        button.Add(price);
    }

    private void BuildMecroBox(Node box)
    {
        var c = Catalogue;
        box.Add(new Sprite("MecroBoxBack", "panel_small") { Size = new Vector2(620, 130) });
        c._spriteAnim = box.Add(new Sprite("MecroFishPicture", c.FishPicture(1)) { Position2 = new Vector2(-240, 0), Size = new Vector2(110, 80) });
        // Shrinks the picture from 1.3 times its size back to normal. The tween is stored for
        // later use and, unlike a one-off effect, is bound to this sprite, so replacing the sprite
        // means making the tween again.
        c._mecroPicturePop = Tweens.Scale(c._spriteAnim, new Vector2(1.3f, 1.3f), Vector2.One, 0.3f);
        c._mecroPicturePop.Ease = Ease.BackOut;
        Localized(box.Add(new Label("MecroTitle", "", 22f) { Position2 = new Vector2(-40, -30), Size = new Vector2(280, 28), Color = Ink, Align = TextAlign.Left }), "FISH_MECRO_TITLE");
        c._mecroFishType = box.Add(new Label("MecroFishName", "", 26f) { Position2 = new Vector2(-40, 10), Size = new Vector2(280, 32), Color = Ink, Align = TextAlign.Left });
        var change = box.Add(new Button("MecroChangeButton", "button") { Position2 = new Vector2(210, 0), Size = new Vector2(170, 80), Target = c, ActionName = nameof(CollectionMN.StartMecroFishMode) });
        Localized(change.Add(new Label("MecroChangeText", "", 24f) { Size = new Vector2(160, 60), Color = Rgba.White, Outline = Ink }), "FISH_MECRO_BUTTON");
        // Sits above the box: the box's top edge is at -65 and this strip reaches from -128 to
        // -72, which leaves 7 units free. It starts hidden.
        c._nowSelectMecroMode = box.Add(new Sprite("MecroModeIndicator", "panel_small") { Position2 = new Vector2(0, -100), Size = new Vector2(520, 56), Color = Rgba.FromHex("#ffd54f"), Active = false });
        Localized(c._nowSelectMecroMode.Add(new Label("MecroModeText", "", 24f) { Size = new Vector2(500, 40), Color = Ink }), "FISH_MECRO_MODE");
    }

    private void BuildResult(Node parent)
    {
        // The view object exists already and is filled in here. Its Picture has to be set before
        // the bounce tween below is made, because that tween takes the picture as its target.
        var view = Catalogue._searchResult;
        var root = parent.Add(new Node("SearchResult") { Size = new Vector2(720, 1280), Active = false });
        root.Add(new Sprite("SearchResultShade", "night_overlay") { Size = new Vector2(720, 1280), Color = Rgba.Black.WithAlpha(0.55f) });
        // Added after the shade and before the card, so the rays show over the darkened screen but
        // behind the card.
        var rays = root.Add(new Sprite("SearchResultRays", "catalogue_rays") { Position2 = new Vector2(0, -120), Size = new Vector2(620, 620) });
        var card = root.Add(new Sprite("SearchResultCard", "catalogue_card_owned") { Size = new Vector2(560, 700) });
        view.Root = root;
        // The y of -150 is also the end point of the bounce below. Change both together, or the
        // picture will come to rest somewhere other than its laid-out place.
        view.Picture = card.Add(new Sprite("SearchResultPicture", "fish_1") { Position2 = new Vector2(0, -150), Size = new Vector2(300, 210) });
        view.Name = card.Add(new Label("SearchResultName", "", 40f) { Position2 = new Vector2(0, 0), Size = new Vector2(520, 50), Color = Ink });
        view.Level = card.Add(new Label("SearchResultLevel", "", 30f) { Position2 = new Vector2(0, 55), Size = new Vector2(520, 40), Color = Rgba.FromHex("#d35400") });
        view.Explain = card.Add(new Label("SearchResultExplain", "", 24f) { Position2 = new Vector2(0, 130), Size = new Vector2(480, 90), Color = Ink, Wrap = true });
        view.Effect = card.Add(new Label("SearchResultEffect", "", 24f) { Position2 = new Vector2(0, 210), Size = new Vector2(480, 40), Color = Rgba.FromHex("#1e8449") });
        var ok = card.Add(new Button("SearchResultClose", "button") { Position2 = new Vector2(0, 290), Size = new Vector2(220, 80), Target = Catalogue, ActionName = nameof(CollectionMN.CloseSerchFishResultPopup) });
        Localized(ok.Add(new Label("SearchResultCloseText", "", 28f) { Size = new Vector2(200, 60), Color = Rgba.White, Outline = Ink }), "FISH_RESULT_OK");

        // The celebration: the card pops in, the rays turn up and spin slowly, the picture bounces.
        view.Celebration.Add(Real(Tweens.Scale(card, new Vector2(0.3f, 0.3f), Vector2.One, 0.45f), Ease.BackOut));
        view.Celebration.Add(Real(Tweens.Alpha(rays, 0f, 1f, 0.6f), Ease.EaseOut));
        // Changes the rays' scale between 0.9 and 1.1 and does not rotate them. It can run beside
        // the alpha tween on the same sprite because the two touch different properties.
        var spin = Real(Tweens.Scale(rays, new Vector2(0.9f, 0.9f), new Vector2(1.1f, 1.1f), 1.2f), Ease.EaseInOut);
        spin.Style = TweenStyle.PingPong;
        view.Celebration.Add(spin);
        // Drops the picture 40 units into place. With the 0.2 delay it ends 0.7 after the start,
        // later than the card's 0.45 pop, so the picture settles last.
        var bounce = Real(Tweens.Position(view.Picture, new Vector3(0, -190, 0), new Vector3(0, -150, 0), 0.5f), Ease.BackOut);
        bounce.Delay = 0.2f;
        view.Celebration.Add(bounce);
    }

    /// <summary>Result tweens run in real time: the overlay appears over a paused game.</summary>
    private static Tween Real(Tween tween, Ease ease)
    {
        // Changes the tween it was given and returns that same object, which lets the calls above
        // be nested inside Add.
        tween.IgnoreTimeScale = true;
        tween.Ease = ease;
        return tween;
    }

    /// <summary>
    /// Sets the text at once and also registers the label with _gm. Label and key go into two
    /// separate lists that are matched by index, so add to both or to neither; one lone add would
    /// shift all later pairs.
    /// </summary>
    private void Localized(Label label, string key)
    {
        var gm = _gameData._gm;
        gm._uiInputLabel.Add(label);
        gm._uiInputString.Add(key);
        label.Text = _gameData.Engine.Localization.Get(key);
    }
}
