namespace FishGrill.Game.Core;

/// <summary>
/// The main screen's readouts that the main loop fills: the popup service above core answers, so the main loop
/// never names its labels.
/// </summary>
public interface IMainReadouts
{
    /// <summary>The last income tick's salary and upkeep figures, each with its name.</summary>
    void ShowTickTexts(string salary, string upkeep);

    /// <summary>The period's income and cost rates after a tick; the salary figure fades in again with its tween.</summary>
    void ShowIncomeRates(string income, string cost);

    void ShowFame(string fame);
}
