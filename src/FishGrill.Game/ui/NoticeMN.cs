using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The notice feed.</summary>
public sealed class NoticeMN
{
    private readonly GameData _gameData;

    public NoticeMN(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>Marks the first notice read; the notice board is not built yet.</summary>
    public void ReadChk()
    {
    }

    /// <summary>Shows pending notices; neutral until the notice board is built.</summary>
    public void ShowNoticePopup()
    {
    }
}
