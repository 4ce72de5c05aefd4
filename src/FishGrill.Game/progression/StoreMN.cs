using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>Store themes.</summary>
public sealed class StoreMN
{
    private readonly GameData _gameData;

    public StoreMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._storeMN = this;
    }

    /// <summary>Switches a themed store's night decorations; no theme decorations exist yet.</summary>
    public void ShowThemeNight(int theme, bool night)
    {
    }

    /// <summary>Loads the store themes; neutral until store themes are built.</summary>
    public System.Collections.IEnumerator LoadStoreData()
    {
        yield break;
    }

    /// <summary>Applies a theme's scenery; neutral until store themes are built.</summary>
    public void ChangeStoreSkin(int type)
    {
    }
}
