using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>The bank, loans and bankruptcy.</summary>
public sealed class BankMN
{
    private readonly GameData _gameData;

    public BankMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._bankMN = this;
    }

    /// <summary>The restaurant is bankrupt; never set until the bank is built.</summary>
    public bool _isBankruptcy;

    /// <summary>Prepares the bank; neutral until the bank is built.</summary>
    public void InitBankMN()
    {
    }
}
