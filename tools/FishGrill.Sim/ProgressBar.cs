namespace FishGrill.Sim;

/// <summary>A one-line progress bar on the error stream, redrawn only when the shown percentage changes.</summary>
public sealed class ProgressBar(TextWriter output) : IProgress<double>
{
    private int _shown = -1;

    public void Report(double value)
    {
        var percent = (int)Math.Clamp(value * 100, 0, 100);
        if (percent == _shown) return;
        _shown = percent;
        var filled = percent / 4;
        output.Write($"\r[{new string('#', filled)}{new string('.', 25 - filled)}] {percent,3}%");
        if (percent == 100) output.WriteLine();
    }
}
