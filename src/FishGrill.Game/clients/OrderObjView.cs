using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Clients;

/// <summary>The widgets of one client: its figure, the order bubble with the patience gauge, the emotion bubble.</summary>
public sealed class OrderObjView
{
    public const int MaxLines = 3;

    public OrderObjView(AnimationMN animation)
    {
        FigureAnim = animation.Client(Figure, ClientArtKeys.FrameCount);
    }

    /// <summary>Line places: one line uses place 0, two lines places 1-2, three lines places 3-5 (x, y in the bubble).</summary>
    public static readonly Vector2[] Places =
    [
        new(0, -6), new(-26, -6), new(26, -6), new(-40, -6), new(0, -6), new(40, -6),
    ];

    public Node Root = new("Client");
    public Sprite Figure = new("ClientFigure");
    /// <summary>The figure's animation on the scene's animation clock.</summary>
    public SpriteAnim FigureAnim { get; }
    public Node Info = new("ClientInfo");
    public Sprite Bubble = new("ClientBubble");
    public List<Node> LineWidgets = new();
    public List<Sprite> LineIcons = new();
    public List<Label> LineCounts = new();
    public Node AnyFish = new("AnyFish");
    public Sprite Gauge = new("ClientGauge");
    /// <summary>The patience bar with its back, which pulses as one when the client is in a hurry.</summary>
    public Node GaugeFrame = new("ClientGaugeFrame");
    public Node SelectMarker = new("ClientSelected");
    public Node Emotion = new("ClientEmotion");
    public Sprite EmotionIcon = new("ClientEmotionIcon");
    public Label EmotionLabel = new("ClientEmotionText");
    public Collider Tap = new("ClientTap");

    /// <summary>Shows each line: a fish icon (or the any-fish marker) and the pieces still wanted.</summary>
    public void ShowLines(IReadOnlyList<int> types, IReadOnlyList<int> counts, NumberText numbers)
    {
        foreach (var w in LineWidgets) w.Active = false;
        AnyFish.Active = false;
        var n = Math.Min(types.Count, LineWidgets.Count);
        var first = n switch { 1 => 0, 2 => 1, _ => 3 };
        for (var i = 0; i < n; i++)
        {
            var any = types[i] == 0;
            LineIcons[i].Active = !any;
            if (!any) LineIcons[i].TextureKey = ClientArtKeys.FishIcon(types[i]);
            if (any && n == 1) AnyFish.Active = true;
            LineCounts[i].Text = "x" + numbers.Whole(counts[i]);
            LineWidgets[i].Position2 = Places[first + i];
            LineWidgets[i].Active = true;
        }
    }

    public void ShowCount(int line, int count, NumberText numbers)
    {
        if (line >= 0 && line < LineCounts.Count) LineCounts[line].Text = "x" + numbers.Whole(count);
    }
}
