/*
 * Builds the options panel's content in code, under the node the UI manager keeps for it. Build
 * lays out the switch rows through SwitchRow, then hangs two nodes held by the managers, for
 * language and cloud save, below them. The rows also fill the managers' own state lists, so those
 * must exist first, and a second Build would append duplicates.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Game.UI;

namespace FishGrill.Game.Core;

/// <summary>Fills the options panel: the sound and notification switches, the language button and the cloud save.</summary>
public sealed class OptionLayout
{
    private readonly GameData _gameData;
    private readonly Widgets _w;

    public OptionLayout(GameData gameData, Widgets widgets)
    {
        _gameData = gameData;
        _w = widgets;
    }

    public void Build()
    {
        var content = _gameData._uiMN.PanelContent(PanelId.Option);
        var ui = _gameData._uiMN;
        var sound = _gameData._soundMN;
        SwitchRow(content, -300, "OPTION_MUSIC", sound, nameof(SoundMN.BGMOnOff), sound._bgmOnOffBtn);
        SwitchRow(content, -180, "OPTION_SOUND", sound, nameof(SoundMN.SoundOnOff), sound._soundOnOffBtn);

        SwitchRow(content, -60, "OPTION_NOTIFICATION", ui, nameof(UIMN.SetNotification), ui._notificationSwitch);

        var gm = _gameData._gm;
        // The node belongs to GM and is only placed here; the visible button is its child, so it
        // moves and hides with it.
        var language = content.Add(gm._languageButton);
        language.Position2 = new Vector2(0, 90);
        var button = _w.Button(language, "OptionLanguage", "button_green", Vector2.Zero, new Vector2(440, 100), gm, nameof(GM.OpenLangugeSet), "OPTION_LANGUAGE", 30f);
        button.Add(new Sprite("OptionLanguageIcon", "icon_globe") { Position2 = new Vector2(-175, 0), Size = new Vector2(60, 60) });

        var cloud = content.Add(ui._socialCloudObj);
        cloud.Position2 = new Vector2(0, 240);
        cloud.Size = new Vector2(560, 200);
    }

    /// <summary>
    /// The action names the method on the target and also prefixes the row's node names, so rows
    /// sharing one would share names.
    /// </summary>
    private void SwitchRow(Node content, float y, string captionKey, FishGrill.Engine.Actions.IActionTarget target, string action, List<Node> states)
    {
        _w.Localized(content, action + "Caption", captionKey, new Vector2(-110, y), new Vector2(300, 50), 32f).Align = TextAlign.Left;
        var toggle = content.Add(new Button(action, "") { Position2 = new Vector2(170, y), Size = new Vector2(150, 76), Target = target, ActionName = action });
        // On goes in before Off: in an empty list, index 0 is On and 1 is Off. Off starts
        // inactive, so a new row shows On.
        states.Add(toggle.Add(new Sprite(action + "On", "ui_switch_on") { Size = toggle.Size }));
        states.Add(toggle.Add(new Sprite(action + "Off", "ui_switch_off") { Size = toggle.Size, Active = false }));
    }

}
