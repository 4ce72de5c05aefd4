using FishGrill.Game.Core;

namespace FishGrill.Game.Events;

/// <summary>The blessing event.</summary>
public sealed class GodBlessMN
{
    private readonly GameData _gameData;

    public GodBlessMN(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>The back key on the blessing panel: everything closes with the blessing.</summary>
    public void GodBlessBack()
    {
        _gameData._uiMN.CloseAllPopup();
        CloseGodBless();
    }

    /// <summary>Closes the blessing; the blessing is not built yet.</summary>
    public void CloseGodBless()
    {
    }
}
