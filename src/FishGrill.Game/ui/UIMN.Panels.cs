using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;

namespace FishGrill.Game.UI;

public sealed partial class UIMN
{
    public const int PanelCount = 29;

    /// <summary>The panel set, by fixed index.</summary>
    public List<PanelSlide> _tweenPos = new();
    /// <summary>Market pages: 0 fish market, 1 store market.</summary>
    public List<PanelSlide> _marketSwitch = new();
    /// <summary>Staff panel pages.</summary>
    public List<PanelSlide> _staffMarketSwitch = new();
    /// <summary>Bank pages: 0 finance, 1 loan, 2 sponsor.</summary>
    public List<PanelSlide> _bankSwitch = new();
    /// <summary>Dims the screen and swallows taps while any panel is up.</summary>
    public Node _panelBackdrop = new("PanelBackdrop") { Active = false };

    /// <summary>The panels the features own, declared before the panel set is built.</summary>
    public PanelCatalog Panels { get; } = new();

    /// <summary>Raised after a panel has been switched in, so its owner can fill or refresh its content.</summary>
    public event Action<PanelId>? PanelOpened;

    public PanelSlide Panel(PanelId id) => _tweenPos[(int)id];

    /// <summary>Raised when every panel closes, so a panel's owner can end what only lasts while it is open.</summary>
    public event Action? PanelsClosed;

    /// <summary>The node a feature fills with its panel's content.</summary>
    public Node PanelContent(PanelId id) => Panel(id).Content;

    /// <summary>True while the panel stands on screen (at the origin).</summary>
    public bool IsPanelShown(PanelId id) => (int)id < _tweenPos.Count && Panel(id).Shown;

    /// <summary>True from the moment the panel starts sliding in until it starts sliding out.</summary>
    public bool IsPanelOpen(PanelId id) => (int)id < _tweenPos.Count && Panel(id).Open;

    /// <summary>True while any panel is open or sliding in.</summary>
    public bool AnyPanelOpen => _tweenPos.Any(p => p.Open);

    /// <summary>Slides entry <paramref name="order"/> in and every other entry out.</summary>
    public void PopupChange(List<PanelSlide> list, int order)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (i != order)
            {
                TweenPos(list, i, false);
                continue;
            }
            list[i].Node.Active = true;
            TweenPos(list, i, true);
        }
        RefreshBackdrop();
    }

    /// <summary>
    /// Slides an entry in, or out when it stands at the origin; one still sliding in is parked at once (two page
    /// switches in quick succession), and one already parked or leaving is left alone.
    /// </summary>
    public void TweenPos(List<PanelSlide> list, int order, bool direction = true)
    {
        if (order < 0 || order >= list.Count) return;
        var slide = list[order];
        if (direction) slide.SlideIn();
        else if (slide.AtOrigin) slide.SlideOut(RefreshBackdrop);
        else if (slide.Node.Active && !slide.Leaving) slide.Hide();
    }

    /// <summary>Fades a group in (0 to 1) or out (1 to 0) from the beginning.</summary>
    public void TweenAlpha(List<Tween> list, int order, bool direction = true)
    {
        if (order < 0 || order >= list.Count) return;
        var fade = list[order];
        fade.From = new Vector4(direction ? 0f : 1f, 0f, 0f, 0f);
        fade.To = new Vector4(direction ? 1f : 0f, 0f, 0f, 0f);
        fade.Restart();
    }

    /// <summary>Closes every panel; resumes only when no notice is open and the game is running.</summary>
    public void CloseAllPopup() => CloseAllPopup(clickSound: true);

    public void CloseAllPopup(bool clickSound)
    {
        if (clickSound) _sound.ClickSOund(ClickSound.Close);
        for (var i = 0; i < _tweenPos.Count; i++)
        {
            if (i == (int)PanelId.InterviewResult) _tweenPos[i].Hide();
            else _tweenPos[i].Close(RefreshBackdrop);
        }
        _popupState = false;
        if (!_noticePopupState && _gameData.Running) Resume();
        RefreshBackdrop();
        PanelsClosed?.Invoke();
    }

    /// <summary>Back to the bare restaurant: no notice, no panel.</summary>
    public void HomeScene()
    {
        CloseAllNoticePopup();
        CloseAllPopup();
        _backKey.Normal();
    }

    /// <summary>Switches a panel in (every other one out) and pauses; its owner fills it from <see cref="PanelOpened"/>.</summary>
    public void OpenPanel(PanelId panel, bool sound = true, bool setPopupState = true)
    {
        if (sound) _sound.ClickSOund(ClickSound.Tap);
        PopupChange(_tweenPos, (int)panel);
        if (setPopupState) _popupState = true;
        Pause();
        PanelOpened?.Invoke(panel);
    }

    /// <summary>Slides a panel in over whatever is open, leaving the others as they are; like every panel, it pauses.</summary>
    public void OpenOverlay(PanelId panel)
    {
        Pause();
        Panel(panel).Node.Active = true;
        Panel(panel).Node.SetAsLastSibling();
        TweenPos(_tweenPos, (int)panel, true);
        RefreshBackdrop();
        PanelOpened?.Invoke(panel);
    }

    /// <summary>Closes an overlay; the game goes on when nothing modal is left (the tutorial keeps its own clock).</summary>
    public void CloseOverlay(PanelId panel)
    {
        Panel(panel).Close(RefreshBackdrop);
        RefreshBackdrop();
        if (!_gameData._isNowTutorial) ResumeWhenNothingModal();
    }

    private void RefreshBackdrop() => _panelBackdrop.Active = _tweenPos.Any(p => p.Node.Active);

    // List helpers.

    /// <summary>With enable true only element num shows; with false every element but num shows.</summary>
    public static void ListOrder<T>(IReadOnlyList<T> list, int num, bool enable = true) where T : Node
    {
        for (var i = 0; i < list.Count; i++) list[i].Active = (i == num) == enable;
    }

    /// <summary>Element num at full scale, every other element shrunk to nothing.</summary>
    public static void ListOrderScale<T>(IReadOnlyList<T> list, int num, bool enable = true) where T : Node
    {
        for (var i = 0; i < list.Count; i++) list[i].LocalScale = i == num ? Vector2.One : Vector2.Zero;
    }

    /// <summary>The first num elements are shown, the rest hidden (progress pips).</summary>
    public static void ListShowProgress<T>(IReadOnlyList<T> list, int num, bool direction = true) where T : Node
    {
        for (var i = 0; i < list.Count; i++) list[i].Active = i < num;
    }

    /// <summary>Shows a two-digit count with digit sprites.</summary>
    public static void StringToSprite<T>(IReadOnlyList<T> tens, IReadOnlyList<T> ones, int count) where T : Node
    {
        ListOrder(tens, (int)Math.Floor(count * 0.1));
        ListOrder(ones, count % 10);
    }
}

/// <summary>
/// One entry of a slide list: it rests at its parking place off the canvas and is shown at the origin. The
/// visible part of a slide starts or ends at the canvas edge, so even a far parking place reads as a slide.
/// </summary>
public sealed class PanelSlide
{
    public PanelSlide(Node node, Node content, Tween tween, Vector3 parking, Vector3 edge)
    {
        Node = node;
        Content = content;
        Tween = tween;
        Parking = parking;
        Edge = edge;
        Node.LocalPosition = parking;
    }

    public Node Node { get; }
    public Node Content { get; }
    public Tween Tween { get; }
    public Vector3 Parking { get; }
    public Vector3 Edge { get; }
    public bool AtOrigin => Node.LocalPosition.LengthSquared() < 1e-10f;
    /// <summary>Sliding out: still at the origin for this frame, but no longer counted as shown.</summary>
    public bool Leaving { get; private set; }
    public bool Shown => Node.Active && AtOrigin && !Leaving;
    public bool Open => Node.Active && !Leaving;

    /// <summary>Parking place of entry n of any slide list.</summary>
    public static Vector3 ParkingOf(int n) => new((n + 1) * 1800f, (n + 1) * -1200f, 0f);

    public void SlideIn()
    {
        Leaving = false;
        Tween.Finished = null;
        Tween.From = new Vector4(Edge, 0f);
        Tween.To = Vector4.Zero;
        Tween.Restart();
    }

    public void SlideOut(Action? parked = null)
    {
        Leaving = true;
        Tween.From = Vector4.Zero;
        Tween.To = new Vector4(Edge, 0f);
        Tween.Finished = () =>
        {
            Leaving = false;
            Node.LocalPosition = Parking;
            Node.Active = false;
            parked?.Invoke();
        };
        Tween.Restart();
    }

    /// <summary>Slides out when on screen; anything else is parked and hidden at once.</summary>
    public void Close(Action? parked = null)
    {
        if (Shown)
        {
            SlideOut(parked);
            return;
        }
        Hide();
    }

    public void Hide()
    {
        Leaving = false;
        Tween.Enabled = false;
        Tween.Finished = null;
        Node.LocalPosition = Parking;
        Node.Active = false;
    }
}
