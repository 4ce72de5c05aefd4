using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Routines;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

public sealed partial class UIMN
{
    /// <summary>Replays a node's rise-and-fade; a copy flies on its own and is destroyed 2 s later.</summary>
    public void ShowValueChangeTweenPosAndAlpha(Node obj, bool copy = false, Node? pos = null)
    {
        if (!copy)
        {
            obj.Active = true;
            RestartTweens(obj);
            return;
        }
        var clone = obj.Clone();
        clone.Active = true;
        (pos ?? obj.Parent ?? _gameData.Engine.Root).Add(clone);
        clone.LocalPosition = Vector3.Zero;
        Tweens.CopyTweens(obj, clone);
        RestartTweens(clone);
        _gameData.Engine.Routines.Start(DestroyLater(clone, 2f), clone);
    }

    private System.Collections.IEnumerator DestroyLater(Node clone, float seconds)
    {
        yield return new WaitRealSeconds(seconds);
        Tweens.RemoveFor(clone);
        clone.Destroy();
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

    private void ShowToast(Node toast, Label label, string title)
    {
        _gameData._soundMN.ClickSOund(ClickSound.Toast);
        // The two toasts share a place on the screen: the newer one takes it.
        var other = toast == _roomToastPopup ? _toastPopup : toast == _toastPopup ? _roomToastPopup : null;
        if (other != null) HideToast(other);
        toast.Active = true;
        RestartTweens(toast);
        label.Text = title;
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
}
