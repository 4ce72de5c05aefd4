using System.Runtime.InteropServices;
using FishGrill.Engine;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace FishGrill.Desktop.Sound;

/// <summary>
/// The game's sound on the desktop: effects and loops synthesized at start-up. Without an audio device every call
/// is a quiet no-op, so the game (and its sound switches) work the same on a headless machine.
/// </summary>
public sealed unsafe class SynthSound : ISoundOutput, IDisposable
{
    private static readonly string DefaultEffect = Game.UI.SoundMN.EffectName(Game.UI.ClickSound.Tap);
    private const string DefaultLoop = "sizzle";
    private readonly Dictionary<string, Raylib_cs.Sound> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Music> _loops = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Music> _songs = new(StringComparer.Ordinal);
    private readonly List<nint> _streamMemory = new();
    private readonly HashSet<string> _playingLoops = new(StringComparer.Ordinal);
    private readonly ILogger _log;
    /// <summary>The song playing, if any.</summary>
    private string? _playing;
    private bool _paused;

    private SynthSound(ILogger log, bool ready)
    {
        _log = log;
        Ready = ready;
    }

    public bool Ready { get; }

    public static SynthSound Open(ILogger log)
    {
        AlsaErrors.Silence();
        // The window library's own warning would say it a second time, in its own words.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogInformation("No audio device: the game plays on silently");
            return new SynthSound(log, false);
        }
        var sound = new SynthSound(log, true);
        sound.Synthesize();
        return sound;
    }

    private void Synthesize()
    {
        foreach (var (name, render) in SoundBank.Effects) AddEffect(name, render());
        foreach (var (name, render) in SoundBank.Loops) _loops[name] = Stream(render(), 0.6f);
        // The intro and the evening share a tune: each name gets the stream of the first name that rendered it.
        var rendered = new Dictionary<Func<float[]>, Music>();
        foreach (var (name, render) in SoundBank.Music)
        {
            if (!rendered.TryGetValue(render, out var song)) rendered[render] = song = Stream(render(), 0.45f);
            _songs[name] = song;
        }
    }

    public void PlayEffect(string name)
    {
        if (!Ready) return;
        if (!_effects.TryGetValue(name, out var effect))
        {
            _log.LogDebug("No sound named {Name}: playing the default blip", name);
            effect = _effects[DefaultEffect];
            _effects[name] = effect;
        }
        Raylib.PlaySound(effect);
    }

    public void StartLoop(string name)
    {
        if (!Ready || !_playingLoops.Add(name)) return;
        Raylib.PlayMusicStream(Loop(name));
    }

    public void StopLoop(string name)
    {
        if (!Ready || !_playingLoops.Remove(name)) return;
        Raylib.StopMusicStream(Loop(name));
    }

    /// <summary>Starts a song, ending the one before; the song already playing plays on.</summary>
    public void PlayMusic(string name)
    {
        if (!Ready || _playing == name) return;
        if (!_songs.TryGetValue(name, out var song))
        {
            _log.LogDebug("No music named {Name}", name);
            return;
        }
        StopMusic();
        Raylib.PlayMusicStream(song);
        _playing = name;
    }

    public void StopMusic()
    {
        if (!Ready || _playing == null) return;
        Raylib.StopMusicStream(_songs[_playing]);
        _playing = null;
    }

    /// <summary>Holds the music and the loops where they are while the game is paused, and lets them go on after.</summary>
    public bool Paused
    {
        get => _paused;
        set
        {
            if (value == _paused) return;
            _paused = value;
            if (!Ready) return;
            foreach (var name in _playingLoops) Hold(Loop(name), value);
            if (_playing != null) Hold(_songs[_playing], value);
        }
    }

    private static void Hold(Music stream, bool hold)
    {
        if (hold) Raylib.PauseMusicStream(stream);
        else Raylib.ResumeMusicStream(stream);
    }

    /// <summary>Feeds the streaming loops; call once a frame.</summary>
    public void Update()
    {
        if (!Ready || _paused) return;
        foreach (var name in _playingLoops) Raylib.UpdateMusicStream(Loop(name));
        if (_playing != null) Raylib.UpdateMusicStream(_songs[_playing]);
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var e in _effects.Values.Distinct()) Raylib.UnloadSound(e);
        foreach (var m in _loops.Values) Raylib.UnloadMusicStream(m);
        foreach (var m in _songs.Values.Distinct()) Raylib.UnloadMusicStream(m);
        foreach (var p in _streamMemory) NativeMemory.Free((void*)p);
        _effects.Clear();
        _loops.Clear();
        Raylib.CloseAudioDevice();
    }

    private Music Loop(string name) => _loops.TryGetValue(name, out var m) ? m : _loops[DefaultLoop];

    private void AddEffect(string name, float[] samples)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", WavFile.Encode(samples, Synth.SampleRate));
        _effects[name] = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
    }

    /// <summary>A looping stream over WAV bytes in native memory: the stream reads them for as long as it lives.</summary>
    private Music Stream(float[] samples, float volume)
    {
        var bytes = WavFile.Encode(samples, Synth.SampleRate);
        var memory = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(memory, bytes.Length));
        _streamMemory.Add((nint)memory);
        Music music;
        fixed (byte* ext = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)ext, memory, bytes.Length);
        music.Looping = true;
        Raylib.SetMusicVolume(music, volume);
        return music;
    }
}
