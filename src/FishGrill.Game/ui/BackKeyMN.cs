using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>When a back-key state acts at all.</summary>
public enum BackKeyGate
{
    Always,
    Running,
    /// <summary>Only while a panel of the panel set is open.</summary>
    PanelOpen,
}

internal sealed record BackKeyHandler(Action OnBack, BackKeyGate Gate, bool NoticeFirst, Func<bool>? HeldWhile);

/// <summary>A small popup outside the panel set (a language list, the coupon box) that the back key closes first.</summary>
internal sealed record BackKeyPopup(Func<bool> IsOpen, Action Close);

/// <summary>
/// What the back key (Escape) does: the screen that opens sets the state that fits it, and each press acts
/// by the state — close the topmost notice, step back to the parent panel, close the panels, or ask to quit.
/// </summary>
public sealed class BackKeyMN : IActionTarget
{
    public enum BackKeyState
    {
        intro = 0,
        tutorial = 1,
        staffOnly = 2,
        oven_Staff = 3,
        oven_Staff_Manager = 4,
        staff_Manager = 5,
        normal = 6,
        bankurupcy = 7,
        bankurupcy_StaffPick = 8,
        research_Bank = 9,
        godBless = 10,
        none = 11,
        canExit = 12,
        notice = 13,
        cloudLoadQuit = 14,
        microdustRegion = 15,
        blackList = 16,
        specialExp = 19,
    }

    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly GM _gm;
    private readonly LocalizationBuilder _text;
    private readonly Dictionary<BackKeyState, BackKeyHandler> _handlers = new();
    private readonly List<BackKeyPopup> _popups = new();

    public BackKeyMN(GameData gameData, UIMN ui, GM gm, LocalizationBuilder text)
    {
        _gameData = gameData;
        _ui = ui;
        _gm = gm;
        _text = text;
    }

    public ActionTable Actions { get; } = new();

    public BackKeyState _backKeyState = BackKeyState.normal;

    private UIMN UI => _ui;

    public void Intro() => _backKeyState = BackKeyState.intro;
    public void Tutorial() => _backKeyState = BackKeyState.tutorial;
    public void OvenStaffManager() => _backKeyState = BackKeyState.oven_Staff_Manager;
    public void StaffManager() => _backKeyState = BackKeyState.staff_Manager;
    public void Normal() => _backKeyState = BackKeyState.normal;
    public void Bankurupcy() => _backKeyState = BackKeyState.bankurupcy;
    public void Bankurupcy_Staff() => _backKeyState = BackKeyState.bankurupcy_StaffPick;
    public void Research_Bank() => _backKeyState = BackKeyState.research_Bank;
    public void GodBless() => _backKeyState = BackKeyState.godBless;
    public void None() => _backKeyState = BackKeyState.none;
    public void CanExit() => _backKeyState = BackKeyState.canExit;
    public void Notice() => _backKeyState = BackKeyState.notice;
    public void LoadCloudData() => _backKeyState = BackKeyState.cloudLoadQuit;
    public void MicrodustRegion() => _backKeyState = BackKeyState.microdustRegion;
    public void SpecialExp() => _backKeyState = BackKeyState.specialExp;

    /// <summary>
    /// What a press does in a state; the feature that owns the screen registers it. With <paramref name="noticeFirst"/> a
    /// press while a notice is open only closes the notice. A state nobody registered does nothing. A state that belongs
    /// to a screen names it in <paramref name="heldWhile"/>: once that screen is gone, however it went (its cross, an
    /// action, a time-out, every panel closing), the key acts for what is on top instead.
    /// </summary>
    public void Register(BackKeyState state, Action onBack, BackKeyGate gate = BackKeyGate.Always, bool noticeFirst = false, Func<bool>? heldWhile = null)
    {
        if (!_handlers.TryAdd(state, new BackKeyHandler(onBack, gate, noticeFirst, heldWhile)))
            throw new InvalidOperationException($"back-key state {state} is registered twice");
    }

    /// <summary>The states that last only while their screen is up.</summary>
    public IEnumerable<BackKeyState> ScreenStates => _handlers.Where(h => h.Value.HeldWhile != null).Select(h => h.Key);

    /// <summary>True when the panel on top (an overlay before the panel beneath it) is one of these.</summary>
    public bool TopPanelIs(params PanelId[] panels) => TopPanel() is { } top && panels.Contains(top.Id);

    /// <summary>A popup that lies over the panels; on the restaurant screen the back key closes it before anything else.</summary>
    public void RegisterPopup(Func<bool> isOpen, Action close) => _popups.Add(new BackKeyPopup(isOpen, close));

    /// <summary>The player confirmed the bankruptcy: the restaurant is reset before the popups close.</summary>
    public event Action? BankruptcyConfirmed;

    /// <summary>The back key closed the top panel.</summary>
    public event Action? PanelClosed;

    /// <summary>Confirm action of the bankruptcy question: reset the restaurant and close everything.</summary>
    public void BankurupcyConfirm()
    {
        Normal();
        BankruptcyConfirmed?.Invoke();
        UI.CloseAllNoticePopup();
        UI.CloseAllPopup();
    }

    /// <summary>The question before the reset, from the back key or the bankruptcy panel's button.</summary>
    public void AskBankurupcyConfirm() => UI.NoticePopupOpen(1, Text("BANKURUPCY_CONFIRM"), this, nameof(BankurupcyConfirm), 0);

    /// <summary>One press of the back key.</summary>
    public void BackKeyDown()
    {
        LeaveStateOfAClosedScreen();
        if (!_handlers.TryGetValue(_backKeyState, out var handler) || !IsOpen(handler.Gate)) return;
        if (handler.NoticeFirst && UI._noticePopupState)
        {
            UI.CloseAllNoticePopup();
            return;
        }
        handler.OnBack();
    }

    /// <summary>
    /// Panels close along many paths and only some of them reset the key; so the screen's state is checked when the key
    /// is pressed, and one whose screen has gone falls back to the plain screen (or the tutorial, while it runs).
    /// </summary>
    private void LeaveStateOfAClosedScreen()
    {
        if (!_handlers.TryGetValue(_backKeyState, out var handler) || handler.HeldWhile is not { } held || held()) return;
        _backKeyState = _gameData._isNowTutorial ? BackKeyState.tutorial : BackKeyState.normal;
    }

    private bool IsOpen(BackKeyGate gate) => gate switch
    {
        BackKeyGate.Running => _gameData.Running,
        BackKeyGate.PanelOpen => UI._popupState,
        _ => true,
    };

    /// <summary>The state <c>canExit</c>: close the notice or ask to quit; either way the game stays paused.</summary>
    public void CanExitBack()
    {
        if (UI._noticePopupState) UI.CloseAllNoticePopup();
        else AskToQuit();
        _gameData.Engine.Clock.TimeScale = 0f;
    }

    /// <summary>
    /// The back key of the plain restaurant screen closes the topmost thing: the notice, else a small popup, else the
    /// panel on screen as its own close button would (an overlay before the panel beneath it); with nothing open it asks
    /// before quitting. A panel without a close button is left only by one of its choices.
    /// </summary>
    public void BasicBackKey()
    {
        if (UI._noticePopupState)
        {
            UI.CloseAllNoticePopup();
            return;
        }
        var popup = _popups.FirstOrDefault(p => p.IsOpen());
        if (popup != null)
        {
            popup.Close();
            return;
        }
        var panel = TopPanel();
        if (panel != null)
        {
            if (!panel.Closable) return;
            (panel.CloseTarget ?? UI).Actions.Invoke(panel.CloseAction);
            PanelClosed?.Invoke();
            return;
        }
        AskToQuit();
    }

    /// <summary>The open panel, an overlay before the panel it lies over; none when the restaurant is bare.</summary>
    private PanelDeclaration? TopPanel()
    {
        PanelDeclaration? shown = null;
        foreach (var panel in UI.Panels.All)
        {
            if (!UI.IsPanelOpen(panel.Id)) continue;
            if (panel.Overlay) return panel;
            shown ??= panel;
        }
        return shown;
    }

    private void AskToQuit()
    {
        var question = _text.SentenceBuild(Text("GAME_END_CHK"), Text("GAME_TITLE"));
        UI.NoticePopupOpen(1, question, _gm, "EndGame", 0);
    }

    private string Text(string key) => _gameData.Engine.Localization.Get(key);
}
