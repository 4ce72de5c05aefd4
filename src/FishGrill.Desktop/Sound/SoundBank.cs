using FishGrill.Game.UI;
using static FishGrill.Desktop.Sound.Synth;

namespace FishGrill.Desktop.Sound;

/// <summary>
/// Every sound of the game by the name the game plays it under, each synthesized on demand: the effects, the two
/// loops and the music. Semitones count from middle C.
/// </summary>
public static class SoundBank
{
    public static readonly IReadOnlyDictionary<string, Func<float[]>> Effects = new Dictionary<string, Func<float[]>>
    {
        [SoundMN.EffectName(ClickSound.Tap)] = () => Blip(880f, 0.07f, 0.45f),
        [SoundMN.EffectName(ClickSound.Close)] = () => Mix((0f, Blip(740f, 0.06f, 0.35f)), (0.05f, Blip(523f, 0.08f, 0.35f))),
        [SoundMN.EffectName(ClickSound.Toast)] = () => Notes(0.05f, 0.25f, 0.22f, Wave.Sine, 24, 31),
        [SoundMN.EffectName(ClickSound.FishPurchase)] = () => Mix((0f, Slide(420f, 160f, 0.16f, 0.5f, Wave.Sine)), (0.1f, Sizzle()[..(SampleRate / 3)])),
        [SoundMN.EffectName(ClickSound.Hire)] = () => Notes(0.09f, 0.3f, 0.3f, Wave.Triangle, 16, 21, 28),
        [SoundMN.EffectName(ClickSound.SearchResult)] = () => Notes(0.06f, 0.45f, 0.2f, Wave.Sine, 24, 28, 31, 36, 40),
        [SoundMN.EffectName(ClickSound.FameDown)] = () => Notes(0.2f, 0.45f, 0.3f, Wave.Triangle, 7, 3, 0),
        [SoundMN.EffectName(ClickSound.FameUp)] = Fanfare,
        [SoundMN.EffectName(ClickSound.Pleased)] = () => Notes(0.1f, 0.5f, 0.25f, Wave.Sine, 21, 25),
        [SoundMN.EffectName(ClickSound.Displeased)] = () => Mix((0f, Slide(233f, 220f, 0.14f, 0.15f, Wave.Square)), (0.15f, Slide(196f, 175f, 0.22f, 0.15f, Wave.Square))),
        [SoundMN.EffectName(ClickSound.Bankruptcy)] = () => Notes(0.16f, 0.15f, 0.2f, Wave.Square, 21, 16, 21, 16, 21, 16),
        [SoundMN.EffectName(ClickSound.Coin)] = Coin,
        [SoundMN.EffectName(ClickSound.Diamond)] = () => Mix((0f, Chime()), (0.12f, Notes(0.05f, 0.5f, 0.12f, Wave.Sine, 36, 40, 43))),
        [SoundMN.EffectName(GameSound.Turn)] = () => Mix((0f, Whoosh(0.22f)), (0.16f, Slide(180f, 120f, 0.08f, 0.35f, Wave.Sine))),
        [SoundMN.EffectName(GameSound.Perfect)] = () => Mix((0f, Chime()), (0.05f, Notes(0.07f, 0.5f, 0.12f, Wave.Sine, 28, 31, 36))),
        [SoundMN.EffectName(GameSound.Burnt)] = () => Mix((0f, Slide(220f, 98f, 0.5f, 0.28f, Wave.Triangle)), (0f, Sizzle()[..(SampleRate / 2)])),
        [SoundMN.EffectName(GameSound.Fever)] = () => Notes(0.06f, 0.3f, 0.16f, Wave.Square, 12, 16, 19, 24, 28, 31, 36),
        [SoundMN.EffectName(GameSound.Notice)] = () => Notes(0.09f, 0.6f, 0.25f, Wave.Sine, 24, 31),
        // A bright ping when a fish is ready to tap, a low double knock when a client is about to leave.
        [SoundMN.EffectName(GameSound.Ready)] = () => Blip(1318f, 0.12f, 0.4f),
        [SoundMN.EffectName(GameSound.Hurry)] = () => Mix((0f, Blip(294f, 0.1f, 0.45f)), (0.14f, Blip(262f, 0.12f, 0.45f))),
        [SoundMN.EffectName(GameSound.Blessing)] = () => Notes(0.07f, 0.9f, 0.16f, Wave.Sine, 12, 14, 16, 19, 21, 24, 26, 28, 31, 33, 36),
    };

    /// <summary>Loops that run until stopped: the pan's sizzle and the bankruptcy countdown.</summary>
    public static readonly IReadOnlyDictionary<string, Func<float[]>> Loops = new Dictionary<string, Func<float[]>>
    {
        ["sizzle"] = Sizzle,
        [SoundMN.TimerLoop] = TimerTick,
    };

    /// <summary>The music by day and by night; the intro's story is told over the evening tune.</summary>
    public static readonly IReadOnlyDictionary<string, Func<float[]>> Music = new Dictionary<string, Func<float[]>>
    {
        [SoundMN.DayMusic] = DayMusic,
        [SoundMN.NightMusic] = NightMusic,
        [IntroMN.MusicName] = NightMusic,
    };
}
