/*
 * Creates the bar sprite and one captioned button per row of a fixed table, then hands the taps to
 * _uiMN. Build lays the buttons out from sizes worked out once from the table's length, so adding
 * a row narrows the rest. It also records the bar and its resting position in two lists on _uiMN,
 * and hangs that object's cloud badge on the options button.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Scene;

/// <summary>The row of buttons along the bottom of the main screen that open the panels.</summary>
public sealed class BottomBarLayout
{
    /// <summary>
    /// Must stay above Slot and ButtonSize, because static fields are initialised in textual order
    /// and both depend on this length. The action strings are not checked by the compiler.
    /// </summary>
    private static readonly (string Icon, string Caption, string Action)[] Entries =
    [
        ("bar_recipe", "BAR_RECIPE", "OpenRecipePopup"),
        ("bar_market", "BAR_MARKET", "OpenPuhcasePopup"),
        ("bar_staff", "BAR_STAFF", "OpenStaffPopup"),
        ("bar_ledger", "BAR_LEDGER", "ShowTaxPaper"),
        ("bar_dust", "BAR_DUST", "OpenMicrodustInfoPopup"),
        ("bar_fame", "BAR_FAME", "OpenFamousLevelTitlePopup"),
        (GrowthArtKeys.BarResearch, "BAR_RESEARCH", "OpenResearchCenterPopup"),
        (GrowthArtKeys.BarAchievements, "BAR_ACHIEVE", "OpenAchievementPopup"),
        ("bar_option", "BAR_OPTION", "OpenOptionPopup"),
    ];

    // Low enough that the kitchen's bottom row of slots, price tags included, stays clear of the bar.
    private const float Y = 584f;
    // The buttons share the bar's width evenly.
    private static readonly float Slot = 700f / Entries.Length;
    /// <summary>
    /// Nine entries give a Slot of about 77.8, so the size is 69.8 and the 82 cap does not apply.
    /// </summary>
    private static readonly float ButtonSize = Math.Min(82f, Slot - 8f);

    private readonly GameData _gameData;
    private readonly Widgets _w;

    public BottomBarLayout(GameData gameData, Widgets widgets)
    {
        _gameData = gameData;
        _w = widgets;
    }

    public void Build(Node root)
    {
        var ui = _gameData._uiMN;
        var bar = root.Add(new Sprite("BottomBar", "ui_bar") { Position2 = new Vector2(0, Y), Size = new Vector2(720, 122) });
        ui._bottomAdsPopupPos.Add(bar);
        ui._bottomAdsPopupPos_Standard.Add(bar.LocalPosition);
        for (var i = 0; i < Entries.Length; i++)
        {
            var (icon, caption, action) = Entries[i];
            // Centres the row on the bar: with nine entries, index 0 lands at about -311, index 4
            // at 0 and index 8 at 311.
            var x = (i - (Entries.Length - 1) / 2f) * Slot;
            var button = bar.Add(new Button("Bar" + action, "button_round") { Position2 = new Vector2(x, -12), Size = new Vector2(ButtonSize, ButtonSize), Target = ui, ActionName = action });
            button.Add(new Sprite("Bar" + action + "Icon", icon) { Size = new Vector2(ButtonSize * 0.68f, ButtonSize * 0.68f) });
            // The caption's parent is the bar, not the button, so it needs the same x again.
            var label = _w.Localized(bar, "Bar" + action + "Caption", caption, new Vector2(x, 41), new Vector2(Slot, 24), 18f, Rgba.White);
            label.Outline = Widgets.Ink;
            if (action == "OpenOptionPopup") AddCloudBadge(button);
        }
    }

    /// <summary>Tells a new player once that the options hold the cloud save.</summary>
    private void AddCloudBadge(Node button)
    {
        var badge = button.Add(_gameData._uiMN._socialCloudNew);
        badge.Add(new Sprite("CloudNewDot", "ui_badge") { Size = new Vector2(30, 30) });
        badge.Position2 = new Vector2(32, -32);
    }
}
