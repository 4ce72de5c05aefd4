using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>The bank, loans and bankruptcy.</summary>
public sealed class BankMN
{
    private readonly GameData _gameData;

    public BankMN(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>Prepares the bank; neutral until the bank is built.</summary>
    public void InitBankMN()
    {
    }

    /// <summary>Ends the running loan without repaying it (the bankruptcy reset).</summary>
    public void ResetLoan()
    {
        var player = _gameData._playerData;
        player.nowLoanTimer = 0f;
        player.nowLoan = false;
        player.currentSelectLoan = 0;
    }
}
