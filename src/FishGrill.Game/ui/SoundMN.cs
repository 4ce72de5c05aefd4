using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Sound effects and music, with the player's two switches (saved in the player record).</summary>
public sealed class SoundMN : IActionTarget
{
    public const string Music = "bgm";
    private const string TimerLoop = "timer";
    private readonly GameData _gameData;

    public SoundMN(GameData gameData)
    {
        _gameData = gameData;
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Two-state displays of the switches: 0 on, 1 off.</summary>
    public List<Node> _soundOnOffBtn = new();
    public List<Node> _bgmOnOffBtn = new();

    private PlayerData Player => _gameData._playerData;
    private Engine.ISoundOutput Output => _gameData.Engine.Sound;

    public void ClickSOund(ClickSound order = ClickSound.Tap)
    {
        if (Player._soundOnOff) Output.PlayEffect("click" + (int)order);
    }

    /// <summary>A short cue of the kitchen or the counter ("ready", "hurry"), under the sound switch like every effect.</summary>
    public void CueSound(string name)
    {
        if (Player._soundOnOff) Output.PlayEffect(name);
    }

    public void EffectSound(int order = 0)
    {
        if (Player._soundOnOff) Output.PlayEffect("effect" + order);
    }

    /// <summary>The bankruptcy countdown's ticking loop; stopping is always allowed.</summary>
    public void TimerSound(bool direction)
    {
        if (direction && Player._soundOnOff) Output.StartLoop(TimerLoop);
        else if (!direction) Output.StopLoop(TimerLoop);
    }

    public void BGMOnOff()
    {
        Player._bgmOnOff = !Player._bgmOnOff;
        ApplyMusic();
        _gameData.SaveData();
    }

    public void SoundOnOff()
    {
        Player._soundOnOff = !Player._soundOnOff;
        ApplySound();
        _gameData.SaveData();
    }

    /// <summary>Applies both switches to their displays and outputs, without saving; an advert in progress keeps them.</summary>
    public void InitOption()
    {
        if (_gameData._adsManager._adsType == 0) return;
        ApplyMusic();
        ApplySound();
    }

    private void ApplyMusic()
    {
        UIMN.ListOrder(_bgmOnOffBtn, Player._bgmOnOff ? 0 : 1);
        if (Player._bgmOnOff) Output.PlayMusic(Music);
        else Output.StopMusic();
    }

    private void ApplySound()
    {
        UIMN.ListOrder(_soundOnOffBtn, Player._soundOnOff ? 0 : 1);
        if (!Player._soundOnOff) Output.StopLoop(TimerLoop);
    }
}
