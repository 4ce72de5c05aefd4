using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.UI;

namespace FishGrill.Game.Events;

/// <summary>The blessing on screen: the guardian over the restaurant with its tap ring, and the panel's texts, gift highlights and countdown.</summary>
public sealed class GodBlessView
{
    /// <summary>
    /// Where the guardian waits above the canvas and where it stops: high in the shop window, clear of the guests'
    /// orders and the coins below it.
    /// </summary>
    public static readonly Vector3 HiddenAt = new(0, -780, 0);
    public static readonly Vector3 ShownAt = new(0, -415, 0);

    public GodBlessView(TweenRunner tweens, float showSeconds)
    {
        _godBlessEffect.LocalPosition = HiddenAt;
        _godBlessTween = new UITween(tweens, _godBlessEffect, UITween.TweenType.pos_alpha, showSeconds)
        {
            _startPos = HiddenAt,
            _endPos = ShownAt,
            _startAlpha = 0f,
            _endAlpha = 1f,
            Ease = Ease.BackOut,
        };
    }

    /// <summary>The blessing over the restaurant; tapping it opens the panel.</summary>
    public Button _godBlessEffect { get; } = new("GodBless") { Active = false };
    /// <summary>Its arrival from above and its departure.</summary>
    public UITween _godBlessTween { get; }
    /// <summary>The ring round the blessing that empties as its tap window runs out.</summary>
    public Sprite _godBlessTimerGaze { get; } = new("GodBlessRing");
    /// <summary>The panel's texts: 0 the explanation, 1 to 4 the gifts.</summary>
    public List<Label> _godBlessInfo { get; } = new();
    /// <summary>The panel's gauge of the time left to choose.</summary>
    public Sprite _godBlessPopupTimerGaze { get; } = new("GodBlessChooseGauge");
    /// <summary>The highlight of each gift card; the chosen one shows.</summary>
    public List<Node> _giftSelect { get; } = new();
}
