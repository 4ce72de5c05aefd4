/*
 * Lays out the fish panel's scrolling list, with one row per fish type, and the item card that the
 * slot panel uses as well. Each row is built around a catalogue entry: the row's node, labels,
 * buttons and backgrounds are stored in that entry, so the catalogue can refresh them without
 * searching the node tree. The item cards are handed to the kitchen in the same way, through its
 * list of views. Positions are offsets from the parent's centre, with y growing downwards.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;
using Button = FishGrill.Engine.Nodes.Button;

namespace FishGrill.Game.Kitchen;

public sealed partial class KitchenLayout
{
    /// <summary>
    /// Distance from one row to the next; rows are 114 high, so a gap of 10 remains between them.
    /// </summary>
    private const float RowHeight = 124f;
    private static readonly Vector2 RowSize = new(600, 114);

    /// <summary>The fish popup of an oven: the oven's figures with sell and upgrade, and one row per fish type.</summary>
    private void BuildRecipePanel(Node panel)
    {
        // Beneath the oven information block, which draws the item and its worker over the card's left end.
        BuildOvenInfo(panel, new Vector2(0, -398), withIcon: false).SetAsFirstSibling();
        // Between the automatic-fish box above and the search bar below, both filled by the catalogue.
        var list = panel.Add(new ScrollList("RecipeList") { Position2 = new Vector2(0, 40), Size = new Vector2(620, 580) });
        // The list's upper edge measured from its centre: a height of 580 gives -290.
        var top = -list.Size.Y / 2;
        var catalogue = _catalogue;
        catalogue._recipeList = list;
        // The catalogue gets the same row distance that places the rows below, so both work with
        // one figure.
        catalogue._recipeRowHeight = RowHeight;
        // Several table rows may carry the same index; Distinct leaves one of each and Order sorts
        // them, so indices 2, 1, 1 give rows for 1 and 2.
        var types = FishTypes();
        foreach (var type in types)
        {
            var entry = catalogue.NewRecipe(type);
            // The count of entries already added is this row's number, and the half centres it in
            // its band: the first row lands at -290 + 62 = -228, the second at -104. The entry
            // must therefore join the list only after its position is taken.
            var row = list.Add(new Node("Recipe" + type) { Position2 = new Vector2(0, top + RowHeight * (catalogue._recipeObj.Count + 0.5f)), Size = RowSize });
            entry.Row = row;
            BuildRecipeRow(row, entry);
            catalogue._recipeObj.Add(entry);
        }
        // The full height of all bands, which may exceed the visible 580: ten types give 1240.
        list.ContentHeight = RowHeight * types.Count;
    }

    /// <summary>The fish types of the table, taken here because the popup's rows are built before start-up loads it.</summary>
    private List<int> FishTypes() => _gameData.Tables.Fish.Select(r => r.index).Distinct().Order().ToList();

    /// <summary>
    /// The selected item's card: name, level, grill time and dust, with upgrade and sale. In the fish panel the
    /// item's picture and its worker stand at the card's left (the oven information block); elsewhere the card
    /// brings its own picture.
    /// </summary>
    private Node BuildOvenInfo(Node parent, Vector2 at, bool withIcon)
    {
        // The card's parts hang on this node, so one position moves them all, and returning it
        // lets the caller change its place among its siblings.
        var box = parent.Add(new Node("OvenInfo") { Position2 = at });
        box.Add(new Sprite("OvenInfoBack", "panel_small") { Size = new Vector2(610, 84) });
        var view = new OvenInfoView
        {
            Card = box,
            Name = Widgets.Place(box, new Label("OvenName"), new Vector2(-60, -17), new Vector2(200, 30), 26f, Ink, TextAlign.Left, Ink),
            Level = Widgets.Place(box, new Label("OvenLevel"), new Vector2(-60, 17), new Vector2(200, 24), 19f, Rgba.FromHex("#8a5a2b"), TextAlign.Left, Ink),
            Time = Widgets.Place(box, new Label("OvenTime"), new Vector2(131, -17), new Vector2(110, 26), 20f, Ink, TextAlign.Left, Ink),
            Dust = Widgets.Place(box, new Label("OvenDust"), new Vector2(131, 17), new Vector2(110, 26), 20f, Rgba.FromHex("#1f6f99"), TextAlign.Left, Ink),
        };
        if (withIcon)
        {
            // Icons follow the order of ChoiceIcons, three ovens and then the air cleaner, and
            // start hidden. Without withIcon the list stays empty, so code that reads it can't
            // count on four entries.
            foreach (var texture in ChoiceIcons) view.Icons.Add(box.Add(new Sprite("OvenInfoIcon", texture) { Position2 = new Vector2(-250, 0), Size = new Vector2(86, 70), Active = false }));
        }
        box.Add(new Sprite("OvenTimeIcon", "kitchen_clock") { Position2 = new Vector2(62, -17), Size = new Vector2(24, 24) });
        box.Add(new Sprite("OvenDustIcon", "icon_dust") { Position2 = new Vector2(62, 17), Size = new Vector2(24, 24) });
        // The target is the kitchen, not the slot, although the slot has actions with the same
        // names. The two buttons are 38 high and 40 apart, so they nearly touch.
        SmallButton(box, "UpgradeOven", "button_green", nameof(KitchenMN.UpgradeItem), "KITCHEN_UPGRADE", new Vector2(250, -20));
        SmallButton(box, "SellOven", "button_red", nameof(KitchenMN.DeleteItem), "KITCHEN_SELL", new Vector2(250, 20));
        // Both cards end up in this list, the slot panel's before the fish panel's, because
        // BuildPanels builds them in that order.
        Kitchen._ovenInfoViews.Add(view);
        return box;
    }

    private void SmallButton(Node parent, string name, string texture, string action, string textKey, Vector2 at)
    {
        var button = parent.Add(new Button(name, texture) { Position2 = at, Size = new Vector2(100, 38), Target = Kitchen, ActionName = action });
        button.Add(_w.Localized(new Label(name + "Text", "", 19f) { Size = new Vector2(94, 28), Color = Rgba.White, Outline = Ink }, textKey));
    }

    private void BuildRecipeRow(Node row, RecepiObj entry)
    {
        // Index 0 is the owned background and index 1 the one for a fish not owned; the diamond
        // price below relies on index 1. Both are added first so that the rest of the row lies
        // over them.
        entry._btnBgType.Add(row.Add(new Sprite("Owned", "kitchen_row") { Size = RowSize }));
        entry._btnBgType.Add(row.Add(new Sprite("NotOwned", "kitchen_row_locked") { Size = RowSize, Active = false }));
        entry._fishAnim = row.Add(new Sprite("Fish", "") { Position2 = new Vector2(-228, 0), Size = new Vector2(130, 70) });
        // The entry already holds this label; it is only placed and attached here, unlike the cost
        // labels, which RowBuyButton creates.
        Widgets.Place(row, entry._nameLabel, new Vector2(-50, -32), new Vector2(220, 32), 26f, Rgba.White, TextAlign.Left, Ink);
        Widgets.Place(row, entry._levelLabel, new Vector2(-50, -2), new Vector2(220, 24), 18f, Rgba.FromHex("#ffe9b0"), TextAlign.Left, Ink);
        Widgets.Place(row, entry._explainLabel, new Vector2(-50, 26), new Vector2(220, 24), 17f, Rgba.FromHex("#b8f5a0"), TextAlign.Left, Ink);
        row.Add(new Sprite("TasteIcon", "kitchen_taste_icon") { Position2 = new Vector2(78, -18), Size = new Vector2(26, 26) });
        Widgets.Place(row, entry._tasteRateLabel, new Vector2(118, -18), new Vector2(56, 26), 20f, Rgba.White, TextAlign.Left, Ink);
        row.Add(new Sprite("DustIcon", "icon_dust") { Position2 = new Vector2(78, 18), Size = new Vector2(26, 26) });
        Widgets.Place(row, entry._microDustOccurRatelabel, new Vector2(118, 18), new Vector2(56, 26), 20f, Rgba.White, TextAlign.Left, Ink);
        // Both buttons occupy the same place; the green one is index 0 of the group and the plain
        // one index 1.
        entry._btnGroup.Add(RowBuyButton(row, entry, "Buy", "button_green"));
        entry._btnGroup.Add(RowBuyButton(row, entry, "BuyShort", "button"));
        Widgets.Place(row, entry._stockLabel, new Vector2(222, 38), new Vector2(124, 22), 16f, Rgba.FromHex("#ffe9b0"), TextAlign.Center, Ink);
        var dia = row.Add(new Node("DiaPrice") { Position2 = new Vector2(222, 40) });
        dia.Add(new Sprite("DiaIcon", "icon_diamond") { Position2 = new Vector2(-20, 0), Size = new Vector2(22, 22) });
        Widgets.Place(dia, entry._directPurchaseDia, new Vector2(14, 0), new Vector2(44, 22), 18f, Rgba.White, TextAlign.Left, Ink);
        // Hung on the not-owned background, the diamond price shows and hides together with it.
        // That background sits at the row's centre, so the price keeps its position.
        entry._btnBgType[1].Add(dia);
    }

    private Button RowBuyButton(Node row, RecepiObj entry, string name, string texture)
    {
        // The target is the row's own entry, so the action knows its fish type without being given
        // one.
        var button = row.Add(new Button(name, texture) { Position2 = new Vector2(222, -8), Size = new Vector2(124, 60), Target = entry, ActionName = nameof(RecepiObj.PurchaseAndGrilled) });
        entry._goldIcons.Add(button.Add(new Sprite(name + "Gold", "icon_gold") { Position2 = new Vector2(-40, 0), Size = new Vector2(28, 28) }));
        var cost = button.Add(new Label(name + "Cost", "", 24f) { Position2 = new Vector2(12, 0), Size = new Vector2(76, 30), Color = Rgba.White, Outline = Ink });
        // The name decides which field gets the label: "Buy" fills _costValueLabel and any other
        // name fills ShortCostLabel, so renaming the first button would leave _costValueLabel
        // without this label.
        if (name == "Buy") entry._costValueLabel = cost;
        else entry.ShortCostLabel = cost;
        return button;
    }

}
