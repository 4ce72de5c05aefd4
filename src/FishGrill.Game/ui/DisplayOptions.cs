using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Engine.Storage;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>
/// The options of this computer's screen rather than of the restaurant: pausing when the window is left and the
/// size of the texts. They live in the settings, not the player record, so a cloud save never carries them to
/// another machine; the window reads them every frame.
/// </summary>
public sealed class DisplayOptions : IActionTarget
{
    public const string FocusPauseKey = "PauseOnFocusLoss";
    public const string TextSizeKey = "TextSize";
    /// <summary>Text sizes the option steps through, in percent of the drawn size.</summary>
    public static readonly int[] TextSizes = [100, 115, 130];

    private readonly GameData _gameData;
    private readonly SoundMN _sound;

    public DisplayOptions(GameData gameData, SoundMN sound)
    {
        _gameData = gameData;
        _sound = sound;
        Actions.Add(nameof(FocusPauseOnOff), FocusPauseOnOff).Add(nameof(TextSizeChange), TextSizeChange);
    }

    public ActionTable Actions { get; } = new();

    /// <summary>The switch's two looks: 0 on, 1 off.</summary>
    public List<Node> _focusPauseSwitch = new();
    public Label _textSizeValue = new("TextSizeValue");

    private SettingsStore Settings => _gameData.Engine.Settings;

    /// <summary>On unless the player turned it off.</summary>
    public static bool PauseOnFocusLoss(SettingsStore settings) => settings.GetInt(FocusPauseKey, 1) != 0;

    /// <summary>The chosen text size in percent; anything not on the list reads as the normal size.</summary>
    public static int TextSize(SettingsStore settings)
    {
        var stored = settings.GetInt(TextSizeKey, TextSizes[0]);
        return Array.IndexOf(TextSizes, stored) >= 0 ? stored : TextSizes[0];
    }

    public void FocusPauseOnOff()
    {
        _sound.ClickSOund();
        Settings.SetInt(FocusPauseKey, PauseOnFocusLoss(Settings) ? 0 : 1);
        Refresh();
    }

    /// <summary>The next size on the list, round to the first after the largest.</summary>
    public void TextSizeChange()
    {
        _sound.ClickSOund();
        var next = (Array.IndexOf(TextSizes, TextSize(Settings)) + 1) % TextSizes.Length;
        Settings.SetInt(TextSizeKey, TextSizes[next]);
        Refresh();
    }

    public void Refresh()
    {
        UIMN.ListOrder(_focusPauseSwitch, PauseOnFocusLoss(Settings) ? 0 : 1);
        _textSizeValue.Text = _gameData.Numbers.Whole(TextSize(Settings)) + "%";
    }
}
