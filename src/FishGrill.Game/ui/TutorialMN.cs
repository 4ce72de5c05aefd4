using System.Collections;
using FishGrill.Engine.Routines;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// The tutorial. Its lessons are not built yet: a tutorial that starts ends at once through its normal end
/// path, so a first launch writes the tutorial save and then plays the real game.
/// </summary>
public sealed class TutorialMN
{
    private readonly GameData _gameData;

    public TutorialMN(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>Asks to end the tutorial; it has already ended, since no lessons are built yet.</summary>
    public void EndTutorial()
    {
    }

    /// <summary>Starts the tutorial; with no lessons yet it ends straight away.</summary>
    public void InitTutorial() => EndTutorialDone();

    /// <summary>Leaves the tutorial: its record is saved and the start-up sequence brings up the real game.</summary>
    public void EndTutorialDone()
    {
        var g = _gameData;
        g.Engine.Clock.TimeScale = 0f;
        g._gameLoadingState = LoadingState.Loading;
        g._tutorialDia = g._playerData.diamond > 7 ? 6 : (int)g._playerData.diamond;
        g._playerData.diamond = 0;
        g._isNowTutorial = false;
        g._taxMN.RestoreScene();
        g.SaveDataTuto();
        g.Engine.Routines.Start(LoadOtherData(), this);
    }

    /// <summary>Routine: runs the start-up sequence again for the other mode.</summary>
    public IEnumerator LoadOtherData()
    {
        yield return new WaitRealSeconds(0.1f);
        _gameData.Engine.Clock.TimeScale = 0f;
        yield return _gameData._gm.LoadData();
    }

    /// <summary>Hides the tutorial when the real game comes back; nothing is shown yet.</summary>
    public void HideTutorial()
    {
    }
}
