/*
 * Hangs the oven information's pictures and skill figure under one block in the recipe panel's
 * content. The nodes belong to the kitchen's OvenStaff view; Build gives them their parent, place
 * and size, and fills the view's two picture lists. Build appends to those lists, so a second call
 * would double them.
 */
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
    /// <summary>
    /// Build adds these in order, so a key's index here is its index in the view's ItemIcons:
    /// kitchen_oven_1 lands at 2. Reordering them would show the wrong item.
    /// </summary>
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
        var (ui, view) = (_ui, _kitchen.OvenStaff);
        var block = ui.PanelContent(PanelId.Recipe).Add(new Node("OvenInfoPicture") { Position2 = At });
        block.Add(view.Portrait);
        view.Portrait.Position2 = new Vector2(22, -20);
        view.Portrait.Size = new Vector2(52, 70);
        view.Portrait.Active = false;
        foreach (var key in ItemIcons)
        {
            view.ItemIcons.Add(block.Add(new Sprite("OvenInfo" + key, key) { Position2 = new Vector2(-4, 8), Size = new Vector2(84, 68), Active = false }));
        }
        block.Add(view.Grade);
        view.Grade.Position2 = new Vector2(52, -40);
        view.Grade.Size = new Vector2(28, 28);
        view.Grade.Active = false;
        // Icons are appended by kind, so the list index equals the skill kind. They share one spot
        // and start hidden, so showing two at once would overlap them.
        for (var kind = 0; kind < StaffLook.SkillKinds; kind++)
        {
            var key = StaffLook.SkillIcon(kind);
            view.SkillIcons.Add(block.Add(new Sprite("OvenSkill" + key, key) { Position2 = new Vector2(52, -10), Size = new Vector2(24, 24), Active = false }));
        }
        var value = block.Add(view.SkillValue);
        value.Position2 = new Vector2(52, 12);
        value.Size = new Vector2(44, 22);
        value.FontSize = 17f;
        value.Color = Rgba.White;
        value.Outline = Widgets.Ink;
    }
}
