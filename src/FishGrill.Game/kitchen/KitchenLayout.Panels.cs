/*
 * Builds the slot panel, with a purchase view for an empty slot and a view of the installed item,
 * and starts the building of the fish panel. Controls whose look changes later are collected in
 * the lists of the kitchen's SlotPanel, so the order in which they are added here is the order by
 * which other code finds them. Button taps go back to the kitchen by method name.
 */
using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;
using Button = FishGrill.Engine.Nodes.Button;

namespace FishGrill.Game.Kitchen;

public sealed partial class KitchenLayout
{
    /// <summary>
    /// Position is the choice number here, in ChoiceActions and in the kitchen's ItemCost: choice 2
    /// shows kitchen_oven_2 and runs Select_3. Reordering one without the others would sell a
    /// different item than the picture shows.
    /// </summary>
    private static readonly string[] ChoiceIcons = ["kitchen_oven_0", "kitchen_oven_1", "kitchen_oven_2", "kitchen_cleaner"];
    private static readonly string[] ChoiceActions = [nameof(KitchenMN.Select_1), nameof(KitchenMN.Select_2), nameof(KitchenMN.Select_3), nameof(KitchenMN.Select_4)];
    private static readonly string[] InfoTitles = ["KITCHEN_INFO_PRICE", "KITCHEN_INFO_TASTE", "KITCHEN_INFO_TIME", "KITCHEN_INFO_DUST"];

    /// <summary>Fills the panel set's kitchen panels; called once the panel set exists.</summary>
    public void BuildPanels()
    {
        BuildEmptySpacePanel(_ui.PanelContent(PanelId.EmptySpace));
        BuildRecipePanel(_ui.PanelContent(PanelId.Recipe));
    }

    /// <summary>The slot panel: buying an item for an empty slot, or the installed item (an air cleaner) with upgrade and sale.</summary>
    private void BuildEmptySpacePanel(Node content)
    {
        // Both faces go into the same content node and overlap; nothing here hides either of them.
        BuildPurchaseView(content.Add(Kitchen.SlotPanel.PurchaseFace));
        BuildInstalledView(content.Add(Kitchen.SlotPanel.InstalledFace));
    }

    private void BuildInstalledView(Node view)
    {
        view.Add(new Sprite("InstalledGlow", "kitchen_card") { Position2 = new Vector2(0, -180), Size = new Vector2(300, 260) });
        view.Add(new Sprite("InstalledCleaner", "kitchen_cleaner") { Position2 = new Vector2(0, -180), Size = new Vector2(280, 226) });
        BuildOvenInfo(view, new Vector2(0, 40), withIcon: true);
        view.Add(_w.Localized(new Label("CleanerHint", "", 24f) { Position2 = new Vector2(0, 130), Size = new Vector2(580, 60), Color = Ink }, "KITCHEN_CLEANER_HINT"));
    }

    /// <summary>The four choices, their figures and the buy button.</summary>
    private void BuildPurchaseView(Node panel)
    {
        for (var choice = 0; choice < ChoiceIcons.Length; choice++)
        {
            // Centres fall at x = -225, -75, 75 and 225, which leaves 14 units between cards 136
            // wide.
            var at = new Vector2(-225 + 150 * choice, -300);
            var button = panel.Add(new Button("Choice" + choice, "kitchen_card") { Position2 = at, Size = new Vector2(136, 150), Target = Kitchen, ActionName = ChoiceActions[choice] });
            button.Add(new Sprite("ChoiceIcon" + choice, ChoiceIcons[choice]) { Size = new Vector2(120, 98), Position2 = new Vector2(0, -8) });
            // The price is read once, while building; this label is not kept in a list for later
            // updates.
            button.Add(new Label("ChoicePrice" + choice, _gameData.Numbers.Whole(Kitchen.ItemCost(choice)), 22f) { Position2 = new Vector2(0, 56), Size = new Vector2(130, 28), Color = Rgba.White, Outline = Ink });
            // The mark is 6 units larger than the card on each side, so it shows as a frame around
            // it. It starts hidden.
            Kitchen.SlotPanel.ChoiceMarks.Add(panel.Add(new Sprite("ChoiceMark" + choice, "kitchen_card_mark") { Position2 = at, Size = new Vector2(148, 162), Active = false }));
        }
        for (var choice = 0; choice < ChoiceIcons.Length; choice++)
        {
            // The four pictures share one place and start hidden, so only the chosen one should be
            // made active.
            Kitchen.SlotPanel.ItemPictures.Add(panel.Add(new Sprite("ItemIcon" + choice, ChoiceIcons[choice]) { Position2 = new Vector2(-170, -40), Size = new Vector2(220, 178), Active = false }));
        }
        var name = panel.Add(new Label("ItemName", "", 32f) { Position2 = new Vector2(110, -120), Size = new Vector2(320, 40), Color = Ink });
        var values = new List<Label>();
        for (var i = 0; i < InfoTitles.Length; i++)
        {
            // Rows stand at y = -70, -26, 18 and 62, in the order of InfoTitles.
            var y = -70 + 44 * i;
            panel.Add(_w.Localized(new Label("InfoTitle" + i, "", 24f) { Position2 = new Vector2(40, y), Size = new Vector2(160, 30), Align = TextAlign.Left, Color = Ink }, InfoTitles[i]));
            values.Add(panel.Add(new Label("InfoValue" + i, "", 26f) { Position2 = new Vector2(200, y), Size = new Vector2(170, 30), Align = TextAlign.Right, Color = Rgba.FromHex("#ffe066"), Outline = Ink }));
        }
        // The four values go in before the name: price, taste, time and dust, then the item name
        // as the fifth entry.
        Kitchen.SlotPanel.Figures.AddRange(values);
        Kitchen.SlotPanel.Figures.Add(name);
        // Two looks of one button at the same spot with the same action: the green one is added
        // first, the plain one second.
        Kitchen.SlotPanel.BuyButtons.Add(BuyButton(panel, "BuyItem", "button_green", Kitchen, nameof(KitchenMN.PurchaseOven), new Vector2(0, 190)));
        Kitchen.SlotPanel.BuyButtons.Add(BuyButton(panel, "BuyItemShort", "button", Kitchen, nameof(KitchenMN.PurchaseOven), new Vector2(0, 190)));
    }

    private Button BuyButton(Node parent, string name, string texture, IActionTarget target, string action, Vector2 at)
    {
        var button = parent.Add(new Button(name, texture) { Position2 = at, Size = new Vector2(260, 76), Target = target, ActionName = action });
        button.Add(_w.Localized(new Label(name + "Text", "", 30f) { Size = new Vector2(240, 40), Color = Rgba.White, Outline = Ink }, "KITCHEN_BUY"));
        return button;
    }
}
