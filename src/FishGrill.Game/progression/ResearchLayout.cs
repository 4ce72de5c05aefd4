/*
 * Builds the research panel's nodes and hands the parts that change to the research center's view.
 * Build creates the scroll list and calls BuildRow for each item in ascending order; BuildRow
 * appends one widget to each of the view's lists, so a list index is the item number. Effect,
 * level and price texts start empty and are filled from outside through those lists. A second
 * Build on the same view would append another set behind the first and break that match.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>The research panel: one row per item with its picture, name, effect, levels and the level-up button.</summary>
public sealed class ResearchLayout
{
    public const float RowHeight = 104f;
    private static readonly Rgba Ink = Widgets.Ink;
    private static readonly Rgba Effect = Rgba.FromHex("#1e8449");
    private static readonly Rgba Level = Rgba.FromHex("#d35400");
    private readonly ResearchCenterMN _research;
    private readonly Widgets _w;

    public ResearchLayout(ResearchCenterMN research, Widgets widgets)
    {
        _research = research;
        _w = widgets;
    }

    public void Build(Node content)
    {
        _w.Localized(content, "ResearchHint", "RESEARCH_HINT", new Vector2(0, -425), new Vector2(600, 30), 21f, Ink);
        var list = content.Add(new ScrollList("ResearchList") { Position2 = new Vector2(0, 25), Size = new Vector2(620, 860) });
        // Positions count from the list's centre with y growing downwards, so row 0 sits half a
        // row below the top edge: -430 + 52 = -378, and row 1 follows at -274.
        var top = -list.Size.Y / 2f + RowHeight / 2f;
        for (var i = 0; i < ResearchCenterMN.ItemCount; i++)
            BuildRow(list.Add(new Node("ResearchRow" + i) { Position2 = new Vector2(0, top + i * RowHeight) }), i);
        // Nine items give 936 against a visible height of 860, so the last 76 units are reached by
        // scrolling.
        list.ContentHeight = RowHeight * ResearchCenterMN.ItemCount;
    }

    private void BuildRow(Node row, int item)
    {
        var r = _research;
        var v = r.View;
        var name = row.Name;
        row.Add(new Sprite(name + "Back", "panel_small") { Size = new Vector2(600, RowHeight - 8) });
        row.Add(new Sprite(name + "IconBack", "button_round") { Position2 = new Vector2(-252, 0), Size = new Vector2(78, 78), Color = Rgba.FromHex("#fff0c8") });
        row.Add(new Sprite(name + "Icon", GrowthArtKeys.ResearchIcon(item)) { Position2 = new Vector2(-252, 0), Size = new Vector2(62, 62) });
        _w.Localized(row, name + "Title", "RESEARCH_TITLE_" + item, new Vector2(-90, -20), new Vector2(250, 30), 24f, Ink).Align = TextAlign.Left;
        v._effectExplain.Add(row.Add(new Label(name + "Effect", "", 19f) { Position2 = new Vector2(-65, 14), Size = new Vector2(300, 26), Align = TextAlign.Left, Color = Effect }));
        v._levelChange.Add(row.Add(new Label(name + "Level", "", 20f) { Position2 = new Vector2(62, -20), Size = new Vector2(60, 24), Align = TextAlign.Left, Color = Level }));
        row.Add(new Sprite(name + "Arrow", "client_arrow") { Position2 = new Vector2(86, -20), Size = new Vector2(20, 20), Rotation = -90f });
        v._levelChange_Next.Add(row.Add(new Label(name + "Next", "", 20f) { Position2 = new Vector2(130, -20), Size = new Vector2(60, 24), Align = TextAlign.Left, Color = Level }));

        var gold = ResearchCenterMN.IsGoldItem(item);
        // The button finds its handler on the research center by name, so LevelUpActions needs an
        // entry for each item.
        var button = row.Add(new Button(name + "LevelUp", "button_green") { Position2 = new Vector2(210, 0), Size = new Vector2(158, 72), Target = r, ActionName = ResearchCenterMN.LevelUpActions[item] });
        button.Add(new Sprite(name + "Currency", gold ? "icon_gold" : "icon_diamond") { Position2 = new Vector2(-52, 0), Size = new Vector2(34, 34) });
        v._upgradeDiaCost.Add(button.Add(new Label(name + "Price", "", 22f) { Position2 = new Vector2(18, 0), Size = new Vector2(104, 30), Color = Rgba.White, Outline = Ink }));
        v._levelUpobj.Add(button);

        // Shares the button's centre, so showing both would overlap them; the badge starts hidden.
        var max = row.Add(new Sprite(name + "Max", "ui_badge") { Position2 = new Vector2(210, 0), Size = new Vector2(140, 58), Color = Rgba.FromHex("#ffb020"), Active = false });
        _w.Localized(max, name + "MaxText", "RESEARCH_MAX", Vector2.Zero, new Vector2(120, 40), 30f, Rgba.White).Outline = Ink;
        v._levelMaxObj.Add(max);
    }
}
