/*
 * Creates the game's panels in index order and records each as a PanelSlide in the UI manager's
 * list, so a panel's number is also its place there. Build lays down the backdrop, makes the
 * panels, and only then adds tabs and pages, because those go into content nodes that must already
 * exist. Panels and pages start inactive, and both get their movement from the same tween helper.
 * Features fill the content nodes afterwards.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Scene;

/// <summary>
/// Builds the panel set: a shared dim backdrop, then 29 panels with frame, title, close button and an empty
/// content node that the owning feature fills; tabbed panels get their pages as slide lists.
/// </summary>
public sealed class PanelLayout
{
    /// <summary>
    /// Larger than the tallest panel: one of 1060 moved by 1320 clears its old place by 260.
    /// </summary>
    private static readonly Vector3 PanelEdge = new(0, 1320, 0);
    /// <summary>
    /// Wider than the 620 of a tabbed panel's content, so a page moved by this no longer overlaps
    /// the one at rest.
    /// </summary>
    private static readonly Vector3 PageEdge = new(720, 0, 0);
    /// <summary>
    /// These indices still get a node, a content node and a slide, without frame, title or close
    /// button; leaving them out would shift the number of every later panel.
    /// </summary>
    private static readonly HashSet<int> Unused = [22, 26];
    private static readonly HashSet<int> Overlays =
        [UIMN.InterviewResultPanel, UIMN.SearchFishResultPanel, UIMN.InputNamePanel, UIMN.StarScorePanel];

    /// <summary>What a panel's close button runs; the bankruptcy panels have none, the player must choose.</summary>
    private static readonly Dictionary<int, string?> CloseActions = new()
    {
        [UIMN.InterviewResultPanel] = nameof(UIMN.CloseInterViewPopup),
        [UIMN.ManagerInfoPanel] = nameof(UIMN.CloseManagerInfoPopup),
        [UIMN.StaffMentPanel] = nameof(UIMN.CloseStaffMent),
        [UIMN.BankurupcyPanel] = null,
        [UIMN.SearchFishResultPanel] = nameof(UIMN.CloseSerchFishResultPopup),
        [UIMN.BankurupcySelectPanel] = null,
        [UIMN.InputNamePanel] = nameof(UIMN.CloseInputNamePopup),
        [UIMN.StarScorePanel] = nameof(UIMN.CloseStarScorePopup),
        [UIMN.SpecialGuestResultPanel] = nameof(UIMN.SpecialGuestEnd),
    };

    private readonly GameData _gameData;
    private readonly Widgets _w;

    public PanelLayout(GameData gameData, Widgets widgets)
    {
        _gameData = gameData;
        _w = widgets;
    }

    /// <summary>
    /// Looked up at each use, so the constructor does not need the UI manager to exist yet; Build
    /// does.
    /// </summary>
    private UIMN UI => _gameData._uiMN;
    private UiSceneValues Values => _gameData.Scene.Ui;

    public void Build(Node root)
    {
        var panels = root.Add(new Node("Panels"));
        // Added ahead of the panels, so it is drawn beneath them.
        panels.Add(UI._panelBackdrop);
        _w.Backdrop(UI._panelBackdrop, "PanelDim", Values.backdropAlpha);
        for (var i = 0; i < UIMN.PanelCount; i++) UI._tweenPos.Add(BuildPanel(panels, i));
        // The order of the tabs is the order of the pages in the list: here index 0 is the fish
        // market and 1 the store market.
        BuildPages(UIMN.PurchasePanel, UI._marketSwitch, ("TAB_FISH_MARKET", nameof(UIMN.SwitchFishMarket)), ("TAB_STORE_MARKET", nameof(UIMN.SwitchStoreMarket)));
        BuildPages(UIMN.StaffPanel, UI._staffMarketSwitch, ("TAB_STAFF_ROSTER", nameof(UIMN.OpenStaffPopup_Route0)), ("UI_STAFF_TAB_INTERVIEW", nameof(UIMN.OpenStaffPopup_Route1)), ("TAB_STAFF_CATALOGUE", nameof(UIMN.OpenStaffDictionary)));
        BuildPages(UIMN.BankPanel, UI._bankSwitch, ("TAB_BANK_FINANCE", nameof(UIMN.SwitchFinanceTap)), ("TAB_BANK_LOAN", nameof(UIMN.SwitchLoanTap)), ("TAB_BANK_SPONSOR", nameof(UIMN.SwitchSponcerTap)));
        // The kept-staff page joins the statement when staff can be kept through a bankruptcy.
        BuildPages(UIMN.BankurupcyPanel, UI._bankurupcySwitch, ("TAB_BANKRUPTCY_STATEMENT", nameof(UIMN.OpenBankurupcyInfoPopup)));
        BuildPages(UIMN.SocialSharePanel, UI._socialSwitch, ("TAB_SOCIAL_REWARD", nameof(UIMN.RewardTap)), ("TAB_SOCIAL_SHARE", nameof(UIMN.FacebookTap)), ("TAB_SOCIAL_RECOMMEND", nameof(UIMN.RecommandRewardList)));
    }

    private PanelSlide BuildPanel(Node panels, int index)
    {
        var overlay = Overlays.Contains(index);
        var size = overlay ? new Vector2(600, 720) : new Vector2(680, 1060);
        var panel = panels.Add(new Node("Panel" + index) { Active = false, Size = size });
        // Positions count from the panel's centre, so the top is negative: -530 for a full panel,
        // which puts the title at -476, and -360 for an overlay, with the title at -306.
        var top = -size.Y / 2f;
        if (!Unused.Contains(index))
        {
            panel.Add(new Sprite("Panel" + index + "Frame", overlay ? "panel_small" : "panel") { Size = size });
            // The frame's coloured band holds the title and the close button.
            AddTitle(panel, index, new Vector2(0, top + 54));
            // Three cases: an index missing from the table closes through CloseAllPopup, a named
            // entry runs its own method, and an entry holding null gets no button. TryGetValue is
            // what keeps a null entry apart from a missing one.
            var close = CloseActions.TryGetValue(index, out var action) ? action : nameof(UIMN.CloseAllPopup);
            if (close != null) _w.Button(panel, "Panel" + index + "Close", "close_x", new Vector2(size.X / 2f - 58, top + 54), new Vector2(72, 72), UI, close);
        }
        // Gives 620 by 900 in a full panel and 540 by 560 in an overlay. The shift of 30 leaves
        // 110 free above for the title band and 50 below.
        var content = panel.Add(new Node("Panel" + index + "Content") { Position2 = new Vector2(0, 30), Size = size - new Vector2(60, 160) });
        var tween = SlideTween(panel, Values.panelSlideSeconds);
        return new PanelSlide(panel, content, tween, PanelSlide.ParkingOf(index), PanelEdge);
    }

    private void AddTitle(Node panel, int index, Vector2 at)
    {
        Label title;
        // The option panel's title is a label the UI manager keeps in its list, so it is placed by
        // hand here; the others are made from the key PANEL_TITLE_ plus the index.
        if (index == UIMN.OptionPanel)
        {
            title = panel.Add(UI._labelList[UIMN.OptionTitleLabel]);
            title.Position2 = at;
            title.Size = new Vector2(380, 50);
            title.FontSize = 36f;
        }
        else title = _w.Localized(panel, "Panel" + index + "Title", "PANEL_TITLE_" + index, at, new Vector2(380, 50), 36f);
        title.Color = Rgba.White;
        title.Outline = Widgets.Ink;
    }

    /// <summary>Tab buttons along the top of a panel's content and one page per tab, each a slide of its own.</summary>
    private void BuildPages(int panelIndex, List<PanelSlide> pages, params (string Caption, string Action)[] tabs)
    {
        var content = UI.PanelContent(panelIndex);
        var width = content.Size.X / tabs.Length;
        for (var i = 0; i < tabs.Length; i++)
        {
            // Centre of tab i. With three tabs in a content 620 wide, width is about 206.7 and the
            // centres fall at about -206.7, 0 and 206.7; the button is 12 narrower, which leaves
            // the gap.
            var x = -content.Size.X / 2f + width * (i + 0.5f);
            _w.Button(content, content.Name + "Tab" + i, "button", new Vector2(x, -content.Size.Y / 2f + 10), new Vector2(width - 12, 64), UI, tabs[i].Action, tabs[i].Caption, 24f);
            // In a content 900 high the page is 810, from -405 to 405, and the tab buttons end at
            // -408, so the two do not overlap.
            var page = content.Add(new Node(content.Name + "Page" + i) { Active = false, Size = content.Size - new Vector2(0, 90) });
            // The page is passed as both the moving node and the content, since it has no frame of
            // its own.
            pages.Add(new PanelSlide(page, page, SlideTween(page, Values.pageSlideSeconds), PanelSlide.ParkingOf(i), PageEdge));
        }
    }

    /// <summary>Panels move in real time: the game is paused while they are up.</summary>
    private Tween SlideTween(Node node, float seconds)
    {
        // Start and end are both zero here; this call only fixes the node and the duration.
        var tween = _w.Tweens.Position(node, Vector3.Zero, Vector3.Zero, seconds);
        tween.IgnoreTimeScale = true;
        tween.Ease = Ease.EaseOut;
        return tween;
    }
}
