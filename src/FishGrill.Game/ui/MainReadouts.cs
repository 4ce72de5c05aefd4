/*
 * Writes ready-made strings into UIMN's shared labels and replays the fades that MainScreenLayout
 * attached to the two tick labels, so that layout must be built first.
 */
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The main loop's readouts, written into the popup service's label list.</summary>
public sealed class MainReadouts(UIMN ui, TweenRunner tweens, GM gm) : IMainReadouts
{
    public void ShowTickTexts(string salary, string upkeep)
    {
        ui._labelList[LabelSlot.SalaryTick].Text = salary;
        ui._labelList[LabelSlot.AirCostTick].Text = upkeep;
    }

    public void ShowIncomeRates(string income, string cost)
    {
        ui._labelList[LabelSlot.SalaryTick].Alpha = 0f;
        ui._labelList[LabelSlot.IncomeRate].Text = income;
        ui._labelList[LabelSlot.TotalCostRate].Text = cost;
        // These nodes are the salary and upkeep tick labels; each fade runs from alpha 1 to 0 in
        // 2.5 seconds.
        foreach (var t in tweens.Of(gm._timerPerDecreaseSalaryShow)) t.Restart();
        foreach (var t in tweens.Of(gm._timerPerDecraseGoldShow)) t.Restart();
    }

    public void ShowFame(string fame) => ui._labelList[LabelSlot.Fame].Text = fame;
}
