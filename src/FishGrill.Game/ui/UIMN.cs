using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// The popup and notice service of the main scene: the panel set, notices, toasts, value-change effects, list
/// helpers, the pause rule and the main-screen readouts. The features fill their own panels; widgets are bound when
/// the scene is built, the constructor only creates the lists.
/// </summary>
public sealed partial class UIMN : IActionTarget
{
    private readonly GameData _gameData;
    private readonly UnitChangeMN _units;
    private readonly SoundMN _sound;

    public UIMN(GameData gameData, UnitChangeMN units, SoundMN sound)
    {
        _gameData = gameData;
        _units = units;
        _sound = sound;
        for (var i = 0; i < LabelSlot.Count; i++) _labelList.Add(new Label("label" + i));
    }

    // The back key is made after the service, and takes it; it is handed over once it exists.
    private BackKeyMN _backKey = null!;

    public void UseBackKey(BackKeyMN backKey) => _backKey = backKey;

    /// <summary>Operations the scene's buttons and the notices may run by name.</summary>
    public ActionTable Actions { get; } = new();

    public bool _noticePopupState;
    public bool _popupState;

    /// <summary>Labels by role (<see cref="LabelSlot"/>); the scene places the ones it shows.</summary>
    public List<Label> _labelList = new();
    /// <summary>Fade groups of the main screen; entry 4 is the night overlay.</summary>
    public List<Tween> _uiTweenAlpha = new();
    /// <summary>Themed background fades 0..2.</summary>
    public List<Tween> _bgTweenAlpha = new();
    /// <summary>Scale pulses of the counters: 1 gold, 2 fame.</summary>
    public List<Tween> _valueChangeTween = new();
    public Node _toastPopup = null!;
    public Label _toastLabel = null!;
    /// <summary>The toast of what happens in the room (a client's verdict, a fish nobody took): it stays under the panels.</summary>
    public Node _roomToastPopup = null!;
    public Label _roomToastLabel = null!;
    public Node _popupToastPopup = null!;
    public Label _popupToastLabel = null!;

    private PlayerData Player => _gameData._playerData;
    private TweenRunner Tweens => _gameData.Engine.Tweens;

    private string Text(string key) => _gameData.Engine.Localization.Get(key);

    private void Pause() => _gameData.Engine.Clock.TimeScale = 0f;

    private void Resume() => _gameData.Engine.Clock.TimeScale = 1f;
}
