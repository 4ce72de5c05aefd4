using System.Numerics;
using FishGrill.Game.Core;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Clients;

public sealed partial class OrderMN : IActionTarget
{
    public ActionTable Actions { get; } = new();

    public GuestPanelsView GuestPanels { get; }

    /// <summary>The guest in the queue; there is never more than one.</summary>
    private OrderObj? QueuedGuest => _currentOrderList.FirstOrDefault(c => c._specicalGuest);

    /// <summary>The guest that has just paid: settlement took it out of the queue, and it is not yet back in the pool.</summary>
    private OrderObj? PaidGuest => _clientWaitingPool.FirstOrDefault(c => c._specicalGuest && !c._infoReset && !_currentOrderList.Contains(c));

    public void OnPanelOpened(PanelId panel)
    {
        if (panel == PanelId.SpecialGuest) ShowGuestOrder();
        else if (panel == PanelId.SpecialGuestResult) ShowGuestResult();
    }

    /// <summary>The order panel: the guest's portrait and, next to each fish line, the wished side points.</summary>
    private void ShowGuestOrder()
    {
        PlaceGuestTexts(GuestPanels.OrderPlaces);
        if (QueuedGuest is not { } guest) return;
        Portrait(GuestPanels.OrderPortrait, guest.type, OrderObj.AnimIdle);
        var text = _gameData.Engine.Localization;
        var lines = guest._grilledState_Front.Zip(guest._grilledState_Back, (front, back) =>
            _sentences.SentenceBuild(text.Get("GUEST_WISH"), guest.GrilledStateToLabel(front), guest.GrilledStateToLabel(back)));
        GuestPanels.WishLabel.Text = string.Join("\n", lines);
    }

    /// <summary>The result panel: the guest pleased or not. It opens as the paid guest turns to leave.</summary>
    private void ShowGuestResult()
    {
        PlaceGuestTexts(GuestPanels.ResultPlaces);
        var pass = specialGuestResult;
        GuestPanels.ResultEmotion.Frame = pass ? 0 : 1;
        if ((PaidGuest ?? QueuedGuest) is { } guest) Portrait(GuestPanels.ResultPortrait, guest.type, pass ? OrderObj.AnimHappy : OrderObj.AnimAngry);
    }

    private static void Portrait(UI.SpriteAnim portrait, int picture, int animState)
    {
        portrait.SetTexture(ClientLook.Character(picture), ClientArtKeys.FrameCount);
        portrait.InitAnimation(animState);
    }

    /// <summary>The guest texts are one set of labels; they move into whichever guest panel is opening.</summary>
    private void PlaceGuestTexts(GuestPanelPlaces? places)
    {
        if (places == null) return;
        var v = GuestPanels;
        MoveInto(v.Name, places.Content, places.Name);
        MoveInto(v.Message, places.Content, places.Message);
        MoveInto(v.Effect, places.Content, places.Effect);
        MoveInto(v.Trust, places.Content, places.Trust);
    }

    private static void MoveInto(Label label, Node content, Vector2 at)
    {
        content.Add(label);
        label.Position2 = at;
    }
}
