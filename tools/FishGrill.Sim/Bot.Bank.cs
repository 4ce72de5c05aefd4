using FishGrill.Game.Progression;
using FishGrill.Game.UI;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>Below this purse the bot turns a diamond into gold rather than stop grilling.</summary>
    private const int ShortOfGold = 900;
    /// <summary>A loan is worth it from this fame level, when the income can carry a period or two of interest.</summary>
    private const int BorrowFromLevel = 3;

    private BankMN Bank => Data._bankMN;
    /// <summary>The slot a loan was taken for; the loan waits until that slot holds its oven.</summary>
    private int _loanSlot = -1;

    /// <summary>Short of gold with a diamond in hand: the smallest package, through the bank's exchange tab.</summary>
    private bool ExchangeDiamonds()
    {
        if (Player.gold >= ShortOfGold || Player.diamond < Bank.Values._needDiaValue[0]) return false;
        if (!_hands.Press(nameof(UIMN.OpenBankPopup))) return false;
        if (_hands.Press(nameof(BankFinanceObjMN.PurchaseDiaOrGold), b => b.Target == Bank._bankFinanceObjs[0])) _hands.Press(nameof(BankMN.PurchaseGoldDone));
        CloseEverything();
        return true;
    }

    /// <summary>A running loan is repaid once what it was taken for is bought and the purse holds what is due and the usual reserve.</summary>
    private bool RepayLoan()
    {
        if (!Player.nowLoan) return false;
        if (_loanSlot >= 0 && Kitchen._ovenSpace[_loanSlot]._typeOven == 0 && Player.interestCount < 3) return false;
        var (principal, interest) = Bank.CurrentInterest(Player.interestCount);
        if (Player.gold < principal + interest + ShopReserve || !_hands.Press(nameof(UIMN.OpenBankPopup))) return false;
        if (_hands.Press(nameof(UIMN.SwitchLoanTap))) _hands.Press(nameof(BankMN.ReturnAllLoan));
        CloseEverything();
        return true;
    }

    /// <summary>
    /// Borrows the shortfall of a slot and its oven, when a simple-interest product covers it and the credit allows:
    /// compound loans grow too fast for the bot's slow savings.
    /// </summary>
    private bool BorrowFor(long price, int slot)
    {
        var shortfall = price - Spare;
        if (shortfall <= 0 || Player.nowLoan || Player.playerFameLevel < BorrowFromLevel) return false;
        var product = Enumerable.Range(0, BankMN.FirstCompoundLoan)
            .FirstOrDefault(p => Bank.Values._loanGold[p] >= shortfall && Player.creaditPoint >= Bank.Values._needCreaditPoint[p], -1);
        if (product < 0 || !_hands.Press(nameof(UIMN.OpenBankPopup))) return false;
        if (_hands.Press(nameof(UIMN.SwitchLoanTap))
            && _hands.Press(nameof(BankLoanObjMN.SelectBankLoanObj), b => b.Target == Bank._bankLoanObjs[product])
            && _hands.Press(nameof(BankMN.LoanStart)))
            _hands.Press(nameof(BankMN.LoanStartDone));
        CloseEverything();
        _loanSlot = slot;
        return true;
    }
}
