using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// The presentation service of the main scene: notices, panels, toasts, value-change effects and the
/// main-screen readouts. Widgets are bound when the scene is built.
/// </summary>
public sealed partial class UIMN : IActionTarget
{
    public const int LabelCount = 80;

    private readonly GameData _gameData;

    public UIMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._uiMN = this;
        for (var i = 0; i < LabelCount; i++) _labelList.Add(new Label("label" + i));
        Actions.Add(nameof(CloseAllNoticePopup), CloseAllNoticePopup);
    }

    public ActionTable Actions { get; } = new();

    public bool _noticePopupState;
    public bool _popupState;

    /// <summary>Labels by role; the scene places the ones it shows (4 gold, 5 diamonds, 6 fine dust, 7 fame, ...).</summary>
    public List<Label> _labelList = new();
    /// <summary>Fade groups of the main screen; entry 4 is the night overlay.</summary>
    public List<Tween> _uiTweenAlpha = new();
    /// <summary>Themed background fades 0..2.</summary>
    public List<Tween> _bgTweenAlpha = new();
    /// <summary>Scale pulses of the counters: 1 gold, 2 fame.</summary>
    public List<Tween> _valueChangeTween = new();
    public Node _toastPopup = null!;
    public Label _toastLabel = null!;
    public Node _popupToastPopup = null!;
    public Label _popupToastLabel = null!;

    private PlayerData Player => _gameData._playerData;
    private TweenRunner Tweens => _gameData.Engine.Tweens;
}
