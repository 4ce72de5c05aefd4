using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>One exchange entry of the bank: a gold package bought with diamonds.</summary>
public sealed class BankFinanceObjMN : IActionTarget
{
    /// <summary>Entry kind of a gold package.</summary>
    public const int GoldPackage = 1;

    private readonly GameData _gameData;
    private readonly BankMN _bank;

    public BankFinanceObjMN(GameData gameData, BankMN bank, int index)
    {
        _gameData = gameData;
        _bank = bank;
        this.index = index;
        Actions.Add(nameof(PurchaseDiaOrGold), PurchaseDiaOrGold);
    }

    public ActionTable Actions { get; } = new();
    public BankFinanceObjView View { get; } = new();

    public int type = GoldPackage;
    /// <summary>Package index.</summary>
    public int index;

    private BankMN Bank => _bank;

    public void InitBankFinanceObj()
    {
        View._goldLabel.Text = "+" + _gameData.Numbers.Whole(Bank.Values._purchaseGoldCount[index]);
        View._priceLabel.Text = _gameData.Numbers.Whole(Bank.Values._needDiaValue[index]);
    }

    /// <summary>The entry was pressed.</summary>
    public void PurchaseDiaOrGold()
    {
        // An entry of another type ignores the press.
        if (type == GoldPackage) Bank.PurchaseGoldToDia(index);
    }
}
