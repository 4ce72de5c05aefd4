using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Builds the notice popup and the language popup, the two modals that stand above every panel.</summary>
public sealed class NoticeLayout
{
    private static readonly string[] LanguageActions = ["KoreanLan", "EnglishLan", "JapaneseLan", "ChineseTLan", "ChineseSLan"];
    private static readonly string[] LanguageCaptions =
        ["LANGUAGE_NAME_KOREAN", "LANGUAGE_NAME_ENGLISH", "LANGUAGE_NAME_JAPANESE", "LANGUAGE_NAME_CHINESE_T", "LANGUAGE_NAME_CHINESE_S"];

    private readonly GameData _gameData;
    private readonly Widgets _w;

    public NoticeLayout(GameData gameData, Widgets widgets)
    {
        _gameData = gameData;
        _w = widgets;
    }

    public void Build(Node root)
    {
        BuildLanguagePopup(root);
        BuildNotice(root);
    }

    private void BuildNotice(Node root)
    {
        var ui = _gameData._uiMN;
        var group = root.Add(ui._noticePopupGroup);
        _w.Backdrop(group, "NoticeBackdrop", _gameData.Scene.Ui.backdropAlpha);
        _w.PopIn(group, _gameData.Scene.Ui.noticePopSeconds);
        group.Add(new Sprite("NoticeFrame", "panel_small") { Size = new Vector2(600, 470) });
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
        ui._popUpBtn.Add(_w.Button(single, "NoticeOk", "button_green", new Vector2(0, 150), new Vector2(260, 84), ui, UI.UIMN.DefaultNoticeAction, "UI_OK"));
        var pair = group.Add(new Node("NoticeLayoutTwo") { Active = false });
        ui._popUpBtn.Add(_w.Button(pair, "NoticeConfirm", "button_green", new Vector2(-135, 150), new Vector2(240, 84), ui, UI.UIMN.DefaultNoticeAction, "UI_YES"));
        _w.Button(pair, "NoticeCancel", "button_red", new Vector2(135, 150), new Vector2(240, 84), ui, UI.UIMN.DefaultNoticeAction, "UI_NO");
        ui._noticePopupObjList.Add(single);
        ui._noticePopupObjList.Add(pair);
    }

    private void BuildLanguagePopup(Node root)
    {
        var ui = _gameData._uiMN;
        var popup = root.Add(ui._languagePopup);
        _w.Backdrop(popup, "LanguageBackdrop", _gameData.Scene.Ui.backdropAlpha);
        _w.PopIn(popup, _gameData.Scene.Ui.noticePopSeconds);
        popup.Add(new Sprite("LanguageFrame", "panel_small") { Size = new Vector2(560, 760) });
        _w.Localized(popup, "LanguageTitle", "LANGUAGE_TITLE", new Vector2(0, -320), new Vector2(440, 50), 36f);
        _w.Button(popup, "LanguageClose", "close_x", new Vector2(240, -340), new Vector2(72, 72), ui, "CloseLanguagePopup");
        for (var i = 0; i < LanguageActions.Length; i++)
        {
            var y = -200f + i * 110f;
            var button = _w.Button(popup, "Language" + i, "button", new Vector2(0, y), new Vector2(440, 92), _gameData._gm, LanguageActions[i], LanguageCaptions[i], 32f);
            button.Add(new Sprite("LanguageFlag" + i, "flag_" + i) { Position2 = new Vector2(-170, 0), Size = new Vector2(64, 44) });
            ui._languageSelectList.Add(button.Add(new Sprite("LanguageMark" + i, "ui_check") { Position2 = new Vector2(180, 0), Size = new Vector2(52, 52), Active = false }));
        }
    }
}
