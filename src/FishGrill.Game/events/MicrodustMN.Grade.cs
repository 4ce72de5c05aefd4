namespace FishGrill.Game.Events;

public sealed partial class MicrodustMN
{
    /// <summary>Below this value the air is always clean, whatever the thresholds.</summary>
    public const double CleanAirLimit = 2000.0;

    /// <summary>The grade of a dust value: 0 up to the first threshold, 6 at most.</summary>
    public int GradeOf(double dust)
    {
        if (dust < CleanAirLimit) return 0;
        for (var i = _microdustState.Count - 1; i >= 0; i--)
        {
            if (dust > _microdustState[i]) return Math.Min(i + 1, _microdustState.Count - 1);
        }
        return 0;
    }

    /// <summary>True when the dust has passed the last threshold: the restaurant must close.</summary>
    public bool IsOverflow(double dust) => dust > _microdustState[^1];

    /// <summary>Re-evaluates the grade after every change of the dust value.</summary>
    public void ApplyMicrodustState()
    {
        var dust = Player.microDust;
        _currnetGrade = GradeOf(dust);
        tempCurrentGrade = _currnetGrade;
    }
}
