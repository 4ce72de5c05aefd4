using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>The accounts ledger of the game month.</summary>
public sealed class TaxMN
{
    private readonly GameData _gameData;

    public TaxMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._taxMN = this;
    }

    // The running month's two counters, fed by every gold change.
    public int _totalIncome;
    public int _totalUsingGold;
    /// <summary>Seconds elapsed in the running game month.</summary>
    public float _currentSpendTime;

    /// <summary>The one entry for income and expense statistics; entry 2 changes the fine dust, never below 0.</summary>
    public void ApplyTaxData(int order, int intValue, float floatValue)
    {
        if (order != 2) return;
        var player = _gameData._playerData;
        player.microDust = Math.Max(0.0, player.microDust + floatValue);
        _gameData._uiMN._labelList[6].Text = player.microDust.ToString("N1", System.Globalization.CultureInfo.InvariantCulture);
        _gameData._microdustMN.ApplyMicrodustState();
    }

    /// <summary>Opens the month's account; neutral until the ledger is built.</summary>
    public void InitTaxData()
    {
    }

    /// <summary>The restart reset before a tutorial; neutral until the bank is built.</summary>
    public void RestoreScene()
    {
    }
}
