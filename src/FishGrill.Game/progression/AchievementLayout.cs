/*
 * Builds the widgets of the achievement panel once and hands them to the view objects that the
 * achievement logic later writes to. Build makes the scrolling list and its one-column grid, has
 * BuildRow fill one hidden row per entry, then hangs the new-reward marker on the bar. Texts,
 * medal frame, gauge and visibility get their real values later, when
 * AchievementObjMN.InitAchivement runs on opening the panel.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Tweens;
using FishGrill.Game.UI;

namespace FishGrill.Game.Progression;

/// <summary>The achievement panel, one row per kind, and the new-reward marker on the bar's achievement button.</summary>
public sealed class AchievementLayout
{
    /// <summary>
    /// Grid pitch of a row; the row's back is drawn 10 shorter (114), which leaves a gap between
    /// neighbours.
    /// </summary>
    public const float RowHeight = 124f;
    private static readonly Rgba Ink = Widgets.Ink;
    private readonly AchievementMN _achievements;
    private readonly Widgets _w;

    public AchievementLayout(AchievementMN achievements, Widgets widgets)
    {
        _achievements = achievements;
        _w = widgets;
    }

    /// <summary>A row for every kind the table may hold; rows whose kind has no tier left stay hidden.</summary>
    public void Build(Node content, Node root)
    {
        var list = content.Add(new ScrollList("AchievementList") { Size = new Vector2(620, 890) });
        var grid = list.Add(new Grid("AchievementGrid") { Position2 = new Vector2(0, -list.Size.Y / 2f), CellSize = new Vector2(610, RowHeight), Columns = 1 });
        // AchievementMN.Relayout returns without doing anything until both of these are set.
        _achievements.View.List = list;
        _achievements.View.Grid = grid;
        foreach (var entry in _achievements._achievList)
        {
            // Must be assigned before BuildRow, which parents its widgets to View.Root and takes
            // their name prefix from it. The row stays inactive until BtnInit finds a current tier
            // with a save record.
            entry.View.Root = grid.Add(new Node("AchievementRow" + entry.type) { Active = false });
            BuildRow(entry);
        }
        BuildNewSign(root);
    }

    private void BuildRow(AchievementObjMN entry)
    {
        var row = entry.View.Root;
        var name = row.Name;
        row.Add(new Sprite(name + "Back", "panel_small") { Size = new Vector2(600, RowHeight - 10) });
        entry.View._medal = row.Add(new Sprite(name + "Medal", GrowthArtKeys.Medal) { Position2 = new Vector2(-248, 0), Size = new Vector2(92, 92) });
        row.Add(new Sprite(name + "Kind", GrowthArtKeys.KindIcon(entry.type)) { Position2 = new Vector2(-248, -2), Size = new Vector2(50, 50) });
        entry.View._titleLabel = row.Add(new Label(name + "Title", "", 25f) { Position2 = new Vector2(-50, -34), Size = new Vector2(300, 32), Align = TextAlign.Left, Color = Ink });
        entry.View._explainLabel = row.Add(new Label(name + "Explain", "", 19f) { Position2 = new Vector2(-50, -4), Size = new Vector2(300, 26), Align = TextAlign.Left, Color = Rgba.FromHex("#6d4c41") });
        row.Add(new Sprite(name + "GaugeBack", "gauge_back") { Position2 = new Vector2(-50, 32), Size = new Vector2(300, 22) });
        entry.View._questProgress = row.Add(new Sprite(name + "Gauge", "gauge_fill") { Position2 = new Vector2(-50, 32), Size = new Vector2(300, 22), Color = Rgba.FromHex("#5cc85a"), FillAmount = 0f });
        entry.View._progressLabel = row.Add(new Label(name + "Progress", "", 16f) { Position2 = new Vector2(-50, 32), Size = new Vector2(290, 20), Color = Rgba.White, Outline = Ink });

        var reward = row.Add(new Node(name + "Reward") { Position2 = new Vector2(222, -34) });
        reward.Add(new Sprite(name + "RewardIcon", "icon_diamond") { Position2 = new Vector2(-22, 0), Size = new Vector2(32, 32) });
        entry.View._rewardLabels.Add(reward.Add(new Label(name + "RewardText", "", 24f) { Position2 = new Vector2(24, 0), Size = new Vector2(60, 30), Align = TextAlign.Left, Color = Rgba.FromHex("#2e86c1") }));

        // Both buttons share one spot and call GetReward, which pays a reached tier and answers an
        // open one with a notice.
        var claim = _w.Button(row, name + "Claim", "button_green", new Vector2(222, 18), new Vector2(136, 62), entry, nameof(AchievementObjMN.GetReward), "ACHIEVE_CLAIM", 26f);
        var open = _w.Button(row, name + "Open", "button", new Vector2(222, 18), new Vector2(136, 62), entry, nameof(AchievementObjMN.GetReward), "ACHIEVE_CLAIM", 26f);
        open.Color = Rgba.FromHex("#b8b0a6");
        // The order is the state number: BtnInit activates only the button whose index equals
        // Claimable (0) or TargetOpen (1).
        entry.View._btnType = [claim, open];
        var glow = _w.Tweens.Scale(claim, Vector2.One, new Vector2(1.06f, 1.06f), 0.5f);
        glow.Style = TweenStyle.PingPong;
        // Keeps the pulse between 1 and 1.06 running whatever the game's time scale is.
        glow.IgnoreTimeScale = true;
        glow.Restart();
    }

    /// <summary>A badge on the bar's achievement button while a reward waits.</summary>
    private void BuildNewSign(Node root)
    {
        // Looked up by name, so the bar must already be under root; otherwise the marker stays
        // unattached and is not shown.
        var button = root.Find("BarOpenAchievementPopup");
        if (button == null) return;
        // Reuses the view's own node, so RefreshNewSign switches dot and mark together through
        // their parent.
        var sign = button.Add(_achievements.View._newSign);
        sign.Position2 = new Vector2(28, -28);
        sign.Add(new Sprite("AchievementNewDot", "ui_badge") { Size = new Vector2(30, 30), Color = Rgba.FromHex("#ef5b4b") });
        sign.Add(new Label("AchievementNewMark", "!", 22f) { Size = new Vector2(26, 26), Color = Rgba.White, Outline = Ink });
    }
}
