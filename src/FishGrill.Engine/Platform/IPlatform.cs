namespace FishGrill.Engine.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    string AppVersion { get; }
    /// <summary>System language name in the game's terms ("English", "Korean", ...), or "" when unknown.</summary>
    string SystemLanguage { get; }
    string DeviceModel { get; }
    string OperatingSystem { get; }
    /// <summary>This machine's own name, shown with the cloud copies it wrote.</summary>
    string DeviceName { get; }
    DateTime UtcNow { get; }
    /// <summary>Opens an http, https or mailto link with the system's handler; anything else is refused.</summary>
    bool OpenUrl(string url);
    void Quit();
    void KeepAwake(bool on);
}

/// <summary>A platform whose clock and answers are set by hand (tests, the simulator).</summary>
public sealed class ManualPlatform : IPlatform
{
    public string AppVersion { get; set; } = "1.0.0";
    public string SystemLanguage { get; set; } = "English";
    public string DeviceModel { get; set; } = "test";
    public string OperatingSystem { get; set; } = "test";
    public string DeviceName { get; set; } = "test machine";
    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }
    public bool Awake { get; private set; }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitRequested = true;

    public void KeepAwake(bool on) => Awake = on;
}
