/*
 * Lays out the accounts statement from labels, bars and dots that TaxMN owns. Build walks down the
 * paper with a running y: period and opening balance, then one row per TaxMN.StatementRows entry,
 * then BuildChart's card below the last row. Place only positions and styles a label, so the
 * amounts' texts are not set here.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>Fills the accounts statement: the period, the opening balance and one row per ledger line.</summary>
public sealed class StatementLayout
{
    private readonly GameData _gameData;
    private readonly Widgets _w;

    public StatementLayout(GameData gameData, Widgets widgets)
    {
        _gameData = gameData;
        _w = widgets;
    }

    public void Build()
    {
        var content = _gameData._uiMN.PanelContent(PanelId.Tax);
        var tax = _gameData._taxMN;
        content.Add(new Sprite("StatementPaper", "ui_paper") { Size = content.Size, Color = Widgets.Paper });
        var top = -content.Size.Y / 2f;
        Place(content, tax._statementLabels[TaxMN.PeriodLabel], new Vector2(0, top + 50), new Vector2(560, 46), 34f, TextAlign.Center);
        Place(content, tax._statementLabels[TaxMN.OpeningLabel], new Vector2(0, top + 96), new Vector2(560, 34), 24f, TextAlign.Center).Color = Rgba.FromHex("#8a6d4b");
        var y = top + 150f;
        // Row i takes _statementLabels[i], so the order of StatementRows is also the order of the
        // amount labels. A Line row advances y by 36, the other kinds by 46 with a rule 22 above
        // them: after a Line at top + 150, a total lands at top + 186 with its rule at top + 164.
        for (var i = 0; i < TaxMN.StatementRows.Length; i++)
        {
            var (key, kind) = TaxMN.StatementRows[i];
            if (kind != StatementRow.Line) content.Add(new Sprite("StatementRule" + i, "ui_dim") { Position2 = new Vector2(0, y - 22), Size = new Vector2(560, 2), Color = Widgets.Ink.WithAlpha(0.35f) });
            var size = kind == StatementRow.Line ? 24f : 28f;
            var indent = kind == StatementRow.Line ? 30f : 0f;
            // Left edges are -280 for totals and -250 for indented lines; the amounts end at 280,
            // so totals span exactly the 560-wide rule.
            _w.Localized(content, "Statement" + key, key, new Vector2(-130 + indent, y), new Vector2(300, 40), size).Align = TextAlign.Left;
            Place(content, tax._statementLabels[i], new Vector2(170, y), new Vector2(220, 40), size, TextAlign.Right);
            y += kind == StatementRow.Line ? 36f : 46f;
        }
        // y is now where another row would be centred; the card is 136 high, so its top edge lies
        // at y + 2.
        BuildChart(content, new Vector2(0, y + 70));
    }

    /// <summary>A small card under the rows; its bars and dots are the ledger's own, moved at each income tick.</summary>
    private void BuildChart(Node content, Vector2 at)
    {
        var card = content.Add(new Sprite("StatementChartCard", "ui_paper") { Position2 = at, Size = new Vector2(590, 136), Color = Rgba.FromHex("#f6e3c0") });
        _w.Localized(card, "StatementChartCaption", "LEDGER_CHART", new Vector2(0, -46), new Vector2(540, 30), 20f, Rgba.FromHex("#8a6d4b"));
        var chart = card.Add(new Node("StatementChart") { Position2 = new Vector2(0, 14), Size = TaxMN.ChartSize });
        chart.Add(new Sprite("StatementChartAxis", "ui_dim") { Position2 = new Vector2(0, TaxMN.ChartSize.Y / 2f + 1), Size = new Vector2(TaxMN.ChartSize.X, 2), Color = Widgets.Ink.WithAlpha(0.35f) });
        var tax = _gameData._taxMN;
        // Bars go in before dots so that the dots are drawn over them.
        foreach (var bar in tax._chartBars) chart.Add(bar);
        foreach (var dot in tax._chartDots) chart.Add(dot);
    }

    /// <summary>
    /// Resets the colour to Ink, so a caller that wants another one must set it on the returned
    /// label afterwards, as the opening balance does.
    /// </summary>
    private static Label Place(Node parent, Label label, Vector2 at, Vector2 size, float fontSize, TextAlign align)
    {
        label.Position2 = at;
        label.Size = size;
        label.FontSize = fontSize;
        label.Align = align;
        label.Color = Widgets.Ink;
        return parent.Add(label);
    }
}
