using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>Fame levels.</summary>
public sealed class FamousMN
{
    private readonly GameData _gameData;

    public FamousMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._famouesMN = this;
    }

    /// <summary>Refreshes the client-arrival display; neutral until fame levels are built.</summary>
    public void CliendComeTimerSet()
    {
    }

    /// <summary>Re-evaluates the fame grade; neutral until fame levels are built.</summary>
    public void FamouseGradeChk()
    {
    }

    /// <summary>Loads the fame table; neutral until fame levels are built.</summary>
    public System.Collections.IEnumerator LoadFameData()
    {
        yield break;
    }

    /// <summary>Applies the fame level to the displays; neutral until fame levels are built.</summary>
    public void InitFamouse()
    {
    }
}
