/*
 * Dresses the notice window that NoticeMN owns and attaches it to the scene. NoticeMN creates the
 * popup node and the text label, and later opens the window, fills in the text and closes it; this
 * code supplies the backdrop, frame, icon and button around them. The button calls ReadChk, which
 * marks the notice read and moves on to the next.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>The notice board: a pinned paper with the notice's text and one button to mark it read.</summary>
public sealed class NoticeBoardLayout
{
    private readonly GameData _gameData;
    private readonly NoticeMN _notices;
    private readonly Widgets _w;

    public NoticeBoardLayout(GameData gameData, NoticeMN notices, Widgets widgets)
    {
        _gameData = gameData;
        _notices = notices;
        _w = widgets;
    }

    public void Build(Node root)
    {
        var notices = _notices;
        var board = root.Add(notices._noticePopup);
        _w.Backdrop(board, "NoticeBoardBackdrop", _gameData.Scene.Ui.backdropAlpha);
        // NoticeMN restarts the popup's tweens when the board opens, but not when the next notice
        // replaces the text.
        _w.PopIn(board, _gameData.Scene.Ui.noticePopSeconds);
        board.Add(new Sprite("NoticeBoardFrame", "panel_small") { Size = new Vector2(600, 720) });
        board.Add(new Sprite("NoticeBoardRibbon", "ui_ribbon") { Position2 = new Vector2(0, -300), Size = new Vector2(360, 84), Color = Rgba.FromHex("#ff9a3c") });
        _w.Localized(board, "NoticeBoardTitle", "NOTICE_BOARD_TITLE", new Vector2(0, -304), new Vector2(320, 50), 34f, Rgba.White).Outline = Widgets.Ink;
        // ShowFirst selects index 0 of this list, so this icon must be added first.
        notices._noticeType.Add(board.Add(new Sprite("NoticeBoardIcon0", "icon_bell") { Position2 = new Vector2(0, -200), Size = new Vector2(96, 96) }));
        board.Add(new Sprite("NoticeBoardPaper", "ui_paper") { Position2 = new Vector2(0, 20), Size = new Vector2(520, 300) });
        var text = board.Add(notices._noticeText);
        text.FontSize = 28f;
        text.Wrap = true;
        text.Color = Widgets.Ink;
        // Shares the paper's centre, leaving margins of 20 at the sides and 15 above and below.
        text.Position2 = new Vector2(0, 20);
        text.Size = new Vector2(480, 270);
        _w.Button(board, "NoticeBoardRead", "button_green", new Vector2(0, 270), new Vector2(280, 88), notices, nameof(NoticeMN.ReadChk), "NOTICE_BOARD_READ");
    }
}
