using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Kitchen;

/// <summary>
/// The picture half of the oven information in the fish panel: the item, and peeking over it the staff member
/// who works it with grade and skill. The kitchen writes the figures beside it.
/// </summary>
public sealed class OvenInfoLayout
{
    private static readonly string[] ItemIcons = ["kitchen_cleaner", "kitchen_oven_0", "kitchen_oven_1", "kitchen_oven_2"];
    private static readonly Vector2 At = new(-250, -402);

    private readonly KitchenMN _kitchen;
    private readonly UIMN _ui;

    public OvenInfoLayout(KitchenMN kitchen, UIMN ui)
    {
        _kitchen = kitchen;
        _ui = ui;
    }

    public void Build()
    {
        var (ui, kitchen) = (_ui, _kitchen);
        var block = ui.PanelContent(PanelId.Recipe).Add(new Node("OvenInfoPicture") { Position2 = At });
        block.Add(kitchen._ovenStaffPortrait);
        kitchen._ovenStaffPortrait.Position2 = new Vector2(22, -20);
        kitchen._ovenStaffPortrait.Size = new Vector2(52, 70);
        kitchen._ovenStaffPortrait.Active = false;
        foreach (var key in ItemIcons)
        {
            kitchen._ovenTypeIcon.Add(block.Add(new Sprite("OvenInfo" + key, key) { Position2 = new Vector2(-4, 8), Size = new Vector2(84, 68), Active = false }));
        }
        block.Add(kitchen._ovenStaffGrade);
        kitchen._ovenStaffGrade.Position2 = new Vector2(52, -40);
        kitchen._ovenStaffGrade.Size = new Vector2(28, 28);
        kitchen._ovenStaffGrade.Active = false;
        for (var kind = 0; kind < StaffLook.SkillKinds; kind++)
        {
            var key = StaffLook.SkillIcon(kind);
            kitchen._ovenStaffSkillIcon.Add(block.Add(new Sprite("OvenSkill" + key, key) { Position2 = new Vector2(52, -10), Size = new Vector2(24, 24), Active = false }));
        }
        var value = block.Add(kitchen._ovenStaffSkillValue);
        value.Position2 = new Vector2(52, 12);
        value.Size = new Vector2(44, 22);
        value.FontSize = 17f;
        value.Color = Rgba.White;
        value.Outline = Widgets.Ink;
    }
}
