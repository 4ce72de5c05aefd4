using FishGrill.Game.Clients;
using FishGrill.Game.Core;
using FishGrill.Game.Kitchen;
using FishGrill.Game.UI;
using static FishGrill.Game.Kitchen.OvenItmeMN;

namespace FishGrill.Sim;

/// <summary>What the player has seen happen, counted from changes of the state on screen, for the per-minute samples.</summary>
public sealed class Tally(GameData data)
{
    public int ClientsServed;
    public int ClientsLost;
    public int FishRare;
    public int FishMedium;
    public int FishWellDone;
    public int StaffHired;
    public int FeverCount;
    public int ChallengesWon;
    /// <summary>Challenges that ended without a pass: the guest displeased, or the clock or its patience ran out.</summary>
    public int ChallengesLost;
    public int GiftsTaken;
    public int LoansTaken;
    public int LoansRepaid;
    public int Bankruptcies;
    /// <summary>Fish that went on an oven, by anyone.</summary>
    public int FishLaid;
    /// <summary>Fish the bot laid itself; the rest were laid by the manager.</summary>
    public int FishLaidByHand;
    public int ManagerAppointed;
    public int PartTimeTaps;
    /// <summary>Blessings whose gift the bot received.</summary>
    public int BlessingsTaken;

    private readonly HashSet<OrderObj> _queue = new();
    private readonly HashSet<OrderObj> _stillQueued = new();
    private readonly Dictionary<OvenItmeMN, OvenState> _ovenStates = new();
    private int _staffOwned = -1;
    private int _looks;
    private int _manager;
    private bool _fever;
    private bool _challenge;
    private bool _verdictShown;
    private bool _loan;
    private int _bankruptcies = -1;

    /// <summary>
    /// The roster is counted once in this many looks (a few seconds of play): counting it walks every staff record,
    /// and nobody is hired and let go again that quickly.
    /// </summary>
    private const int StaffLookInterval = 5;

    /// <summary>Seconds of play from Start to the first guest's payment; -1 while none has paid.</summary>
    public double FirstClientSeconds { get; private set; } = -1;

    public SimTotals Totals() => new(FeverCount, ChallengesWon, ChallengesLost, GiftsTaken, LoansTaken, LoansRepaid, Bankruptcies,
        ManagerAppointed, Math.Max(0, FishLaid - FishLaidByHand), PartTimeTaps, FirstClientSeconds,
        // What the record keeps for good: research levels bought, themes owned, achievement tiers claimed.
        data._playerData._reserachLevel.Sum(), data._playerData._storeDataList.Values.Count(s => s.purchased),
        data._playerData._achievementSaveData.Values.Count(a => a.getReward), BlessingsTaken, TutorialCompleted, TutorialSeconds);

    /// <summary>With --tutorial: the bot played the tutorial to the restaurant, and how long that took in game seconds.</summary>
    public bool? TutorialCompleted { get; set; }
    public double? TutorialSeconds { get; set; }

    /// <summary>Notes the play time of the first payment, once.</summary>
    public void NoteFirstClient(double secondsSinceStart)
    {
        if (FirstClientSeconds < 0 && ClientsServed > 0) FirstClientSeconds = Math.Round(secondsSinceStart, 1);
    }

    /// <summary>Compares the restaurant with the last look and counts what changed; the grills are looked at on their own.</summary>
    public void Observe()
    {
        ObserveQueue();
        if (_looks++ % StaffLookInterval == 0) ObserveStaff();
        ObserveBank();
        ObserveManager();
    }

    private void ObserveManager()
    {
        var manager = data._managerMN.index;
        if (manager != 0 && manager != _manager) ManagerAppointed++;
        _manager = manager;
    }

    /// <summary>Fever starts, and every accepted challenge's end: a verdict shown, or the challenge over without one.</summary>
    private void ObserveEvents()
    {
        var fever = data._gm._feverStartChk;
        if (fever && !_fever) FeverCount++;
        _fever = fever;

        var challenge = data._orderMN._nowChallengeMode;
        var verdict = data._uiMN.Panel(PanelId.SpecialGuestResult).Node.Active;
        if (verdict && !_verdictShown && _challenge)
        {
            if (data._orderMN.specialGuestResult) ChallengesWon++;
            else ChallengesLost++;
            _challenge = false;
        }
        else if (!challenge && _challenge)
        {
            ChallengesLost++;
        }
        _verdictShown = verdict;
        if (challenge) _challenge = true;
        else if (!verdict) _challenge = false;
    }

    /// <summary>A loan that starts, one that ends without a bankruptcy (repaid), and the bankruptcies.</summary>
    private void ObserveBank()
    {
        var p = data._playerData;
        var bankruptcies = p._bankurupcyCount;
        if (_bankruptcies >= 0 && bankruptcies > _bankruptcies) Bankruptcies += bankruptcies - _bankruptcies;
        var loan = p.nowLoan;
        if (loan && !_loan) LoansTaken++;
        if (!loan && _loan && bankruptcies == _bankruptcies) LoansRepaid++;
        _loan = loan;
        _bankruptcies = bankruptcies;
    }

    /// <summary>A client who left the queue paid (it holds a coin) or was lost.</summary>
    private void ObserveQueue()
    {
        _stillQueued.Clear();
        foreach (var client in data._orderMN._currentOrderList) _stillQueued.Add(client);
        foreach (var client in _queue)
        {
            if (_stillQueued.Contains(client)) continue;
            if (client._resultObj.Count > 0) ClientsServed++;
            else ClientsLost++;
        }
        _queue.Clear();
        _queue.UnionWith(_stillQueued);
    }

    /// <summary>What changes from one frame to the next: the grills, and a challenge that ends as the next begins.</summary>
    public void ObserveFrame()
    {
        ObserveOvens();
        ObserveEvents();
    }

    /// <summary>A fish is judged when its oven reaches the finish: by its worse side.</summary>
    public void ObserveOvens()
    {
        foreach (var slot in data._kitchenMN._ovenSpace)
        {
            if (slot._ovenItem is not { IsAirCleaner: false } oven) continue;
            var was = _ovenStates.GetValueOrDefault(oven, OvenState.normal);
            var now = oven._ovenState;
            _ovenStates[oven] = now;
            if (was == OvenState.normal && oven.IsBusy) FishLaid++;
            if (now != OvenState.fishFin || was == OvenState.fishFin) continue;
            var worst = Math.Min(oven._frontGrilledPoint, oven._backGrilledPoint);
            if (worst == WellDone) FishWellDone++;
            else if (worst == Rare) FishRare++;
            else FishMedium++;
        }
    }

    private void ObserveStaff()
    {
        var owned = 0;
        foreach (var record in data._playerData._staffDataList.Values)
        {
            if (record.purchased) owned++;
        }
        if (_staffOwned >= 0 && owned > _staffOwned) StaffHired += owned - _staffOwned;
        _staffOwned = owned;
    }
}

/// <summary>What a run brought about, counted over the whole run.</summary>
public sealed record SimTotals(int FeverCount, int ChallengesWon, int ChallengesLost, int GiftsTaken, int LoansTaken, int LoansRepaid, int Bankruptcies,
    int ManagerAppointed, int AutoLaidFish, int PartTimeTaps, double FirstClientSeconds,
    int ResearchLevels, int ThemesOwned, int AchievementsClaimed, int BlessingsTaken, bool? TutorialCompleted = null, double? TutorialSeconds = null)
{
    // Counted by the run's own local service layers.
    public int AdvertsWatched { get; init; }
    public int AdvertsClosedEarly { get; init; }
    public int CouponsRedeemed { get; init; }
    public int CloudUploads { get; init; }
}
