using System.Collections;
using FishGrill.Engine.Routines;
using FishGrill.Game.Progression;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

/// <summary>
/// The start-up sequence. It runs at launch and again whenever the tutorial starts or ends; every wait is in
/// real time because the game is paused throughout. Each manager's initialisation is one line in the lists
/// below, in the order the managers depend on each other.
/// </summary>
public sealed partial class GM
{
    private const string GoldGiftKey = "GoldGet2";
    private const string NotificationKey = "Notification";
    private const int FirstGameGold = 50000;

    /// <summary>The first game's gift paid by this start-up (0 when none), announced once the restaurant opens.</summary>
    public long _firstGameGiftPaid;

    private static WaitRealSeconds Wait(float seconds) => new(seconds);

    private static readonly StartupStep[] TableLoads =
        [StartupStep.StaffTable, StartupStep.FishTable, StartupStep.FameTable, StartupStep.Clients, StartupStep.AchievementTable];

    private static readonly StartupStep[] ManagerInits =
    [
        StartupStep.PartTimeJobs, StartupStep.Research, StartupStep.Purchase, StartupStep.Screen, StartupStep.DustMonitor,
        StartupStep.Dust, StartupStep.Bank, StartupStep.Fame, StartupStep.Draw, StartupStep.Blessing,
    ];

    private static readonly StartupStep[] Clearing =
    [
        StartupStep.ClearEvents, StartupStep.ClearLedger, StartupStep.ClearTheme, StartupStep.ClearClients,
        StartupStep.ClearStaff, StartupStep.ClearNotices,
    ];

    private StepTable<StartupStep> Steps => _gameData.Events.Startup;

    /// <summary>Each hook of the steps, followed by a short wait.</summary>
    private IEnumerator EachWithWait(params StartupStep[] steps)
    {
        foreach (var step in steps)
        {
            foreach (var init in Steps.ActionsOf(step))
            {
                init();
                yield return Wait(0.1f);
            }
        }
    }

    /// <summary>Each routine of the steps, run to its end in turn.</summary>
    private IEnumerable<IEnumerator> Routines(params StartupStep[] steps) =>
        steps.SelectMany(step => Steps.RoutinesOf(step)).Select(routine => routine());

    private void Progress(int stage) => _gameData.Events.RaiseLoadingProgressed(stage);

    /// <summary>The start-up sequence is between its first and last step.</summary>
    public bool StartupRunning { get; private set; }

    /// <summary>
    /// The start-up sequence. A record that loads but cannot start is treated like a damaged file: it is set aside
    /// and the sequence starts again from the next surviving copy, down to a new game; a new game that cannot
    /// start either is a fault of the game, not of the record, and is not caught.
    /// </summary>
    public IEnumerator LoadData()
    {
        while (true)
        {
            Exception? failure = null;
            yield return new Guarded(StartUp(), e =>
            {
                failure = e;
                return e is not Engine.Text.DataFileException && _records.RefuseRecordThatCannotStart(e);
            });
            if (failure == null) break;
            ClearRestaurant();
        }
        _records.StartSucceeded();
    }

    private IEnumerator StartUp()
    {
        var g = _gameData;
        StartupRunning = true;
        g._gameLoadingState = LoadingState.Loading;
        if (!g._isChkDataLoad) Steps.Run(StartupStep.LoadingScreen);
        Steps.Run(StartupStep.InputOff);
        SetLanguage();
        _records.ChkFilePath();

        if (g._isChkDataLoad) Steps.Run(StartupStep.PendingResults);
        if (DecideTutorial()) yield return LoadTutorialRecord();
        else yield return LoadMainRecord();

        PayKeptDiamonds();
        CheckForNewData();
        g.Events.RaiseLoadingCaptionChosen(g.Engine.Random.Range(0, 2));
        Progress(0);

        if (!g.isLoadSocialInit)
        {
            yield return EachWithWait(StartupStep.Services);
            g.isLoadSocialInit = true;
        }

        foreach (var load in Routines(StartupStep.StoreTable)) yield return load;

        if (g._isChkDataLoad) ResetForReload(g._isNowTutorial);
        Steps.Run(StartupStep.Kitchen);
        Steps.Run(StartupStep.ScreenFaded);
        Steps.Run(StartupStep.SoundOptions);
        yield return Wait(0.2f);

        Progress(1);
        foreach (var load in Routines(TableLoads)) yield return load;
        yield return Wait(0.1f);

        Progress(2);
        yield return Wait(0.1f);
        yield return EachWithWait(ManagerInits);

        Progress(3);
        DailyReset();

        FinishMode();
        yield return Wait(1.0f);

        Steps.Run(StartupStep.GrilledFish);
        Progress(4);
        g._loadCount++;
        g._isChkDataLoad = true;
        StartupRunning = false;
        if (g.Running) _records.ShowSaveRecoveryNotice();
    }

    /// <summary>Step 2: tutorial when asked for, or on a first launch with no save and no tutorial played.</summary>
    private bool DecideTutorial()
    {
        var g = _gameData;
        if (g._isNowTutorial) return true;
        if (g._fileChkPath) return false;
        if (g._fileChkDone)
        {
            g._isNowTutorial = false;
            return false;
        }
        g._isNowTutorial = true;
        return true;
    }

    /// <summary>Step 3: the main record; the first game after the tutorial gets the one-time gift.</summary>
    private IEnumerator LoadMainRecord()
    {
        var g = _gameData;
        yield return _records.LoadData();
        if (!g._fileChkDone) yield break;
        g._fileChkDone = false;
        if (g.Engine.Settings.HasKey(GoldGiftKey)) yield break;
        GoldGet(FirstGameGold, LedgerEntry.Gift);
        _firstGameGiftPaid = FirstGameGold;
        g.Engine.Settings.SetInt(GoldGiftKey, 1);
    }

    /// <summary>Step 4: the tutorial record, written fresh to disk first when there is none.</summary>
    private IEnumerator LoadTutorialRecord()
    {
        var g = _gameData;
        Log.LogInformation("Tutorial load started");
        yield return _records.LoadTutoData();
        Steps.Run(StartupStep.TutorialRecord);
        if (!g._firstTotuChk) yield break;
        _records.SaveDataTuto();
        yield return Wait(0.1f);
        yield return _records.LoadTutoData();
    }

    /// <summary>Step 5: diamonds earned in the tutorial are paid into the loaded record.</summary>
    private void PayKeptDiamonds()
    {
        DiaGet(_gameData._tutorialDia, DiamondEntry.Tutorial);
        _gameData._tutorialDia = 0;
    }

    /// <summary>Step 11: the daily allowances refill on a new day and never exceed ten.</summary>
    private void DailyReset()
    {
        if (ChkToday())
        {
            Player.dailyFreeAdsCount = 10;
            Player.dailyFreeAdsDiaCount = 1;
        }
        Player.dailyFreeAdsCount = Math.Min(Player.dailyFreeAdsCount, 10);
    }

    /// <summary>Step 12: the tutorial stays paused; the normal game gets its back key, notices and a save.</summary>
    private void FinishMode()
    {
        var g = _gameData;
        if (g._isNowTutorial)
        {
            _records.SaveData();
            g.Engine.Clock.TimeScale = 0f;
            return;
        }
        Steps.Run(StartupStep.NormalGame);
        _records.SaveData();
    }

    /// <summary>Cleans the scene when the sequence runs again in the same process.</summary>
    public void ResetForReload(bool resetType)
    {
        var g = _gameData;
        if (resetType)
        {
            ClearRestaurant();
            g._isNowTutorial = true;
        }
        else
        {
            g.Engine.Clock.TimeScale = 1f;
            Steps.Run(StartupStep.TutorialHidden);
        }
        Steps.Run(StartupStep.LoadingReset);
        if (g._isChkDataLoad) g._gameLoadingState = LoadingState.Running;
    }

    /// <summary>Takes the events, clients, workers and theme of the record in play off the scene.</summary>
    private void ClearRestaurant()
    {
        foreach (var step in Clearing) Steps.Run(step);
    }

    /// <summary>Notifications default to on, once per installation.</summary>
    public void CheckForNewData()
    {
        var settings = _gameData.Engine.Settings;
        if (settings.HasKey(NotificationKey)) return;
        settings.SetInt(NotificationKey, 1);
        Player._notification = true;
    }

    /// <summary>Confirm action of the cloud summary: adopt the cloud copy.</summary>
    public void LoadCloudSave()
    {
        Steps.Run(StartupStep.ClearNotices);
        _gameData.Engine.Routines.Start(_records.LoadFromCloud(), this);
    }

    /// <summary>Confirm action after a cloud copy was adopted: the next launch loads it.</summary>
    public void LoadSceneAgain()
    {
        _gameData.Events.RaiseCloudCopyAdopted();
        EndGameDone();
    }
}
