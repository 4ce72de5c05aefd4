using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using FishGrill.Engine.Platform;
using Microsoft.Extensions.Logging;

namespace FishGrill.Desktop.Hosting;

/// <summary>The desktop machine as the game sees it.</summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly ILogger _log;

    public DesktopPlatform(ILogger log)
    {
        _log = log;
    }

    public string AppVersion { get; } = ReadVersion();
    public string SystemLanguage { get; } = LanguageOf(CultureInfo.CurrentUICulture);
    public string DeviceModel => "Desktop";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string DeviceName => Environment.MachineName;
    public DateTime UtcNow => DateTime.UtcNow;
    /// <summary>Set when the game asked to quit; the window loop ends on it.</summary>
    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!IsOpenable(url))
        {
            _log.LogWarning("Refused to open {Url}: only http, https and mailto links open", url);
            return false;
        }
        try
        {
            // The handler runs on by itself; only its start is awaited.
            Process.Start(Opener(url))?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.LogWarning("Could not open {Url}: {Reason}", url, e.Message);
            return false;
        }
    }

    /// <summary>An absolute http, https or mailto link without spaces or control characters (escaped ones are fine).</summary>
    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeMailto)
        && !url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c));

    /// <summary>
    /// The system's link handler with the link as its one argument; no shell reads it. Windows hands the link to the
    /// protocol handler directly.
    /// </summary>
    public static ProcessStartInfo Opener(string url)
    {
        if (System.OperatingSystem.IsWindows()) return new ProcessStartInfo(url) { UseShellExecute = true };
        var start = new ProcessStartInfo(System.OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    public void Quit() => QuitRequested = true;

    // A desktop does not dim the screen of a running game.
    public void KeepAwake(bool on)
    {
    }

    /// <summary>The game's language name for a culture, or "" for a language the game has no texts in.</summary>
    public static string LanguageOf(CultureInfo culture)
    {
        var name = culture.Name;
        return culture.TwoLetterISOLanguageName switch
        {
            "ko" => "Korean",
            "en" => "English",
            "ja" => "Japanese",
            "zh" when IsTraditional(name) => "ChineseTraditional",
            "zh" => "ChineseSimplified",
            _ => "",
        };
    }

    private static bool IsTraditional(string name) =>
        name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase);

    private static string ReadVersion()
    {
        var assembly = typeof(DesktopPlatform).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        return informational?.Split('+')[0] ?? assembly.GetName().Version?.ToString(3) ?? "1.0.0";
    }
}
