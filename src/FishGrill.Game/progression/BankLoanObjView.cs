using FishGrill.Engine.Nodes;

namespace FishGrill.Game.Progression;

/// <summary>One loan product's row in the loan tab: its card, figures and selection mark.</summary>
public sealed class BankLoanObjView
{
    /// <summary>Backgrounds: 0 simple-interest product, 1 compound.</summary>
    public List<Node> _bg = new();
    public Label _titleLabel = new("LoanTitle");
    public Label _interestLabel = new("LoanInterest");
    public Label _creditLabel = new("LoanCredit");
    public Label _goldLabel = new("LoanGold");
    public Node _select = new("LoanSelected") { Active = false };
}
