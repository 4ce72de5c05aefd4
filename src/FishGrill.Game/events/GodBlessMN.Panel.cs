using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

// The blessing on the main screen and its panel.
public sealed partial class GodBlessMN
{
    /// <summary>The blessing over the restaurant; tapping it opens the panel.</summary>
    public Button _godBlessEffect = new("GodBless") { Active = false };
    /// <summary>Its arrival from above and its departure.</summary>
    public UITween _godBlessTween = null!;
    /// <summary>The ring round the blessing that empties as its tap window runs out.</summary>
    public Sprite _godBlessTimerGaze = new("GodBlessRing");
    /// <summary>The panel's texts: 0 the explanation, 1 to 4 the gifts.</summary>
    public List<Label> _godBlessInfo = new();
    /// <summary>The panel's gauge of the time left to choose.</summary>
    public Sprite _godBlessPopupTimerGaze = new("GodBlessChooseGauge");
    /// <summary>The highlight of each gift card; the chosen one shows.</summary>
    public List<Node> _giftSelect = new();

    private void ShowBlessing()
    {
        _godBlessTimerGaze.FillAmount = 1f;
        _sound.PlaySound(GameSound.Blessing);
        _godBlessTween.TweeneStart(_godBlessEffect, true);
    }

    private void HideBlessing()
    {
        if (_godBlessEffect.Active) _godBlessTween.TweeneStart(_godBlessEffect, false);
    }

    /// <summary>End of the picture's tween: back up above the restaurant, it hides.</summary>
    public void EndSelect(bool shown)
    {
        if (!shown) _godBlessEffect.Active = false;
    }

    private void WritePanelTexts()
    {
        _godBlessInfo[0].Text = Text("GOD_BLESS_EX");
        for (var i = 0; i < GiftCount; i++) _godBlessInfo[i + 1].Text = GiftText((BlessGift)i);
    }

    private void ShowChoice() => UIMN.ListOrder(_giftSelect, (int)blessType);

    private string GiftText(BlessGift gift)
    {
        var key = "GOD_BLESS_EFFECT_" + (int)gift;
        return gift == BlessGift.Gold ? Sentence(key, _gameData.Numbers.Whole(GoldGift)) : Text(key);
    }

    private string Sentence(string key, string p1) => _texts.SentenceBuild(Text(key), p1);

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
