using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.Progression;

/// <summary>
/// The bank's widgets: the tabs and pages of its panel, the loan timer and the present on the main screen, the
/// sponsor's sign and the "new" badges on the ways in. The bank layout places them.
/// </summary>
public sealed class BankView
{
    /// <summary>Active-tab markers of the three tab buttons.</summary>
    public List<Node> _tabMarks = new();
    public Label _diamondsLabel = new("BankDiamonds");
    public Label _freeAdsLabel = new("BankFreeAds");
    public Label _bannerLabel = new("BankBannerState");
    /// <summary>The banner switch: 0 on, 1 off.</summary>
    public List<Node> _bannerSwitch = new();
    /// <summary>The sponsor's sign in the dining room, up while the banner switch is on.</summary>
    public Node _sponsorSign = new("SponsorSign") { Active = false };
    /// <summary>The "new" badges on the ways into the bank.</summary>
    public List<Node> _bankNew = new();
    /// <summary>The present on the main screen; tapping it runs <see cref="BankMN.ShowSpecialPresentPopup"/>.</summary>
    public Node _specialPresentObj = new("Present") { Active = false };
    /// <summary>0 the loan button, 1 the repay button.</summary>
    public List<Node> _loanBtn = new();
    public Label _creaditPointLabel = new("BankCreditPoints");
    public Label _loanTitleLabel = new("BankLoanTitle");
    public Label _loanDueLabel = new("BankLoanDue");
    public Label _loanBreakdownLabel = new("BankLoanBreakdown");
    /// <summary>Shows the amount due while a loan runs.</summary>
    public Node _loanDueGroup = new("BankLoanDueGroup");
    /// <summary>The loan timer on the main screen, its interest figure and its period gauge.</summary>
    public Node _loanTimerObj = new("LoanTimer") { Active = false };
    public Label _loanTimerLabel = new("LoanTimerInterest");
    public Sprite _loanTimerGauge = new("LoanTimerGauge");
    public Tween? _loanTimerTween;
}
