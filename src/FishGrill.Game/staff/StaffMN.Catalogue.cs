using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>The roster's sort modes, by their button order.</summary>
public enum ArrangeMode
{
    TotalStatus = 0,
    WorkingType = 1,
    Exp = 2,
    Fatigue = 3,
}

// The roster's sort modes and the catalogue of every staff member.
public sealed partial class StaffMN
{
    public const int CatalogueColumns = 5;
    public static readonly Vector2 CatalogueCell = new(118f, 156f);

    public ScrollList _dictionaryScrollView = new("CatalogueList");
    /// <summary>The catalogue entries in display order: by grade E..S, then by key.</summary>
    public List<StaffListObj> _staffDictonary = new();

    public void ArrangeTotalStatus() => Arrange(ArrangeMode.TotalStatus);

    public void ArrangeWorkingType() => Arrange(ArrangeMode.WorkingType);

    public void ArrangeExp() => Arrange(ArrangeMode.Exp);

    public void ArrangeFatigue() => Arrange(ArrangeMode.Fatigue);

    private void Arrange(ArrangeMode mode)
    {
        Arrange((int)mode);
        RefreshStaffPanel();
    }

    /// <summary>
    /// Sorts the roster, the first three modes highest first, fatigue lowest first; equal keys keep their order
    /// (the sort is stable), so switching modes back and forth never shuffles equals.
    /// </summary>
    private void Arrange(int mode)
    {
        arrangeType = Math.Clamp(mode, 0, 3);
        var sorted = (ArrangeMode)arrangeType switch
        {
            ArrangeMode.WorkingType => _getStaffList.OrderByDescending(e => CalcurateWorkingType(e.index)),
            ArrangeMode.Exp => _getStaffList.OrderByDescending(e => Record(e.index).exp),
            ArrangeMode.Fatigue => _getStaffList.OrderBy(e => Record(e.index).fatigue),
            _ => _getStaffList.OrderByDescending(e => CalculateTotalStatusFromIndex(e.index)),
        };
        var order = sorted.ToList();
        _getStaffList.Clear();
        _getStaffList.AddRange(order);
        UIMN.ListOrder(_currentSelectArrayType, arrangeType);
    }

    /// <summary>
    /// Builds the catalogue once, by grade E..S and by key within a grade; afterwards refreshes its entries and
    /// brings the selected member's card into view.
    /// </summary>
    public void InitStaffDictionary()
    {
        if (_staffDictonary.Count == 0)
        {
            CreateDictionary();
            return;
        }
        foreach (var entry in _staffDictonary) entry.InitStaffInfo();
        var at = _staffDictonary.FindIndex(e => IsSelected(e.index));
        if (at >= 0) ScrollIntoView(_dictionaryScrollView, at / CatalogueColumns * CatalogueCell.Y, CatalogueCell.Y);
    }

    private void CreateDictionary()
    {
        // Grades run 1..6; a key whose grade lies outside them is left out rather than searched for forever.
        var keys = TableKeys()
            .Where(k => Player._staffDataList.ContainsKey(k) && Row(k).grade is >= 1 and <= 6)
            .OrderBy(k => Row(k).grade)
            .ThenBy(k => k);
        var left = -(CatalogueColumns - 1) * CatalogueCell.X / 2f;
        var top = -_dictionaryScrollView.Size.Y / 2f + CatalogueCell.Y / 2f;
        foreach (var key in keys)
        {
            var at = _staffDictonary.Count;
            var entry = new StaffListObj(_gameData, this, key);
            entry.BuildCard(_dictionaryScrollView, new Vector2(left + at % CatalogueColumns * CatalogueCell.X, top + at / CatalogueColumns * CatalogueCell.Y));
            _staffDictonary.Add(entry);
        }
        _dictionaryScrollView.ContentHeight = (_staffDictonary.Count + CatalogueColumns - 1) / CatalogueColumns * CatalogueCell.Y;
    }

    /// <summary>Selects the catalogue entry of a staff key and scrolls its row into view.</summary>
    public void SelectStaffDictionaryFromIndex(int index)
    {
        var at = _staffDictonary.FindIndex(e => e.index == index);
        if (at < 0) return;
        _staffListObj = _staffDictonary[at];
        ScrollIntoView(_dictionaryScrollView, at / CatalogueColumns * CatalogueCell.Y, CatalogueCell.Y);
        RefreshStaffPanel();
    }
}
