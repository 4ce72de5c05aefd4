using System.Numerics;
using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Clients;

/// <summary>Where the shared guest texts stand in one of the two guest panels.</summary>
public sealed record GuestPanelPlaces(Node Content, Vector2 Name, Vector2 Message, Vector2 Effect, Vector2 Trust);

public sealed partial class OrderMN : IActionTarget
{
    public ActionTable Actions { get; } = new();

    // Guest panel widgets, bound when the scene is built.
    /// <summary>The guest panels' portraits, animated like the guest at the counter.</summary>
    public UI.SpriteAnim _guestOrderPortrait = null!;
    public UI.SpriteAnim _guestResultPortrait = null!;
    public Sprite _guestResultEmotion = new();
    public Label _guestWishLabel = new();
    public GuestPanelPlaces? _guestOrderPlaces;
    public GuestPanelPlaces? _guestResultPlaces;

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
        PlaceGuestTexts(_guestOrderPlaces);
        if (QueuedGuest is not { } guest) return;
        Portrait(_guestOrderPortrait, guest.type, OrderObj.AnimIdle);
        var text = _gameData.Engine.Localization;
        var lines = guest._grilledState_Front.Zip(guest._grilledState_Back, (front, back) =>
            _gameData._localizationBuilder.SentenceBuild(text.Get("GUEST_WISH"), guest.GrilledStateToLabel(front), guest.GrilledStateToLabel(back)));
        _guestWishLabel.Text = string.Join("\n", lines);
    }

    /// <summary>The result panel: the guest pleased or not. It opens as the paid guest turns to leave.</summary>
    private void ShowGuestResult()
    {
        PlaceGuestTexts(_guestResultPlaces);
        var pass = specialGuestResult;
        _guestResultEmotion.Frame = pass ? 0 : 1;
        if ((PaidGuest ?? QueuedGuest) is { } guest) Portrait(_guestResultPortrait, guest.type, pass ? OrderObj.AnimHappy : OrderObj.AnimAngry);
    }

    private static void Portrait(UI.SpriteAnim portrait, int picture, int animState)
    {
        portrait.SetTexture(ClientArtKeys.Character(picture), ClientArtKeys.FrameCount);
        portrait.InitAnimation(animState);
    }

    /// <summary>The guest texts are one set of labels; they move into whichever guest panel is opening.</summary>
    private void PlaceGuestTexts(GuestPanelPlaces? places)
    {
        if (places == null) return;
        var labels = _gameData._uiMN._labelList;
        Place(labels[LabelSlot.GuestName], places.Content, places.Name);
        Place(labels[LabelSlot.GuestMessage], places.Content, places.Message);
        Place(labels[LabelSlot.GuestEffect], places.Content, places.Effect);
        Place(labels[LabelSlot.GuestTrust], places.Content, places.Trust);
    }

    private static void Place(Label label, Node content, Vector2 at)
    {
        content.Add(label);
        label.Position2 = at;
    }
}
