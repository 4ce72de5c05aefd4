using FishGrill.Game.Core;

namespace FishGrill.Game.Progression;

/// <summary>The research center.</summary>
public sealed class ResearchCenterMN
{
    private readonly GameData _gameData;

    public ResearchCenterMN(GameData gameData)
    {
        _gameData = gameData;
    }

    /// <summary>The back key after going from the research center to the bank: back to the research center.</summary>
    public void ResearchBankBack()
    {
        var ui = _gameData._uiMN;
        ui.CloseAllPopup();
        ui.OpenResearchCenterPopup();
        _gameData._backKeyMN.Normal();
    }

    // Research modifiers are neutral (factor 1) until research is built.
    public float StaffFatigueDecrease() => 1f;

    public float StaffFatigueUp() => 1f;

    public float CoinCostDcrease() => 1f;

    public int AirCleanerUp() => 0;

    public float GrilledMicrodustDecrease() => 1f;

    /// <summary>Most staff the restaurant may hold; 20 until research raises it.</summary>
    public int StaffLimitCount() => 20;

    public float DiaMicrodustDecrease() => 0f;

    public float AdsMicrodustDecrease() => 0f;

    /// <summary>Gold added to the sponsor advert's daily offer; none until research is built.</summary>
    public int AdsGodBlessUp() => 0;

    /// <summary>Prepares the research list; neutral until research is built.</summary>
    public void InitResearchCenterMN()
    {
    }
}
