using System.Collections;
using FishGrill.Engine.Routines;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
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

    /// <summary>Step 6: the services, once per process, each given a moment to settle.</summary>
    private IEnumerable<Action> ServiceInits() =>
    [
        _gameData._socialMN.SocialChk,
        _gameData._adsManager.InitAds,
        _gameData._analyticsMN.InitAnalytics,
        _gameData._taxMN.InitTaxData,
    ];

    /// <summary>Step 9: the data tables and the records built on them, each run to its end.</summary>
    private IEnumerable<Func<IEnumerator>> TableLoads() =>
    [
        _gameData._staffMN.LoadStaffData,
        _gameData._collectionMN.LoadFishData,
        _gameData._famouesMN.LoadFameData,
        _gameData._orderMN.InitClient,
        _gameData._achievementMN.LoadAchievementeData,
    ];

    /// <summary>Step 10: the managers that read those tables, each followed by a short wait.</summary>
    private IEnumerable<Action> ManagerInits() =>
    [
        () => _gameData._partTimeJobMN.InitPartTime(),
        _gameData._researchCenterMN.InitResearchCenterMN,
        _gameData._purchaseMN.InitPurchasePopup,
        UI.UIApply,
        _gameData._microdustMN.RestoreDustMonitor,
        _gameData._microdustMN.InitMicrodust,
        _gameData._bankMN.InitBankMN,
        _gameData._famouesMN.InitFamouse,
        _gameData._gotchaMN.InitEachGradeGotchaRate,
        _gameData._godBlessMN.InitGodBless,
    ];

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
                return e is not Engine.Text.DataFileException && _gameData.RefuseRecordThatCannotStart(e);
            });
            if (failure == null) break;
            ClearRestaurant();
        }
        _gameData.StartSucceeded();
    }

    private IEnumerator StartUp()
    {
        var g = _gameData;
        StartupRunning = true;
        g._gameLoadingState = LoadingState.Loading;
        if (!g._isChkDataLoad) UI.ReadyForLoadingUI();
        UI.AllScreenColliderOnOff(false);
        SetLanguage();
        g.ChkFilePath();

        if (g._isChkDataLoad) g._orderMN.CreditPendingResults();
        if (DecideTutorial()) yield return LoadTutorialRecord();
        else yield return LoadMainRecord();

        PayKeptDiamonds();
        CheckForNewData();
        UI._labelList[LabelSlot.LoadingMent].Text = Text("LOADING_MENT_" + g.Engine.Random.Range(0, 2));
        UI._labelList[LabelSlot.LoadingProgress].Text = Text("LOADING_PROGRESS_0");

        if (!g.isLoadSocialInit)
        {
            foreach (var init in ServiceInits())
            {
                init();
                yield return Wait(0.1f);
            }
            g.isLoadSocialInit = true;
        }

        yield return g._storeMN.LoadStoreData();

        if (g._isChkDataLoad) ResetForReload(g._isNowTutorial);
        g._kitchenMN.InitKitchenData();
        UI.TweenAlpha(UI._uiTweenAlpha, 0, false);
        g._soundMN.InitOption();
        yield return Wait(0.2f);

        UI._labelList[LabelSlot.LoadingProgress].Text = Text("LOADING_PROGRESS_1");
        foreach (var load in TableLoads()) yield return load();
        yield return Wait(0.1f);

        UI._labelList[LabelSlot.LoadingProgress].Text = Text("LOADING_PROGRESS_2");
        yield return Wait(0.1f);
        foreach (var init in ManagerInits())
        {
            init();
            yield return Wait(0.1f);
        }

        UI._labelList[LabelSlot.LoadingProgress].Text = Text("LOADING_PROGRESS_3");
        DailyReset();

        FinishMode();
        yield return Wait(1.0f);

        g._loadingMN.ShowGrilledFish();
        UI._labelList[LabelSlot.LoadingProgress].Text = Text("LOADING_PROGRESS_4");
        g._loadCount++;
        g._isChkDataLoad = true;
        StartupRunning = false;
        if (g.Running) g.ShowSaveRecoveryNotice();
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
        yield return g.LoadData();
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
        yield return g.LoadTutoData();
        g._backKeyMN.Tutorial();
        if (!g._firstTotuChk) yield break;
        g.SaveDataTuto();
        yield return Wait(0.1f);
        yield return g.LoadTutoData();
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
            g.SaveData();
            g.Engine.Clock.TimeScale = 0f;
            return;
        }
        g._backKeyMN.Normal();
        if (g._loadCount > 0) g._noticeMN.ShowNoticePopup();
        g.SaveData();
    }

    /// <summary>Cleans the scene when the sequence runs again in the same process.</summary>
    public void ResetForReload(bool resetType)
    {
        var g = _gameData;
        if (resetType)
        {
            ClearRestaurant();
            g._loadingMN.EndLoading();
            g._isNowTutorial = true;
        }
        else
        {
            g.Engine.Clock.TimeScale = 1f;
            g._tutorialMN.HideTutorial();
            g._loadingMN.EndLoading();
        }
        g._loadingMN.EnableUpdate();
        if (g._isChkDataLoad) g._gameLoadingState = LoadingState.Running;
    }

    /// <summary>Takes the events, clients, workers and theme of the record in play off the scene.</summary>
    private void ClearRestaurant()
    {
        var g = _gameData;
        ResetAllEvent();
        g._taxMN.RestoreScene();
        g._storeMN.ChangeStoreSkin(0);
        foreach (var client in g._orderMN._currentOrderList.ToList()) client.ResetClient();
        g._orderMN._currentOrderList.Clear();
        g._staffMN.DestroyHiredStaffObjects();
        UI.CloseAllNoticePopup();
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
        UI.CloseAllNoticePopup();
        _gameData.Engine.Routines.Start(_gameData.LoadFromCloud(), this);
    }

    /// <summary>Confirm action after a cloud copy was adopted: the next launch loads it.</summary>
    public void LoadSceneAgain()
    {
        _gameData._backKeyMN.LoadCloudData();
        EndGameDone();
    }
}
