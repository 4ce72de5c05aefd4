/*
 * Dresses UIMN's modal popup group with a backdrop, frame, icons, text and two alternative button
 * rows. The rows start hidden, and UIMN receives them, the icons and the main buttons in lists
 * whose order matters. The buttons begin with the default notice action as their target.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Builds the notice popup, the modal that stands above every panel.</summary>
public sealed class NoticeLayout
{
    private readonly GameData _gameData;
    private readonly UIMN _ui;
    private readonly Widgets _w;

    public NoticeLayout(GameData gameData, UIMN ui, Widgets widgets)
    {
        _gameData = gameData;
        _ui = ui;
        _w = widgets;
    }

    public void Build(Node root)
    {
        var ui = _ui;
        var group = root.Add(ui._noticePopupGroup);
        _w.Backdrop(group, "NoticeBackdrop", _gameData.Scene.Ui.backdropAlpha);
        _w.PopIn(group, _gameData.Scene.Ui.noticePopSeconds);
        group.Add(new Sprite("NoticeFrame", "panel_small") { Size = new Vector2(600, 470) });
        // Both icons occupy the same spot, so only one should be visible at a time: info is index
        // 0, warning index 1.
        ui._noticePopupTypeIcon.Add(group.Add(new Sprite("NoticeIconInfo", "notice_info") { Position2 = new Vector2(0, -178), Size = new Vector2(104, 104) }));
        ui._noticePopupTypeIcon.Add(group.Add(new Sprite("NoticeIconWarning", "notice_warning") { Position2 = new Vector2(0, -178), Size = new Vector2(104, 104) }));
        var text = ui._labelList[LabelSlot.NoticeText];
        text.FontSize = 30f;
        text.Wrap = true;
        text.Color = Widgets.Ink;
        text.Position2 = new Vector2(0, -30);
        text.Size = new Vector2(520, 190);
        group.Add(text);

        var single = group.Add(new Node("NoticeLayoutOne") { Active = false });
        // Index 0 is the single OK button and index 1 the confirm button, matching the order of
        // the rows in _noticePopupObjList below. The cancel button is not stored, so it cannot be
        // reached through this list.
        ui._popUpBtn.Add(_w.Button(single, "NoticeOk", "button_green", new Vector2(0, 150), new Vector2(260, 84), ui, UI.UIMN.DefaultNoticeAction, "UI_OK"));
        var pair = group.Add(new Node("NoticeLayoutTwo") { Active = false });
        ui._popUpBtn.Add(_w.Button(pair, "NoticeConfirm", "button_green", new Vector2(-135, 150), new Vector2(240, 84), ui, UI.UIMN.DefaultNoticeAction, "UI_YES"));
        _w.Button(pair, "NoticeCancel", "button_red", new Vector2(135, 150), new Vector2(240, 84), ui, UI.UIMN.DefaultNoticeAction, "UI_NO");
        ui._noticePopupObjList.Add(single);
        ui._noticePopupObjList.Add(pair);
    }
}
