using FishGrill.Engine.Actions;
using FishGrill.Engine.Nodes;
using FishGrill.Game.Core;

namespace FishGrill.Game.UI;

/// <summary>Sound effects and music, with the player's two switches (saved in the player record).</summary>
public sealed class SoundMN : IActionTarget
{
    public const string DayMusic = "bgm_day";
    public const string NightMusic = "bgm_night";
    public const string TimerLoop = "timer";
    private readonly GameData _gameData;
    private readonly GM _gm;

    public SoundMN(GameData gameData, GM gm)
    {
        _gameData = gameData;
        _gm = gm;
    }

    public ActionTable Actions { get; } = new();

    /// <summary>Two-state displays of the switches: 0 on, 1 off.</summary>
    public List<Node> _soundOnOffBtn = new();
    public List<Node> _bgmOnOffBtn = new();

    private PlayerData Player => _gameData._playerData;
    private Engine.ISoundOutput Output => _gameData.Engine.Sound;

    public void ClickSOund(ClickSound order = ClickSound.Tap)
    {
        if (Player._soundOnOff) Output.PlayEffect(EffectName(order));
    }

    /// <summary>The name the sound output knows a numbered effect by.</summary>
    public static string EffectName(ClickSound order) => "click" + (int)order;

    /// <summary>A named effect, under the same switch as the numbered ones.</summary>
    public void PlaySound(GameSound sound)
    {
        if (Player._soundOnOff) Output.PlayEffect(EffectName(sound));
    }

    /// <summary>The name the sound output knows an effect by.</summary>
    public static string EffectName(GameSound sound) => sound.ToString().ToLowerInvariant();

    /// <summary>The tune of the time of day: morning and evening each have their own.</summary>
    public static string MusicOf(bool night) => night ? NightMusic : DayMusic;

    /// <summary>Evening or morning has come: the music changes with it, if it plays.</summary>
    public void DayNightMusic()
    {
        if (Player._bgmOnOff) Output.PlayMusic(CurrentMusic);
    }

    private string CurrentMusic => MusicOf(_gm._dailyNightChk);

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
        if (_gameData._adsType == 0) return;
        ApplyMusic();
        ApplySound();
    }

    private void ApplyMusic()
    {
        UIMN.ListOrder(_bgmOnOffBtn, Player._bgmOnOff ? 0 : 1);
        if (Player._bgmOnOff) Output.PlayMusic(CurrentMusic);
        else Output.StopMusic();
    }

    private void ApplySound()
    {
        UIMN.ListOrder(_soundOnOffBtn, Player._soundOnOff ? 0 : 1);
        if (!Player._soundOnOff) Output.StopLoop(TimerLoop);
    }
}
