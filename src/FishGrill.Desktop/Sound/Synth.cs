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

    /// <summary>A light, bouncy loop: bass, plucked chords and a small tune over eight bars.</summary>
    public static float[] Music()
    {
        const float beat = 60f / 112f;
        const int bars = 8;
        var s = Silence(bars * 4 * beat);
        int[][] chords = [[0, 4, 7], [-3, 0, 4], [5, 9, 12], [7, 11, 14], [0, 4, 7], [-3, 0, 4], [5, 9, 12], [7, 11, 14]];
        int[] tune = [12, 16, 19, 16, 14, 12, 9, 12, 17, 16, 14, 12, 14, 19, 17, 14, 12, 16, 19, 21, 19, 16, 14, 12, 17, 21, 19, 17, 19, 14, 12, -99];
        for (var bar = 0; bar < bars; bar++)
        {
            var chord = chords[bar];
            var barStart = bar * 4 * beat;
            for (var b = 0; b < 4; b++)
            {
                var t = barStart + b * beat;
                AddTone(s, t, beat * 0.9f, Note(chord[0] - 12), 0.16f, Wave.Triangle, 0.01f, beat * 0.5f);
                foreach (var n in chord) AddTone(s, t + beat * 0.5f, beat * 0.4f, Note(n), 0.045f, Wave.Square, 0.005f, beat * 0.15f);
            }
            for (var k = 0; k < 4; k++)
            {
                var n = tune[bar * 4 + k];
                if (n > -99) AddTone(s, barStart + k * beat, beat * 0.85f, Note(n), 0.11f, Wave.Sine, 0.01f, beat * 0.45f);
            }
        }
        return s;
    }

    private enum Wave { Sine, Triangle, Square }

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
            var phase = t * frequency % 1f;
            var value = wave switch
            {
                Wave.Sine => MathF.Sin(phase * MathF.Tau),
                Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
                _ => phase < 0.5f ? 1f : -1f,
            };
            // Quick attack, exponential decay, and a short fade at the very end so no tone clicks.
            var envelope = Math.Min(1f, t / attack) * MathF.Exp(-t / Math.Max(decay, 1e-3f)) * Math.Min(1f, (count - i) / (SampleRate * 0.004f));
            samples[first + i] += value * volume * envelope;
        }
    }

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
