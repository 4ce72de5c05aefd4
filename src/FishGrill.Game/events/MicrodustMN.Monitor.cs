using FishGrill.Game.Core;

namespace FishGrill.Game.Events;

public sealed partial class MicrodustMN
{
    public const int OutdoorGradeCount = 5;
    public const int RegionCount = 14;
    private static readonly float[] OutdoorBuff = [0f, 0.2f, 0.1f, 0.02f, 0f];

    /// <summary>Builds the outdoor grade rows and region names; entries already present are kept.</summary>
    public void InitDustValue()
    {
        var texts = _gameData.Engine.Localization;
        for (var grade = 0; grade < OutdoorGradeCount; grade++)
        {
            _gameData._dustGradeValueDic.TryAdd(grade, new DustGradeValue
            {
                grade = grade,
                gradeText = texts.Get("MICRODUST_STATE" + grade),
                ment = texts.Get("MICRODUST_STATE_EXP" + grade),
                buff = OutdoorBuff[grade],
            });
        }
        for (var code = 0; code < RegionCount; code++) _gameData._dustLocalText.TryAdd(code, texts.Get("KOR_REGION_" + code));
    }

    /// <summary>With no outdoor measurement in force the clean-air row applies (no discount).</summary>
    public void InitGrade()
    {
        if (_gameData._dustGradeValueDic.TryGetValue(0, out var row)) _gameData._nowDustGradeValue = row;
    }
}
