/*
 * Builds the store themes' rooms from one set of sprites: BuildScenery lays out a room, used at
 * full size by BuildRestaurant and scaled down by BuildPreview for the market card and the list
 * entries. A theme's colours and pictures are not chosen here; the nodes go into StoreView and
 * each entry's own View, through which they are changed later. The store's entries must exist
 * before BuildMarketPage, and the night fades before BuildRestaurant. Several view lists are
 * filled by appending, so their order matters.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>
/// The store theme's scenery in the restaurant (laid over the background, under everything else) and the theme
/// page of the market: the selected theme's card above the list of themes.
/// </summary>
public sealed class StoreLayout
{
    // The room in canvas coordinates: the wall down to the rail, the floor to behind the counter.
    private const float CanvasTop = -640f;
    private const float WallBottomY = -40f;
    /// <summary>
    /// The preview's wall starts just above the awning, whose top edge is at -432 - 35 = -467,
    /// leaving out the bare wall higher up.
    /// </summary>
    private const float PreviewTop = -470f;
    private const float FloorBottomY = 150f;
    private const float PreviewCentreY = (PreviewTop + FloorBottomY) / 2f;
    /// <summary>
    /// An unscaled preview is 720 by 620, so 0.3 gives 216 by 186 inside the card's 242 by 216
    /// frame, and 0.19 about 137 by 118 inside an entry's 158 by 134.
    /// </summary>
    private const float CardScale = 0.3f;
    private const float EntryScale = 0.19f;
    private static readonly Rgba Ink = Widgets.Ink;
    private readonly StoreMN _store;
    private readonly StoreView _view;
    private readonly UIMN _ui;
    private readonly Widgets _w;

    public StoreLayout(StoreMN store, UIMN ui, Widgets widgets)
    {
        _store = store;
        // Read once, so the store must keep using this same view object for the widgets to stay
        // reachable.
        _view = store.View;
        _ui = ui;
        _w = widgets;
    }

    /// <summary>
    /// The restaurant's scenery over the background and the counter top over the counter. The night themes' own
    /// backgrounds move in above the scenery, so that they stay behind the clients like the room they darken.
    /// </summary>
    public void BuildRestaurant(Node root)
    {
        // Without a Background node the scenery hangs directly under root; without a Counter node
        // no counter top is made.
        var background = root.Find("Background") ?? root;
        var scenery = BuildScenery(background.Add(new Node("StoreScenery")), CanvasTop, "Store");
        foreach (var fade in _ui._bgTweenAlpha) background.Add(fade.Target);
        var counter = root.Find("Counter");
        if (counter != null)
        {
            scenery.CounterTop = counter.Add(new Sprite("StoreCounterTop", GrowthArtKeys.CounterTop) { Position2 = new Vector2(0, -192), Size = new Vector2(720, 50) });
            // Puts the counter top behind the counter's other children, which it would otherwise
            // cover.
            scenery.CounterTop.SetAsFirstSibling();
        }
        _view.Scenery = scenery;
    }

    /// <summary>One set of scenery sprites below <paramref name="stage"/>, the wall starting at <paramref name="wallTop"/>.</summary>
    private static StoreScenery BuildScenery(Node stage, float wallTop, string name)
    {
        var s = new StoreScenery();
        // From -640 to -40 the restaurant's wall has centre -340 and height 600; from -470 a
        // preview's has centre -255 and height 430.
        var wall = new Vector2(0, (wallTop + WallBottomY) / 2f);
        var wallSize = new Vector2(720, WallBottomY - wallTop);
        s.WallBottom = stage.Add(new Sprite(name + "WallBottom", "ui_dim") { Position2 = wall, Size = wallSize });
        s.WallTop = stage.Add(new Sprite(name + "WallTop", GrowthArtKeys.WallFade) { Position2 = wall, Size = wallSize });
        s.Trim = stage.Add(new Sprite(name + "WallTrim", GrowthArtKeys.WallTrim) { Position2 = wall, Size = wallSize });
        // Starts 10 above the wall's lower edge so no gap shows between them: -50 to 150, centre
        // 50, height 200.
        s.Floor = stage.Add(new Sprite(name + "Floor", "") { Position2 = new Vector2(0, (WallBottomY - 10 + FloorBottomY) / 2f), Size = new Vector2(720, FloorBottomY - WallBottomY + 10) });
        s.View = stage.Add(new Sprite(name + "View", "") { Position2 = new Vector2(0, -280), Size = new Vector2(340, 270) });
        s.Awning = stage.Add(new Sprite(name + "Awning", GrowthArtKeys.Awning) { Position2 = new Vector2(0, -432), Size = new Vector2(404, 70) });
        s.AwningStripes = stage.Add(new Sprite(name + "AwningStripes", GrowthArtKeys.AwningStripes) { Position2 = new Vector2(0, -432), Size = new Vector2(404, 70) });
        s.LeftDecor = stage.Add(new Sprite(name + "LeftDecor", "") { Position2 = new Vector2(-262, -250), Size = new Vector2(170, 250) });
        s.RightDecor = stage.Add(new Sprite(name + "RightDecor", "") { Position2 = new Vector2(262, -250), Size = new Vector2(170, 250) });
        return s;
    }

    /// <summary>A small copy of the room, centred on <paramref name="parent"/>'s origin.</summary>
    private static StoreScenery BuildPreview(Node parent, float scale, string name)
    {
        // Scaling works about the stage's origin, so the room's middle at -160 would land at -160
        // * scale; shifting by the opposite amount, 48 for the card and 30.4 for an entry, centres
        // it.
        var stage = parent.Add(new Node(name + "Stage") { Position2 = new Vector2(0, -PreviewCentreY * scale), LocalScale = new Vector2(scale, scale) });
        return BuildScenery(stage, PreviewTop, name);
    }

    /// <summary>The theme page: the information card on top, the themes below, two to a row.</summary>
    public void BuildMarketPage(Node page)
    {
        BuildCard(page.Add(new Node("StoreCard") { Position2 = new Vector2(0, -262) }));
        var list = page.Add(new ScrollList("StoreThemeList") { Position2 = new Vector2(0, 150), Size = new Vector2(620, 560) });
        _view.ThemeList = list;
        foreach (var entry in _store._storeList)
        {
            // The cell follows the type, not the list position: type 3 gives the right column and
            // row 3 / 2 = 1, centred 1.5 row heights below the list's top.
            var at = new Vector2(entry.type % 2 == 0 ? -153f : 153f, -list.Size.Y / 2f + StoreMN.EntryRowHeight * (entry.type / 2 + 0.5f));
            BuildEntry(list, entry, at);
        }
        // Rounds up to whole rows, so five themes get three; the height fits only while types run
        // from 0 without gaps.
        list.ContentHeight = StoreMN.EntryRowHeight * ((_store._storeList.Count + 1) / 2);
    }

    private void BuildCard(Node card)
    {
        var (s, v) = (_store, _view);
        card.Add(new Sprite("StoreCardBack", "panel_small") { Size = new Vector2(610, 262) });
        var frame = card.Add(new Sprite("StoreCardPreviewFrame", GrowthArtKeys.PreviewFrame) { Position2 = new Vector2(-180, 0), Size = new Vector2(242, 216) });
        v.Preview = BuildPreview(frame, CardScale, "StoreCardPreview");
        // Scales the frame, while the preview's own scale sits on the stage below it, so the two
        // multiply and neither overwrites the other.
        var pop = _w.Tweens.Scale(frame, new Vector2(0.92f, 0.92f), Vector2.One, 0.3f);
        pop.Ease = Ease.BackOut;
        pop.IgnoreTimeScale = true;
        v.PreviewPop = pop;

        v.Name = card.Add(new Label("StoreCardName", "", 30f) { Position2 = new Vector2(120, -92), Size = new Vector2(340, 38), Color = Ink });
        v.SkillIcon = card.Add(new Sprite("StoreCardSkillIcon", GrowthArtKeys.SkillIcon(0)) { Position2 = new Vector2(-30, -48), Size = new Vector2(36, 36) });
        v.Skill = card.Add(new Label("StoreCardSkill", "", 22f) { Position2 = new Vector2(137, -48), Size = new Vector2(290, 30), Color = Rgba.FromHex("#8e44ad"), Align = TextAlign.Left });
        v.Explain = card.Add(new Label("StoreCardExplain", "", 20f) { Position2 = new Vector2(110, -8), Size = new Vector2(320, 28), Color = Rgba.FromHex("#1e8449") });

        var price = card.Add(new Node("StoreCardPrice") { Position2 = new Vector2(40, 40) });
        // Gold is entry 0 and diamond entry 1, in the same spot, so the order of these two lines
        // fixes which index shows which currency.
        v.CurrencyIcons.Add(price.Add(new Sprite("StoreCardGoldIcon", "icon_gold") { Position2 = new Vector2(-60, 0), Size = new Vector2(34, 34) }));
        v.CurrencyIcons.Add(price.Add(new Sprite("StoreCardDiaIcon", "icon_diamond") { Position2 = new Vector2(-60, 0), Size = new Vector2(34, 34) }));
        v.Prices.Add(price.Add(new Label("StoreCardPriceText", "", 26f) { Position2 = new Vector2(34, 0), Size = new Vector2(140, 32), Color = Ink, Align = TextAlign.Left }));

        var at = new Vector2(120, 92);
        var size = new Vector2(300, 68);
        // Four states share one place, by index: 0 buy, 1 apply, 2 buy in red, 3 in use. The three
        // buttons name the same action, so PurchaseStore must tell buying from applying by the
        // store's state; the fourth is a sprite without an action.
        v._purchaseBtn.Add(_w.Button(card, "StoreBuy", "button_green", at, size, s, nameof(StoreMN.PurchaseStore), "STORE_BTN_BUY", 26f));
        v._purchaseBtn.Add(_w.Button(card, "StoreApply", "button", at, size, s, nameof(StoreMN.PurchaseStore), "STORE_BTN_APPLY", 26f));
        v._purchaseBtn.Add(_w.Button(card, "StoreBuyShort", "button_red", at, size, s, nameof(StoreMN.PurchaseStore), "STORE_BTN_BUY", 26f));
        var inUse = card.Add(new Sprite("StoreInUse", GrowthArtKeys.GreyPill) { Position2 = at, Size = size });
        _w.Localized(inUse, "StoreInUseText", "STORE_BTN_IN_USE", Vector2.Zero, size - new Vector2(16, 8), 26f, Rgba.White).Outline = Ink;
        v._purchaseBtn.Add(inUse);
    }

    private void BuildEntry(ScrollList list, StoreObjMN entry, Vector2 at)
    {
        var name = "StoreEntry" + entry.type;
        var size = new Vector2(296, StoreMN.EntryRowHeight - 10);
        // The entry itself is the click target, so its handler needs no index. A width of 296 on
        // centres 306 apart, and a height 10 below the row's, leave gaps of 10 both ways.
        var button = list.Add(new Button(name, "panel_small") { Position2 = at, Size = size, Target = entry, ActionName = nameof(StoreObjMN.ClickStoreObj) });
        var frame = button.Add(new Sprite(name + "Frame", GrowthArtKeys.PreviewFrame) { Position2 = new Vector2(0, -28), Size = new Vector2(158, 134) });
        entry.View._preview = BuildPreview(frame, EntryScale, name + "Preview");
        entry.View._nameLabel = button.Add(new Label(name + "Name", "", 20f) { Position2 = new Vector2(0, 52), Size = new Vector2(280, 26), Color = Ink });
        entry.View._currencyIcons.Add(button.Add(new Sprite(name + "GoldIcon", "icon_gold") { Position2 = new Vector2(-58, 75), Size = new Vector2(24, 24) }));
        entry.View._currencyIcons.Add(button.Add(new Sprite(name + "DiaIcon", "icon_diamond") { Position2 = new Vector2(-58, 75), Size = new Vector2(24, 24) }));
        entry.View._priceLabel = button.Add(new Label(name + "Price", "", 19f) { Position2 = new Vector2(12, 75), Size = new Vector2(110, 24), Color = Ink, Align = TextAlign.Left });
        // Shares the line at y 75 with the price, its icons and the in-use mark, so the entry's
        // state has to pick which of them show.
        entry.View._ownedMark = _w.Localized(button, name + "Owned", "STORE_OWNED", new Vector2(0, 75), new Vector2(200, 24), 19f, Rgba.FromHex("#1e8449"));
        entry.View._inUseMark = _w.Localized(button, name + "InUse", "STORE_BTN_IN_USE", new Vector2(0, 75), new Vector2(200, 24), 19f, Rgba.FromHex("#d35400"));
        // Added last so that it lies over the entry, reaching 4 units past each edge.
        entry.View._select = button.Add(new Sprite(name + "Select", GrowthArtKeys.SelectFrame) { Size = size + new Vector2(8, 8), Active = false });
    }
}
