using System.Globalization;
using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>
/// The recruitment draw: three draws with their grade shares, a weighted pick within a grade that favours low
/// sense, and four distinct candidates for the interview page.
/// </summary>
public sealed partial class GotChaMN : IActionTarget
{
    public const int CandidateCount = 4;

    /// <summary>The grades each draw can give: normal, premium, ultra.</summary>
    private static readonly int[][] DrawGrades = { new[] { 1, 2, 3 }, new[] { 1, 2, 3, 4, 5 }, new[] { 3, 4, 5, 6 } };

    private static readonly string[] DrawEvents = { "hireGold", "hireAds", "hireDia" };

    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly GM _gm;
    private readonly LocalizationBuilder _text;
    private readonly StaffMN _staff;
    private readonly Progression.ResearchCenterMN _research;
    private readonly Services.AnalyticsMN _analytics;

    public GotChaMN(GameData gameData, UIMN ui, GM gm, LocalizationBuilder text, StaffMN staff, Progression.ResearchCenterMN research,
        Services.AnalyticsMN analytics)
    {
        (_gameData, _ui, _gm, _text, _staff, _research, _analytics) = (gameData, ui, gm, text, staff, research, analytics);
    }

    public ActionTable Actions { get; } = new();

    /// <summary>The draws' prices: gold, adverts (none), diamonds.</summary>
    private List<int> _gotchaCost => _gameData.Scene.Staff._gotchaCost;
    public List<int> _gradeE_Asc = new();
    public List<int> _gradeD_Asc = new();
    public List<int> _gradeC_Asc = new();
    public List<int> _gradeB_Asc = new();
    public List<int> _gradeA_Asc = new();
    public List<int> _gradeS_Asc = new();
    public float _cServerRate;
    public float _bServerRate;
    public float _aServerRate;
    public float _sServerRate;
    public List<int> _eachGradeGotchaRateValue = new();
    /// <summary>Per draw: at least four distinct staff can come out of it.</summary>
    public bool[] _drawReachable = new bool[3];

    /// <summary>(101 − sense)³: a low-sense member is common, a gifted one rare.</summary>
    public static int DrawWeight(float sense) => Math.Max(0, (int)MathF.Pow(101f - sense, 3f));

    /// <summary>Start-up: pools and grade totals; each draw is checked to reach four distinct staff.</summary>
    public void InitEachGradeGotchaRate()
    {
        GetIndexEachGrade();
        // Totals come from the pools themselves, so totals and pools can never disagree.
        _eachGradeGotchaRateValue.Clear();
        for (var g = 1; g <= 6; g++) _eachGradeGotchaRateValue.Add(Pool(g).Sum(Weight));
        for (var type = 0; type < DrawGrades.Length; type++)
        {
            _drawReachable[type] = DrawGrades[type].Sum(g => Pool(g).Count(k => Weight(k) > 0)) >= CandidateCount;
        }
    }

    /// <summary>Sum of the draw weights of keys <paramref name="minIndex"/>..<paramref name="maxIndex"/>.</summary>
    public int CalculateTotalRange(int minIndex, int maxIndex)
    {
        var total = 0;
        for (var k = minIndex; k <= maxIndex; k++) if (_gameData._staffLoadDataDic.ContainsKey(k)) total += Weight(k);
        return total;
    }

    /// <summary>Fills the six pools with the table's keys by grade, ascending.</summary>
    public void GetIndexEachGrade()
    {
        for (var g = 1; g <= 6; g++) Pool(g).Clear();
        foreach (var key in _staff.TableKeys())
        {
            var grade = _gameData._staffLoadDataDic[key].grade;
            if (grade is >= 1 and <= 6) Pool(grade).Add(key);
        }
    }

    public List<int> Pool(int grade) => grade switch
    {
        1 => _gradeE_Asc,
        2 => _gradeD_Asc,
        3 => _gradeC_Asc,
        4 => _gradeB_Asc,
        5 => _gradeA_Asc,
        _ => _gradeS_Asc,
    };

    // Sense never changes, so the table's value is the record's.
    private int Weight(int key) => DrawWeight(_gameData._staffLoadDataDic[key].sense);

    /// <summary>One weighted pick from a grade; 0 when the grade has nobody to give.</summary>
    public int GotchaResultIndex(int grade)
    {
        var total = _eachGradeGotchaRateValue[grade - 1];
        if (total <= 0) return 0;
        var a = _gameData.Engine.Random.Range(0, total);
        var sum = 0;
        foreach (var key in Pool(grade))
        {
            var w = Weight(key);
            if (a >= sum && a < sum + w) return key;
            sum += w;
        }
        return 0;
    }

    public static int NormalGrade(float r) => r <= 50f ? 1 : r <= 80f ? 2 : 3;

    public static int PremiumGrade(float r) => r <= 40f ? 1 : r <= 70f ? 2 : r <= 95f ? 3 : r < 99f ? 4 : 5;

    public int UltraGrade(float u)
    {
        if (u <= _cServerRate) return 3;
        if (u <= _cServerRate + _bServerRate) return 4;
        return u < _cServerRate + _bServerRate + _aServerRate ? 5 : 6;
    }

    /// <summary>Sets the ultra draw's grade shares and returns their sum.</summary>
    public float TotalServerRate()
    {
        _cServerRate = 0.7f;
        _bServerRate = 0.29f;
        _aServerRate = 0.009f;
        _sServerRate = 0.001f;
        return 1f;
    }

    private int DrawGrade(int type) => type switch
    {
        0 => NormalGrade(_gameData.Engine.Random.Range(0f, 100f)),
        1 => PremiumGrade(_gameData.Engine.Random.Range(0f, 100f)),
        _ => UltraGrade(_gameData.Engine.Random.Range(0f, 1f)),
    };

    /// <summary>Four distinct candidates of a draw; a duplicate or an empty pick is drawn again, grade included.</summary>
    public List<int> DrawCandidates(int type)
    {
        var candidates = new List<int>(CandidateCount);
        while (candidates.Count < CandidateCount)
        {
            var key = GotchaResultIndex(DrawGrade(type));
            if (key > 0 && !candidates.Contains(key)) candidates.Add(key);
        }
        return ShuffleList(candidates);
    }

    /// <summary>Swaps each position with one drawn among all positions.</summary>
    public List<int> ShuffleList(List<int> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = _gameData.Engine.Random.Range(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    public int NotDuplicatedList(int index, int i) => i;

    /// <summary>Hires one weighted pick of a grade directly (coupon rewards).</summary>
    public void GetStaff_Index(int grade)
    {
        var key = GotchaResultIndex(grade);
        if (key > 0) _staff.GetStaff(key);
    }

    /// <summary>The staff panel came up: its draw buttons show their prices.</summary>
    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.Staff) GotChaCostApply();
    }

    /// <summary>Writes the prices into the interview page's labels; the premium draw costs an advert, not gold.</summary>
    public void GotChaCostApply()
    {
        for (var i = 0; i < 3; i++) _ui._labelList[LabelSlot.DrawPrice + i].Text = _gameData.Numbers.Whole(_gotchaCost[i]);
        _ui._labelList[LabelSlot.DrawPrice + 1].Text = _gameData.Engine.Localization.Get("UI_STAFF_DRAW_ADS");
    }
}
