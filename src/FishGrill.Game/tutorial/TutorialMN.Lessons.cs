using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;
using static FishGrill.Game.Tutorial.TutorialStep;
using OvenState = FishGrill.Game.Kitchen.OvenItmeMN.OvenState;

namespace FishGrill.Game.Tutorial;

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
        Line("TUTO_STEP0_TYPE1_MENT0", shows: TutorialButton.OrderBubble),
        Line("TUTO_STEP0_TYPE1_MENT1", shows: TutorialButton.Patience),
        Line("TUTO_STEP0_TYPE1_MENT2"),
        Ask("TUTO_STEP0_TYPE1_MENT3", TutorialButton.FirstOven, () => Shown(PanelId.Recipe)),
        Line("TUTO_STEP0_TYPE2_MENT0", shows: TutorialButton.FishToGrill),
        Ask("TUTO_STEP0_TYPE2_MENT1", TutorialButton.FishToGrill, () => FirstOvenAt(OvenState.fishOn)),
        Line("TUTO_STEP0_TYPE3_MENT0", shows: TutorialButton.FirstOven),
        Line("TUTO_STEP0_TYPE3_MENT1"),
        Timer(RareSeconds),
        Ask("TUTO_STEP0_TYPE4_MENT0", TutorialButton.FirstOven, () => FirstOvenAt(OvenState.fishRotate)),
        .. Lines("TUTO_STEP0_TYPE5_MENT", 2),
        Timer(RareSeconds),
        Ask("TUTO_STEP0_TYPE6_MENT0", TutorialButton.FirstOven, () => FirstOven._ovenState >= OvenState.fishGrilledFinReady || FirstOven._ovenState == OvenState.normal),
        Run(NoClientLeft),
        // The payment line waits for the coin and the fame token to land, so that none hangs frozen in the air.
        Run(PaymentLanded),
        Line("TUTO_STEP0_TYPE7_MENT0"),
        Ask("TUTO_STEP0_TYPE7_MENT1", TutorialButton.FameTitleOpen, () => Shown(PanelId.FameTitle)),
        .. Lines("TUTO_STEP0_TYPE8_MENT", 4),
        Point(TutorialButton.FameTitleClose, () => Gone(PanelId.FameTitle)),
        Reward(0),
        End(),
    ];

    /// <summary>Lesson 1: a draw and a hire, the new member placed at an oven, then a second hire made manager.</summary>
    private List<TutorialStep> StaffLesson() =>
    [
        .. Lines("TUTO_STEP1_TYPE0_MENT", 3),
        Ask("TUTO_STEP1_TYPE0_MENT3", TutorialButton.StaffPopup, () => Shown(PanelId.Staff)),
        Line("TUTO_STEP1_TYPE1_MENT0"),
        Point(TutorialButton.InterviewTab, () => Found(TutorialButton.NormalDraw)),
        Line("TUTO_STEP1_TYPE2_MENT0"),
        .. Hiring("TUTO_STEP1_TYPE2_MENT1", staff: 1),
        Line("TUTO_STEP1_TYPE4_MENT0"),
        // The hire leaves the roster open with the new member picked.
        Ask("TUTO_STEP1_TYPE4_MENT1", TutorialButton.PlaceStaff, () => Shown(PanelId.SelectStaffPos)),
        Ask("TUTO_STEP1_PLACE1", TutorialButton.PickFirstOven, () => WorkerAtFirstOven),
        Line("TUTO_STEP1_PLACE2", shows: TutorialButton.FirstOven),
        Line("TUTO_STEP1_TYPE4_MENT2"),
        Line("TUTO_STEP1_TYPE12_MENT0"),
        Ask("TUTO_STEP1_MANAGER0", TutorialButton.StaffPopup, () => Shown(PanelId.Staff)),
        Point(TutorialButton.InterviewTab, () => Found(TutorialButton.NormalDraw)),
        .. Hiring("TUTO_STEP1_MANAGER1", staff: 2),
        Ask("TUTO_STEP1_MANAGER3", TutorialButton.MakeManager, () => _parts.Manager.isManagerHire),
        Line("TUTO_STEP1_MANAGER4"),
        Reward(1),
        End(),
    ];

    /// <summary>A normal draw paid by the gift, a hire until the roster holds this many, and the result closed.</summary>
    private IEnumerable<TutorialStep> Hiring(string giftLine, int staff) =>
    [
        // Time runs so that the candidates can walk in after the draw.
        Ask(giftLine, TutorialButton.NormalDraw, CandidatesIn, GiveGift, timeRuns: true),
        .. Lines("TUTO_STEP1_TYPE3_MENT", 2),
        Ask("TUTO_STEP1_TYPE3_MENT2", TutorialButton.Hire, () => _parts.Staff.OwnedKeys().Count() >= staff, timeRuns: true),
        Point(TutorialButton.HireResultOk, () => Gone(PanelId.InterviewResult)),
    ];

    /// <summary>Lesson 2: the fine-dust panel and its cleaning buttons.</summary>
    private List<TutorialStep> DustLesson() =>
    [
        .. Lines("TUTO_STEP2_TYPE0_MENT", 2),
        Ask("TUTO_STEP2_TYPE0_MENT2", TutorialButton.DustPanelOpen, () => Shown(PanelId.Microdust)),
        .. Lines("TUTO_STEP2_TYPE1_MENT", 4),
        Line("TUTO_STEP2_TYPE2_MENT0", shows: TutorialButton.DustCleaning),
        Line("TUTO_STEP2_TYPE2_MENT1"),
        Ask("TUTO_STEP2_TYPE2_MENT2", TutorialButton.DustPanelClose, () => Gone(PanelId.Microdust)),
        Reward(2),
        End(),
    ];

    /// <summary>Lesson 3: a third oven slot bought with gold and an oven put on it, then the market.</summary>
    private List<TutorialStep> OvenLesson() =>
    [
        .. Lines("TUTO_STEP3_TYPE0_MENT", 3),
        Ask("TUTO_STEP3_TYPE1_MENT0", TutorialButton.ThirdOvenSlot, () => ThirdSlot._purchased, GiveGift),
        Line("TUTO_STEP3_TYPE2_MENT0"),
        Ask("TUTO_STEP3_TYPE2_MENT1", TutorialButton.ThirdOvenSlot, () => Shown(PanelId.EmptySpace)),
        Ask("TUTO_STEP3_FILL0", TutorialButton.BuyOvenItem, () => ThirdSlot._typeOven != 0),
        Line("TUTO_STEP3_FILL1", shows: TutorialButton.ThirdOven),
        Ask("TUTO_STEP3_TYPE6_MENT0", TutorialButton.Market, () => Shown(PanelId.Purchase)),
        Line("TUTO_STEP3_TYPE6_MENT1"),
        Line("TUTO_STEP3_TYPE6_MENT2"),
        Point(TutorialButton.MarketClose, () => Gone(PanelId.Purchase)),
        .. Lines("TUTO_STEP3_TYPE7_MENT", 2),
        Reward(3),
        End(),
    ];

    /// <summary>Lesson 4: the bank.</summary>
    private List<TutorialStep> BankLesson() =>
    [
        Line("TUTO_STEP4_TYPE0_MENT0"),
        Ask("TUTO_STEP4_TYPE0_MENT1", TutorialButton.Bank, () => Shown(PanelId.Bank)),
        Line("TUTO_STEP4_TYPE1_MENT0"),
        Line("TUTO_STEP4_TYPE1_MENT1"),
        Line("TUTO_STEP4_TYPE2_MENT1"),
        Point(TutorialButton.BankClose, () => Gone(PanelId.Bank)),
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

    private OvenItmeMN FirstOven => _parts.Kitchen._ovenSpace[0].OvenItem;

    private bool FirstOvenAt(OvenState least) => FirstOven._ovenState >= least;

    private EmptyOvenMN ThirdSlot => _parts.Kitchen._ovenSpace[2];

    private bool WorkerAtFirstOven => Player._staffDataList.Values.Any(d => d.workingType == 1 && d.currentOrder == 0);

    private bool CandidatesIn() => Targets.Find(TutorialButton.Hire) is Engine.Nodes.Button { ActionName: nameof(Staff.StaffMN.HireStaffBtn) };

    private bool Found(TutorialButton control) => Targets.Find(control) != null;

    private bool Shown(PanelId panel) => UI.IsPanelShown(panel);

    /// <summary>Closed or on its way out; a panel still sliding in is not gone.</summary>
    private bool Gone(PanelId panel) => !UI.Panel(panel).Node.Active || UI.Panel(panel).Leaving;

    private float RareSeconds() => _parts.Kitchen._tempRareTimer[0] + 1f;

    /// <summary>The client spawner sends one client soon; once it stands at the counter, it holds the rest back.</summary>
    private void CallClient() => _callingClients = true;

    private bool ClientHasArrived()
    {
        var clients = _parts.Orders._currentOrderList;
        if (clients.Count > 0) _callingClients = false;
        return clients.Count > 0 && clients[0]._arrivedChk;
    }

    private bool NoClientLeft() => _parts.Orders._currentOrderList.Count == 0;

    private bool PaymentLanded() => _parts.Orders._resultObjs.Count == 0;

    private void GiveGift() => _parts.GM.GoldGet(Values.lessonGift, LedgerEntry.Gift);

    /// <summary>Each frame of a lesson: clients come quickly while one is called, otherwise they are held back.</summary>
    private void SteerClients() =>
        _gameData._currentClientComeDelay = _callingClients ? Values.clientCallSeconds : Values.clientHoldSeconds;

    /// <summary>A lesson starts on a fresh tutorial restaurant.</summary>
    private void ResetTutorialRestaurant()
    {
        _callingClients = false;
        UI.CloseAllPopup(clickSound: false);
        _parts.Tax.RestoreScene();
        _parts.Orders.TimerReset();
    }

    /// <summary>What a lesson set up goes away: clients, coins still on screen, its fish, the slots it bought, open panels.</summary>
    private void UndoLesson()
    {
        IsLessonRunning = false;
        _callingClients = false;
        _parts.Orders.CreditPendingResults();
        _parts.Tax.RestoreScene();
        UI.CloseAllPopup(clickSound: false);
        Pause();
    }
}
