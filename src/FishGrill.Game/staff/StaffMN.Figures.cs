using System.Globalization;
using FishGrill.Game.Core;

namespace FishGrill.Game.Staff;

// Figures derived from a staff record; pure except for the table and record lookups.
public sealed partial class StaffMN
{
    public static float BaseStatus(float sense, float exp, float crush) => 0.7f * sense + 0.2f * exp + 0.1f * crush;

    public static float CalculateTotalStatus(float sense, float exp, float crush, float fatigue) =>
        BaseStatus(sense, exp, crush) * (1f - 0.005f * fatigue);

    public float CalculateTotalStatusFromIndex(int index)
    {
        var d = Record(index);
        return CalculateTotalStatus(d.sense, d.exp, d.crush, d.fatigue);
    }

    /// <summary>Salary per income tick; fatigue does not lower it.</summary>
    public static float CaluculateStaffSalary(float sense, float exp, float crush, float fatigue) =>
        300f * MathF.Pow(BaseStatus(sense, exp, crush) / 100f, 6f);

    /// <summary>Sum of the salaries of everyone at an oven or in the manager post.</summary>
    public float CalculateStaffSalary()
    {
        var total = 0f;
        foreach (var key in OwnedKeys())
        {
            var d = Record(key);
            if (d.workingType is 1 or 2) total += CaluculateStaffSalary(d.sense, d.exp, d.crush, d.fatigue);
        }
        return total;
    }

    /// <summary>Multiplies an oven's rare time: below 1 a rested, skilled worker grills faster; tired ones slow down.</summary>
    public static float GrillTimeFactor(float sense, float exp, float crush, float fatigue) =>
        fatigue <= 50f
            ? 1f - (1f - 0.004f * fatigue) * (0.004f * CalculateTotalStatus(sense, exp, crush, fatigue))
            : 1f + 0.02f * (fatigue - 50f);

    /// <summary>The grill-time factor of staff member <paramref name="index"/> from its record; 1 for nobody.</summary>
    public float StaffGrillTimeFactor(int index)
    {
        if (!Player._staffDataList.TryGetValue(index, out var d)) return 1f;
        return GrillTimeFactor(d.sense, d.exp, d.crush, d.fatigue);
    }

    public static int ConditionLevel(float fatigue) => fatigue switch
    {
        > 70f => 4,
        > 50f => 3,
        > 20f => 2,
        > 10f => 1,
        _ => 0,
    };

    public float FailRate(float fatigue, int grade)
    {
        var g = Math.Clamp(grade, 1, 6) - 1;
        return fatigue switch
        {
            > 70f => _scene._veryBadGrilledFailRate[g],
            > 50f => _scene._badGrilledFailRate[g],
            > 20f => _scene._normalGrilledFailRate[g],
            _ => 0f,
        };
    }

    /// <summary>Fail probability of staff member <paramref name="type"/> now.</summary>
    public float CurrentRate(int type) => FailRate(Record(type).fatigue, Row(type).grade);

    public string CurrentRateString(float fatigue, int grade) =>
        (FailRate(fatigue, grade) * 100f).ToString(CultureInfo.InvariantCulture) + "%";

    public static int FatigueClearPrice(int grade, float fatigue, int fameLevel) =>
        Math.Max(0, (int)((1f + 0.1f * grade) * (50f * fatigue * (fameLevel + 1))));

    public static float DisplayedLevel(float exp) => exp switch
    {
        < 98f => exp + 1f,
        < 100f => 99f,
        _ => 100f,
    };

    public static float ExpGaugeFill(float exp, bool owned)
    {
        if (!owned) return 0f;
        var p = exp > 1f ? exp - (MathF.Ceiling(exp) - 1f) : exp;
        return exp switch
        {
            < 98f => p,
            < 99f => p / 2f,
            < 100f => p / 2f + 0.5f,
            _ => 1f,
        };
    }

    /// <summary>Sort key of the working-type sort: oven workers by slot, the manager first, idle staff by status.</summary>
    public int CalcurateWorkingType(int index)
    {
        var d = Record(index);
        return d.workingType switch
        {
            1 => 1000 - d.currentOrder,
            0 => (int)CalculateTotalStatus(d.sense, d.exp, d.crush, d.fatigue),
            _ => d.workingType * 1000,
        };
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private string Build(string key, params string[] parameters) => parameters.Length switch
    {
        0 => _text.SentenceBuild(Text(key)),
        1 => _text.SentenceBuild(Text(key), parameters[0]),
        2 => _text.SentenceBuild(Text(key), parameters[0], parameters[1]),
        _ => _text.SentenceBuild(Text(key), parameters[0], parameters[1], parameters[2]),
    };

    public string WorkingType(int index)
    {
        var d = Record(index);
        return d.workingType switch
        {
            0 => "-",
            1 => Build("UI_TITLE_152", (d.currentOrder + 1).ToString(CultureInfo.InvariantCulture)),
            2 => Text("UI_TITLE_121"),
            _ => "",
        };
    }

    public string SkillType(int skillType) => skillType is >= 0 and <= 3 ? Text("UI_TITLE_" + (92 + skillType)) : "";

    /// <summary>
    /// A manager skill's effect, from its bonus in the skill's own unit (<see cref="StaffBuffMN.SkillBonus"/>):
    /// percent less dust, fame per order, percent sooner clients who also wait half a second longer per point, gold per order.
    /// </summary>
    public string SkillExplain(int index, float skillValue)
    {
        var value = _gameData.Numbers.Short(skillValue);
        return index switch
        {
            0 or 1 or 3 => Build("BUFF_MENT" + index, value),
            2 => Build("BUFF_MENT2", value, _gameData.Numbers.Short(0.5f * skillValue)),
            _ => "",
        };
    }
}
