using System.Collections;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Progression;

/// <summary>
/// Fame levels: loads the fame table, applies every change of fame experience, derives the level and with it
/// the sale price and the client interval, and keeps the title list.
/// </summary>
public sealed partial class FamousMN
{
    public const int MaxLevel = TableRules.MaxFameLevel;

    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly LocalizationBuilder _texts;
    private readonly SocialMN _social;
    /// <summary>The client spawner's factors on a level's interval; none until the clients are wired.</summary>
    private IClientArrival? _arrival;

    public FamousMN(GameData gameData, GM gm, UIMN ui, SoundMN sound, LocalizationBuilder texts, SocialMN social)
    {
        _gameData = gameData;
        _ui = ui;
        _sound = sound;
        _texts = texts;
        _social = social;
        Values = gameData.Scene.Fame;
        for (var level = 0; level <= MaxLevel; level++) _famousObjList.Add(new FamousObjMN(gameData, this, gm, level));
    }

    /// <summary>The file name, the popup's timer limit and the per-level lists.</summary>
    public FameSceneValues Values { get; }
    /// <summary>Every widget the fame rules show, built by the fame layout.</summary>
    public FameView View { get; } = new();

    private PlayerData Player => _gameData._playerData;

    public double _currentExp;
    public float clientComTimer;
    public float _godBlessBuff = 1f;
    public float _godBlessBuff_Gold = 1f;
    public float timer;
    public bool timerStart;
    public bool facebookUpload;
    public int famousLevelTemp;
    public int famousLevelTempLast;
    public bool _showDirection;
    public bool _up;
    public bool _down;
    /// <summary>The title list's entries, one per level 0..40.</summary>
    public List<FamousObjMN> _famousObjList = new();

    /// <summary>Takes the fame table read before play; a routine so the loading screen can step through it.</summary>
    public IEnumerator LoadFameData()
    {
        yield return null;
        GetFameData(_gameData.Tables.Fame);
    }

    /// <summary>Stores the rows by level; the first row of a level wins.</summary>
    public void GetFameData(IReadOnlyList<FameData> rows)
    {
        foreach (var row in rows) _gameData._fameDataDic.TryAdd(row.fameLevel, row);
    }

    /// <summary>Raised after every change of fame experience, with what it changed by and its kind.</summary>
    public event Action<double, FameEntry>? FameChanged;

    /// <summary>The one entry for every change of fame experience, booked under its kind; 0 only recomputes and refreshes.</summary>
    public void CalculatePlayerFameous(long taste, FameEntry kind)
    {
        View.DecreaseGauge.FillAmount = 0f;
        if (_godBlessBuff == 0.5f && taste < 0) taste = 0;
        var before = Player.totalFameExp;
        _gameData.FameExp.Value = ClampExp(before + taste);
        if (Player.totalFameExp != before) FameChanged?.Invoke(Player.totalFameExp - before, kind);
        var key = LevelOf(Player.totalFameExp);
        if (key >= 0)
        {
            if (taste != 0 && key != Player.playerFameLevel)
            {
                facebookUpload = false;
                famousLevelTemp = key;
                ChangeFamousLevel(Player.playerFameLevel, key);
            }
            Player.playerFameLevel = key;
        }
        if (Player.playerFameLevel > MaxLevel) Player.playerFameLevel = MaxLevel;
        ApplyLevel();
    }

    /// <summary>The restaurant starts again from no fame; no level change is announced, the reset's own refresh shows it.</summary>
    public void ClearFame()
    {
        var before = Player.totalFameExp;
        Player.playerFameLevel = 0;
        _gameData.FameExp.Value = 0;
        if (before != 0) FameChanged?.Invoke(-before, FameEntry.Reset);
    }

    /// <summary>Fame never goes below 0, and a huge gain stays a finite number.</summary>
    private static double ClampExp(double exp) => Math.Clamp(double.IsNaN(exp) ? 0 : exp, 0, 1e15);

    /// <summary>The highest level whose requirement the experience meets; -1 when the table is empty.</summary>
    public int LevelOf(double exp)
    {
        for (var key = _gameData._fameDataDic.Count - 1; key >= 0; key--)
        {
            if (_gameData._fameDataDic.TryGetValue(key, out var row) && exp >= row.promotionPower) return key;
        }
        return -1;
    }

    private void ApplyLevel()
    {
        if (!_gameData._fameDataDic.TryGetValue(Player.playerFameLevel, out var row))
        {
            _gameData.Log.LogWarning("No fame row for level {Level}", Player.playerFameLevel);
            return;
        }
        _gameData._currentSellCount = (int)row.sellPrice;
        clientComTimer = row.clientCome;
        _ui.ValueChangeTween(2);
        var atTop = Player.playerFameLevel >= MaxLevel;
        if (!atTop) _gameData._currentClientComeDelay = _gameData.Engine.Random.Range(0.75f * clientComTimer, clientComTimer) * _godBlessBuff;
        ShowFame(row, atTop ? row : _gameData._fameDataDic.GetValueOrDefault(Player.playerFameLevel + 1, row), atTop);
    }

    /// <summary>Fame experience needed for the next level (level 40's own at the top).</summary>
    public double Threshold()
    {
        var level = Math.Min(Player.playerFameLevel + 1, MaxLevel);
        return _gameData._fameDataDic.TryGetValue(level, out var row) ? Math.Max(1, row.promotionPower) : 1;
    }

    /// <summary>The clients hand in their spawner's factors, so the readout shows the interval they draw from.</summary>
    public void ReadArrivalFrom(IClientArrival arrival) => _arrival = arrival;

    /// <summary>Arrival interval of the current level with every factor the client spawner uses.</summary>
    public float ClientInterval(float baseInterval) => _arrival?.ArrivalInterval(baseInterval) ?? baseInterval;

    public int CurrentMaxClientOrderCount()
    {
        var limits = Values._limitClientOrderCount;
        return limits.Count == 0 ? 1 : limits[Math.Clamp(Player.playerFameLevel, 0, limits.Count - 1)];
    }

    /// <summary>Start-up: the title list from the saved flags (adding levels old saves lack), then the level.</summary>
    public void InitFamouse()
    {
        var list = Player._famousDataList;
        if (list.Count == 31)
        {
            for (var i = 0; i <= 30; i++) InitSaved(i);
            for (var i = 31; i < Values._reputationRewardChk.Count; i++) AddNewLevel(i);
            _gameData.SaveData();
        }
        else if (list.Count > 0)
        {
            foreach (var level in list.Keys.ToList()) InitSaved(level);
        }
        else
        {
            for (var i = 0; i < Values._reputationRewardChk.Count; i++) AddNewLevel(i);
        }
        CalculatePlayerFameous(0, FameEntry.None);
        _currentExp = Player.totalFameExp;
        View.DecreaseGauge.Active = false;
        View.DecreaseGauge.FillAmount = 0f;
        View.IncreaseGauge.FillAmount = (float)(_currentExp / Threshold());
        FamouseGradeChk();
    }

    private void InitSaved(int level)
    {
        var saved = Player._famousDataList[level];
        EntryOf(level)?.InitFamouseObj(saved.achieve, saved.getReward);
    }

    private void AddNewLevel(int level)
    {
        var reached = Values._reputationRewardChk[level];
        EntryOf(level)?.InitFamouseObj(reached, false);
        Player._famousDataList[level] = new FamousData { type = level, achieve = reached, getReward = reached };
    }

    private FamousObjMN? EntryOf(int level) => level >= 0 && level < _famousObjList.Count ? _famousObjList[level] : null;

    /// <summary>Shows the new-reward marker while a reached level from 1 upwards still holds its diamond.</summary>
    public void FamouseGradeChk()
    {
        var pending = Player._famousDataList.Any(e => e.Key >= 1 && e.Value.achieve && !e.Value.getReward);
        if (View.NewRewardMarker != null) View.NewRewardMarker.Active = pending;
    }

    public void FamousTitleGroupUIApply()
    {
        foreach (var entry in _famousObjList) entry.ApplyUI();
    }

    public void LanguageChangeFamouseList()
    {
        foreach (var (level, saved) in Player._famousDataList) EntryOf(level)?.InitFamouseObj(saved.achieve, saved.getReward);
    }

    public void FameReset()
    {
        View.IncreaseGauge.FillAmount = 0f;
        View.DecreaseGauge.FillAmount = 0f;
        _currentExp = 0;
    }

#if DEBUG
    public void IncreaseLevel() => _up = true;

    public void DecreaseLevel() => _down = true;
#endif

    /// <summary>Per frame: the debug switches and the level popup's timer; the shown experience catches up in <see cref="StepShownExp"/>.</summary>
    public void Update()
    {
        if (_up) { _up = false; CalculatePlayerFameous(400, FameEntry.Other); }
        if (_down) { _down = false; CalculatePlayerFameous(-400, FameEntry.Other); }
        UpdateLevelPopupTimer();
    }
}
