using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The tutorial.</summary>
public sealed class TutorialMN
{
    private readonly GameData _gameData;

    public TutorialMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._tutorialMN = this;
    }

    /// <summary>Asks to end the tutorial; nothing to end until the tutorial is built.</summary>
    public void EndTutorial()
    {
    }
}
