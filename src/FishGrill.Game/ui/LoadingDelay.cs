using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// The busy indicator of online operations. Switched off, it lingers about a second so a quick answer does
/// not flicker; left on, it hides by itself after a time-out so a lost answer never blocks the screen.
/// </summary>
public sealed class LoadingDelay
{
    public const float LingerTime = 1.0f;
    public const float SwitchOffClock = 0.1f;

    private readonly GameData _gameData;

    public LoadingDelay(GameData gameData)
    {
        _gameData = gameData;
        loadingTimerLimit = gameData.Scene.Loading.loadingTimerLimit;
    }

    public Node _loadingObj = new("LoadingDelay") { Active = false };
    public bool loadingState;
    public float loadingTimer;
    public float loadingTimerLimit;

    public void LoadingOnOff(bool chk)
    {
        if (chk)
        {
            loadingTimer = 0f;
            _loadingObj.Active = true;
            loadingState = true;
            return;
        }
        loadingTimer = SwitchOffClock;
        loadingState = false;
        if (_gameData._adsType == 0) _gameData._adsType = 1;
    }

    /// <summary>Counts on real time, also while the game is paused.</summary>
    public void Update()
    {
        var realDelta = _gameData.Engine.Clock.UnscaledDelta;
        if (!loadingState)
        {
            if (loadingTimer <= 0f) return;
            loadingTimer += realDelta;
            if (loadingTimer <= LingerTime) return;
            _loadingObj.Active = false;
            loadingTimer = 0f;
            return;
        }
        if (!_loadingObj.Active) return;
        loadingTimer += realDelta;
        if (loadingTimer <= loadingTimerLimit) return;
        _loadingObj.Active = false;
        loadingState = false;
        loadingTimer = 0f;
    }
}
