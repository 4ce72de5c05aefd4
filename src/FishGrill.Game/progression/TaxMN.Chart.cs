using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>The statement's chart: gold as bars and income since launch as dots, one per income tick.</summary>
public sealed partial class TaxMN
{
    /// <summary>One bar and one dot per sample; about five minutes of play at the income tick's pace.</summary>
    public const int ChartSampleCount = 60;
    public static readonly Vector2 ChartSize = new(540, 72);

    public readonly ChartSamples _chartSamples = new(ChartSampleCount);
    public readonly List<Sprite> _chartBars = new();
    public readonly List<Sprite> _chartDots = new();
    /// <summary>Every gain since launch; unlike the period's income it survives the turn of a week.</summary>
    public long _launchIncome;

    private const float DotSize = 7f;

    private void CreateChartNodes()
    {
        for (var i = 0; i < ChartSampleCount; i++)
        {
            _chartBars.Add(new Sprite("StatementChartBar" + i, "ui_dim") { Color = Rgba.FromHex("#e8a33d"), Active = false });
            _chartDots.Add(new Sprite("StatementChartDot" + i, "ui_dim") { Color = Rgba.FromHex("#b5502c"), Size = new Vector2(DotSize, DotSize), Active = false });
        }
    }

    /// <summary>After every income tick: a chart sample, and the period's spending and income per second for the readouts.</summary>
    public void OnIncomeTick()
    {
        SampleChart();
        // Until the period has run for a moment there is no rate to show.
        var elapsed = _currentSpendTime;
        _gm.totlaUsingGoldRate = elapsed > 0f ? _totalUsingGold / elapsed : 0f;
        _gm.getGoldRate = elapsed > 0f ? _totalIncome / elapsed : 0f;
    }

    /// <summary>The bars move only while the statement is open: nobody sees them otherwise.</summary>
    private void SampleChart()
    {
        _chartSamples.Add(Player.gold, _launchIncome);
        if (_ui.IsPanelShown(PanelId.Tax)) RefreshChart();
    }

    /// <summary>The statement opens on the samples kept while it was closed.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.Tax) RefreshChart();
    }

    /// <summary>Moves the prebuilt nodes onto the kept samples, oldest at the left; the rest stay hidden.</summary>
    private void RefreshChart()
    {
        var step = ChartSize.X / ChartSampleCount;
        var baseline = ChartSize.Y / 2f;
        for (var i = 0; i < ChartSampleCount; i++)
        {
            var shown = i < _chartSamples.Count;
            _chartBars[i].Active = _chartDots[i].Active = shown;
            if (!shown) continue;
            var x = -ChartSize.X / 2f + (i + 0.5f) * step;
            var bar = _chartSamples.Scaled(_chartSamples.Gold(i), ChartSize.Y);
            _chartBars[i].Position2 = new Vector2(x, baseline - bar / 2f);
            _chartBars[i].Size = new Vector2(step - 2f, bar);
            _chartDots[i].Position2 = new Vector2(x, baseline - _chartSamples.Scaled(_chartSamples.Income(i), ChartSize.Y));
        }
    }
}
