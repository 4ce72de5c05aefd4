using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.Services;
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
    private readonly GM _gm;
    private readonly AnalyticsMN _analytics;
    private readonly LocalizationBuilder _texts;

    public BankMN(GameData gameData, GM gm, UIMN ui, AnalyticsMN analytics, LocalizationBuilder texts)
    {
        _gameData = gameData;
        _gm = gm;
        UI = ui;
        _analytics = analytics;
        _texts = texts;
        Values = gameData.Scene.Bank;
        for (var i = 0; i < Values._purchaseGoldCount.Count; i++) _bankFinanceObjs.Add(new BankFinanceObjMN(gameData, this, i));
        for (var i = 0; i < Values._loanGold.Count; i++) _bankLoanObjs.Add(new BankLoanObjMN(gameData, this, i));
    }

    public ActionTable Actions { get; } = new();
    /// <summary>The gold packages, the loan products, the loan period and where the loan timer slides.</summary>
    public BankSceneValues Values { get; }
    public BankView View { get; } = new();
    /// <summary>The gold package waiting for its confirmation.</summary>
    public int purchaseGoldOrder;

    private PlayerData Player => _gameData._playerData;
    private UIMN UI { get; }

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
        View._sponsorSign.Active = Player.bottomAdsOnOff;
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
            if (_loanTimerIn) TweenLoanTimer(View._loanTimerObj, false);
            return;
        }
        if (!_loanTimerIn) TweenLoanTimer(View._loanTimerObj, true);
        Player.nowLoanTimer += _gameData.Engine.Clock.Delta;
        View._loanTimerGauge.FillAmount = Player.nowLoanTimer / Values.loanTimerLimit;
        if (Player.nowLoanTimer > Values.loanTimerLimit) ChargeInterest();
    }

    /// <summary>The period is over: its interest is paid, the next period's is shown, and the clock starts again.</summary>
    private void ChargeInterest()
    {
        _gm.GoldGet(-(int)CurrentInterest(Player.interestCount).Interest, LedgerEntry.LoanInterest);
        Player.interestCount++;
        ShowInterestDue();
        Player.nowLoanTimer = 0f;
        _gameData.SaveData();
    }

    /// <summary>Ends the running loan without repaying it (the bankruptcy reset).</summary>
    public void ResetLoan()
    {
        if (_loanTimerIn) TweenLoanTimer(View._loanTimerObj, false);
        var player = Player;
        player.nowLoanTimer = 0f;
        player.nowLoan = false;
        player.currentSelectLoan = 0;
    }

    /// <summary>The bank's new badge shows until the sponsor tab has been opened once.</summary>
    public void BankNewChk()
    {
        foreach (var badge in View._bankNew) badge.Active = !Player.sponserTap;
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

    private void ShowTab(int page) => UIMN.ListOrder(View._tabMarks, page);

    /// <summary>The loan timer on the main screen: straight to the loans of the bank.</summary>
    public void OpenLoanTab()
    {
        UI.OpenBankPopup();
        UI.SwitchLoanTap();
    }
}
