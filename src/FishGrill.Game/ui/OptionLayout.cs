/*
 * Fills the content node of the option panel, so the panel set has to be built before Build runs.
 * Rows are laid out from top to bottom with y growing downward, and each control calls its action
 * on the object that owns the setting. The switch sprites and several labels belong to those
 * owners, which later update them without coming back here. Build appends to the owners' state
 * lists, so a second run would add duplicate sprites to them.
 */
using System.Numerics;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Actions;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Fills the options panel: the sound and notification switches, the language button and the cloud save.</summary>
public sealed class OptionLayout
{
    private readonly UIMN _ui;
    private readonly SoundMN _sound;
    private readonly DisplayOptions _display;
    private readonly Widgets _w;

    public OptionLayout(UIMN ui, SoundMN sound, DisplayOptions display, Widgets widgets)
    {
        _ui = ui;
        _sound = sound;
        _display = display;
        _w = widgets;
    }

    public void Build()
    {
        var ui = _ui;
        var sound = _sound;
        var content = ui.PanelContent(PanelId.Option);
        // Both sound rows start out showing "on"; the saved setting appears once SoundMN applies
        // its switches, in InitOption or on a press.
        SwitchRow(content, -380, "OPTION_MUSIC", sound, nameof(SoundMN.BGMOnOff), sound._bgmOnOffBtn);
        SwitchRow(content, -280, "OPTION_SOUND", sound, nameof(SoundMN.SoundOnOff), sound._soundOnOffBtn);

        SwitchRow(content, -180, "OPTION_NOTIFICATION", ui, nameof(UIMN.SetNotification), ui._notificationSwitch);
        BuildDisplayRows(content, _display);

        var language = content.Add(ui._languageButton);
        language.Position2 = new Vector2(0, 140);
        var button = _w.Button(language, "OptionLanguage", "button_green", Vector2.Zero, new Vector2(440, 100), ui, nameof(UIMN.OpenLangugeSet), "OPTION_LANGUAGE", 30f);
        // The icon spans x -205 to -145, just inside the left edge of the 440 wide button at -220.
        button.Add(new Sprite("OptionLanguageIcon", "icon_globe") { Position2 = new Vector2(-175, 0), Size = new Vector2(60, 60) });

        var cloud = content.Add(ui._socialCloudObj);
        cloud.Position2 = new Vector2(0, 300);
        cloud.Size = new Vector2(560, 200);

        // At the panel's foot, where a player reporting a problem looks for it.
        var version = content.Add(ui._labelList[LabelSlot.Version]);
        version.FontSize = 20f;
        version.Color = Widgets.Ink.WithAlpha(0.6f);
        // On a full-size panel the content is 900 high, so 462 lies just past its lower edge at
        // 450 but, with the content's offset of 30, still inside the panel's edge at 530.
        version.Position2 = new Vector2(0, 462);
        version.Size = new Vector2(300, 26);
    }

    /// <summary>The screen's own options: pause when the window is left, and the text size.</summary>
    private void BuildDisplayRows(Node content, DisplayOptions display)
    {
        SwitchRow(content, -80, "OPTION_FOCUS_PAUSE", display, nameof(DisplayOptions.FocusPauseOnOff), display._focusPauseSwitch);
        _w.Localized(content, "TextSizeCaption", "OPTION_TEXT_SIZE", new Vector2(-110, 20), new Vector2(300, 50), 32f).Align = TextAlign.Left;
        var size = _w.Button(content, nameof(DisplayOptions.TextSizeChange), "button_green", new Vector2(170, 20), new Vector2(150, 76), display, nameof(DisplayOptions.TextSizeChange));
        var value = size.Add(display._textSizeValue);
        value.Size = new Vector2(130, 60);
        value.FontSize = 30f;
        value.Color = Rgba.White;
        value.Outline = Widgets.Ink;
        // Comes last, when the switch sprites and the value label are in place.
        display.Refresh();
    }

    private void SwitchRow(Node content, float y, string captionKey, IActionTarget target, string action, List<Node> states)
    {
        _w.Localized(content, action + "Caption", captionKey, new Vector2(-110, y), new Vector2(300, 50), 32f).Align = TextAlign.Left;
        var toggle = content.Add(new Button(action, "") { Position2 = new Vector2(170, y), Size = new Vector2(150, 76), Target = target, ActionName = action });
        // The order matters: SoundMN picks index 0 for on and 1 for off, so the "On" sprite has to
        // be added first.
        states.Add(toggle.Add(new Sprite(action + "On", "ui_switch_on") { Size = toggle.Size }));
        states.Add(toggle.Add(new Sprite(action + "Off", "ui_switch_off") { Size = toggle.Size, Active = false }));
    }
}
