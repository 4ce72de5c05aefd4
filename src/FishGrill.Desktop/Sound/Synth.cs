namespace FishGrill.Desktop.Sound;

/// <summary>Tiny additive synthesizer: the game's effects and its music, rendered once into mono samples (-1..1).</summary>
public static class Synth
{
    public const int SampleRate = 22050;

    public static float[] Blip(float frequency, float seconds, float volume = 0.5f)
    {
        var s = Silence(seconds);
        AddTone(s, 0f, seconds, frequency, volume, Wave.Triangle, attack: 0.004f, decay: seconds * 0.35f);
        AddTone(s, 0f, seconds * 0.5f, frequency * 2f, volume * 0.25f, Wave.Sine, attack: 0.002f, decay: seconds * 0.2f);
        return s;
    }

    public static float[] Chime()
    {
        var s = Silence(0.9f);
        AddTone(s, 0f, 0.9f, 1046.5f, 0.35f, Wave.Sine, 0.003f, 0.3f);
        AddTone(s, 0.09f, 0.8f, 1568f, 0.3f, Wave.Sine, 0.003f, 0.28f);
        AddTone(s, 0.09f, 0.8f, 3136f, 0.06f, Wave.Sine, 0.003f, 0.12f);
        return s;
    }

    public static float[] Coin()
    {
        var s = Silence(0.36f);
        AddTone(s, 0f, 0.08f, 987.8f, 0.22f, Wave.Square, 0.002f, 1f);
        AddTone(s, 0.07f, 0.29f, 1318.5f, 0.22f, Wave.Square, 0.002f, 0.1f);
        return s;
    }

    public static float[] Fanfare()
    {
        var s = Silence(1.5f);
        float[] notes = [523.3f, 659.3f, 784f, 1046.5f];
        for (var i = 0; i < notes.Length; i++)
        {
            var start = i * 0.13f;
            var length = i == notes.Length - 1 ? 1.0f : 0.16f;
            AddTone(s, start, length, notes[i], 0.2f, Wave.Square, 0.005f, i == notes.Length - 1 ? 0.4f : 0.1f);
            AddTone(s, start, length, notes[i] / 2f, 0.18f, Wave.Triangle, 0.005f, 0.3f);
        }
        return s;
    }

    /// <summary>Fish on a hot pan: soft hiss with random crackles; stationary, so it loops without a seam.</summary>
    public static float[] Sizzle()
    {
        var s = Silence(2f);
        var noise = new Noise(7);
        float low = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var white = noise.Next();
            low += (white - low) * 0.35f;
            var hiss = (white - low) * 0.12f;
            var crackle = noise.Next() > 0.9985f ? 0.5f : 0f;
            s[i] = hiss + crackle * noise.Next();
        }
        return s;
    }

    /// <summary>Tick-tock, one second per loop.</summary>
    public static float[] TimerTick()
    {
        var s = Silence(1f);
        AddTone(s, 0f, 0.05f, 1760f, 0.35f, Wave.Square, 0.001f, 0.012f);
        AddTone(s, 0.5f, 0.05f, 1318.5f, 0.3f, Wave.Square, 0.001f, 0.012f);
        return s;
    }

    /// <summary>The day's tune: light and bouncy, eight bars at 112 beats a minute.</summary>
    public static float[] DayMusic() => Song(112f,
        [[0, 4, 7], [-3, 0, 4], [5, 9, 12], [7, 11, 14], [0, 4, 7], [-3, 0, 4], [5, 9, 12], [7, 11, 14]],
        [12, 16, 19, 16, 14, 12, 9, 12, 17, 16, 14, 12, 14, 19, 17, 14, 12, 16, 19, 21, 19, 16, 14, 12, 17, 21, 19, 17, 19, 14, 12, Rest],
        Wave.Square, Wave.Sine);

    /// <summary>The evening's tune: slower and softer, the same shop after the lights come on.</summary>
    public static float[] NightMusic() => Song(84f,
        [[-3, 0, 4, 7], [2, 5, 9, 12], [-5, -1, 2, 5], [0, 4, 7, 11], [-3, 0, 4, 7], [2, 5, 9, 12], [-5, -1, 2, 5], [0, 4, 7, 11]],
        [9, Rest, 12, 11, 9, Rest, 7, 5, 7, Rest, 11, 14, 12, Rest, Rest, Rest, 9, Rest, 12, 14, 16, 14, 12, 9, 11, Rest, 7, 11, 12, Rest, Rest, Rest],
        Wave.Triangle, Wave.Triangle);

    private const int Rest = -99;

    /// <summary>
    /// A looping song: a bass note on each beat, the chord plucked off the beat and one melody note a beat over
    /// eight bars of four beats.
    /// </summary>
    private static float[] Song(float bpm, int[][] chords, int[] tune, Wave chordWave, Wave tuneWave)
    {
        var beat = 60f / bpm;
        var s = Silence(chords.Length * 4 * beat);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            var barStart = bar * 4 * beat;
            for (var b = 0; b < 4; b++)
            {
                var t = barStart + b * beat;
                AddTone(s, t, beat * 0.9f, Note(chord[0] - 12), 0.16f, Wave.Triangle, 0.01f, beat * 0.5f);
                foreach (var n in chord) AddTone(s, t + beat * 0.5f, beat * 0.4f, Note(n), 0.04f, chordWave, 0.005f, beat * 0.15f);
            }
            for (var k = 0; k < 4; k++)
            {
                var n = tune[bar * 4 + k];
                if (n != Rest) AddTone(s, barStart + k * beat, beat * 0.85f, Note(n), 0.11f, tuneWave, 0.01f, beat * 0.45f);
            }
        }
        return s;
    }

    /// <summary>Notes one after another, each ringing on under the next: chimes, fanfares, arpeggios.</summary>
    public static float[] Notes(float step, float ring, float volume, Wave wave, params int[] semitones)
    {
        var s = Silence(step * semitones.Length + ring);
        for (var i = 0; i < semitones.Length; i++)
            AddTone(s, i * step, ring, Note(semitones[i]), volume, wave, 0.003f, ring * 0.35f);
        return s;
    }

    /// <summary>A tone that slides from one pitch to another (a plop, a sad trombone).</summary>
    public static float[] Slide(float from, float to, float seconds, float volume, Wave wave)
    {
        var s = Silence(seconds);
        var phase = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)SampleRate;
            var frequency = from + (to - from) * t / seconds;
            phase = (phase + frequency / SampleRate) % 1f;
            var envelope = Math.Min(1f, t / 0.005f) * Math.Min(1f, (seconds - t) / 0.03f);
            s[i] = WaveAt(wave, phase) * volume * envelope;
        }
        return s;
    }

    /// <summary>A soft rush of air that swells and fades: a fish flipping over.</summary>
    public static float[] Whoosh(float seconds)
    {
        var s = Silence(seconds);
        var noise = new Noise(11);
        float low = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)SampleRate;
            var white = noise.Next() * 2f - 1f;
            // The filter opens and closes with the swell, so the rush rises and falls in pitch too.
            var swell = MathF.Sin(MathF.PI * t / seconds);
            low += (white - low) * (0.05f + 0.25f * swell);
            s[i] = low * swell * 0.6f;
        }
        return s;
    }

    /// <summary>Several sounds laid over each other, each from its start time in seconds.</summary>
    public static float[] Mix(params (float At, float[] Samples)[] parts)
    {
        var length = parts.Max(p => (int)(p.At * SampleRate) + p.Samples.Length);
        var s = new float[length];
        foreach (var (at, samples) in parts)
        {
            var first = (int)(at * SampleRate);
            for (var i = 0; i < samples.Length; i++) s[first + i] += samples[i];
        }
        return s;
    }

    public enum Wave { Sine, Triangle, Square }

    /// <summary>Frequency of a semitone above middle C.</summary>
    private static float Note(int semitone) => 261.63f * MathF.Pow(2f, semitone / 12f);

    private static float[] Silence(float seconds) => new float[(int)(seconds * SampleRate)];

    private static void AddTone(float[] samples, float start, float seconds, float frequency, float volume, Wave wave, float attack, float decay)
    {
        var first = (int)(start * SampleRate);
        var count = Math.Min((int)(seconds * SampleRate), samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var value = WaveAt(wave, t * frequency % 1f);
            // Quick attack, exponential decay, and a short fade at the very end so no tone clicks.
            var envelope = Math.Min(1f, t / attack) * MathF.Exp(-t / Math.Max(decay, 1e-3f)) * Math.Min(1f, (count - i) / (SampleRate * 0.004f));
            samples[first + i] += value * volume * envelope;
        }
    }

    private static float WaveAt(Wave wave, float phase) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        _ => phase < 0.5f ? 1f : -1f,
    };

    /// <summary>Deterministic white noise in 0..1, so every start sounds the same.</summary>
    private sealed class Noise(uint seed)
    {
        private uint _state = seed;

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state & 0xFFFFFF) / (float)0x1000000;
        }
    }
}
