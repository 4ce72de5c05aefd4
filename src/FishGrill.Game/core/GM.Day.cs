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
    public void MorningNightChange()
    {
        _gameData._soundMN.DayNightMusic();
        var night = _dailyNightChk;
        var theme = Player.currentStoreTheme;
        var nightOverlay = UI._uiTweenAlpha[4];
        switch (theme)
        {
            case 17:
            case 18:
            case 19:
                nightOverlay.PlayReverse();
                var background = UI._bgTweenAlpha[theme - 17];
                background.Play(night);
                break;
            default:
                if (night) nightOverlay.PlayForward();
                else nightOverlay.PlayReverse();
                break;
        }
        // Every theme's window turns to its evening view; the three themes above also bring their own night background.
        _gameData._storeMN.ShowThemeNight(theme, night);
    }

    /// <summary>Writes the fame experience into the fame label.</summary>
    public void PlayerFameUpdate(float fameValue) =>
        UI._labelList[LabelSlot.Fame].Text = _gameData.Numbers.Short(fameValue);
}
