using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>One loan product in the loan tab: its title, its interest, the credit it needs, its principal.</summary>
public sealed class BankLoanObjMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly BankMN _bank;

    public BankLoanObjMN(GameData gameData, BankMN bank, int type)
    {
        _gameData = gameData;
        _bank = bank;
        this.type = type;
        Actions.Add(nameof(SelectBankLoanObj), SelectBankLoanObj);
    }

    public ActionTable Actions { get; } = new();
    public BankLoanObjView View { get; } = new();

    /// <summary>Product index.</summary>
    public int type;

    private BankMN Bank => _bank;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    /// <summary>
    /// Writes the product's figures. The rate is stored as a fraction and shown as a percentage (0.02 reads "2%").
    /// </summary>
    public void InitBankLoanObj()
    {
        var compound = type >= BankMN.FirstCompoundLoan;
        View._titleLabel.Text = Text(Bank.Values._loanTitle[type]);
        var percent = _gameData.Numbers.Fine(Bank.Values._interest[type] * 100.0);
        View._interestLabel.Text = Text("UI_TITLE_100") + Text(compound ? "UI_TITLE_99" : "UI_TITLE_98") + percent + "%";
        View._creditLabel.Text = _gameData.Numbers.Whole(Bank.Values._needCreaditPoint[type]);
        View._goldLabel.Text = _gameData.Numbers.Whole(Math.Truncate(Bank.Values._loanGold[type]));
        UI.UIMN.ListOrder(View._bg, compound ? 1 : 0);
    }

    /// <summary>Marks this product as the one the loan button takes and names it in the loan tab.</summary>
    public void SelectBankLoanObj()
    {
        if (Bank._bankLoanObjMN is { } previous) previous.View._select.Active = false;
        Bank._bankLoanObjMN = this;
        View._select.Active = true;
        Bank.View._loanTitleLabel.Text = Text(Bank.Values._loanTitle[type]);
    }
}
