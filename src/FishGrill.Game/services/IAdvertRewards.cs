namespace FishGrill.Game.Services;

/// <summary>
/// What the advert offers read and grant of the parts above the services (research, the roster, the draw, the dust, the
/// blessing, the bank); the composition answers it once those parts exist.
/// </summary>
public interface IAdvertRewards
{
    /// <summary>The roster's size and the most it may hold: the premium draw is offered only while there is room.</summary>
    int StaffCount { get; }
    int StaffLimit { get; }

    /// <summary>Research's extra share of the dust an advert removes (0.1 is ten points more).</summary>
    float DustCutBonus { get; }

    /// <summary>Research's extra gold on the daily sponsor offer.</summary>
    int DailyGoldBonus { get; }

    void PremiumDraw();
    void CutDust();
    /// <summary>The bank's sponsor page shows what is left today.</summary>
    void SponsorTaken();
    void GrantBlessing();
    void ReviveFromBankruptcy();
}
