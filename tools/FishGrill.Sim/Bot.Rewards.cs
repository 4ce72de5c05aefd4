using FishGrill.Game.Events;
using FishGrill.Game.Progression;
using FishGrill.Game.UI;

namespace FishGrill.Sim;

public sealed partial class Bot
{
    /// <summary>The fame list's new-reward marker shows: the diamonds of the levels reached are taken, one row at a time.</summary>
    private bool TakeFameRewards()
    {
        return Data._famouesMN.View.NewRewardMarker is { ActiveInTree: true } && Begin(FameRewards());
    }

    private IEnumerator<float> FameRewards()
    {
        if (!_hands.Press(nameof(UIMN.OpenFamousLevelTitlePopup))) yield break;
        yield return ReadSeconds;
        while (_hands.Press(nameof(FamousObjMN.GetDiaReward), b => b.Target is FamousObjMN { _achieveChk: true, _getRewardChk: false })) yield return 0.3f;
        CloseEverything();
    }

    /// <summary>A diamond halves the dust: the bot spends one rather than gold once the air nears the next grade.</summary>
    private bool CleanWithDiamond()
    {
        if (Player.diamond <= 0 || !_hands.Press(nameof(UIMN.OpenMicrodustInfoPopup))) return false;
        if (_hands.Press(nameof(MicrodustMN.DecreaseMicrodust_Dia))) _hands.Press(nameof(MicrodustMN.DecreaseMicrodust_Dia_Done));
        _hands.Press(nameof(UIMN.CloseAllPopup));
        return true;
    }
}
