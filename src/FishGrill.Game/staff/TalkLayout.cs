/*
 * Builds the contents of the staff dialogue panel in one pass through Build, which takes the
 * panel's content node from the UI manager and hangs everything under it. The portrait and the
 * text labels already belong to the staff and UI managers and are only placed here, while the
 * card, bubble and buttons are created on the spot. The answer and event nodes are handed back by
 * adding them to the staff manager's groups. They all start inactive, so nothing can be answered
 * until other code turns one on.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Staff;

/// <summary>Fills the staff dialogue panel with the speaker, the line and its answer layouts.</summary>
public sealed class TalkLayout
{
    private static readonly Rgba Speech = Rgba.FromHex("#5a3d22");
    /// <summary>
    /// Two of these sit side by side at x -145 and 145, spanning -280 to -10 and 10 to 280, which
    /// leaves a gap of 20.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(270, 92);

    private readonly GameData _gameData;
    private readonly Widgets _w;
    private readonly StaffMN _staff;
    private readonly UIMN _ui;

    public TalkLayout(GameData gameData, Widgets widgets, StaffMN staff, UIMN ui)
    {
        _gameData = gameData;
        _w = widgets;
        _staff = staff;
        _ui = ui;
    }

    private UIMN UI => _ui;
    private StaffMN Staff => _staff;

    public void Build()
    {
        // Y grows downwards from the centre: the card covers -410 to -70, the bubble -70 to 150,
        // the toast 170 to 210 and the answers 254 to 346, so resizing one means shifting its
        // neighbours.
        var content = UI.PanelContent(PanelId.StaffMent);
        content.Add(new Sprite("MentCard", "ui_paper") { Position2 = new Vector2(0, -240), Size = new Vector2(580, 340), Color = Widgets.Paper });
        Portrait(content, Staff._mentPortrait, new Vector2(-150, -240), new Vector2(200, 280));
        Widgets.Place(content, UI._labelList[LabelSlot.MentName], new Vector2(120, -300), new Vector2(300, 50), 36f, Widgets.Ink);
        content.Add(new Sprite("MentCrushIcon", "kitchen_taste_icon") { Position2 = new Vector2(40, -220), Size = new Vector2(44, 44) });
        _w.Localized(content, "MentCrushCaption", "MENT_CRUSH", new Vector2(130, -220), new Vector2(120, 40), 26f).Align = TextAlign.Left;
        Widgets.Place(content, UI._labelList[LabelSlot.MentCrush], new Vector2(230, -220), new Vector2(80, 40), 30f, Rgba.FromHex("#e0507a"));

        SpeechBubble(content, "MentBubble", UI._labelList[LabelSlot.MentText], new Vector2(0, 40));
        Widgets.Place(content, UI._labelList[LabelSlot.MentToast], new Vector2(0, 190), new Vector2(560, 40), 28f, Rgba.FromHex("#2e8b57"));

        // The order of these additions sets each node's place in the group: the two yes/no pairs
        // first, then the event holder. A second Build would append another set.
        Staff._mentAnswerGroup.Add(AnswerPair(content, 0, "MENT_ANSWER_0_YES", "MENT_ANSWER_0_NO"));
        Staff._mentAnswerGroup.Add(AnswerPair(content, 1, "MENT_ANSWER_1_YES", "MENT_ANSWER_1_NO"));
        var events = content.Add(new Node("MentEvents") { Position2 = new Vector2(0, 300), Active = false });
        Staff._mentAnswerGroup.Add(events);
        Staff._mentEventGroup.Add(EventButton(events, "MentGold", "icon_gold", nameof(StaffMN.StaffMentGold), "MENT_EVENT_GOLD"));
        Staff._mentEventGroup.Add(EventButton(events, "MentDust", "icon_dust", nameof(StaffMN.StaffMentDust), "MENT_EVENT_DUST"));
    }

    private Node AnswerPair(Node content, int kind, string yesKey, string noKey)
    {
        var group = content.Add(new Node("MentAnswers" + kind) { Position2 = new Vector2(0, 300), Active = false });
        _w.Button(group, "MentYes" + kind, "button_green", new Vector2(-145, 0), ButtonSize, Staff, nameof(StaffMN.StaffMentYes), yesKey, 28f);
        _w.Button(group, "MentNo" + kind, "button_red", new Vector2(145, 0), ButtonSize, Staff, nameof(StaffMN.StaffMentNo), noKey, 28f);
        return group;
    }

    /// <summary>
    /// Both event buttons share one spot, so only one should be active at a time, and its parent
    /// holder must be active too.
    /// </summary>
    private Node EventButton(Node events, string name, string icon, string action, string captionKey)
    {
        var group = events.Add(new Node(name) { Active = false });
        var button = _w.Button(group, name + "Button", "button_green", Vector2.Zero, new Vector2(400, 96), Staff, action);
        // The icon ends at x -124 and the caption starts at -120, so widening either makes them
        // overlap.
        button.Add(new Sprite(name + "Icon", icon) { Position2 = new Vector2(-150, 0), Size = new Vector2(52, 52) });
        _w.Localized(button, name + "Caption", captionKey, new Vector2(30, 0), new Vector2(300, 60), 30f, Rgba.White).Outline = Widgets.Ink;
        return group;
    }

    private void SpeechBubble(Node parent, string name, Label text, Vector2 at)
    {
        parent.Add(new Sprite(name, "ui_speech") { Position2 = at, Size = new Vector2(580, 220) });
        Widgets.Place(parent, text, at + new Vector2(0, 10), new Vector2(520, 170), 30f, Speech);
    }

    /// <summary>A character portrait that breathes gently while its panel is up (real time: the game is paused).</summary>
    private void Portrait(Node parent, Sprite portrait, Vector2 at, Vector2 size)
    {
        parent.Add(portrait);
        portrait.Position2 = at;
        portrait.Size = size;
        // Swings between full size and 1.03, so a portrait 280 high peaks at about 288.
        var breathe = _w.Tweens.Scale(portrait, Vector2.One, new Vector2(1.03f, 1.03f), 0.9f);
        breathe.Style = TweenStyle.PingPong;
        breathe.IgnoreTimeScale = true;
        breathe.Ease = Ease.EaseInOut;
    }

}
