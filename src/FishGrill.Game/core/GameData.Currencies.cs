using FishGrill.Engine;

namespace FishGrill.Game.Core;

// The player's currencies as the screen, the leaderboard and the save follow them. The record stays their storage
// (a load replaces it whole), so each value reads and writes through it.
public sealed partial class GameData
{
    public Bindable<long> Gold => field ??= new(() => _playerData.gold, v => _playerData.gold = v);

    /// <summary>The highest gold ever held; the leaderboard follows it.</summary>
    public Bindable<long> MaxGold => field ??= new(() => _playerData.maxGold, v => _playerData.maxGold = v);

    public Bindable<long> Diamonds => field ??= new(() => _playerData.diamond, v => _playerData.diamond = v);

    public Bindable<double> FameExp => field ??= new(() => _playerData.totalFameExp, v => _playerData.totalFameExp = v);

    public Bindable<double> Dust => field ??= new(() => _playerData.microDust, v => _playerData.microDust = v);
}
