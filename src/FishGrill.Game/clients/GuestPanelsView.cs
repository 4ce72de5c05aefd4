using System.Numerics;
using FishGrill.Game.Core;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Clients;

/// <summary>Where the shared guest texts stand in one of the two guest panels.</summary>
public sealed record GuestPanelPlaces(Node Content, Vector2 Name, Vector2 Message, Vector2 Effect, Vector2 Trust);

/// <summary>
/// The widgets of the special guest's order and result panels and of its first-time explanation; the layout lays
/// them out, the spawner fills them.
/// </summary>
public sealed class GuestPanelsView
{
    /// <summary>The guest texts and the explanation text are slots of the popup service's label list, shared with it.</summary>
    public GuestPanelsView(AnimationMN animation, IReadOnlyList<Label> labels)
    {
        OrderPortrait = animation.Client(OrderFigure, ClientArtKeys.FrameCount);
        ResultPortrait = animation.Client(ResultFigure, ClientArtKeys.FrameCount);
        Name = labels[LabelSlot.GuestName];
        Message = labels[LabelSlot.GuestMessage];
        Effect = labels[LabelSlot.GuestEffect];
        Trust = labels[LabelSlot.GuestTrust];
        Explain = labels[LabelSlot.GuestExplain];
    }

    /// <summary>One set of guest texts, moved into whichever guest panel opens.</summary>
    public Label Name { get; }
    public Label Message { get; }
    public Label Effect { get; }
    public Label Trust { get; }
    /// <summary>The explanation card's text.</summary>
    public Label Explain { get; }

    public Sprite OrderFigure { get; } = new("GuestOrderPortrait", ClientLook.Character(0));
    public Sprite ResultFigure { get; } = new("GuestResultPortrait", ClientLook.Character(0));
    /// <summary>The portraits, animated like the guest at the counter.</summary>
    public SpriteAnim OrderPortrait { get; }
    public SpriteAnim ResultPortrait { get; }
    public Sprite ResultEmotion { get; } = new("GuestResultEmotion", ClientArtKeys.Emotion);
    public Label WishLabel { get; } = new("GuestWish", "", 22f);
    public GuestPanelPlaces? OrderPlaces { get; set; }
    public GuestPanelPlaces? ResultPlaces { get; set; }
    public Node ExplainPopup { get; } = new("SpecialGuestExplain") { Active = false };
    /// <summary>Points at the client being explained, in canvas coordinates.</summary>
    public Node Pointer { get; } = new("SpecialGuestPointer");
}
