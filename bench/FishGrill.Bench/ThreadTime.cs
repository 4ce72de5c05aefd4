using System.Globalization;

namespace FishGrill.Bench;

/// <summary>The processor time of the calling thread, from the kernel's own account of it (Linux).</summary>
internal static class ThreadTime
{
    public static TimeSpan Current()
    {
        const string stat = "/proc/thread-self/stat";
        if (!File.Exists(stat)) return TimeSpan.Zero;
        var text = File.ReadAllText(stat);
        // Fields after the command name in parentheses: state is the 3rd, utime the 14th, stime the 15th.
        var fields = text[(text.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / 100.0);
    }
}
