using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>Store themes.</summary>
public sealed class StoreMN
{
    private readonly GameData _gameData;

    public StoreMN(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>The store theme's dust factor; neutral (1) until themes are built.</summary>
    public float StoreSkin_Skill0() => 1f;

    /// <summary>Switches a themed store's night decorations; no theme decorations exist yet.</summary>
    public void ShowThemeNight(int theme, bool night)
    {
    }

    /// <summary>Shows the information of the theme in use; no theme information exists yet.</summary>
    public void StoreSkinSet()
    {
    }

    /// <summary>Store theme's factor on the taste of a sale; neutral until themes are built.</summary>
    public float StoreSkin_Skill1() => 1f;

    /// <summary>Store theme's factor on the client arrival interval; neutral until themes are built.</summary>
    public float StoreSkin_Skill2() => 1f;

    /// <summary>Store theme's gold added to a well-grilled order; none until themes are built.</summary>
    public int StoreSkin_Skill3() => 0;

    /// <summary>Loads the store themes; neutral until store themes are built.</summary>
    public System.Collections.IEnumerator LoadStoreData()
    {
        yield break;
    }

    /// <summary>Creates the record of every theme; neutral until store themes are built.</summary>
    public void InitStoreData()
    {
    }

    /// <summary>Applies a theme's scenery; neutral until store themes are built.</summary>
    public void ChangeStoreSkin(int type)
    {
    }

    /// <summary>A theme granted outright (a coupon); no theme exists to grant until store themes are built.</summary>
    public void AutoStoreSkinPurchase(int index)
    {
    }
}
