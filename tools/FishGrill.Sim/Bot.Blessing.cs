using FishGrill.Game.Events;
using FishGrill.Game.Services;
using FishGrill.Game.UI;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>How long the bot takes to notice the guardian over the shop.</summary>
    private const float NoticeBlessingSeconds = 1.5f;
    private float _blessingSeenAt = -1f;
    private float _blessingPanelAt = -1f;
    /// <summary>The gift's advert was asked for; the gift counts once the panel has closed on it.</summary>
    private bool _blessingAdvertAsked;

    /// <summary>
    /// The guardian is tapped a moment after it comes down, and on its panel the gift the shop needs most is taken
    /// through the advert. True while the blessing holds the bot's attention.
    /// </summary>
    private bool TakeBlessing()
    {
        var bless = Data._godBlessMN;
        if (Data._uiMN.IsPanelShown(PanelId.GodBless)) return ChooseBlessing();
        _blessingPanelAt = -1f;
        if (_blessingAdvertAsked && bless._godBlessState == GodBlessMN.GodBlessState.waiting) Tally.BlessingsTaken++;
        _blessingAdvertAsked = false;
        if (bless._godBlessState != GodBlessMN.GodBlessState.waitingDelay || Covered())
        {
            _blessingSeenAt = -1f;
            return false;
        }
        if (_blessingSeenAt < 0f) _blessingSeenAt = _clock;
        if (_clock - _blessingSeenAt < NoticeBlessingSeconds) return false;
        _blessingSeenAt = -1f;
        return _hands.Click(bless.View._godBlessEffect);
    }

    /// <summary>The gift needs an advert: one the strategy declines, or a refused blessing, closes the panel instead.</summary>
    private bool ChooseBlessing()
    {
        if (_blessingPanelAt < 0f)
        {
            _blessingPanelAt = _clock;
            _blessingDeclined = Strategy.Blessing == BlessingChoice.Refuse || !WantsAdvert();
        }
        if (_clock - _blessingPanelAt < ReadSeconds) return true;
        if (Data._adsManager.AdvertRunning) return true;
        if (_blessingDeclined) return _hands.Press(nameof(GodBlessMN.CloseGodBless));
        _hands.Press("ChoicBlessType_" + (int)ChosenGift());
        _blessingAdvertAsked |= _hands.Press(nameof(AdsManager.PopupGodBlessAds));
        return true;
    }

    private bool _blessingDeclined;

    private BlessGift ChosenGift() => Strategy.Blessing switch
    {
        BlessingChoice.Gold => BlessGift.Gold,
        BlessingChoice.Dust => BlessGift.CleanAir,
        _ => NeededGift(),
    };

    /// <summary>Dusty air first, then a tired crew, otherwise gold.</summary>
    private BlessGift NeededGift()
    {
        if (Data._microdustMN._currnetGrade >= 2) return BlessGift.CleanAir;
        if (Player._staffDataList.Values.Any(s => s is { purchased: true, workingType: > 0 } && s.fatigue >= TiredAt)) return BlessGift.Refresh;
        return BlessGift.Gold;
    }
}
