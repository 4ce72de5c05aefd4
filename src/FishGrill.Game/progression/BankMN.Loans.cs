using FishGrill.Game.Core;
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

// Loans: one at a time, interest charged at the end of every period, repaid in full.
public sealed partial class BankMN
{
    /// <summary>Products below this index are simple-interest loans that cost credit points; from it on, compound.</summary>
    public const int FirstCompoundLoan = 3;

    /// <summary>The loan products' entries, by product index.</summary>
    public List<BankLoanObjMN> _bankLoanObjs = new();
    private bool _loanTimerIn;
    /// <summary>The loan product the player picked last; the loan button takes it.</summary>
    public BankLoanObjMN? _bankLoanObjMN;

    /// <summary>The loan button: asks to confirm the selected product.</summary>
    public void LoanStart()
    {
        if (_bankLoanObjMN is not { } entry) return;
        UI.NoticePopupOpen(1, Sentence("LOAN_CHK", Text(Values._loanTitle[entry.type])), this, nameof(LoanStartDone), 0);
    }

    /// <summary>
    /// Takes the selected product: a simple loan spends its credit points, a compound one needs none. Only one loan
    /// runs at a time, so a second confirmation while one runs is refused (it would replace the principal owed).
    /// </summary>
    public void LoanStartDone()
    {
        if (_bankLoanObjMN is not { } entry)
        {
            UI.CloseAllNoticePopup();
            return;
        }
        var p = Player;
        if (p.nowLoan)
        {
            UI.NoticePopupOpen(0, Text("LOAN_ALREADY"), null, UIMN.DefaultNoticeAction, 1);
            return;
        }
        var product = entry.type;
        var simple = product < FirstCompoundLoan;
        if (simple && p.creaditPoint < Values._needCreaditPoint[product])
        {
            UI.NoticePopupOpen(0, Text("LOAN_CREADIT_LACK"), null, UIMN.DefaultNoticeAction, 1);
            return;
        }
        if (simple) p.creaditPoint -= Values._needCreaditPoint[product];
        p.nowLoan = true;
        p.currentSelectLoan = product;
        p.interestCount = 1;
        UI.CloseAllPopup();
        _analytics.LogEvent("loanUse");
        _gm.GoldGet((int)Values._loanGold[product], LedgerEntry.Loan);
        var title = Text(Values._loanTitle[product]);
        UI.NoticePopupOpen(0, Sentence(simple ? "LOAN_CHK" : "LOAN_CONFIRM", title), null, UIMN.DefaultNoticeAction, 0);
        ShowInterestDue();
    }

    /// <summary>Repays principal and the interest of the current period at once, when the purse holds it.</summary>
    public void ReturnAllLoan()
    {
        var p = Player;
        if (!p.nowLoan) return;
        var (principal, interest) = CurrentInterest(p.interestCount);
        var due = (int)(principal + interest);
        if (due > p.gold)
        {
            UI.NoticePopupOpen(0, Sentence("LOAN_RETURN_LACK", Grouped(due)), null, UIMN.DefaultNoticeAction, 1);
            return;
        }
        _analytics.LogEvent("loanReturn");
        p.nowLoan = false;
        p.nowLoanTimer = 0f;
        p.currentSelectLoan = 0;
        TweenLoanTimer(View._loanTimerObj, false);
        UIMN.ListOrder(View._loanBtn, 0);
        SelectedEntry(0)?.SelectBankLoanObj();
        _gm.GoldGet(-due, LedgerEntry.LoanRepayment);
        UI.NoticePopupOpen(0, Sentence("LOAN_RETURN", Grouped(due)), null, UIMN.DefaultNoticeAction, 1);
        InitLoanTap();
    }

    /// <summary>The loan tab: credit points, the product in view, the button that fits and, with a loan, what is due.</summary>
    public void InitLoanTap()
    {
        var p = Player;
        View._creaditPointLabel.Text = Sentence("BANK_CREDIT_POINTS", _gameData.Numbers.Whole(p.creaditPoint));
        if (p.nowLoan) SelectedEntry(p.currentSelectLoan)?.SelectBankLoanObj();
        else if (_bankLoanObjMN == null) SelectedEntry(0)?.SelectBankLoanObj();
        UIMN.ListOrder(View._loanBtn, p.nowLoan ? 1 : 0);
        View._loanDueGroup.Active = p.nowLoan;
        View._loanDueLabel.Text = CalcurateInterst(0);
        View._loanBreakdownLabel.Text = CalcurateInterst(1);
        ShowTab(1);
    }

    /// <summary>0: principal and interest due now ("N1"); 1: the breakdown in brackets; anything else: "".</summary>
    public string CalcurateInterst(int returnType)
    {
        var (principal, interest) = CurrentInterest(Player.interestCount);
        return returnType switch
        {
            0 => _gameData.Numbers.OneDecimal(Math.Truncate(principal + interest)),
            1 => "(" + Text("UI_TITLE_79") + ": " + _gameData.Numbers.Whole(principal)
                 + Text("UI_TITLE_80") + ": " + _gameData.Numbers.OneDecimal(interest) + ")",
            _ => "",
        };
    }

    /// <summary>Simple interest: P and P × r × count.</summary>
    public (double Principal, double Interest) IsolationValue(int count)
    {
        var (principal, rate) = Product(Player.currentSelectLoan);
        return (principal, Capped(principal, principal * rate * count));
    }

    /// <summary>Compound interest: P and P × ((1 + r)^count − 1).</summary>
    public (double Principal, double Interest) WellfareValue(int count)
    {
        var (principal, rate) = Product(Player.currentSelectLoan);
        return (principal, Capped(principal, principal * (Math.Pow(rate + 1, count) - 1)));
    }

    /// <summary>The running product's principal and its interest after <paramref name="count"/> periods.</summary>
    public (double Principal, double Interest) CurrentInterest(int count) =>
        Player.currentSelectLoan < FirstCompoundLoan ? IsolationValue(count) : WellfareValue(count);

    private (double Principal, double Rate) Product(int index)
    {
        var i = Math.Clamp(index, 0, Values._loanGold.Count - 1);
        return (Math.Truncate((double)Values._loanGold[i]), Values._interest[i]);
    }

    /// <summary>
    /// Interest never makes the amount due (principal + interest) leave the range of a gold change, however long a
    /// loan runs; a negative or undefined figure counts as none. Binary noise is rounded off first, so a charge that
    /// is a whole amount (2 % of 5,000) is never truncated one coin short.
    /// </summary>
    private static double Capped(double principal, double interest) =>
        double.IsNaN(interest) || interest < 0 ? 0 : Math.Min(Math.Round(interest, 6), int.MaxValue - principal);

    /// <summary>The loan timer's figure: the interest the current period will charge.</summary>
    private void ShowInterestDue()
    {
        var interest = Player.nowLoan ? Math.Truncate(CurrentInterest(Player.interestCount).Interest) : 0;
        View._loanTimerLabel.Text = "-" + _gameData.Numbers.Whole(interest);
        View._loanTimerGauge.FillAmount = Player.nowLoanTimer / Values.loanTimerLimit;
    }

    /// <summary>Slides the loan timer in from the right edge (true) or back out of sight (false).</summary>
    public void TweenLoanTimer(Node obj, bool direction)
    {
        _loanTimerIn = direction;
        obj.Active = true;
        var (shown, hidden, y) = (Values.loanTimerShownX, Values.loanTimerHiddenX, Values.loanTimerY);
        var from = new Vector4(direction ? hidden : shown, y, 0f, 0f);
        var to = new Vector4(direction ? shown : hidden, y, 0f, 0f);
        if (View._loanTimerTween == null)
        {
            obj.LocalPosition = new Vector3(to.X, to.Y, 0f);
            return;
        }
        View._loanTimerTween.From = from;
        View._loanTimerTween.To = to;
        View._loanTimerTween.Restart();
    }

    private BankLoanObjMN? SelectedEntry(int product) => _bankLoanObjs.FirstOrDefault(e => e.type == product);

    private string Sentence(string key, string par1) => _texts.SentenceBuild(Text(key), par1);

    private string Sentence(string key, string par1, string par2) => _texts.SentenceBuild(Text(key), par1, par2);

    private string Grouped(long value) => _gameData.Numbers.Whole(value);
}
