/*
 * Arranges the oven picture inside the recipe panel's content from widgets and lists that the UI
 * manager holds. Build parents the manager's own widgets, then creates one sprite per item and per
 * skill kind and appends them to the manager's lists, where position is the key. The recipe panel
 * must be built first, and a second Build would append every sprite again.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Scene;

/// <summary>
/// The picture half of the oven information in the fish panel: the item, and peeking over it the staff member
/// who works it with grade and skill. The kitchen writes the figures beside it.
/// </summary>
public sealed class OvenInfoLayout
{
    private static readonly string[] ItemIcons = ["kitchen_cleaner", "kitchen_oven_0", "kitchen_oven_1", "kitchen_oven_2"];
    /// <summary>
    /// Measured from the content's centre with y growing downwards; in the 620 by 900 content this
    /// is 60 from the left edge and 48 below the top.
    /// </summary>
    private static readonly Vector2 At = new(-250, -402);

    private readonly GameData _gameData;

    public OvenInfoLayout(GameData gameData)
    {
        _gameData = gameData;
    }

    public void Build()
    {
        var ui = _gameData._uiMN;
        var block = ui.PanelContent(UIMN.RecipePanel).Add(new Node("OvenInfoPicture") { Position2 = At });
        // Added before the item sprites, so the item is drawn over the portrait's lower part.
        block.Add(ui._ovenStaffPortrait);
        ui._ovenStaffPortrait.Position2 = new Vector2(22, -20);
        ui._ovenStaffPortrait.Size = new Vector2(52, 70);
        ui._ovenStaffPortrait.Active = false;
        foreach (var key in ItemIcons)
        {
            // List position follows ItemIcons: the cleaner comes first and kitchen_oven_n sits at
            // n + 1, so reordering the array changes which picture an index means.
            ui._ovenTypeIcon.Add(block.Add(new Sprite("OvenInfo" + key, key) { Position2 = new Vector2(-4, 8), Size = new Vector2(84, 68), Active = false }));
        }
        block.Add(ui._ovenStaffGrade);
        ui._ovenStaffGrade.Position2 = new Vector2(52, -40);
        ui._ovenStaffGrade.Size = new Vector2(28, 28);
        ui._ovenStaffGrade.Active = false;
        for (var kind = 0; kind < Staff.StaffBuffMN.SkillKinds; kind++)
        {
            var key = Staff.StaffLook.SkillIcon(kind);
            ui._ovenStaffSkillIcon.Add(block.Add(new Sprite("OvenSkill" + key, key) { Position2 = new Vector2(52, -10), Size = new Vector2(24, 24), Active = false }));
        }
        var value = block.Add(ui._ovenStaffSkillValue);
        value.Position2 = new Vector2(52, 12);
        value.Size = new Vector2(44, 22);
        value.FontSize = 17f;
        value.Color = Rgba.White;
        value.Outline = Widgets.Ink;
    }
}
