using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using static FishGrill.Game.UI.TutorialStep;
using OvenState = FishGrill.Game.Kitchen.OvenItmeMN.OvenState;

namespace FishGrill.Game.UI;

/// <summary>The six lessons as scripts: grilling and serving, staff, fine dust, oven slots and market, the bank, bankruptcy.</summary>
public sealed partial class TutorialMN
{
    private bool _callingClients;

    private IReadOnlyList<IReadOnlyList<TutorialStep>> BuildLessons() =>
    [
        GrillLesson(),
        StaffLesson(),
        DustLesson(),
        OvenLesson(),
        BankLesson(),
        BankruptcyLesson(),
    ];

    /// <summary>Lesson 0: a client comes, a fish is bought and laid on the oven, turned, taken off and served.</summary>
    private List<TutorialStep> GrillLesson() =>
    [
        .. Lines("TUTO_STEP0_TYPE0_MENT", 3),
        Run(ClientHasArrived, CallClient),
        .. Lines("TUTO_STEP0_TYPE1_MENT", 4),
        Point(TutorialButton.FirstOven, () => Shown(PanelId.Recipe)),
        .. Lines("TUTO_STEP0_TYPE2_MENT", 2),
        Point(TutorialButton.FishToGrill, () => FirstOvenAt(OvenState.fishOn)),
        .. Lines("TUTO_STEP0_TYPE3_MENT", 2),
        Timer(RareSeconds),
        Line("TUTO_STEP0_TYPE4_MENT0"),
        Point(TutorialButton.FirstOven, () => FirstOvenAt(OvenState.fishRotate)),
        .. Lines("TUTO_STEP0_TYPE5_MENT", 2),
        Timer(RareSeconds),
        Line("TUTO_STEP0_TYPE6_MENT0"),
        Point(TutorialButton.FirstOven, () => FirstOven._ovenState >= OvenState.fishGrilledFinReady || FirstOven._ovenState == OvenState.normal),
        Run(NoClientLeft),
        Timer(() => 5f),
        .. Lines("TUTO_STEP0_TYPE7_MENT", 2),
        Point(TutorialButton.FameTitleOpen, () => Shown(PanelId.FameTitle)),
        .. Lines("TUTO_STEP0_TYPE8_MENT", 4),
        Point(TutorialButton.FameTitleClose, () => !Shown(PanelId.FameTitle)),
        Reward(0),
        End(),
    ];

    /// <summary>Lesson 1: the staff panel, a normal draw and a hire.</summary>
    private List<TutorialStep> StaffLesson() =>
    [
        .. Lines("TUTO_STEP1_TYPE0_MENT", 4),
        Point(TutorialButton.StaffPopup, () => Shown(PanelId.Staff)),
        Line("TUTO_STEP1_TYPE1_MENT0"),
        Point(TutorialButton.InterviewTab, () => _targets.Find(TutorialButton.NormalDraw) != null),
        Line("TUTO_STEP1_TYPE2_MENT0"),
        Line("TUTO_STEP1_TYPE2_MENT1", GiveGift),
        // Time runs so that the candidates can walk in after the draw.
        Point(TutorialButton.NormalDraw, () => _targets.Find(TutorialButton.Hire) != null, timeRuns: true),
        .. Lines("TUTO_STEP1_TYPE3_MENT", 3),
        Point(TutorialButton.Hire, () => Player._staffDataList.Count > 0),
        Point(TutorialButton.HireResultOk, () => !Shown(PanelId.InterviewResult)),
        .. Lines("TUTO_STEP1_TYPE4_MENT", 3),
        Point(TutorialButton.StaffPopupClose, () => !Shown(PanelId.Staff)),
        Line("TUTO_STEP1_TYPE12_MENT0"),
        Reward(1),
        End(),
    ];

    /// <summary>Lesson 2: the fine-dust panel.</summary>
    private List<TutorialStep> DustLesson() =>
    [
        .. Lines("TUTO_STEP2_TYPE0_MENT", 3),
        Point(TutorialButton.DustPanelOpen, () => Shown(PanelId.Microdust)),
        .. Lines("TUTO_STEP2_TYPE1_MENT", 4),
        .. Lines("TUTO_STEP2_TYPE2_MENT", 3),
        Point(TutorialButton.DustPanelClose, () => !Shown(PanelId.Microdust)),
        Reward(2),
        End(),
    ];

    /// <summary>Lesson 3: a third oven slot bought with gold, then the market.</summary>
    private List<TutorialStep> OvenLesson() =>
    [
        .. Lines("TUTO_STEP3_TYPE0_MENT", 3),
        Line("TUTO_STEP3_TYPE1_MENT0"),
        Point(TutorialButton.ThirdOvenSlot, () => _gameData._kitchenMN._ovenSpace[2]._purchased, GiveGift),
        .. Lines("TUTO_STEP3_TYPE2_MENT", 2),
        Line("TUTO_STEP3_TYPE6_MENT0"),
        Point(TutorialButton.Market, () => Shown(PanelId.Purchase)),
        Line("TUTO_STEP3_TYPE6_MENT1"),
        Line("TUTO_STEP3_TYPE6_MENT2"),
        Point(TutorialButton.MarketClose, () => !Shown(PanelId.Purchase)),
        .. Lines("TUTO_STEP3_TYPE7_MENT", 2),
        Reward(3),
        End(),
    ];

    /// <summary>Lesson 4: the bank.</summary>
    private List<TutorialStep> BankLesson() =>
    [
        .. Lines("TUTO_STEP4_TYPE0_MENT", 2),
        Point(TutorialButton.Bank, () => Shown(PanelId.Bank)),
        Line("TUTO_STEP4_TYPE1_MENT0"),
        Line("TUTO_STEP4_TYPE1_MENT1"),
        Line("TUTO_STEP4_TYPE2_MENT1"),
        Point(TutorialButton.BankClose, () => !Shown(PanelId.Bank)),
        Reward(4),
        End(),
    ];

    /// <summary>Lesson 5: what bankruptcy is and how the restaurant comes back from it, told by the guide.</summary>
    private List<TutorialStep> BankruptcyLesson() =>
    [
        .. Lines("TUTO_STEP6_TYPE0_MENT", 8),
        .. Enumerable.Range(9, 7).Select(i => Line("TUTO_STEP6_TYPE0_MENT" + i)),
        Reward(5),
        Line("TUTO_STEP6_TYPE0_MENT16"),
        End(),
    ];

    private OvenItmeMN FirstOven => _gameData._kitchenMN._ovenSpace[0].OvenItem;

    private bool FirstOvenAt(OvenState least) => FirstOven._ovenState >= least;

    private bool Shown(PanelId panel) => UI.IsPanelShown(panel);

    private float RareSeconds() => _gameData._kitchenMN._tempRareTimer[0] + 1f;

    /// <summary>The client spawner sends one client soon; once it stands at the counter, it holds the rest back.</summary>
    private void CallClient() => _callingClients = true;

    private bool ClientHasArrived()
    {
        var clients = _gameData._orderMN._currentOrderList;
        if (clients.Count > 0) _callingClients = false;
        return clients.Count > 0 && clients[0]._arrivedChk;
    }

    private bool NoClientLeft() => _gameData._orderMN._currentOrderList.Count == 0;

    private void GiveGift() => _gameData._gm.GoldGet(Values.lessonGift, LedgerEntry.Gift);

    /// <summary>Each frame of a lesson: clients come quickly while one is called, otherwise they are held back.</summary>
    private void SteerClients() =>
        _gameData._currentClientComeDelay = _callingClients ? Values.clientCallSeconds : Values.clientHoldSeconds;

    /// <summary>A lesson starts on a fresh tutorial restaurant.</summary>
    private void ResetTutorialRestaurant()
    {
        _callingClients = false;
        UI.CloseAllPopup(clickSound: false);
        _gameData._taxMN.RestoreScene();
        _gameData._orderMN.TimerReset();
    }

    /// <summary>What a lesson set up goes away: clients, its fish, the slots it bought, open panels.</summary>
    private void UndoLesson()
    {
        IsLessonRunning = false;
        _callingClients = false;
        _gameData._taxMN.RestoreScene();
        UI.CloseAllPopup(clickSound: false);
        Pause();
    }
}
