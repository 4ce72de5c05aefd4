/*
 * Builds the widgets for keeping staff through a bankruptcy and hands them to the objects that run
 * them, holding no behaviour itself. Build reads entry 0 of TaxMN's switch list as the statement
 * to draw on, then appends the pick page to that same list, so the statement must be registered
 * first. Slots go into StaffMN's list and supply their own labels and figure, which are only
 * placed and styled here. Both lists grow on each call, so a second Build would leave duplicates.
 * Taps leave through a target object and a method name.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>
/// The bankruptcy panel's kept-staff slots (under the statement) and its second page, the list the player picks
/// a slot's member from.
/// </summary>
public sealed class KeptStaffLayout
{
    /// <summary>
    /// Shared by the card and the shade of its closed state, so the shade covers the card exactly.
    /// </summary>
    private static readonly Vector2 SlotSize = new(140, 92);
    private static readonly Rgba Note = Rgba.FromHex("#6d4c41");

    private readonly GameData _gameData;
    private readonly Widgets _w;
    private readonly StaffMN _staff;
    private readonly UIMN _ui;
    private readonly Progression.TaxMN _tax;

    public KeptStaffLayout(GameData gameData, Widgets widgets, StaffMN staff, UIMN ui, Progression.TaxMN tax)
    {
        _gameData = gameData;
        _w = widgets;
        _staff = staff;
        _ui = ui;
        _tax = tax;
    }

    private StaffMN Staff => _staff;
    private UIMN UI => _ui;
    private Progression.TaxMN Tax => _tax;

    public void Build()
    {
        BuildSlots(Tax._bankurupcySwitch[0].Content);
        BuildPickPage(UI.PanelContent(PanelId.Bankurupcy));
    }

    private void BuildSlots(Node statement)
    {
        _w.Localized(statement, "KeptStaffTitle", "KEPT_STAFF_TITLE", new Vector2(0, 28), new Vector2(580, 34), 24f, Note);
        // Appends the slots in index order, so a slot's place in _reOpenStaffSlot matches its
        // index if the list starts empty.
        for (var i = 0; i < StaffMN.KeptSlotCount; i++)
        {
            var slot = new ReOpenStaffGetSlotObj(_gameData, _staff, _tax, i);
            Staff._reOpenStaffSlot.Add(slot);
            // Four cards to a row, with positions taken as centres: slot 5 is column 1, row 1, so
            // it lands at (-75, 200). Steps of 150 and 100 leave gaps of 10 and 8 around a 140 by
            // 92 card.
            BuildSlot(statement, slot, new Vector2(-225 + 150 * (i % 4), 100 + 100 * (i / 4)));
        }
    }

    private void BuildSlot(Node parent, ReOpenStaffGetSlotObj slot, Vector2 at)
    {
        var card = parent.Add(new Button("KeptSlot" + slot.index, "row") { Position2 = at, Size = SlotSize, Target = slot, ActionName = nameof(ReOpenStaffGetSlotObj.ClickStaffSlot) });
        var empty = card.Add(slot._emptyLabel);
        empty.Add(new Label("KeptSlotPlus", "+", 40f) { Position2 = new Vector2(0, -12), Size = new Vector2(60, 44), Color = Rgba.FromHex("#5cc85a"), Outline = Widgets.Ink });
        _w.Localized(empty, "KeptSlotChoose", "KEPT_STAFF_CHOOSE", new Vector2(0, 24), new Vector2(124, 24), 18f, Note);
        var figure = card.Add(slot._anim);
        figure.Position2 = new Vector2(-36, -4);
        figure.Size = new Vector2(54, 72);
        var name = card.Add(slot._nameLabel);
        name.Position2 = new Vector2(28, 0);
        name.Size = new Vector2(78, 60);
        name.FontSize = 18f;
        name.Wrap = true;
        name.Color = Widgets.Ink;

        // Added last so that it draws over the empty and filled looks. It starts hidden, and the
        // slot receives it through _slotType below.
        var closed = card.Add(new Node("KeptSlotClosed") { Active = false });
        closed.Add(new Sprite("KeptSlotShade", "row") { Size = SlotSize, Color = Rgba.FromHex("#a39a8e") });
        closed.Add(new Sprite("KeptSlotLock", "kitchen_lock") { Position2 = new Vector2(0, -16), Size = new Vector2(32, 36) });
        closed.Add(new Sprite("KeptSlotDia", "icon_diamond") { Position2 = new Vector2(-26, 22), Size = new Vector2(26, 26) });
        var price = closed.Add(slot._costLabel_Dia);
        // The price list is read one place back, so slot 2 shows entry 1. Slot 0 would give -1, so
        // it reads entry 0, the same one as slot 1.
        price.Text = _gameData.Scene.Staff._diaForSlot[slot.index == 0 ? 0 : slot.index - 1].ToString(System.Globalization.CultureInfo.InvariantCulture);
        price.Position2 = new Vector2(14, 22);
        price.Size = new Vector2(60, 26);
        price.FontSize = 20f;
        price.Color = Rgba.White;
        price.Outline = Widgets.Ink;
        slot._slotType.Add(closed);
    }

    /// <summary>The second page of the bankruptcy panel; it slides in over the statement like a tab page.</summary>
    private void BuildPickPage(Node content)
    {
        var page = content.Add(new Node(content.Name + "Page1") { Active = false, Size = content.Size - new Vector2(0, 90) });
        // Both ends are zero, so the tween carries no travel of its own yet; PanelSlide receives
        // it below together with the parking place and the 720 offset.
        var slide = _w.Tweens.Position(page, Vector3.Zero, Vector3.Zero, _gameData.Scene.Ui.pageSlideSeconds);
        // The page must still slide when game time is slowed or stopped.
        slide.IgnoreTimeScale = true;
        slide.Ease = Ease.EaseOut;
        Tax._bankurupcySwitch.Add(new PanelSlide(page, page, slide, PanelSlide.ParkingOf(1), new Vector3(720, 0, 0)));

        page.Add(new Sprite("KeptPickBack", "ui_paper") { Size = page.Size, Color = Widgets.Paper });
        _w.Localized(page, "KeptPickTitle", "KEPT_STAFF_PICK", new Vector2(0, -360), new Vector2(560, 60), 26f).Wrap = true;
        var list = page.Add(Staff._reopenStaffScrollView);
        // At a height of 560 centred on -40 the list spans -320 to 240, between the title ending
        // at -330 and the buttons starting at 278. Changing one of these means checking the
        // others.
        list.Size = new Vector2(StaffMN.RowWidth + 10, 560);
        list.Position2 = new Vector2(0, -40);
        // Shares the list's centre, so the notice appears where the rows would be.
        var empty = page.Add(Staff._reopenStaffEmpty);
        empty.Position2 = new Vector2(0, -40);
        _w.Localized(empty, "KeptPickEmpty", "KEPT_STAFF_NONE", Vector2.Zero, new Vector2(520, 80), 24f, Note).Wrap = true;
        _w.Button(page, "KeptPickChoose", "button_green", new Vector2(-130, 320), new Vector2(230, 84), Staff, nameof(StaffMN.ChoiceReOpenStaffGet), "KEPT_STAFF_KEEP", 28f);
        // Leaves without choosing: it calls TaxMN to open the statement again, while the button
        // beside it sends the choice to StaffMN.
        _w.Button(page, "KeptPickBackButton", "button", new Vector2(130, 320), new Vector2(230, 84), Tax, nameof(Progression.TaxMN.OpenBankurupcyInfoPopup), "UI_STAFF_CANCEL", 28f);
    }
}
