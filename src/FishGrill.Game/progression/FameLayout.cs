/*
 * Creates the fame widgets and hands them to the objects that fill them. BuildGauge hangs the
 * gauge under the fame counter, while BuildPanels fills the level-change, title and ranking
 * panels. Widgets go into the FameView shared with FamousMN or, for title rows, into the view of
 * each level's entry; the texts that depend on the player start empty and are written by those
 * owners. Both build methods have to run before the fame rules write values meant to be seen,
 * since until then the view holds placeholders or nulls.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.Core;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>The fame gauge on the main screen and the fame panels: level change (8), titles (9) and ranking (23).</summary>
public sealed class FameLayout
{
    /// <summary>
    /// FamousMN also uses this height to scroll the title list to the current level, so the rows
    /// must be spaced by exactly this value or the list stops at the wrong place.
    /// </summary>
    public const float TitleRowHeight = 118f;
    public const float RankRowHeight = 96f;
    private static readonly Rgba Ink = Widgets.Ink;
    private readonly FamousMN _fame;
    private readonly FameView _view;
    private readonly UIMN _ui;
    private readonly TweenRunner _tweens;
    private readonly Widgets _w;

    public FameLayout(FamousMN fame, UIMN ui, TweenRunner tweens, Widgets widgets)
    {
        _fame = fame;
        // This is the same view object the fame rules write to, so assigning a widget to one of
        // its fields is all it takes to connect it.
        _view = fame.View;
        _ui = ui;
        _tweens = tweens;
        _w = widgets;
    }

    /// <summary>
    /// Replaces the view's placeholder sprites and label with ones that are on screen. Anything
    /// written to the placeholders earlier is not carried over, so this belongs before the fame
    /// start-up sets the fills, the title and the marker.
    /// </summary>
    public void BuildGauge(Node root)
    {
        // Without a FameCounter node the gauge is attached to the root itself, with the same
        // offsets, rather than failing.
        var pill = root.Find("FameCounter") ?? root;
        pill.Add(new Sprite("FameGaugeBack", "gauge_back") { Size = new Vector2(230, 10), Position2 = new Vector2(6, 32) });
        // The red bar shares its place with the orange one and is added before it. On a loss the
        // orange bar jumps to the real value while the red one trails: from 500 to 300 of 1000,
        // orange shows 0.3 and red starts at 0.48, so the part being lost stays visible beyond the
        // orange.
        _view.DecreaseGauge = pill.Add(new Sprite("FameGaugeDown", "gauge_fill") { Size = new Vector2(230, 10), Position2 = new Vector2(6, 32), Color = Rgba.FromHex("#e74c3c"), Active = false });
        _view.IncreaseGauge = pill.Add(new Sprite("FameGaugeUp", "gauge_fill") { Size = new Vector2(230, 10), Position2 = new Vector2(6, 32), Color = Rgba.FromHex("#ffb020") });
        _view.Title = pill.Add(new Label("FameTitle", "", 18f) { Size = new Vector2(250, 20), Position2 = new Vector2(0, 50), Align = TextAlign.Left, Color = Rgba.White, Outline = Ink });
        _view.NewRewardMarker = pill.Add(new Sprite("FameRewardMarker", "client_new_marker") { Size = new Vector2(22, 22), Position2 = new Vector2(-118, -22), Active = false });
    }

    /// <summary>Fills the panel set's fame panels; called once the panel set exists.</summary>
    public void BuildPanels()
    {
        BuildLevelPanel(_ui.PanelContent(PanelId.FameLevelChange));
        BuildTitlePanel(_ui.PanelContent(PanelId.FameTitle));
        BuildRankPanel(_ui.PanelContent(PanelId.RankList));
    }

    private void BuildLevelPanel(Node content)
    {
        var p = _view.LevelPopup;
        p.Root = content;
        p.Title = content.Add(new Label("FameLevelTitle", "", 46f) { Size = new Vector2(560, 56), Position2 = new Vector2(0, -360), Color = Rgba.FromHex("#e67e22"), Outline = Ink });
        p.Ment = content.Add(new Label("FameLevelMent", "", 24f) { Size = new Vector2(540, 70), Position2 = new Vector2(0, -290), Color = Ink, Wrap = true });
        // Both boxes start at the centre; ChangeFamousLevel places the old one and slides the new
        // one for each popup. They come to rest at y 120 and -130, whose midpoint is -5, where the
        // arrow sits. With boxes 124 tall the gap runs from -68 to 58, enough for the arrow's 56.
        p.OldBox = GradeBox(content, "FameOldBox", Rgba.FromHex("#d9d2c5"));
        p.NewBox = GradeBox(content, "FameNewBox", Rgba.FromHex("#ffe7a8"));
        p.DirectionIcon = content.Add(new Sprite("FameLevelArrow", "client_arrow") { Size = new Vector2(56, 56), Position2 = new Vector2(0, -5) });
        p.Mascot = content.Add(new Sprite("FameLevelMascot", GrowthArtKeys.Mascot) { Size = new Vector2(110, 156), Position2 = new Vector2(-220, 250) });
        var ok = content.Add(new Button("FameLevelOk", "button_green") { Size = new Vector2(240, 76), Position2 = new Vector2(40, 270), Target = _fame, ActionName = nameof(FamousMN.CloseLevelPopup) });
        _w.Localized(ok, "FameLevelOkText", "FAME_POPUP_OK", Vector2.Zero, new Vector2(220, 44), 30f, Rgba.White).Outline = Ink;
        p.ExitButton = ok;
        p.TimerObj = content.Add(new Node("FameLevelTimer") { Position2 = new Vector2(0, 360) });
        p.TimerObj.Add(new Sprite("FameLevelTimerBack", "gauge_back") { Size = new Vector2(460, 14) });
        p.TimerGauge = p.TimerObj.Add(new Sprite("FameLevelTimerGauge", "gauge_fill") { Size = new Vector2(460, 14), Color = Rgba.FromHex("#7fb3ff"), FillAmount = 0f });
        // One tween is made here and reused: ChangeFamousLevel sets its ends and its Finished
        // callback, then restarts it, so the end points given here are only initial values. It
        // stays disabled to keep it from playing at build time. It ignores the time scale because
        // its end is what brings up the exit button; with game time stopped, a scaled tween would
        // leave the popup waiting.
        var move = _tweens.Position(p.NewBox.Root, Vector3.Zero, new Vector3(0, -130, 0), 0.5f);
        move.Ease = Ease.BackOut;
        move.IgnoreTimeScale = true;
        move.Enabled = false;
        p.MoveTween = move;
    }

    /// <summary>
    /// Builds one level's box with fixed headings and three empty labels, which FillBox writes for
    /// each popup. The name prefix keeps the node names of the old and new box apart.
    /// </summary>
    private FameGradeBox GradeBox(Node parent, string name, Rgba tint)
    {
        var box = new FameGradeBox { Root = parent.Add(new Node(name)) };
        box.Root.Add(new Sprite(name + "Back", "panel_small") { Size = new Vector2(480, 124), Color = tint });
        box.Title = box.Root.Add(new Label(name + "Title", "", 30f) { Size = new Vector2(440, 36), Position2 = new Vector2(0, -30), Color = Ink });
        _w.Localized(box.Root, name + "IntervalHead", "FAME_BOX_INTERVAL", new Vector2(-115, 8), new Vector2(210, 22), 18f, Ink);
        _w.Localized(box.Root, name + "PriceHead", "FAME_BOX_PRICE", new Vector2(115, 8), new Vector2(210, 22), 18f, Ink);
        box.Interval = box.Root.Add(new Label(name + "Interval", "", 24f) { Size = new Vector2(210, 28), Position2 = new Vector2(-115, 36), Color = Ink });
        box.Price = box.Root.Add(new Label(name + "Price", "", 24f) { Size = new Vector2(210, 28), Position2 = new Vector2(115, 36), Color = Ink });
        return box;
    }

    /// <summary>One row per fame level: its figures, a lock until reached, the current-level mark and the diamond.</summary>
    private void BuildTitlePanel(Node content)
    {
        var list = content.Add(new ScrollList("FameTitleList") { Size = new Vector2(620, 880) });
        _view.TitleList = list;
        // Rows are placed by their centre, so the first lies half a row below the list's top edge:
        // -440 + 59 = -381, and the next at -263.
        var top = -list.Size.Y / 2f + TitleRowHeight / 2f;
        // The position comes from the entry's _type, not from a loop counter, so a row keeps its
        // level's place whatever the order of the list.
        foreach (var entry in _fame._famousObjList)
            BuildTitleRow(list.Add(new Node("FameTitleRow" + entry._type) { Position2 = new Vector2(0, top + entry._type * TitleRowHeight) }), entry);
        // Levels start at 0, so there is one row more than MaxLevel; with 40 as the top level that
        // makes 41 rows, 4838 units to scroll through.
        list.ContentHeight = TitleRowHeight * (FamousMN.MaxLevel + 1);
    }

    private void BuildTitleRow(Node row, FamousObjMN entry)
    {
        var name = row.Name;
        row.Add(new Sprite(name + "Back", "panel_small") { Size = new Vector2(600, TitleRowHeight - 10) });
        entry.View._levelLabel = row.Add(new Label(name + "Level", "", 26f) { Position2 = new Vector2(-245, -22), Size = new Vector2(90, 32), Color = Rgba.FromHex("#d35400") });
        entry.View._titleLabel = row.Add(new Label(name + "Title", "", 28f) { Position2 = new Vector2(-40, -22), Size = new Vector2(300, 34), Align = TextAlign.Left, Color = Ink });
        row.Add(new Sprite(name + "FameIcon", "icon_fame") { Position2 = new Vector2(-275, 24), Size = new Vector2(26, 26) });
        entry.View._expLabel = row.Add(new Label(name + "Exp", "", 20f) { Position2 = new Vector2(-189, 24), Size = new Vector2(130, 26), Align = TextAlign.Left, Color = Ink });
        _w.Localized(row, name + "IntervalHead", "FAME_BOX_INTERVAL", new Vector2(-50, 4), new Vector2(150, 20), 15f, Ink);
        entry.View._clientComeLabel = row.Add(new Label(name + "Interval", "", 20f) { Position2 = new Vector2(-50, 25), Size = new Vector2(150, 24), Color = Ink });
        row.Add(new Sprite(name + "GoldIcon", "icon_gold") { Position2 = new Vector2(60, 24), Size = new Vector2(26, 26) });
        entry.View._sellPriceLabel = row.Add(new Label(name + "Price", "", 20f) { Position2 = new Vector2(123, 24), Size = new Vector2(90, 26), Align = TextAlign.Left, Color = Ink });
        // The lock group is added after the row's figures so that its dim sheet lies over them,
        // and it matches the back's size to cover the row exactly.
        var locked = row.Add(new Node(name + "Locked"));
        locked.Add(new Sprite(name + "LockedDim", "panel_small") { Size = new Vector2(600, TitleRowHeight - 10), Color = Rgba.FromHex("#3b2a1a"), Alpha = 0.45f });
        locked.Add(new Sprite(name + "Lock", "kitchen_lock") { Position2 = new Vector2(230, 0), Size = new Vector2(44, 50) });
        var current = row.Add(new Node(name + "Current"));
        current.Add(new Sprite(name + "CurrentMark", GrowthArtKeys.CurrentLevelPointer) { Position2 = new Vector2(-290, -22), Size = new Vector2(26, 20), Rotation = -90f });
        _w.Localized(current, name + "CurrentText", "FAME_TITLE_CURRENT", new Vector2(230, 0), new Vector2(110, 28), 20f, Rgba.FromHex("#1e8449"));
        // The list has no keys, so position alone tells the two nodes apart: 0 is the lock and 1
        // the current-level mark. Swapping them would show the wrong one.
        entry.View._btnList = [locked, current];
        // The button targets the row's own entry instead of FamousMN, so a tap needs no level
        // passed along. It shares the spot at x 230 with the lock and the current-level text, and
        // starts hidden until the entry shows it.
        var reward = row.Add(new Button(name + "Reward", "button_green") { Position2 = new Vector2(230, 0), Size = new Vector2(120, 60), Target = entry, ActionName = nameof(FamousObjMN.GetDiaReward), Active = false });
        reward.Add(new Sprite(name + "RewardIcon", "icon_diamond") { Position2 = new Vector2(-26, 0), Size = new Vector2(32, 32) });
        reward.Add(new Label(name + "RewardCount", "+1", 26f) { Position2 = new Vector2(20, 0), Size = new Vector2(60, 32), Color = Rgba.White, Outline = Ink });
        entry.View._rewardBtn = reward;
    }

    /// <summary>The player's best scores, ten rows filled when the panel opens.</summary>
    private void BuildRankPanel(Node content)
    {
        _w.Localized(content, "RankHint", "RANK_LOCAL_HINT", new Vector2(0, -420), new Vector2(600, 30), 20f, Ink);
        // Centre of the first row: -380 + 48 = -332, clear of the hint above it. The tenth row is
        // centred at -332 + 9 * 96 = 532.
        var top = -380f + RankRowHeight / 2f;
        for (var i = 0; i < FamousMN.RankRows; i++)
        {
            var row = content.Add(new Node("RankRow" + i) { Position2 = new Vector2(0, top + i * RankRowHeight), Active = false });
            // The number of rows collected here is also how many scores FillRanks asks for. Rows
            // are appended and the list is not cleared, so this has to run once only.
            _view.Ranks.Add(BuildRankRow(row));
        }
        // Lies across the middle of the rows, which works because FillRanks shows it only when
        // there are no scores and every row is hidden.
        var empty = _w.Localized(content, "RankEmpty", "RANK_EMPTY", Vector2.Zero, new Vector2(560, 80), 26f, Ink);
        empty.Wrap = true;
        _view.RankEmpty = empty;
    }

    /// <summary>
    /// Leaves the labels empty for InitRank to fill. The gold column is aligned right so that
    /// amounts of different length line up at their last digit.
    /// </summary>
    private static RankObj BuildRankRow(Node row)
    {
        var name = row.Name;
        var rank = new RankObj { Root = row };
        rank._background = row.Add(new Sprite(name + "Back", "panel_small") { Size = new Vector2(600, RankRowHeight - 10) });
        rank._rankLabel = row.Add(new Label(name + "Rank", "", 36f) { Position2 = new Vector2(-250, 0), Size = new Vector2(80, 44) });
        rank._nickLabel = row.Add(new Label(name + "Nick", "", 26f) { Position2 = new Vector2(-70, -16), Size = new Vector2(260, 32), Align = TextAlign.Left, Color = Ink });
        rank._titleLabel = row.Add(new Label(name + "Title", "", 20f) { Position2 = new Vector2(-70, 18), Size = new Vector2(260, 26), Align = TextAlign.Left, Color = Rgba.FromHex("#d35400") });
        row.Add(new Sprite(name + "GoldIcon", "icon_gold") { Position2 = new Vector2(120, 0), Size = new Vector2(32, 32) });
        rank._goldLabel = row.Add(new Label(name + "Gold", "", 28f) { Position2 = new Vector2(210, 0), Size = new Vector2(150, 34), Align = TextAlign.Right, Color = Ink });
        return rank;
    }
}
