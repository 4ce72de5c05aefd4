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

    /// <summary>The gift the player picked: 0 clean air, 1 gold, 2 a diamond, 3 rested staff.</summary>
    public int blessType;

    /// <summary>Closes the blessing; the blessing is not built yet.</summary>
    public void CloseGodBless()
    {
    }

    /// <summary>The advert for the blessing was watched: the picked gift is given and the clock starts again.</summary>
    public void GodBlessApply_Ads()
    {
        var player = _gameData._playerData;
        _gameData._uiMN.CloseAllPopup();
        switch (blessType)
        {
            case 0: _gameData._taxMN.ApplyTaxData(Progression.LedgerEntry.FineDust, 0, -(float)player.microDust); break;
            case 1: _gameData._gm.GoldGet(player.playerFameLevel * 5000 + 5000); break;
            case 2: _gameData._gm.DiaGet(1); break;
            case 3: _gameData._staffMN.ClearFatigue(); break;
        }
        player.godBlessDelayTimer = 0f;
        _gameData.SaveData();
    }
}
