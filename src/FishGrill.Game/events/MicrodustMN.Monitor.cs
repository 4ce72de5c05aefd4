using System.Globalization;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Services;

namespace FishGrill.Game.Events;

public sealed partial class MicrodustMN
{
    public const int OutdoorGradeCount = 5;
    public const int RegionCount = 14;
    private static readonly float[] OutdoorBuff = [0f, 0.2f, 0.1f, 0.02f, 0f];

    /// <summary>The outdoor measurement; the local feed unless a test gives another.</summary>
    private readonly IOutdoorDust _outdoorDust;

    /// <summary>
    /// Builds the outdoor grade rows and region names. A row already present keeps its discount; only its texts
    /// are written again, so that they follow a change of language.
    /// </summary>
    public void InitDustValue()
    {
        var texts = _gameData.Engine.Localization;
        var rows = _gameData._dustGradeValueDic;
        for (var grade = 0; grade < OutdoorGradeCount; grade++)
        {
            var row = rows.TryGetValue(grade, out var found) ? found : new DustGradeValue { grade = grade, buff = OutdoorBuff[grade] };
            rows[grade] = row with { gradeText = texts.Get("MICRODUST_STATE" + grade), ment = texts.Get("MICRODUST_STATE_EXP" + grade) };
        }
        if (_gameData._nowDustGradeValue is { } now) _gameData._nowDustGradeValue = rows.GetValueOrDefault(now.grade, now);
        for (var code = 0; code < RegionCount; code++) _gameData._dustLocalText[code] = texts.Get("KOR_REGION_" + code);
    }

    /// <summary>Everything the monitor writes from code, again in the current language.</summary>
    public void RefreshTexts()
    {
        InitDustValue();
        foreach (var item in View.RegionItems) item.Show();
        UIApplyForMD(false, false);
    }

    /// <summary>With no outdoor measurement in force the clean-air row applies (no discount).</summary>
    public void InitGrade()
    {
        if (_gameData._dustGradeValueDic.TryGetValue(0, out var row)) _gameData._nowDustGradeValue = row;
        UIApplyForMD(false, false);
    }

    /// <summary>Start-up: a region chosen earlier is watched again and read at the next frame.</summary>
    public void RestoreDustMonitor()
    {
        if (!Player._useMDMonitor) return;
        _gameData._nowDustUse = true;
        _gameData._nowDustLocalCode = Player._useMDMonitorLocalCode;
        _timerForMonitor = _timerForMonitorLim;
    }

    /// <summary>The monitor button: a region can be chosen once.</summary>
    public void SetDustMonitor()
    {
        if (Player._oneDaySelectRegionMicrodust == 1)
        {
            _ui.NoticePopupOpen(0, Text("UI_TITLE_251"), _ui, "CloseAllNoticePopup", 1);
            return;
        }
        foreach (var item in View.RegionItems) item.Show();
        _ui.PopUpMDLocal();
    }

    public void SetDustLocalChoose(int code)
    {
        _ui.PopCloseMDLocal();
        _gameData._nowDustLocalCode = code;
        SetDustMonitorDone();
    }

    public void SetDustMonitorDone()
    {
        _gameData._nowDustUse = true;
        Player._oneDaySelectRegionMicrodust = 1;
        Player._useMDMonitor = true;
        Player._useMDMonitorLocalCode = _gameData._nowDustLocalCode;
        _gameData.SaveData();
        SetMonitorTexts("UI_TITLE_244", "UI_TITLE_245", "UI_TITLE_246");
        _ui.NoticePopupOpen(0, Text("MICRODUST_RESULT"), _ui, "CloseAllNoticePopup", 1);
        // The next frame wraps the timer and takes the first reading.
        _timerForMonitor = _timerForMonitorLim;
        if (Player._notification) _analytics.SetLocalTopic(_gameData._nowDustLocalCode + 1);
    }

    public void SetDustMonitorCancle()
    {
        _ui.PopCloseMDLocal();
        _gameData._nowDustUse = false;
        InitGrade();
    }

    /// <summary>Per frame: the monitor's refresh clock; each wrap takes a new reading.</summary>
    public void Update()
    {
        if (!_gameData._nowDustUse)
        {
            _timerForMonitor = _timerForMonitorLim;
            return;
        }
        _timerForMonitor += _gameData.dT;
        if (_timerForMonitor <= _timerForMonitorLim) return;
        _timerForMonitor = 0f;
        ReadOutdoor();
    }

    private void ReadOutdoor()
    {
        var reading = _outdoorDust.Read(_gameData._nowDustLocalCode);
        _gameData._nowDustValue = reading ?? 0.0;
        DefineGrade();
    }

    /// <summary>Selects the outdoor grade of the current reading and shows it, with a toast when it changed.</summary>
    public void DefineGrade()
    {
        var v = _gameData._nowDustValue;
        var grade = v > 151 ? 4 : v > 81 ? 3 : v > 31 ? 2 : v > 0 ? 1 : 0;
        _gameData._nowDustGradeValue = _gameData._dustGradeValueDic[grade];
        var change = grade != _gameData._nowDustGrade;
        _gameData._nowDustGrade = grade;
        UIApplyForMD(change, true);
    }

    /// <summary>The monitor's texts; the toast tells whether the outdoor grade changed.</summary>
    public void UIApplyForMD(bool change, bool toast)
    {
        var row = _gameData._nowDustGradeValue;
        View.MonitorFace.TextureKey = "dust_outdoor_" + (row?.grade ?? 0).ToString(CultureInfo.InvariantCulture);
        if (row == null || row.grade == 0)
        {
            SetMonitorTexts("UI_TITLE_247", "UI_TITLE_248", "UI_TITLE_249");
        }
        else
        {
            var builder = _texts;
            View.MonitorLines[0].Text = builder.SentenceBuild(Text("MICRODUST_EFFET0"), _gameData._dustLocalText.GetValueOrDefault(_gameData._nowDustLocalCode, ""));
            View.MonitorLines[1].Text = "\" " + row.ment + " \"";
            var buff = builder.SentenceBuild(Text("MICRODUST_EFFET1"), _gameData.Numbers.Whole((int)MathF.Round(row.buff * 100)));
            View.MonitorLines[2].Text = _gameData.Numbers.TwoDecimal(_gameData._nowDustValue) + " : " + row.gradeText + " : " + buff;
        }
        if (!toast || row == null) return;
        _ui.ToastPopup(change ? Text("MICRODUST_EFFET2") : _texts.SentenceBuild(Text("MICRODUST_EFFET3"), row.gradeText));
    }

    private void SetMonitorTexts(string a, string b, string c)
    {
        View.MonitorLines[0].Text = Text(a);
        View.MonitorLines[1].Text = Text(b);
        View.MonitorLines[2].Text = Text(c);
    }
}
