using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Core;

public sealed partial class GM
{
    private const long TicksPerDay = 864_000_000_000L;

    /// <summary>True once per UTC day: the first launch, or the first launch of a new day.</summary>
    public bool ChkToday()
    {
        var now = _gameData.Engine.Platform.UtcNow.Ticks;
        if (Player._dailyChkTime < 1)
        {
            Log.LogInformation("It's First Play");
            Player._dailyChkTime = now;
            return true;
        }
        if (Player._dailyChkTime / TicksPerDay == now / TicksPerDay) return false;
        Player._dailyChkTime = now;
        Log.LogInformation("A new day has begun: the daily allowances are refilled");
        return true;
    }

    /// <summary>Applies the evening or morning look of the current store theme, and its music.</summary>
    public void MorningNightChange() => _gameData.Events.RaiseDayTurned(_dailyNightChk);

    /// <summary>Writes the fame experience into the fame label.</summary>
    public void PlayerFameUpdate(float fameValue) =>
        Readouts.ShowFame(_gameData.Numbers.Short(fameValue));
}
