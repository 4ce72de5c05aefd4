using FishGrill.Game.Core;

namespace FishGrill.Tests.Soak;

/// <summary>
/// Follows the purse: the gold at the start plus every change made through the gold entry. The only other
/// changes allowed are the documented direct resets to 0 (bankruptcy, dust past the limit, the advert's rescue from
/// the bankruptcy choice).
/// </summary>
internal sealed class GoldLedger
{
    private readonly GameData _data;

    public GoldLedger(GameData data)
    {
        _data = data;
        Expected = data._playerData.gold;
        data._gm.GoldChanged += OnChanged;
    }

    public long Expected { get; private set; }
    public List<string> Problems { get; } = new();

    private void OnChanged(int amount, LedgerEntry kind)
    {
        var before = _data._playerData.gold - amount;
        if (before != Expected) Rebase(before, $"before a change of {amount}");
        Expected += amount;
    }

    /// <summary>The purse now agrees with the ledger, or differs by a documented reset.</summary>
    public void Check(int minute)
    {
        var gold = _data._playerData.gold;
        if (gold != Expected) Rebase(gold, $"at the end of minute {minute}");
    }

    private void Rebase(long found, string when)
    {
        var rescue = _data._uiMN.Panel(Game.UI.PanelId.BankurupcySelect).Node.Active;
        var documented = found == 0 && (_data._taxMN._isBankruptcy || _data._microdustMN._overflowOpen || rescue);
        if (!documented) Problems.Add($"{when}: gold {found}, the ledger says {Expected}");
        Expected = found;
    }
}
