/*
 * Builds the widgets of the two bankruptcy panels once and then keeps no reference to them. Build
 * takes the choice panel's parent node from the popup service and the statement's from the tax
 * service, so both nodes must exist before it runs. Buttons are wired by target object and method
 * name. The figures that change are labels owned by the popup service, which FigureLabel only adds
 * and styles. Positions are offsets from the parent's centre, with y growing downwards.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>
/// The two bankruptcy panels. Neither has a close button, so each offers its own ways on: the choice panel an advert
/// revival or the closing, the closing statement its confirmation.
/// </summary>
public sealed class BankruptcyLayout
{
    private static readonly Rgba Ink = Widgets.Ink;
    private static readonly Rgba Note = Rgba.FromHex("#6d4c41");
    private readonly TaxMN _tax;
    private readonly UIMN _ui;
    private readonly AdsManager _ads;
    private readonly BackKeyMN _back;
    private readonly NumberText _numbers;
    private readonly Widgets _w;

    public BankruptcyLayout(TaxMN tax, UIMN ui, AdsManager ads, BackKeyMN back, NumberText numbers, Widgets widgets)
    {
        _tax = tax;
        _ui = ui;
        _ads = ads;
        _back = back;
        _numbers = numbers;
        _w = widgets;
    }

    /// <summary>Fills both panels; called once the panel set exists.</summary>
    public void Build()
    {
        BuildChoice(_ui.PanelContent(PanelId.BankurupcySelect));
        // The statement goes into the first entry of the tax service's switch list, so that list
        // has to be filled before this runs; an empty one would throw here.
        BuildStatement(_tax._bankurupcySwitch[0].Content);
    }

    private void BuildChoice(Node content)
    {
        FigureLabel(content, LabelSlot.BankruptAdsCheck, new Vector2(0, -300), new Vector2(560, 150), 34f, Ink);
        // This button is taller than the closing one because it holds two lines, the caption at y
        // -22 and the gold at y 28, which both stay within its half height of 65.
        var ads = _w.Button(content, "BankruptcyAdsButton", "button_green", new Vector2(0, -90), new Vector2(460, 130), _ads, nameof(AdsManager.PopupAdsBankurupcy));
        ads.Add(new Sprite("BankruptcyAdsIcon", "icon_ads") { Position2 = new Vector2(-170, 0), Size = new Vector2(64, 64) });
        _w.Localized(ads, "BankruptcyAdsCaption", "BANKRUPTCY_ADS_BUTTON", new Vector2(30, -22), new Vector2(330, 44), 32f, Rgba.White).Outline = Ink;
        // The amount is read and formatted once, while the panel is built, so a later change of
        // _adsRivivalGold does not reach this label by itself.
        var gold = _numbers.Whole(_tax._adsRivivalGold);
        ads.Add(new Sprite("BankruptcyAdsGoldIcon", "icon_gold") { Position2 = new Vector2(-40, 28), Size = new Vector2(34, 34) });
        ads.Add(new Label("BankruptcyAdsGold", "+" + gold, 28f) { Position2 = new Vector2(50, 28), Size = new Vector2(160, 36), Color = Rgba.FromHex("#fff3c4"), Outline = Ink, Align = TextAlign.Left });

        FigureLabel(content, LabelSlot.BankruptHelp, new Vector2(0, 120), new Vector2(560, 150), 28f, Note);
        _w.Button(content, "BankruptcyCloseButton", "button_red", new Vector2(0, 300), new Vector2(460, 110), _tax, nameof(TaxMN.OpenBankurupcyPopup), "BANKRUPTCY_GO_BUTTON", 32f);
    }

    /// <summary>The statement, compact enough to leave room for the kept-staff slots between the help and the confirmation.</summary>
    private void BuildStatement(Node page)
    {
        // The rows are packed from the top: this text spans y -398 to -302, the ovens note ends at
        // -6 and the confirm button starts at 338 - 46 = 292. About 298 units stay free between
        // those two, and a taller row up here would eat into them.
        _w.Localized(page, "BankruptcyInfo", "BANKRUPTCY_INFO", new Vector2(0, -350), new Vector2(580, 96), 25f).Wrap = true;

        var fame = page.Add(new Node("BankruptcyFameRow") { Position2 = new Vector2(0, -255) });
        fame.Add(new Sprite("BankruptcyFameBack", "panel_small") { Size = new Vector2(580, 96) });
        fame.Add(new Sprite("BankruptcyFameIcon", "icon_fame") { Position2 = new Vector2(-246, 0), Size = new Vector2(52, 52) });
        FigureLabel(fame, LabelSlot.BankruptTitle, new Vector2(-95, 0), new Vector2(250, 44), 30f, Ink);
        fame.Add(new Label("BankruptcyFameArrow", ">", 30f) { Position2 = new Vector2(50, 0), Size = new Vector2(40, 44), Color = Note });
        FigureLabel(fame, LabelSlot.BankruptNextTitle, new Vector2(175, 0), new Vector2(210, 44), 30f, Ink);

        _w.Localized(page, "BankruptcyHelpTitle", "BANKRUPTCY_HELP", new Vector2(0, -182), new Vector2(560, 36), 26f, Note);
        var help = page.Add(new Node("BankruptcyHelpRow") { Position2 = new Vector2(0, -112) });
        help.Add(new Sprite("BankruptcyHelpBack", "panel_small") { Size = new Vector2(580, 96) });
        help.Add(new Sprite("BankruptcyGoldIcon", "icon_gold") { Position2 = new Vector2(-230, 0), Size = new Vector2(52, 52) });
        FigureLabel(help, LabelSlot.BankruptGold, new Vector2(-100, 0), new Vector2(200, 44), 32f, Ink);
        help.Add(new Sprite("BankruptcyDiaIcon", "icon_diamond") { Position2 = new Vector2(80, 0), Size = new Vector2(52, 52) });
        FigureLabel(help, LabelSlot.BankruptDia, new Vector2(180, 0), new Vector2(140, 44), 32f, Ink);

        _w.Localized(page, "BankruptcyOvens", "BANKRUPTCY_OVENS", new Vector2(0, -36), new Vector2(580, 60), 21f, Note).Wrap = true;
        // The tap goes to the back-key service, unlike the choice panel's closing button, which
        // calls the tax service directly.
        _w.Button(page, "BankruptcyConfirmButton", "button_red", new Vector2(0, 338), new Vector2(420, 92), _back, nameof(BackKeyMN.AskBankurupcyConfirm), "BANKRUPTCY_CONFIRM_BUTTON", 32f);
    }

    /// <summary>Places one of the popup service's bankruptcy labels, which the panels' owners fill when they open.</summary>
    private Label FigureLabel(Node parent, int index, Vector2 at, Vector2 size, float fontSize, Rgba colour)
    {
        // The object from the popup service's list is itself added, not a copy, so text written to
        // that slot later shows here without this class taking part.
        var label = parent.Add(_ui._labelList[index]);
        label.Position2 = at;
        label.Size = size;
        label.FontSize = fontSize;
        label.Color = colour;
        label.Wrap = true;
        return label;
    }
}
