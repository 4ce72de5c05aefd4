using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The row of buttons along the bottom of the main screen that open the panels.</summary>
public sealed class BottomBarLayout
{
    /// <summary>The growth buttons' pictures, painted with the research and achievement art.</summary>
    public const string ResearchIcon = "bar_research";
    public const string AchievementsIcon = "bar_achieve";

    // Low enough that the kitchen's bottom row of slots, price tags included, stays clear of the bar.
    private const float Y = 584f;
    /// <summary>
    /// Narrower than the 720-wide bar sprite, which leaves a margin of 10 at each end.
    /// </summary>
    private const float BarWidth = 700f;

    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly Widgets _w;

    public BottomBarLayout(GameData gameData, UIMN ui, Widgets widgets)
    {
        _gameData = gameData;
        _ui = ui;
        _w = widgets;
    }

    public void Build(Node root)
    {
        var ui = _ui;
        (string Icon, string Caption, IActionTarget Target, string Action)[] entries =
        [
            ("bar_recipe", "BAR_RECIPE", ui, nameof(UIMN.OpenRecipePopup)),
            ("bar_market", "BAR_MARKET", ui, nameof(UIMN.OpenPuhcasePopup)),
            ("bar_staff", "BAR_STAFF", ui, nameof(UIMN.OpenStaffPopup)),
            ("bar_ledger", "BAR_LEDGER", ui, nameof(UIMN.ShowTaxPaper)),
            ("bar_dust", "BAR_DUST", ui, nameof(UIMN.OpenMicrodustInfoPopup)),
            ("bar_fame", "BAR_FAME", ui, nameof(UIMN.OpenFamousLevelTitlePopup)),
            (ResearchIcon, "BAR_RESEARCH", ui, nameof(UIMN.OpenResearchCenterPopup)),
            (AchievementsIcon, "BAR_ACHIEVE", ui, nameof(UIMN.OpenAchievementPopup)),
            ("bar_option", "BAR_OPTION", ui, nameof(UIMN.OpenOptionPopup)),
        ];
        // The buttons share the bar's width evenly.
        var slot = BarWidth / entries.Length;
        var buttonSize = Math.Min(82f, slot - 8f);
        var bar = root.Add(new Sprite("BottomBar", "ui_bar") { Position2 = new Vector2(0, Y), Size = new Vector2(720, 122) });
        ui._bottomAdsPopupPos.Add(bar);
        ui._bottomAdsPopupPos_Standard.Add(bar.LocalPosition);
        for (var i = 0; i < entries.Length; i++)
        {
            var (icon, caption, target, action) = entries[i];
            var x = (i - (entries.Length - 1) / 2f) * slot;
            var button = bar.Add(new Button("Bar" + action, "button_round") { Position2 = new Vector2(x, -12), Size = new Vector2(buttonSize, buttonSize), Target = target, ActionName = action });
            button.Add(new Sprite("Bar" + action + "Icon", icon) { Size = new Vector2(buttonSize * 0.68f, buttonSize * 0.68f) });
            var label = _w.Localized(bar, "Bar" + action + "Caption", caption, new Vector2(x, 41), new Vector2(slot, 24), 18f, Rgba.White);
            label.Outline = Widgets.Ink;
            if (action == nameof(UIMN.OpenOptionPopup)) AddCloudBadge(button);
        }
    }

    /// <summary>Tells a new player once that the options hold the cloud save.</summary>
    private void AddCloudBadge(Node button)
    {
        var badge = button.Add(_ui._socialCloudNew);
        badge.Add(new Sprite("CloudNewDot", "ui_badge") { Size = new Vector2(30, 30) });
        badge.Position2 = new Vector2(32, -32);
    }
}
