/*
 * Assembles the bank's nodes once: Build hangs the main-screen parts under the scene root, and
 * BuildPanels later fills the three pages of the bank panel and adds a button to the ledger. The
 * nodes that change afterwards belong to BankView or to each entry's own view, so BankMN and the
 * entries can update them without searching the tree. Presses travel the other way, through a
 * Target and the name of one of its methods. Several view lists are read by position, so the order
 * in which sprites and buttons are added here must match the indices BankMN and the entries pass
 * to UIMN.ListOrder.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>
/// The bank on screen: the ways in (a button by the gold counter, one on the ledger), the loan timer on the main
/// screen, and the bank panel's exchange, loan and sponsor pages.
/// </summary>
public sealed class BankLayout
{
    private static readonly Rgba Ink = Widgets.Ink;
    private static readonly Rgba Note = Rgba.FromHex("#6d4c41");
    private static readonly Rgba Debt = Rgba.FromHex("#c0392b");
    /// <summary>
    /// Tint of the card behind products from index BankMN.FirstCompoundLoan on.
    /// </summary>
    private static readonly Rgba Compound = Rgba.FromHex("#ffe9c7");
    /// <summary>
    /// Shared by the package, loan and sponsor cards. Children are placed from the card's centre,
    /// so they must stay within 295 either side: the buy button at 186, 170 wide, ends at 271.
    /// </summary>
    private const float RowWidth = 590f;
    private readonly BankMN _bank;
    private readonly BankView _view;
    private readonly UIMN _ui;
    private readonly Widgets _w;

    /// <summary>
    /// Only keeps references; no node exists until Build runs. The view is the very object BankMN
    /// writes its texts and switches to.
    /// </summary>
    public BankLayout(BankMN bank, UIMN ui, Widgets widgets)
    {
        _bank = bank;
        _view = bank.View;
        _ui = ui;
        _w = widgets;
    }

    /// <summary>The main-screen parts: the bank button on the gold counter and the loan timer.</summary>
    public void Build(Node root)
    {
        // Without a Hud node the parts hang from the root itself, and without a GoldCounter only
        // that bank button is left out.
        var hud = root.Find("Hud") ?? root;
        if (hud.Find("GoldCounter") is { } gold) BankButton(gold, "HudBankButton", new Vector2(150, 0), 56f);
        BuildLoanTimer(hud);
        BuildSponsorSign(root);
    }

    /// <summary>The sponsor's sign on the wall under the counter window, while the banner switch is on.</summary>
    private void BuildSponsorSign(Node root)
    {
        // Visibility is not set here: InitBankMN applies the saved switch and SettingBottomAds
        // every later change.
        var sign = root.Add(_view._sponsorSign);
        sign.Position2 = new Vector2(0, 62);
        sign.Add(new Sprite("SponsorSignBoard", "ui_ribbon") { Size = new Vector2(330, 64), Color = Rgba.FromHex("#26a69a") });
        _w.Localized(sign.Add(new Label("SponsorSignText", "", 22f) { Position2 = new Vector2(0, -4), Size = new Vector2(300, 40), Color = Rgba.White, Outline = Ink }), "SPONSOR_SIGN");
    }

    /// <summary>The panel parts; called once the panel set exists.</summary>
    public void BuildPanels()
    {
        // Offsets run from the parent's centre with y growing downwards, so minus half the size
        // plus a margin measures from the top left corner: on a panel 600 wide, x is -300 + 58 =
        // -242.
        var ledger = _ui.Panel(PanelId.Tax).Node;
        // On the ledger's title band, opposite its close button.
        BankButton(ledger, "LedgerBankButton", new Vector2(-ledger.Size.X / 2f + 58, -ledger.Size.Y / 2f + 54), 72f);
        MarkTabs(_ui.PanelContent(PanelId.Bank));
        // Page order is fixed by PrepareTab and ShowTab: 0 exchange, 1 loans, 2 sponsor. Swapping
        // two pages here would fill one page while its neighbour is on view.
        BuildFinance(_ui._bankSwitch[0].Content);
        BuildLoans(_ui._bankSwitch[1].Content);
        BuildSponsor(_ui._bankSwitch[2].Content);
    }

    /// <summary>
    /// Icon and badge offset scale with the button, while the badge stays 22 wide: size 56 gives an
    /// icon of about 40 and a badge about 21 right of and above the centre.
    /// </summary>
    private void BankButton(Node parent, string name, Vector2 at, float size)
    {
        var button = parent.Add(new Button(name, "button_round") { Position2 = at, Size = new Vector2(size, size), Target = _ui, ActionName = nameof(UIMN.OpenBankPopup) });
        button.Add(new Sprite(name + "Icon", "icon_bank") { Size = new Vector2(size * 0.72f, size * 0.72f) });
        var badge = button.Add(new Sprite(name + "New", "ui_badge") { Position2 = new Vector2(size * 0.38f, -size * 0.38f), Size = new Vector2(22, 22) });
        // BankNewChk walks this list, so one visit to the sponsor tab clears the badge on each
        // bank button. A badge added after its last run keeps its initial state until the next
        // one.
        _view._bankNew.Add(badge);
    }

    /// <summary>The running loan's timer: the interest its period will charge and how far the period has run; a tap opens the loans.</summary>
    private void BuildLoanTimer(Node hud)
    {
        var values = _bank.Values;
        var timer = hud.Add(_view._loanTimerObj);
        // Starts at the hidden end of the slide; TweenLoanTimer moves it between the hidden and
        // shown x at this same height.
        timer.Position2 = new Vector2(values.loanTimerHiddenX, values.loanTimerY);
        timer.Add(new Button("LoanTimerButton", "hud_pill") { Size = new Vector2(200, 58), Target = _bank, ActionName = nameof(BankMN.OpenLoanTab) });
        timer.Add(new Sprite("LoanTimerIcon", "icon_loan") { Position2 = new Vector2(-76, -2), Size = new Vector2(50, 50) });
        timer.Add(new Sprite("LoanTimerCoin", "icon_gold") { Position2 = new Vector2(-32, -8), Size = new Vector2(28, 28) });
        // ShowInterestDue writes the figure with a leading minus, since it is the amount the
        // period's end will take.
        var label = timer.Add(_view._loanTimerLabel);
        label.Position2 = new Vector2(30, -8);
        label.Size = new Vector2(100, 30);
        label.FontSize = 24f;
        label.Color = Rgba.FromHex("#ffb3a7");
        label.Outline = Ink;
        label.Align = TextAlign.Left;
        timer.Add(new Sprite("LoanTimerGaugeBack", "gauge_back") { Position2 = new Vector2(12, 16), Size = new Vector2(136, 10) });
        // Lies exactly over its back plate, so the two must keep the same position and size.
        // Update sets the fill to elapsed time over loanTimerLimit, so half a period reads 0.5.
        var gauge = timer.Add(_view._loanTimerGauge);
        gauge.TextureKey = "gauge_fill";
        gauge.Position2 = new Vector2(12, 16);
        gauge.Size = new Vector2(136, 10);
        gauge.Color = Rgba.FromHex("#ff8a65");
        gauge.FillAmount = 0f;
        // Both ends are the current position, so the tween moves nothing until TweenLoanTimer sets
        // From and To and restarts it.
        var slide = _w.Tweens.Position(timer, timer.LocalPosition, timer.LocalPosition, 0.45f);
        slide.Ease = Ease.EaseOut;
        // Lets the slide keep its own pace when the game's time scale changes.
        slide.IgnoreTimeScale = true;
        // TweenLoanTimer checks for this tween; without it the timer would jump to its end
        // position instead of sliding.
        _view._loanTimerTween = slide;
    }

    /// <summary>A gold bar under the tab that is open.</summary>
    private void MarkTabs(Node content)
    {
        for (var i = 0; i < _ui._bankSwitch.Count; i++)
        {
            // Tabs are found by name, the content node's name plus "Tab" and the index. ShowTab
            // picks marks by list position, so there must be one mark per tab, added in tab order.
            if (content.Find(content.Name + "Tab" + i) is not { } tab) continue;
            // The bar is inset 18 on each side and centred 4 above the tab's lower edge: a tab 180
            // wide gets a bar of 144. It stays hidden until ShowTab selects it.
            var mark = tab.Add(new Sprite(tab.Name + "Mark", "ui_dim") { Position2 = new Vector2(0, tab.Size.Y / 2f - 4), Size = new Vector2(tab.Size.X - 36, 6), Color = Rgba.FromHex("#ffd23f"), Active = false });
            _view._tabMarks.Add(mark);
        }
    }

    private void BuildFinance(Node page)
    {
        _w.Localized(page, "BankFinanceHint", "BANK_FINANCE_HINT", new Vector2(0, -350), new Vector2(560, 60), 24f, Note).Wrap = true;
        var have = page.Add(new Node("BankDiamondsRow") { Position2 = new Vector2(0, -286) });
        have.Add(new Sprite("BankDiamondsIcon", "icon_diamond") { Position2 = new Vector2(-120, 0), Size = new Vector2(44, 44) });
        // DiaPurchaseTap rewrites this text whenever the tab is prepared and after each purchase.
        Widgets.Place(have, _view._diamondsLabel, new Vector2(20, 0), new Vector2(240, 40), 26f, Ink, TextAlign.Left);
        // Rows are centred at -150, 40, 230 and so on; with cards 164 high, the step of 190 leaves
        // a gap of 26.
        for (var i = 0; i < _bank._bankFinanceObjs.Count; i++)
            Package(page.Add(new Node("BankPackage" + i) { Position2 = new Vector2(0, -150 + i * 190) }), _bank._bankFinanceObjs[i], i);
    }

    private void Package(Node row, BankFinanceObjMN entry, int index)
    {
        row.Add(new Sprite(row.Name + "Back", "panel_small") { Size = new Vector2(RowWidth, 164) });
        // Packages 0, 1 and 2 have a frame each; any further package reuses frame 2.
        row.Add(new Sprite(row.Name + "Pile", "bank_gold_pile") { Position2 = new Vector2(-214, 0), Size = new Vector2(130, 110), Frame = Math.Min(index, 2) });
        Widgets.Place(row, entry.View._goldLabel, new Vector2(-40, 0), new Vector2(200, 50), 34f, Ink, TextAlign.Left);
        // The target is the entry, not the bank: all packages share one action name, and the entry
        // passes its own index to PurchaseGoldToDia.
        var buy = row.Add(new Button(row.Name + "Buy", "button_green") { Position2 = new Vector2(186, 0), Size = new Vector2(170, 84), Target = entry, ActionName = nameof(BankFinanceObjMN.PurchaseDiaOrGold) });
        buy.Add(new Sprite(row.Name + "BuyIcon", "icon_diamond") { Position2 = new Vector2(-40, 0), Size = new Vector2(44, 44) });
        Widgets.Place(buy, entry.View._priceLabel, new Vector2(22, 0), new Vector2(90, 44), 30f, Rgba.White, TextAlign.Center).Outline = Ink;
    }

    private void BuildLoans(Node page)
    {
        var credit = page.Add(new Node("BankCreditRow") { Position2 = new Vector2(0, -370) });
        credit.Add(new Sprite("BankCreditIcon", "icon_credit") { Position2 = new Vector2(-262, 0), Size = new Vector2(44, 44) });
        Widgets.Place(credit, _view._creaditPointLabel, new Vector2(-100, 0), new Vector2(280, 40), 26f, Ink, TextAlign.Left);
        _w.Localized(credit, "BankCreditHint", "BANK_CREDIT_HINT", new Vector2(180, 0), new Vector2(230, 44), 18f, Note).Wrap = true;
        // Cards 96 high at a step of 104 leave gaps of 8. Five rows end at y 178, above the title
        // line that starts at 217; a sixth would span 186 to 282 and run into it.
        for (var i = 0; i < _bank._bankLoanObjs.Count; i++)
            LoanRow(page.Add(new Node("BankLoan" + i) { Position2 = new Vector2(0, -286 + i * 104) }), _bank._bankLoanObjs[i]);

        var bottom = page.Add(new Node("BankLoanBottom") { Position2 = new Vector2(0, 290) });
        // Written by SelectBankLoanObj, so it names whichever product was selected last.
        Widgets.Place(bottom, _view._loanTitleLabel, new Vector2(0, -56), new Vector2(560, 34), 26f, Ink, TextAlign.Center);
        // Caption, amount and breakdown share this group so that InitLoanTap can show or hide them
        // together, depending on whether a loan is running.
        var due = bottom.Add(_view._loanDueGroup);
        _w.Localized(due, "BankDueCaption", "BANK_DUE", new Vector2(-150, -16), new Vector2(200, 34), 24f, Debt).Align = TextAlign.Right;
        Widgets.Place(due, _view._loanDueLabel, new Vector2(70, -16), new Vector2(220, 34), 28f, Debt, TextAlign.Left);
        Widgets.Place(due, _view._loanBreakdownLabel, new Vector2(0, 16), new Vector2(560, 28), 20f, Note, TextAlign.Center);
        // Both buttons occupy the same spot and are chosen by position: 0 borrows, 1 repays.
        // Adding them in the other order would offer repayment to a player without a loan.
        _view._loanBtn.Add(_w.Button(bottom, "BankBorrow", "button_green", new Vector2(0, 78), new Vector2(300, 80), _bank, nameof(BankMN.LoanStart), "BANK_BORROW", 30f));
        _view._loanBtn.Add(_w.Button(bottom, "BankRepay", "button_red", new Vector2(0, 78), new Vector2(300, 80), _bank, nameof(BankMN.ReturnAllLoan), "BANK_REPAY", 30f));
        // Keeps the two from overlapping before InitLoanTap first picks one.
        _view._loanBtn[1].Active = false;
    }

    /// <summary>One product: a tap selects it. Compound products sit on a warmer card.</summary>
    private void LoanRow(Node row, BankLoanObjMN entry)
    {
        // The card is the tap area and the parent of all its parts. Its target is the entry, which
        // makes itself the product LoanStart will ask about.
        var tap = row.Add(new Button(row.Name + "Tap", "") { Size = new Vector2(RowWidth, 96), Target = entry, ActionName = nameof(BankLoanObjMN.SelectBankLoanObj) });
        // Position 0 is the simple card and 1 the compound one; InitBankLoanObj picks by product
        // index, so product 2 gets the first and product 3 the second.
        entry.View._bg.Add(tap.Add(new Sprite(row.Name + "Simple", "row") { Size = tap.Size }));
        entry.View._bg.Add(tap.Add(new Sprite(row.Name + "Compound", "row") { Size = tap.Size, Color = Compound, Active = false }));
        // Hidden from the start; SelectBankLoanObj clears the previous entry's mark before showing
        // its own, so one row is marked at a time.
        var select = tap.Add(entry.View._select);
        select.Add(new Sprite(row.Name + "Selected", "row_selected") { Size = tap.Size });
        Widgets.Place(tap, entry.View._titleLabel, new Vector2(-110, -20), new Vector2(340, 34), 26f, Ink, TextAlign.Left);
        Widgets.Place(tap, entry.View._interestLabel, new Vector2(-110, 20), new Vector2(340, 28), 20f, Note, TextAlign.Left);
        tap.Add(new Sprite(row.Name + "CreditIcon", "icon_credit") { Position2 = new Vector2(104, -18), Size = new Vector2(30, 30) });
        // Filled for compound products too, although LoanStartDone checks and spends credit points
        // only for simple ones.
        Widgets.Place(tap, entry.View._creditLabel, new Vector2(148, -18), new Vector2(40, 30), 22f, Ink, TextAlign.Left);
        tap.Add(new Sprite(row.Name + "GoldIcon", "icon_gold") { Position2 = new Vector2(104, 20), Size = new Vector2(30, 30) });
        Widgets.Place(tap, entry.View._goldLabel, new Vector2(200, 20), new Vector2(150, 30), 24f, Ink, TextAlign.Left);
    }

    private void BuildSponsor(Node page)
    {
        _w.Localized(page, "BankSponsorHint", "BANK_SPONSOR_HINT", new Vector2(0, -330), new Vector2(560, 90), 24f, Note).Wrap = true;
        var ads = page.Add(new Node("BankFreeAdsRow") { Position2 = new Vector2(0, -210) });
        ads.Add(new Sprite("BankFreeAdsBack", "panel_small") { Size = new Vector2(RowWidth, 100) });
        ads.Add(new Sprite("BankFreeAdsIcon", "icon_ads") { Position2 = new Vector2(-236, 0), Size = new Vector2(60, 60) });
        // InitSponcerTap fills in the day's remaining count each time the tab opens.
        Widgets.Place(ads, _view._freeAdsLabel, new Vector2(30, 0), new Vector2(440, 44), 26f, Ink, TextAlign.Left);

        var banner = page.Add(new Node("BankBannerRow") { Position2 = new Vector2(0, -60) });
        banner.Add(new Sprite("BankBannerBack", "panel_small") { Size = new Vector2(RowWidth, 130) });
        Widgets.Place(banner, _view._bannerLabel, new Vector2(-80, -22), new Vector2(380, 40), 28f, Ink, TextAlign.Left);
        _w.Localized(banner, "BankBannerHint", "BANK_BANNER_HINT", new Vector2(-80, 24), new Vector2(380, 44), 20f, Note).Wrap = true;
        // A press flips the stored switch and saves it; the sprites below only follow that value.
        var toggle = banner.Add(new Button("BankBannerSwitch", "") { Position2 = new Vector2(200, 0), Size = new Vector2(150, 76), Target = _bank, ActionName = nameof(BankMN.OnOffBottomAds) });
        // SettingBottomAds shows position 0 for on and 1 for off, so this order must hold. Off is
        // visible at first, until opening the tab applies the stored value.
        _view._bannerSwitch.Add(toggle.Add(new Sprite("BankBannerOn", "ui_switch_on") { Size = toggle.Size, Active = false }));
        _view._bannerSwitch.Add(toggle.Add(new Sprite("BankBannerOff", "ui_switch_off") { Size = toggle.Size }));
    }

}
