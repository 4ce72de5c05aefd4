using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

// The main screen's currency readouts follow the values; the rules that change them never write a label.
public sealed partial class UIMN
{
    public void FollowCurrencies(GM gm, UnitChangeMN units)
    {
        var g = _gameData;
        g.Gold.Changed += gold => _labelList[LabelSlot.Gold].Text = units.ChangeUnit(gold);
        g.Diamonds.Changed += dia => _labelList[LabelSlot.Diamond].Text = g.Numbers.Whole(dia);
        g.Dust.Changed += dust => g.Numbers.ShowOneDecimal(_labelList[LabelSlot.Dust], dust);
        gm.GoldGot += gold => ShowGoldChange(gm, gold);
    }

    /// <summary>An earning rises from the gold counter as "+N"; a payment only pulses the counter.</summary>
    private void ShowGoldChange(GM gm, int gold)
    {
        ValueChangeTween(1);
        gm._goldShow.Text = gold > 0 ? "+" + _gameData.Numbers.Whole(gold) : "";
        ShowValueChangeTweenPosAndAlpha(gm._goldShow, true, gm._goldChangeParent);
    }
}
