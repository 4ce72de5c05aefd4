using FishGrill.Engine.Actions;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Staff;

/// <summary>
/// The part-time job: a tap button that pays the chosen job's gold and then cools down for that job's time.
/// </summary>
public sealed class PartTimeJobMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly GM _gm;

    public PartTimeJobMN(GameData gameData, GM gm, PartTimeView view)
    {
        (_gameData, _gm, View) = (gameData, gm, view);
    }

    public ActionTable Actions { get; } = new();

    public PartTimeView View { get; }

    /// <summary>The job entry shown as chosen.</summary>
    public PartTimeJobObjMN? _partTimeJobObjMN;

    /// <summary>The job entries of the job panel, by job number.</summary>
    public List<PartTimeJobObjMN> _partTimeJobObj = new();
    /// <summary>The job in use.</summary>
    public int currentIndex;
    /// <summary>Cooldown clock.</summary>
    public float timer;
    public bool _isCanTap;

    private List<PartTimeJob> Jobs => _gameData.Scene.PartTime.jobs;
    public int JobCount => Jobs.Count;

    /// <summary>The chosen job; a record naming one beyond the list is repaired when it is adopted.</summary>
    private int ChosenJob() => _gameData._playerData.currentPartTimeJobIndex;

    /// <summary>The button is tappable with the chosen job; from start-up the job panel's entries are filled too.</summary>
    public void InitPartTime(bool clickInit = false)
    {
        SetTappable(true);
        timer = Jobs[Math.Clamp(currentIndex, 0, JobCount - 1)]._reusingTimer;
        View._delayShow.FillAmount = 1f;
        currentIndex = ChosenJob();
        View._titleLabel.Text = Title(currentIndex);
        if (clickInit) return;
        if (currentIndex < _partTimeJobObj.Count) _partTimeJobObjMN = _partTimeJobObj[currentIndex];
        RefreshTexts();
    }

    /// <summary>The button's and the job panel's texts in the current language.</summary>
    public void RefreshTexts()
    {
        View._titleLabel.Text = Title(currentIndex);
        foreach (var entry in _partTimeJobObj) entry.SetParTimeJobObj(Title(entry.index));
    }

    /// <summary>The tap button: the job's pay, then the cooldown.</summary>
    public void ApplyPartTimeBuff()
    {
        if (!_isCanTap) return;
        _gm.GoldGet(Jobs[currentIndex]._goldGet, LedgerEntry.PartTimeJob);
        _gameData.SaveData();
        SetTappable(false);
        timer = 0f;
        View._delayShow.FillAmount = 0f;
    }

    /// <summary>While cooling down the gauge fills; once past the job's cooldown the button works again.</summary>
    public void Update(float dt)
    {
        if (_isCanTap) return;
        timer += dt;
        var cooldown = Jobs[currentIndex]._reusingTimer;
        View._delayShow.FillAmount = Math.Clamp(timer / cooldown, 0f, 1f);
        if (timer <= cooldown) return;
        timer = 0f;
        SetTappable(true);
    }

    /// <summary>A job entry was chosen: it becomes the job in use, tappable at once.</summary>
    public void ChooseJob(PartTimeJobObjMN entry)
    {
        _gameData._playerData.currentPartTimeJobIndex = entry.index;
        currentIndex = entry.index;
        InitPartTime(true);
        _partTimeJobObjMN?.ShowSelected(false);
        entry.ShowSelected(true);
        _partTimeJobObjMN = entry;
        _gameData.SaveData();
    }

    public string Title(int job) => _gameData.Engine.Localization.Get(Jobs[job]._partTimeTitle);

    private void SetTappable(bool tappable)
    {
        _isCanTap = tappable;
        View.ShowTappable(tappable);
    }
}
