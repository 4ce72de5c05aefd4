using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The notice feed.</summary>
public sealed class NoticeMN
{
    private readonly GameData _gameData;

    public NoticeMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._noticeMN = this;
    }

    /// <summary>Shows pending notices; neutral until notices are built.</summary>
    public void ShowNoticePopup()
    {
    }
}
