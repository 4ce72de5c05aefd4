using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Progression;

namespace FishGrill.Game.Staff;

/// <summary>
/// The part-time job: a tap button that pays the chosen job's gold and then cools down for that job's time.
/// </summary>
public sealed class PartTimeJobMN : IActionTarget
{
    private readonly GameData _gameData;

    public PartTimeJobMN(GameData gameData)
    {
        _gameData = gameData;
        var jobs = gameData.Scene.PartTime.jobs;
        _partTimeTitle = jobs.Select(j => j._partTimeTitle).ToList();
        _reusingTimer = jobs.Select(j => j._reusingTimer).ToList();
        _goldGet = jobs.Select(j => j._goldGet).ToList();
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Title keys of the jobs.</summary>
    public List<string> _partTimeTitle;
    /// <summary>Cooldown of each job after a tap, in seconds.</summary>
    public List<float> _reusingTimer;
    /// <summary>Gold each tap of a job pays.</summary>
    public List<int> _goldGet;
    /// <summary>The job entries of the job panel, by job number.</summary>
    public List<PartTimeJobObjMN> _partTimeJobObj = new();
    public Label _titleLabel = new("PartTimeTitle");
    /// <summary>Fills while the button cools down.</summary>
    public Sprite _delayShow = new("PartTimeGauge");
    /// <summary>The tap button.</summary>
    public Button _boxCollider = new("PartTimeButton");
    /// <summary>The job in use.</summary>
    public int currentIndex;
    /// <summary>Cooldown clock.</summary>
    public float timer;
    public bool _isCanTap;

    public int JobCount => _goldGet.Count;

    /// <summary>The chosen job; a record naming one beyond the list is repaired when it is adopted.</summary>
    private int ChosenJob() => _gameData._playerData.currentPartTimeJobIndex;

    /// <summary>The button is tappable with the chosen job; from start-up the job panel's entries are filled too.</summary>
    public void InitPartTime(bool clickInit = false)
    {
        SetTappable(true);
        timer = _reusingTimer[Math.Clamp(currentIndex, 0, JobCount - 1)];
        _delayShow.FillAmount = 1f;
        currentIndex = ChosenJob();
        _titleLabel.Text = Title(currentIndex);
        if (clickInit) return;
        if (currentIndex < _partTimeJobObj.Count) _gameData._partTimeJobObjMN = _partTimeJobObj[currentIndex];
        RefreshTexts();
    }

    /// <summary>The button's and the job panel's texts in the current language.</summary>
    public void RefreshTexts()
    {
        _titleLabel.Text = Title(currentIndex);
        foreach (var entry in _partTimeJobObj) entry.SetParTimeJobObj(Title(entry.index));
    }

    /// <summary>The tap button: the job's pay, then the cooldown.</summary>
    public void ApplyPartTimeBuff()
    {
        if (!_isCanTap) return;
        _gameData._gm.GoldGet(_goldGet[currentIndex], LedgerEntry.PartTimeJob);
        _gameData.SaveData();
        SetTappable(false);
        timer = 0f;
        _delayShow.FillAmount = 0f;
    }

    /// <summary>While cooling down the gauge fills; once past the job's cooldown the button works again.</summary>
    public void Update(float dt)
    {
        if (_isCanTap) return;
        timer += dt;
        var cooldown = _reusingTimer[currentIndex];
        _delayShow.FillAmount = Math.Clamp(timer / cooldown, 0f, 1f);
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
        _gameData._partTimeJobObjMN?.ShowSelected(false);
        entry.ShowSelected(true);
        _gameData._partTimeJobObjMN = entry;
        _gameData.SaveData();
    }

    public string Title(int job) => _gameData.Engine.Localization.Get(_partTimeTitle[job]);

    private void SetTappable(bool tappable)
    {
        _isCanTap = tappable;
        _boxCollider.Interactable = tappable;
        _boxCollider.Alpha = tappable ? 1f : 0.75f;
    }
}
