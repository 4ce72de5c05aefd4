using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.Staff;
using FishGrill.Game.UI;

namespace FishGrill.Game.Tutorial;

/// <summary>
/// The tutorial's widgets over the panels and under the notices: the shade with its hole over the one control that
/// works, the ring and the pointing hand on it, the guide with the speech box, and the walk-through, lesson-list and
/// after-walk-through screens.
/// </summary>
public sealed class TutorialLayout(UIMN ui, Widgets widgets)
{
    private static readonly Rgba ShadeColour = Rgba.FromHex("#0b0f1a");
    private readonly Widgets _w = widgets;

    /// <summary>The tutorial's widgets, off the canvas until the feature lays them over the panels.</summary>
    public TutorialView Build(TutorialMN t)
    {
        var root = new Node("Tutorial") { Active = false };
        var shade = new List<Sprite>();
        for (var i = 0; i < 4; i++)
        {
            var piece = root.Add(new Sprite("TutorialShade" + i, "ui_dim") { Color = ShadeColour });
            piece.Add(new Collider("TutorialShadeBlock" + i));
            shade.Add(piece);
        }
        // Over the hole while a line only shows a control, so that the control cannot be pressed before its turn.
        var holeBlock = root.Add(new Collider("TutorialHoleBlock") { Active = false });
        var ring = root.Add(new Sprite("TutorialRing", "tutorial_ring") { Active = false });
        Pulse(ring);
        var pointer = BuildPointer(root, "TutorialPointer");
        var speech = BuildSpeech(root, t);
        var walk = BuildWalkThrough(root, t);
        var afterWalk = BuildAfterWalkThrough(root, t);
        var (list, todo, cleared) = BuildLessonList(root, t);
        var end = _w.Button(root, "TutorialEnd", "button_red", new Vector2(-296, -400), new Vector2(120, 56), t, nameof(TutorialMN.EndTutorial), "TUTO_END", 22f);
        return new TutorialView
        {
            Root = root,
            Shade = shade,
            HoleBlock = holeBlock,
            Ring = ring,
            Pointer = pointer,
            Speech = speech.Root,
            Guide = speech.Guide,
            Line = speech.Line,
            NextButton = speech.Next,
            SkipButton = speech.Skip,
            WalkThrough = walk.Screen,
            WalkPointer = walk.Pointer,
            WalkSpeech = walk.Speech,
            WalkLine = walk.Line,
            AfterWalkThrough = afterWalk,
            LessonList = list,
            TodoMarks = todo,
            ClearMarks = cleared,
            EndButton = end,
        };
    }

    /// <summary>The options panel's way back into the tutorial, under the cloud save.</summary>
    public void BuildReplayButton(TutorialMN t)
    {
        var content = ui.PanelContent(PanelId.Option);
        _w.Button(content, "OptionTutorial", "button", new Vector2(0, 390), new Vector2(440, 90), t, nameof(TutorialMN.TutorialStart), "OPTION_TUTORIAL", 28f);
    }

    /// <summary>The guide at the foot of the screen with the line in a speech box and Next under it.</summary>
    private (Node Root, Sprite Guide, Label Line, Button Next, Button Skip) BuildSpeech(Node root, TutorialMN t)
    {
        var speech = root.Add(new Node("TutorialSpeech") { Position2 = TutorialView.SpeechHome, Active = false });
        var guide = speech.Add(new Sprite("TutorialGuide", StaffLook.Figure(1)) { Position2 = new Vector2(-250, 10), Size = new Vector2(170, 226) });
        var box = speech.Add(new Sprite("TutorialSpeechBox", "ui_speech") { Position2 = new Vector2(80, -20), Size = new Vector2(520, 220) });
        var line = box.Add(new Label("TutorialLine", "", 26f) { Size = new Vector2(460, 170), Color = Widgets.Ink, Wrap = true });
        var next = _w.Button(speech, "TutorialNext", "button_green", new Vector2(220, 140), new Vector2(200, 72), t, nameof(TutorialMN.NextTutorialProgress), "TUTO_NEXT", 26f);
        // Skip goes with the guide, so it moves off whatever the guide moves off and never covers the restaurant.
        var skip = _w.Button(speech, "TutorialSkip", "button", new Vector2(-20, 140), new Vector2(160, 64), t, nameof(TutorialMN.SkipTutorial), "TUTO_SKIP", 22f);
        return (speech, guide, line, next, skip);
    }

    /// <summary>The walk-through: its own pointer over the restaurant and its line at the foot, Next beside it.</summary>
    private (Node Screen, Node Pointer, Node Speech, Label Line) BuildWalkThrough(Node root, TutorialMN t)
    {
        var screen = root.Add(new Node("TutorialWalkThrough") { Active = false });
        var pointer = BuildPointer(screen, "TutorialWalkPointer");
        var speech = screen.Add(new Node("TutorialWalkSpeech"));
        var box = speech.Add(new Sprite("TutorialWalkBox", "ui_speech") { Position2 = new Vector2(80, 360), Size = new Vector2(520, 200) });
        speech.Add(new Sprite("TutorialWalkGuide", StaffLook.Figure(1)) { Position2 = new Vector2(-250, 380), Size = new Vector2(170, 226) });
        var line = box.Add(new Label("TutorialWalkLine", "", 26f) { Size = new Vector2(460, 150), Color = Widgets.Ink, Wrap = true });
        _w.Button(speech, "TutorialWalkNext", "button_green", new Vector2(220, 500), new Vector2(200, 72), t, nameof(TutorialMN.NextTutorialProgress), "TUTO_NEXT", 26f);
        // Left under the guide, away from where the loading screen's Start stood, so that a double tap on Start keeps the tour.
        _w.Button(speech, "TutorialWalkLessons", "button", new Vector2(-255, 505), new Vector2(170, 64), t, nameof(TutorialMN.JumpToLessons), "TUTO_LESSONS", 26f);
        return (screen, pointer, speech, line);
    }

    private Node BuildAfterWalkThrough(Node root, TutorialMN t)
    {
        var screen = root.Add(new Sprite("TutorialAfterWalk", "ui_paper") { Size = new Vector2(600, 420), Active = false });
        _w.Localized(screen, "TutorialAfterWalkLine", "TUTO_AFTER_WALK", new Vector2(0, -70), new Vector2(520, 200), 28f).Wrap = true;
        _w.Button(screen, "TutorialLessons", "button_green", new Vector2(0, 120), new Vector2(300, 84), t, nameof(TutorialMN.StartDeepTutorial), "TUTO_LESSONS", 28f);
        return screen;
    }

    /// <summary>Six lessons, each with its to-do or cleared mark, and the way into the restaurant.</summary>
    private (Node List, List<Sprite> Todo, List<Sprite> Cleared) BuildLessonList(Node root, TutorialMN t)
    {
        var list = root.Add(new Sprite("TutorialLessonList", "ui_paper") { Position2 = new Vector2(0, 50), Size = new Vector2(620, 860), Active = false });
        var (todo, cleared) = (new List<Sprite>(), new List<Sprite>());
        _w.Localized(list, "TutorialListTitle", "TUTO_LIST_TITLE", new Vector2(0, -372), new Vector2(560, 56), 34f);
        for (var i = 0; i < TutorialSceneValues.TutorialLessonCount; i++)
        {
            var row = _w.Button(list, "TutorialLesson" + i, "row", new Vector2(0, -290 + 104 * i), new Vector2(540, 92), t, "TutorialStep_" + i);
            _w.Localized(row, "TutorialLessonTitle" + i, "TUTO_LESSON_" + i, new Vector2(-30, 0), new Vector2(400, 60), 26f);
            todo.Add(row.Add(new Sprite("TutorialTodo" + i, "ui_badge") { Position2 = new Vector2(225, 0), Size = new Vector2(48, 36) }));
            cleared.Add(row.Add(new Sprite("TutorialCleared" + i, "ui_check") { Position2 = new Vector2(225, 0), Size = new Vector2(52, 52) }));
        }
        _w.Button(list, "TutorialPlay", "button_green", new Vector2(0, 370), new Vector2(360, 90), t, nameof(TutorialMN.EndTutorial), "TUTO_PLAY", 30f);
        return (list, todo, cleared);
    }

    /// <summary>
    /// A pointer whose node stands just inside the control it shows (a tap there presses it): a hand above pointing
    /// down, and one below pointing up for controls too near the top edge to leave room above.
    /// </summary>
    private Node BuildPointer(Node parent, string name)
    {
        var pointer = parent.Add(new Node(name) { Active = false });
        Bob(pointer.Add(new Sprite(name + "Hand", "ui_pointer") { Size = new Vector2(64, 72), Position2 = new Vector2(0, -TutorialView.HandOffset) }));
        Bob(pointer.Add(new Sprite(name + "HandUp", "ui_pointer") { Size = new Vector2(64, 72), Position2 = new Vector2(0, TutorialView.HandOffset), Rotation = 180f, Active = false }));
        return pointer;
    }

    /// <summary>The hand bobs towards what it points at, in real time since the game is often paused.</summary>
    private void Bob(Node hand)
    {
        var bob = _w.Tweens.Position(hand, hand.LocalPosition, hand.LocalPosition + new Vector3(0, 16, 0), 0.45f);
        bob.IgnoreTimeScale = true;
        bob.Style = TweenStyle.PingPong;
        bob.PlayForward();
    }

    private void Pulse(Node ring)
    {
        var pulse = _w.Tweens.Scale(ring, Vector2.One, new Vector2(1.08f, 1.08f), 0.5f);
        pulse.IgnoreTimeScale = true;
        pulse.Style = TweenStyle.PingPong;
        pulse.PlayForward();
    }
}

/// <summary>The tutorial's widgets as its manager drives them.</summary>
public sealed class TutorialView
{
    public required Node Root { get; init; }
    /// <summary>Top, bottom, left and right of the hole; with no hole the top piece covers the canvas.</summary>
    public required List<Sprite> Shade { get; init; }
    public required Sprite Ring { get; init; }
    public required Collider HoleBlock { get; init; }
    public required Node Pointer { get; init; }
    public required Node Speech { get; init; }
    public required Sprite Guide { get; init; }
    public required Label Line { get; init; }
    public required Button NextButton { get; init; }
    public required Button SkipButton { get; init; }
    public required Button EndButton { get; init; }
    public required Node WalkThrough { get; init; }
    public required Node WalkPointer { get; init; }
    /// <summary>The walk-through's guide, line, Next and the way to the lessons, raised when what the line shows lies under them.</summary>
    public required Node WalkSpeech { get; init; }
    public required Label WalkLine { get; init; }
    public required Node AfterWalkThrough { get; init; }
    public required Node LessonList { get; init; }
    public required List<Sprite> TodoMarks { get; init; }
    public required List<Sprite> ClearMarks { get; init; }

    private const float CanvasW = 720f, CanvasH = 1280f;
    /// <summary>Where the guide and the line stand: at the foot of the canvas, clear of the bar.</summary>
    public static readonly Vector2 SpeechHome = new(0, 360), WalkSpeechHome = Vector2.Zero;
    /// <summary>How far the guide moves up when what it points at lies under it.</summary>
    private const float SpeechRaise = -620f;
    /// <summary>From the pointer to the hand's centre: the arrow's tip then just touches the control's edge.</summary>
    public const float HandOffset = 44f;
    /// <summary>Room the hand needs above a control; nearer the top edge it points up from below instead.</summary>
    private const float HandRoom = 100f;
    /// <summary>How far the ring stands out round the control.</summary>
    private const float RingMargin = 12f;
    /// <summary>How far inside the control's edge the pointer stands.</summary>
    private const float PointerInset = 8f;

    /// <summary>
    /// Puts the pointer on the control's top edge with the hand above it, or on its bottom edge with the hand below
    /// when the hand would leave the canvas.
    /// </summary>
    public static void Aim(Node pointer, (Vector2 Min, Vector2 Max) rect)
    {
        var fromBelow = rect.Min.Y - HandRoom < -CanvasH / 2;
        var x = Math.Clamp((rect.Min.X + rect.Max.X) / 2, -CanvasW / 2 + HandRoom / 2, CanvasW / 2 - HandRoom / 2);
        pointer.Position2 = new Vector2(x, fromBelow ? rect.Max.Y - PointerInset : rect.Min.Y + PointerInset);
        pointer.Children[0].Active = !fromBelow;
        pointer.Children[1].Active = fromBelow;
    }

    /// <summary>Puts the guide at its home, or higher up when it would cover the control, its ring or the hand on it.</summary>
    public static void KeepClear(Node speech, Vector2 home, (Vector2 Min, Vector2 Max) control)
    {
        var room = (control.Min - new Vector2(RingMargin, HandRoom), control.Max + new Vector2(RingMargin, HandRoom));
        speech.Position2 = home;
        if (Overlap(Span(speech), room)) speech.Position2 = home + new Vector2(0, SpeechRaise);
    }

    /// <summary>The rectangle round every shown part of a widget.</summary>
    public static (Vector2 Min, Vector2 Max) Span(Node node) => Round(node, node.Descendants());

    /// <summary>The rectangle round the shown, sized parts given; the node's own place when there are none.</summary>
    public static (Vector2 Min, Vector2 Max) Round(Node node, IEnumerable<Node> parts)
    {
        var rects = parts.Where(n => n.ActiveInTree && n.Size != Vector2.Zero).Select(n => n.WorldRect()).ToList();
        if (rects.Count == 0) return (node.WorldPosition, node.WorldPosition);
        return (rects.Select(p => p.Min).Aggregate(Vector2.Min), rects.Select(p => p.Max).Aggregate(Vector2.Max));
    }

    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Shades the whole canvas except the rectangle given (none: all of it), at this darkness.</summary>
    public void SetShade(float alpha, (Vector2 Min, Vector2 Max)? hole)
    {
        var (min, max) = hole ?? (new Vector2(0, CanvasH), new Vector2(0, CanvasH));
        min = Vector2.Clamp(min, new Vector2(-CanvasW / 2, -CanvasH / 2), new Vector2(CanvasW / 2, CanvasH / 2));
        max = Vector2.Clamp(max, new Vector2(-CanvasW / 2, -CanvasH / 2), new Vector2(CanvasW / 2, CanvasH / 2));
        if (hole == null) (min, max) = (new Vector2(0, CanvasH / 2), new Vector2(0, CanvasH / 2));
        Place(Shade[0], -CanvasW / 2, -CanvasH / 2, CanvasW / 2, min.Y);
        Place(Shade[1], -CanvasW / 2, max.Y, CanvasW / 2, CanvasH / 2);
        Place(Shade[2], -CanvasW / 2, min.Y, min.X, max.Y);
        Place(Shade[3], max.X, min.Y, CanvasW / 2, max.Y);
        foreach (var piece in Shade) piece.Alpha = alpha;
        Ring.Active = hole != null;
        if (hole == null) return;
        Ring.Position2 = (min + max) / 2;
        Ring.Size = max - min + new Vector2(2 * RingMargin, 2 * RingMargin);
    }

    private static void Place(Sprite piece, float left, float top, float right, float bottom)
    {
        var size = new Vector2(MathF.Max(0, right - left), MathF.Max(0, bottom - top));
        piece.Active = size.X > 0 && size.Y > 0;
        piece.Position2 = new Vector2((left + right) / 2, (top + bottom) / 2);
        piece.Size = size;
        piece.Children[0].Size = size;
    }
}
