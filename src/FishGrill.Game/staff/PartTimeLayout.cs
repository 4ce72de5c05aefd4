/*
 * Builds the rows of the part-time job panel. Build makes one PartTimeJobObjMN per job and appends
 * it to the _partTimeJobObj list of PartTimeJobMN; BuildRow then makes a button that targets the
 * entry and hangs the entry's own labels and tick on it. Nothing is cleared first, so Build
 * belongs to a single run.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>The part-time job panel: one row per job with what it pays and how long it rests; the chosen one is ticked.</summary>
public sealed class PartTimeLayout
{
    /// <summary>
    /// Step from row to row; the buttons are 12 less high, so 100 units of row alternate with a gap
    /// of 12.
    /// </summary>
    private const float RowHeight = 112f;

    private readonly GameData _gameData;
    private readonly Widgets _w;
    private readonly PartTimeJobMN _jobs;
    private readonly UIMN _ui;
    private readonly LocalizationBuilder _text;

    public PartTimeLayout(GameData gameData, Widgets widgets, PartTimeJobMN jobs, UIMN ui, LocalizationBuilder text)
    {
        _gameData = gameData;
        _w = widgets;
        _jobs = jobs;
        _ui = ui;
        _text = text;
    }

    public void Build()
    {
        var content = _ui.PanelContent(PanelId.PartTimeJob);
        var jobs = _jobs;
        _w.Localized(content, "PartTimeHeading", "PARTTIME_HEADING", new Vector2(0, -390), new Vector2(560, 70), 26f).Wrap = true;
        // Y of the first row, below the heading; job 2 lands at -300 + 2 * 112 = -76.
        var top = -300f;
        for (var job = 0; job < jobs.JobCount; job++)
        {
            var entry = new PartTimeJobObjMN(_gameData, _jobs, _text, job);
            jobs._partTimeJobObj.Add(entry);
            BuildRow(content, entry, new Vector2(0, top + job * RowHeight));
        }
    }

    private void BuildRow(Node content, PartTimeJobObjMN entry, Vector2 at)
    {
        // The tap goes straight to this row's own entry, so the action needs no job number.
        var row = content.Add(new Button("PartTimeJob" + entry.index, "row") { Position2 = at, Size = new Vector2(580, RowHeight - 12), Target = entry, ActionName = nameof(PartTimeJobObjMN.PartTimeJobChoice) });
        row.Add(new Sprite("PartTimeJobIcon", "icon_parttime") { Position2 = new Vector2(-240, 0), Size = new Vector2(64, 64) });
        Widgets.Place(row, entry._title, new Vector2(10, -18), new Vector2(400, 34), 28f, align: TextAlign.Left);
        Widgets.Place(row, entry._explain, new Vector2(10, 20), new Vector2(400, 28), 21f, align: TextAlign.Left).Color = Rgba.FromHex("#8a6a4a");
        // The tick is a child of _select, so it follows whatever is done to that node.
        var select = row.Add(entry._select);
        select.Position2 = new Vector2(240, 0);
        select.Add(new Sprite("PartTimeJobTick", "ui_check") { Size = new Vector2(52, 52) });
    }

}
