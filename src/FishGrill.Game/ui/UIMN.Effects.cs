using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Routines;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

public sealed partial class UIMN
{
    /// <summary>Copies of floating figures that have landed, by the node they copy, ready to fly again.</summary>
    private readonly Dictionary<Node, Stack<Node>> _idleFigures = new();

    /// <summary>Replays a node's rise-and-fade; a copy flies on its own and goes back to a pool 2 s later.</summary>
    public void ShowValueChangeTweenPosAndAlpha(Node obj, bool copy = false, Node? pos = null)
    {
        if (!copy)
        {
            obj.Active = true;
            RestartTweens(obj);
            return;
        }
        var figure = TakeFigure(obj);
        figure.Active = true;
        (pos ?? obj.Parent ?? _gameData.Engine.Root).Add(figure);
        figure.LocalPosition = Vector3.Zero;
        RestartTweens(figure);
        _gameData.Engine.Routines.Start(ReturnLater(obj, figure, 2f), figure);
    }

    /// <summary>A landed copy of the figure with the original's texts, or a new copy with tweens of its own.</summary>
    private Node TakeFigure(Node original)
    {
        if (!_idleFigures.TryGetValue(original, out var idle) || idle.Count == 0)
        {
            var clone = original.Clone();
            Tweens.CopyTweens(original, clone);
            return clone;
        }
        var figure = idle.Pop();
        CopyTexts(original, figure);
        return figure;
    }

    /// <summary>What a figure says is set on the original just before it flies (the amount earned).</summary>
    private static void CopyTexts(Node from, Node to)
    {
        if (from is Label source && to is Label target) target.Text = source.Text;
        for (var i = 0; i < from.Children.Count && i < to.Children.Count; i++) CopyTexts(from.Children[i], to.Children[i]);
    }

    private System.Collections.IEnumerator ReturnLater(Node original, Node figure, float seconds)
    {
        yield return new WaitRealSeconds(seconds);
        figure.Active = false;
        figure.Destroy();
        if (!_idleFigures.TryGetValue(original, out var idle)) _idleFigures[original] = idle = new Stack<Node>();
        idle.Push(figure);
    }

    /// <summary>Pulses a main-screen counter (1 gold, 2 fame).</summary>
    public void ValueChangeTween(int order)
    {
        if (order >= 0 && order < _valueChangeTween.Count) _valueChangeTween[order].Restart();
    }

    public void ToastPopup(string title) => ShowToast(_toastPopup, _toastLabel, title);

    public void PopupToast(string title) => ShowToast(_popupToastPopup, _popupToastLabel, title);

    /// <summary>News from the room: an open panel covers it, as it covers the room.</summary>
    public void RoomToast(string title) => ShowToast(_roomToastPopup, _roomToastLabel, title);

    public void ResetToast()
    {
        _toastLabel.Text = "";
        _popupToastLabel.Text = "";
        _roomToastLabel.Text = "";
    }

    /// <summary>Places on the canvas a toast must never cover while they are given (the blessing's guardian, who waits for a tap).</summary>
    private readonly List<Func<(Vector2 Min, Vector2 Max)?>> _toastFree = new();
    /// <summary>Each toast's own height on the canvas, where it shows when nothing is in the way.</summary>
    private readonly Dictionary<Node, float> _toastHome = new();
    private const float ToastGap = 12f;
    private const float ToastRise = 30f;

    public void KeepClearOfToasts(Func<(Vector2 Min, Vector2 Max)?> area) => _toastFree.Add(area);

    private void ShowToast(Node toast, Label label, string title)
    {
        _sound.ClickSOund(ClickSound.Toast);
        // The two toasts share a place on the screen: the newer one takes it.
        var other = toast == _roomToastPopup ? _toastPopup : toast == _toastPopup ? _roomToastPopup : null;
        if (other != null) HideToast(other);
        toast.Active = true;
        PlaceToast(toast);
        RestartTweens(toast);
        label.Text = title;
    }

    /// <summary>At its own height, or just below a widget it must not cover.</summary>
    private void PlaceToast(Node toast)
    {
        if (!_toastHome.TryGetValue(toast, out var home)) _toastHome[toast] = home = toast.Position2.Y;
        var y = home;
        var half = toast.Size.Y * toast.WorldScale.Y * 0.5f;
        foreach (var area in _toastFree)
        {
            if (area() is not var (min, max)) continue;
            if (y + half + ToastGap >= min.Y && y - half - ToastGap <= max.Y) y = max.Y + half + ToastGap;
        }
        foreach (var rise in Tweens.Of(toast).Where(t => t.Kind == TweenKind.Position))
        {
            rise.From = new Vector4(toast.Position2.X, y + ToastRise, 0f, 0f);
            rise.To = new Vector4(toast.Position2.X, y, 0f, 0f);
        }
    }

    private void HideToast(Node toast)
    {
        foreach (var t in Tweens.Of(toast)) t.Enabled = false;
        toast.Alpha = 0f;
    }

    /// <summary>Puts a character into a portrait frame and starts its animation.</summary>
    public void ShowPortrait(Sprite portrait, string textureKey, int frame)
    {
        portrait.TextureKey = textureKey;
        portrait.Frame = frame;
        portrait.Active = true;
        RestartTweens(portrait);
    }

    /// <summary>Replays a widget's own tweens from their beginning.</summary>
    public void RestartTweens(Node node)
    {
        foreach (var t in Tweens.Of(node)) t.Restart();
    }

    /// <summary>Themes 17, 18 and 19 bring night backgrounds of their own (fades 0, 1, 2).</summary>
    private const int FirstNightTheme = 17;
    private const int NightThemes = 3;

    /// <summary>The evening or morning look of a store theme: the night overlay, or a themed night background.</summary>
    public void ShowDayOrNight(int theme, bool evening)
    {
        var nightOverlay = _uiTweenAlpha[4];
        if (theme is >= FirstNightTheme and < FirstNightTheme + NightThemes)
        {
            nightOverlay.PlayReverse();
            _bgTweenAlpha[theme - FirstNightTheme].Play(evening);
        }
        else if (evening) nightOverlay.PlayForward();
        else nightOverlay.PlayReverse();
    }
}
