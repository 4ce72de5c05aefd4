/*
 * Lays out the statement in the tax panel, taking the value labels, chart bars and chart dots from
 * TaxMN instead of creating them, so those must exist before Build runs. Build stacks downwards
 * from the top edge: headings, two columns, the full-width rows and the chart, each step starting
 * at the y the last one left. Build and Column both walk TaxMN.StatementRows, and a row's index
 * there also selects its value label.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>Fills the accounts statement: the period, the opening balance and one row per ledger line.</summary>
public sealed class StatementLayout
{
    private readonly TaxMN _tax;
    private readonly UIMN _ui;
    private readonly Widgets _w;

    public StatementLayout(TaxMN tax, UIMN ui, Widgets widgets)
    {
        (_tax, _ui, _w) = (tax, ui, widgets);
    }

    public void Build()
    {
        var content = _ui.PanelContent(PanelId.Tax);
        content.Add(new Sprite("StatementPaper", "ui_paper") { Size = content.Size, Color = Widgets.Paper });
        var top = -content.Size.Y / 2f;
        Widgets.Place(content, _tax._statementLabels[TaxMN.PeriodLabel], new Vector2(0, top + 50), new Vector2(560, 46), 34f, align: TextAlign.Center);
        Widgets.Place(content, _tax._statementLabels[TaxMN.OpeningLabel], new Vector2(0, top + 96), new Vector2(560, 34), 24f, align: TextAlign.Center).Color = Rgba.FromHex("#8a6d4b");
        // Income on the left, spending on the right, each under its total; profit and the air below, across.
        var columnsTop = top + 150f;
        var incomeBottom = Column(content, StatementRow.IncomeTotal, StatementRow.Income, -150f, columnsTop);
        var spendingBottom = Column(content, StatementRow.SpendingTotal, StatementRow.Spending, 150f, columnsTop);
        // The longer column decides where the shared rows begin: a total with three lines uses 40
        // + 3 * 29 = 127 units, one with five uses 185, and the rows start 16 below the latter.
        var y = Math.Max(incomeBottom, spendingBottom) + 16f;
        for (var i = 0; i < TaxMN.StatementRows.Length; i++)
        {
            var row = TaxMN.StatementRows[i].Kind;
            // Column has already placed the income and spending kinds, so only the two full-width
            // kinds pass here.
            if (row is not (StatementRow.Result or StatementRow.Dust)) continue;
            var result = row == StatementRow.Result;
            if (result) Rule(content, "StatementRule" + i, new Vector2(0, y - 22), 560f);
            Row(content, i, new Vector2(-130, y), 300f, new Vector2(170, y), 220f, result ? 28f : 22f);
            y += result ? 42f : 32f;
        }
        // The card is 136 high, so a centre 70 below y leaves its top edge 2 below y.
        BuildChart(content, new Vector2(0, y + 70));
    }

    /// <summary>One side of the statement: its total with a rule under it, then its lines; returns the next free height.</summary>
    private float Column(Node content, StatementRow total, StatementRow line, float centre, float y)
    {
        for (var i = 0; i < TaxMN.StatementRows.Length; i++)
        {
            var row = TaxMN.StatementRows[i].Kind;
            // Rows keep their StatementRows order, so the total heads the column only if its entry
            // comes before its lines.
            if (row != total && row != line) continue;
            var isTotal = row == total;
            // Name and value together span 145 to either side of the centre, as does the rule;
            // with centres at -150 and 150 the columns stay 10 apart.
            Row(content, i, new Vector2(centre - 45, y), 200f, new Vector2(centre + 95, y), 100f, isTotal ? 26f : 20f);
            if (isTotal) Rule(content, "StatementRule" + i, new Vector2(centre, y + 22), 290f);
            y += isTotal ? 40f : 29f;
        }
        return y;
    }

    private void Row(Node content, int index, Vector2 nameAt, float nameWidth, Vector2 valueAt, float valueWidth, float fontSize)
    {
        var key = TaxMN.StatementRows[index].Key;
        _w.Localized(content, "Statement" + key, key, nameAt, new Vector2(nameWidth, 36), fontSize).Align = TextAlign.Left;
        Widgets.Place(content, _tax._statementLabels[index], valueAt, new Vector2(valueWidth, 36), fontSize, align: TextAlign.Right);
    }

    private static void Rule(Node content, string name, Vector2 at, float width) =>
        content.Add(new Sprite(name, "ui_dim") { Position2 = at, Size = new Vector2(width, 2), Color = Widgets.Ink.WithAlpha(0.35f) });

    /// <summary>A small card under the rows; its bars and dots are the ledger's own, moved at each income tick.</summary>
    private void BuildChart(Node content, Vector2 at)
    {
        var card = content.Add(new Sprite("StatementChartCard", "ui_paper") { Position2 = at, Size = new Vector2(590, 136), Color = Rgba.FromHex("#f6e3c0") });
        _w.Localized(card, "StatementChartCaption", "LEDGER_CHART", new Vector2(0, -46), new Vector2(540, 30), 20f, Rgba.FromHex("#8a6d4b"));
        var chart = card.Add(new Node("StatementChart") { Position2 = new Vector2(0, 14), Size = TaxMN.ChartSize });
        chart.Add(new Sprite("StatementChartAxis", "ui_dim") { Position2 = new Vector2(0, TaxMN.ChartSize.Y / 2f + 1), Size = new Vector2(TaxMN.ChartSize.X, 2), Color = Widgets.Ink.WithAlpha(0.35f) });
        // Bars go in before dots so that the dots draw over them; both are positioned relative to
        // the chart node.
        foreach (var bar in _tax._chartBars) chart.Add(bar);
        foreach (var dot in _tax._chartDots) chart.Add(dot);
    }

}
