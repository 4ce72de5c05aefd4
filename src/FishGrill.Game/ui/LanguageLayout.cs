/*
 * Fills the language popup node that UIMN owns with a backdrop, a frame, a close button and a
 * column of language buttons. The language buttons call GM, while the close button calls UIMN.
 * Each button's check mark goes into UIMN's list inactive, so which one shows is decided outside
 * this class.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Builds the language popup of the options: one button per language, the stored one marked.</summary>
public sealed class LanguageLayout
{
    /// <summary>
    /// One index ties together the action, the caption, the flag picture and the check mark, so a
    /// new or moved language must change in all of them alike.
    /// </summary>
    private static readonly string[] LanguageActions = [nameof(GM.KoreanLan), nameof(GM.EnglishLan), nameof(GM.JapaneseLan), nameof(GM.ChineseTLan), nameof(GM.ChineseSLan)];
    private static readonly string[] LanguageCaptions =
        ["LANGUAGE_NAME_KOREAN", "LANGUAGE_NAME_ENGLISH", "LANGUAGE_NAME_JAPANESE", "LANGUAGE_NAME_CHINESE_T", "LANGUAGE_NAME_CHINESE_S"];

    private readonly UIMN _ui;
    private readonly GM _gm;
    private readonly UiSceneValues _scene;
    private readonly Widgets _w;

    public LanguageLayout(UIMN ui, GM gm, UiSceneValues scene, Widgets widgets)
    {
        _ui = ui;
        _gm = gm;
        _scene = scene;
        _w = widgets;
    }

    public void Build(Node root)
    {
        var popup = root.Add(_ui._languagePopup);
        _w.Backdrop(popup, "LanguageBackdrop", _scene.backdropAlpha);
        _w.PopIn(popup, _scene.noticePopSeconds);
        popup.Add(new Sprite("LanguageFrame", "panel_small") { Size = new Vector2(560, 760) });
        _w.Localized(popup, "LanguageTitle", "LANGUAGE_TITLE", new Vector2(0, -320), new Vector2(440, 50), 36f);
        _w.Button(popup, "LanguageClose", "close_x", new Vector2(240, -340), new Vector2(72, 72), _ui, nameof(UIMN.CloseLanguagePopup));
        for (var i = 0; i < LanguageActions.Length; i++)
        {
            // Five buttons land at -200, -90, 20, 130 and 240; at 92 high they leave gaps of 18.
            var y = -200f + i * 110f;
            var button = _w.Button(popup, "Language" + i, "button", new Vector2(0, y), new Vector2(440, 92), _gm, LanguageActions[i], LanguageCaptions[i], 32f);
            button.Add(new Sprite("LanguageFlag" + i, "flag_" + i) { Position2 = new Vector2(-170, 0), Size = new Vector2(64, 44) });
            _ui._languageSelectList.Add(button.Add(new Sprite("LanguageMark" + i, "ui_check") { Position2 = new Vector2(180, 0), Size = new Vector2(52, 52), Active = false }));
        }
    }
}
