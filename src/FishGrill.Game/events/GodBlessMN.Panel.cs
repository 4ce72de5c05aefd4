/*
 * Starts the guardian's arrival when the countdown ends, and his departure when the tap window
 * expires or the panel opens. The finished tween calls EndSelect, which deactivates him only after
 * a departure. Each opening rewrites the panel's texts and highlight.
 */
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

// The blessing on the main screen and its panel.
public sealed partial class GodBlessMN
{
    /// <summary>Everything of the blessing on screen.</summary>
    public GodBlessView View { get; }

    private Button _godBlessEffect => View._godBlessEffect;
    private UITween _godBlessTween => View._godBlessTween;
    private Sprite _godBlessTimerGaze => View._godBlessTimerGaze;
    private Sprite _godBlessPopupTimerGaze => View._godBlessPopupTimerGaze;

    private void ShowBlessing()
    {
        _godBlessTimerGaze.FillAmount = 1f;
        _sound.PlaySound(GameSound.Blessing);
        _godBlessTween.TweeneStart(_godBlessEffect, true);
    }

    private void HideBlessing()
    {
        // Skipped when he is already inactive, so no departure plays unseen.
        if (_godBlessEffect.Active) _godBlessTween.TweeneStart(_godBlessEffect, false);
    }

    /// <summary>End of the picture's tween: back up above the restaurant, it hides.</summary>
    public void EndSelect(bool shown)
    {
        if (!shown) _godBlessEffect.Active = false;
    }

    private void WritePanelTexts()
    {
        View._godBlessInfo[0].Text = Text("GOD_BLESS_EX");
        // Label 0 holds the explanation, so gift 3 writes label 4; BuildPanel must have added the
        // labels first.
        for (var i = 0; i < GiftCount; i++) View._godBlessInfo[i + 1].Text = GiftText((BlessGift)i);
    }

    /// <summary>
    /// blessType outlives the panel, so reopening highlights the last gift chosen.
    /// </summary>
    private void ShowChoice() => UIMN.ListOrder(View._giftSelect, (int)blessType);

    private string GiftText(BlessGift gift)
    {
        var key = "GOD_BLESS_EFFECT_" + (int)gift;
        // Only gold carries an amount, computed from the fame level at each call.
        return gift == BlessGift.Gold ? Sentence(key, _gameData.Numbers.Whole(GoldGift)) : Text(key);
    }

    private string Sentence(string key, string p1) => _texts.SentenceBuild(Text(key), p1);

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
