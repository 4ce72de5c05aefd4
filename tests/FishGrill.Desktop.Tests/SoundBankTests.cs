using System.Buffers.Binary;
using FishGrill.Desktop.Sound;
using FishGrill.Game.UI;

namespace FishGrill.Desktop.Tests;

/// <summary>
/// Every sound rendered to the WAV bytes the audio device would play, and heard by numbers instead of ears: it must be
/// loud enough to notice and never so loud that it clips. No audio device is needed.
/// </summary>
public class SoundBankTests
{
    public static TheoryData<string> AllSounds() =>
        new(SoundBank.Effects.Keys.Concat(SoundBank.Loops.Keys).Concat(SoundBank.Music.Keys));

    private static Func<float[]> Render(string name) =>
        SoundBank.Effects.GetValueOrDefault(name) ?? SoundBank.Loops.GetValueOrDefault(name) ?? SoundBank.Music[name];

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Sound_RenderedToWav_IsNeitherSilentNorClipped(string name)
    {
        var samples = Render(name)();
        var wav = WavFile.Encode(samples, Synth.SampleRate);
        var pcm = wav.AsSpan(44);
        var (peak, sumSquares) = (0, 0.0);
        for (var i = 0; i + 1 < pcm.Length; i += 2)
        {
            int v = BinaryPrimitives.ReadInt16LittleEndian(pcm[i..]);
            peak = Math.Max(peak, Math.Abs(v));
            sumSquares += (double)v * v;
        }
        var rms = Math.Sqrt(sumSquares / (pcm.Length / 2)) / short.MaxValue;

        Assert.Equal(36 + pcm.Length, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.True(samples.Length >= Synth.SampleRate / 20, $"{name} lasts under 50 ms");
        Assert.True(peak > short.MaxValue * 0.1, $"{name} peaks at {peak}: too quiet to hear");
        Assert.True(rms > 0.01, $"{name} has an RMS of {rms:F4}: it is barely there");
        // Before the soft limiter of the encoder: a sample at full scale or beyond would be flattened.
        var rawPeak = samples.Max(MathF.Abs);
        Assert.True(rawPeak < 0.98f, $"{name} reaches {rawPeak:F2} of full scale and clips");
    }

    /// <summary>Every effect the game plays by number or by name has its own sound, so none falls back to the default blip.</summary>
    [Fact]
    public void Bank_HasEverySoundTheGamePlays()
    {
        var names = Enum.GetValues<ClickSound>().Select(SoundMN.EffectName).Concat(Enum.GetValues<GameSound>().Select(SoundMN.EffectName));
        Assert.DoesNotContain(names, n => !SoundBank.Effects.ContainsKey(n));
        Assert.Contains(SoundMN.DayMusic, SoundBank.Music.Keys);
        Assert.Contains(SoundMN.NightMusic, SoundBank.Music.Keys);
        Assert.Contains(IntroMN.MusicName, SoundBank.Music.Keys);
        Assert.Contains(SoundMN.TimerLoop, SoundBank.Loops.Keys);
    }

    [Fact]
    public void Effects_AreTellApart_NoTwoRenderTheSameSamples()
    {
        var rendered = SoundBank.Effects.ToDictionary(e => e.Key, e => e.Value());
        foreach (var (name, samples) in rendered)
        {
            var twin = rendered.FirstOrDefault(o => o.Key != name && o.Value.AsSpan().SequenceEqual(samples));
            Assert.True(twin.Key == null, $"{name} sounds exactly like {twin.Key}");
        }
    }
}
