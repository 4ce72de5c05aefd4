using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Progression;

/// <summary>
/// The bank: gold bought with diamonds, loans charged every period until repaid, the sponsor tab and the
/// present's reward. Its widgets are bound when the scene is built.
/// </summary>
public sealed partial class BankMN : IActionTarget
{
    private readonly GameData _gameData;

    public BankMN(GameData gameData)
    {
        _gameData = gameData;
        var values = gameData.Scene.Bank;
        _needDiaValue = [.. values._needDiaValue];
        _purchaseGoldCount = [.. values._purchaseGoldCount];
        _loanTitle = [.. values._loanTitle];
        _needCreaditPoint = [.. values._needCreaditPoint];
        _interest = [.. values._interest];
        _loanGold = [.. values._loanGold];
        loanTimerLimit = values.loanTimerLimit;
    }

    public ActionTable Actions { get; } = new();

    public List<int> _needDiaValue;
    public List<int> _purchaseGoldCount;
    public List<string> _loanTitle;
    public List<int> _needCreaditPoint;
    public List<double> _interest;
    public List<float> _loanGold;
    public float loanTimerLimit;
    /// <summary>The gold package waiting for its confirmation.</summary>
    public int purchaseGoldOrder;

    private PlayerData Player => _gameData._playerData;
    private UIMN UI => _gameData._uiMN;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    /// <summary>
    /// Start-up: a loan read from the save names a real product and a period count that can be charged; then the
    /// entries, the loan timer's figure and the new badges are shown.
    /// </summary>
    public void InitBankMN()
    {
        CheckLoanRecord();
        foreach (var entry in _bankLoanObjs) entry.InitBankLoanObj();
        SelectedEntry(Player.nowLoan ? Player.currentSelectLoan : 0)?.SelectBankLoanObj();
        ShowInterestDue();
        _sponsorSign.Active = Player.bottomAdsOnOff;
        BankNewChk();
    }

    private void CheckLoanRecord()
    {
        // The loan product itself is checked when the record is adopted.
        var p = Player;
        var fewest = p.nowLoan ? 1 : 0;
        if (p.interestCount < fewest)
        {
            _gameData.Log.LogWarning("Saved loan period count {Count} is out of range; {Fewest} is used", p.interestCount, fewest);
            p.interestCount = fewest;
        }
        if (!float.IsFinite(p.nowLoanTimer) || p.nowLoanTimer < 0f) p.nowLoanTimer = 0f;
    }

    /// <summary>Per frame (while the game runs): a running loan's period advances and, once it is over, its interest is charged.</summary>
    public void Update()
    {
        if (!Player.nowLoan)
        {
            // The resets clear a loan without sliding the timer away.
            if (_loanTimerIn) TweenLoanTimer(_loanTimerObj, false);
            return;
        }
        if (!_loanTimerIn) TweenLoanTimer(_loanTimerObj, true);
        Player.nowLoanTimer += _gameData.Engine.Clock.Delta;
        _loanTimerGauge.FillAmount = Player.nowLoanTimer / loanTimerLimit;
        if (Player.nowLoanTimer > loanTimerLimit) ChargeInterest();
    }

    /// <summary>The period is over: its interest is paid, the next period's is shown, and the clock starts again.</summary>
    private void ChargeInterest()
    {
        _gameData._gm.GoldGet(-(int)CurrentInterest(Player.interestCount).Interest, LedgerEntry.LoanInterest);
        Player.interestCount++;
        ShowInterestDue();
        Player.nowLoanTimer = 0f;
        _gameData.SaveData();
    }

    /// <summary>Ends the running loan without repaying it (the bankruptcy reset).</summary>
    public void ResetLoan()
    {
        if (_loanTimerIn) TweenLoanTimer(_loanTimerObj, false);
        var player = _gameData._playerData;
        player.nowLoanTimer = 0f;
        player.nowLoan = false;
        player.currentSelectLoan = 0;
    }

    /// <summary>The bank's new badge shows until the sponsor tab has been opened once.</summary>
    public void BankNewChk()
    {
        foreach (var badge in _bankNew) badge.Active = !Player.sponserTap;
    }

    /// <summary>Prepares a tab of the bank panel before it slides in: 0 exchange, 1 loans, 2 sponsor.</summary>
    public void PrepareTab(int page)
    {
        switch (page)
        {
            case 0: DiaPurchaseTap(); break;
            case 1: InitLoanTap(); break;
            case 2: GoldPurchaseTap(); break;
        }
    }

    private void ShowTab(int page) => UIMN.ListOrder(_tabMarks, page);

    /// <summary>The loan timer on the main screen: straight to the loans of the bank.</summary>
    public void OpenLoanTab()
    {
        UI.OpenBankPopup();
        UI.SwitchLoanTap();
    }
}
